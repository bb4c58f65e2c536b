namespace KDM.Shared;

/// <summary>When a map can be played, and which of its rewards were taken.</summary>
public sealed class MapOpenInfo
{
    public int MapID;
    public bool OpenReward;
    public bool FirstWinReward;
    public DateTime OpenTime;
    public DateTime EndTime;
}
