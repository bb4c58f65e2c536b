namespace Corvanta;

/// <summary>The game's bridge to the push service that stands beside it. The game reads no messages and no tokens.</summary>
public sealed class PushMessaging : Component
{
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

    public string GetToken() => "";
}
