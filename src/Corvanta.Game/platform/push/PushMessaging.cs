namespace Corvanta;

/// <summary>The game's bridge to the push service that stands beside it. The game reads no messages and no tokens.</summary>
public sealed class PushMessaging : Component
{
    /// <summary>The games service's authorisation code for <see cref="SignIn"/>.</summary>
    public string authCode = "";

    /// <summary>The id of the user signed in to the service, if any.</summary>
    public string? UserData { get; private set; }

    public bool GetPushAllimState => Service.RegistersAtStart;

    private IPushService Service => Get<IPushService>();

    public void Initialize()
    {
        if (Service.MissingDependency is { } status)
        {
            Log.Error($"Push messaging is not available: {status}");
        }
    }

    public void PushAllimState(bool State) => Service.RegistersAtStart = State;

    public void SignIn() => Service.SignIn(authCode, user =>
    {
        UserData = user ?? UserData;
        Log.Info(user is null ? "The push service refused the sign-in." : "Signed in to the push service.");
    });

    public void SignOut() => UserData = null;

    public string GetToken() => "";
}
