namespace Corvanta;

/// <summary>The bullets of passive skills.</summary>
public sealed class PassiveBullet() : KeyedTable<int, PassiveBullet.Param>(nameof(Param.BulletIndex), row => row.BulletIndex)
{
    public sealed class Param : BulletRow;
}
