namespace KDM.Shared;

/// <summary>When an announcement is shown; <c>Interval</c> is in minutes.</summary>
public sealed class AnnouncementInfo
{
    public int ID;
    public byte Kind;
    public DateTime StartTime;
    public DateTime EndTime;
    public DateTime ShowStartTime;
    public DateTime ShowEndTime;
    public int Interval;
}
