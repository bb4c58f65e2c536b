/*
 * Keeps the push registration switch in the stored settings and answers sign-ins itself, without a
 * server.
 */
namespace Corvanta;

/// <summary>The desktop's push messaging, which only keeps its switch.</summary>
public sealed class LocalPushSwitch : Component, IPushService
{
    private const string SwitchKey = "PushRegistration";

    public bool RegistersAtStart
    {
        // Reads as on until a value has been stored.
        get => StoredSettings.GetInt(SwitchKey, 1) == 1;
        set => StoredSettings.SetInt(SwitchKey, value ? 1 : 0);
    }

    public string? MissingDependency => null;

    /// <summary>
    /// Answers before it returns: null for an empty code, otherwise the same fixed id.
    /// </summary>
    public void SignIn(string authCode, Action<string?> done) => done(authCode == "" ? null : "local");
}
