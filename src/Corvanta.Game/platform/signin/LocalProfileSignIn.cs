namespace Corvanta;

/// <summary>The desktop's games sign-in: a dialog that asks for a profile name. It proves nothing, and says that it is local.</summary>
public sealed class LocalProfileSignIn : PlatformSheet, IGamesSignIn
{
    private const string ProfileKey = "LocalProfile";

    [Stored] public TextField NameInput = null!;

    private Action<bool, string>? waiting;

    public GamesUser? User { get; private set; }

    public void Start() => User = StoredSettings.HasKey(ProfileKey) ? UserNamed(StoredSettings.GetString(ProfileKey)) : null;

    public void SignIn(Action<bool, string> callback)
    {
        if (User is not null)
        {
            callback(true, "");
            return;
        }

        waiting += callback;
        NameInput.Text = "";
        Open();
        NameInput.Focus();
    }

    public void SignOut()
    {
        User = null;
        StoredSettings.DeleteKey(ProfileKey);
    }

    public void OnClick_SignIn()
    {
        string name = NameInput.Text.Trim();
        if (name.Length > 0)
        {
            StoredSettings.SetString(ProfileKey, name);
            User = UserNamed(name);
            Finish(true, "");
        }
    }

    public override void OnClick_Close() => Finish(false, "The sign-in was cancelled.");

    private static GamesUser UserNamed(string name) => new(name, $"local-token:{name}", $"local-code:{name}");

    private void Finish(bool success, string error)
    {
        Action<bool, string>? callback = waiting;
        waiting = null;
        Close();
        callback?.Invoke(success, error);
    }
}
