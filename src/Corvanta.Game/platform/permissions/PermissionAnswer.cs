namespace Corvanta;

/// <summary>What the system says to a request for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,

    /// <summary>Denied, and the player is not to be asked again.</summary>
    DeniedForGood,
}
