namespace Corvanta;

/// <summary>A platform's runtime permissions.</summary>
public interface IPermissionService
{
    bool IsGranted(string permission);

    /// <summary>Asks for one permission. The answer can come at once, or when the player has been asked.</summary>
    void Request(string permission, Action<PermissionAnswer> answered);
}
