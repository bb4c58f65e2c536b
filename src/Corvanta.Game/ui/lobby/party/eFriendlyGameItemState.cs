namespace Corvanta;

/// <summary>What a slot of the party popup holds.</summary>
public enum eFriendlyGameItemState
{
    None,
    Invited,
    InReady,
    ReadyComplete,
}
