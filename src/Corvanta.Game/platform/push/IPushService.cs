namespace Corvanta;

/// <summary>A platform's push messaging.</summary>
public interface IPushService
{
    /// <summary>Whether the device registers for push messages when the game starts.</summary>
    bool RegistersAtStart { get; set; }

    /// <summary>What the service lacks on this device, or null when it is available.</summary>
    string? MissingDependency { get; }

    /// <summary>Signs in with a games service's authorisation code, and reports the user's id, or null when it is refused.</summary>
    void SignIn(string authCode, Action<string?> done);
}
