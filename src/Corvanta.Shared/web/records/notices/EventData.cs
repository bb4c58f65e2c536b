namespace KDM.Shared;

/// <summary>A running event.</summary>
public sealed class EventData
{
    public int ID;
    public bool isPopup;
}
