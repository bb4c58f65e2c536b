namespace KDM.Shared;

/// <summary>An announcement's text in one language.</summary>
public sealed class AnnouncementMessage
{
    public int ID;
    public int Language;
    public string Title = null!;
    public string Message = null!;
    public string URL = null!;
    public string ButtonText = null!;
}
