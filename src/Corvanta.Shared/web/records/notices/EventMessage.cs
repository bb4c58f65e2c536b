namespace KDM.Shared;

/// <summary>An event's picture and link in one language.</summary>
public sealed class EventMessage
{
    public int EventID;
    public int Language;
    public string EventURL = null!;
    public string ImageURL = null!;
    public string ButtonText = null!;
}
