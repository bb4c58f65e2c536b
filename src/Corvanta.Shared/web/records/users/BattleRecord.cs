namespace KDM.Shared;

/// <summary>The friendly games played against one friend.</summary>
public sealed class BattleRecord
{
    public ulong UserID;
    public short WinCount;
    public short LoseCount;
    public short DrawCount;
}
