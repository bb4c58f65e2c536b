namespace Corvanta;

/// <summary>The bullets of active skills.</summary>
public sealed class ActiveBullet() : KeyedTable<int, ActiveBullet.Param>(nameof(Param.BulletIndex), row => row.BulletIndex)
{
    public sealed class Param : BulletRow;
}
