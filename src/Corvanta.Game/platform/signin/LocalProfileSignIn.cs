using System.Globalization;

namespace Corvanta;

/// <summary>
/// The desktop's games sign-in: a sheet that asks for a profile's name and password, or makes a new profile. The password
/// goes only to the web server, inside the enciphered login; the device keeps the name and the token given in its place.
/// </summary>
public sealed class LocalProfileSignIn : PlatformSheet, IGamesSignIn
{
    private const string ProfileKey = "LocalProfile";
    private const string TokenKey = "LocalProfileToken";

    // Before profiles had passwords, the login kept a token that anyone could make from the name. Only the device that made
    // the profile holds it, beside the name and without a sign-in token.
    private const string OldTokenKey = "LoginToken";
    private const string OldTokenPrefix = "local-token:";

    [Stored] public TextField NameInput = null!;
    [Stored] public TextField PasswordInput = null!;
    [Stored] public TextField RepeatInput = null!;

    /// <summary>Says what is wrong with what was typed.</summary>
    [Stored] public Label Problem = null!;

    [Stored] public Label SignInText = null!;
    [Stored] public Label SwitchText = null!;

    private Action<bool, string>? waiting;
    private bool makesNew;

    // The name of a profile made before passwords that this device holds, and whether the sheet now sets its first password.
    private string? oldProfile;
    private bool setsFirstPassword;

    public GamesUser? User { get; private set; }

    private static ExcelData_Manager Texts => ExcelData_Manager.inst;

    /// <summary>The built-in text that tells why the web server refused a profile, where there is more to say than "try again".</summary>
    public static string? RefusalTextKey(ApiResultCode result) => result switch
    {
        ApiResultCode.GoogleLoginVerifyFail => "Local_Profile_Refused",
        ApiResultCode.TooManyTries => "Local_Profile_Locked",
        ApiResultCode.TooManyTriesFromHere => "Local_Profile_Locked_Here",
        ApiResultCode.InvalidLoginToken => "Local_Profile_Lapsed",
        ApiResultCode.AlreadyRegister => "Local_Profile_Taken",
        ApiResultCode.NotExistsUser => "Local_Profile_Unknown",
        ApiResultCode.NotThirdPartyRegisteredUser => "Local_Profile_NoName",
        ApiResultCode.NameSmallLength => "Local_Profile_Blank",
        ApiResultCode.NameNotPermit => "Local_Profile_Unseen",
        ApiResultCode.NameMaxLength => "Local_Profile_TooLong",
        _ => null,
    };

    /// <summary>The built-in text that says why a name is not taken for a new profile, or null when it is.</summary>
    public static string? NewNameProblem(string name) => Profiles.ProblemOfName(name) switch
    {
        NameProblem.Blank => "Local_Profile_Blank",
        NameProblem.Unseen => "Local_Profile_Unseen",
        NameProblem.TooLong => "Local_Profile_TooLong",
        _ => null,
    };

    /// <summary>The text of a refusal or a problem, with the one number that it may name filled in.</summary>
    public static string ProblemText(string key) => string.Format(
        CultureInfo.InvariantCulture,
        Texts.GetLocalTextString(key),
        key == "Local_Profile_TooLong" ? Profiles.LongestName : Profiles.MinimumPasswordLength);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A problem is about what was typed, so it goes as soon as that changes.
        foreach (TextField field in (TextField[])[NameInput, PasswordInput, RepeatInput])
        {
            field.Changed += _ => Problem.Text = "";
        }
    }

    public void Start()
    {
        string name = StoredSettings.GetString(ProfileKey);
        bool hasToken = name.Length > 0 && ProtectedStorage.HasKey(TokenKey);
        User = hasToken ? new GamesUser(name, ProtectedStorage.GetString(TokenKey), Profiles.ProfileCode) : null;
        oldProfile = !hasToken && name.Length > 0 && ProtectedStorage.GetString(OldTokenKey) == OldTokenPrefix + name ? name : null;
    }

    public void SignIn(Action<bool, string> callback)
    {
        if (User is not null)
        {
            callback(true, "");
            return;
        }

        waiting += callback;
        NameInput.Text = "";
        PasswordInput.Text = "";
        ShowMode(false);
        Open();
        if (oldProfile is { } name)
        {
            ShowOldProfile(name);
        }
        else
        {
            NameInput.Focus();
        }
    }

    public void Keep(string signInToken)
    {
        if (User is { } user && signInToken.Length > 0)
        {
            User = new GamesUser(user.PlayerId, signInToken, Profiles.ProfileCode);
            StoredSettings.SetString(ProfileKey, user.PlayerId);
            ProtectedStorage.SetString(TokenKey, signInToken);
        }
    }

    /// <summary>
    /// Lets go of a sign-in that the web server refused, so that the sheet asks again. What this device keeps from an earlier
    /// run goes only when the server said that its token is no longer good: any other refusal is about what was typed, or
    /// about a profile that someone else has taken the name of since.
    /// </summary>
    public void LetGo(bool isTokenLapsed)
    {
        if (isTokenLapsed)
        {
            SignOut();
        }
        else
        {
            User = null;
        }
    }

    public void SignOut()
    {
        User = null;
        oldProfile = null;
        StoredSettings.DeleteKey(ProfileKey);
        ProtectedStorage.DeleteKey(TokenKey);
    }

    public void OnClick_SignIn()
    {
        string name = NameInput.Text.Trim();
        string password = PasswordInput.Text;
        string? problem = name.Length == 0 ? "Local_Profile_NoName"
            : password.Length == 0 ? "Local_Profile_NoPassword"
            : makesNew ? NewNameProblem(name) ?? NewPasswordProblem(name, password, RepeatInput.Text)
            : null;
        if (problem is not null)
        {
            Problem.Text = ProblemText(problem);
            return;
        }

        if (setsFirstPassword && name == oldProfile)
        {
            // Set or not (the server's operator may have set one meanwhile), the password is tried as any other.
            GameLauncher.SetFirstPassword!(name, password);
            (oldProfile, setsFirstPassword, makesNew) = (null, false, false);
        }

        // Held only until the web server trades it for a token: the password itself is never written down.
        User = new GamesUser(name, password, makesNew ? Profiles.NewProfileCode : Profiles.ProfileCode);
        Finish(true, "");
    }

    /// <summary>The built-in text that says why a new password is not taken, or null when it is.</summary>
    public static string? NewPasswordProblem(string name, string password, string repeated) => Profiles.ProblemOf(name, password) switch
    {
        PasswordProblem.TooShort => "Local_Profile_Short",
        PasswordProblem.SameAsName => "Local_Profile_SameAsName",
        PasswordProblem.Common => "Local_Profile_Common",
        _ => repeated != password ? "Local_Profile_Mismatch" : null,
    };

    /// <summary>Between signing in to a profile and making a new one, which asks for the password twice; what was typed stays.</summary>
    public void OnClick_Switch() => ShowMode(!makesNew);

    public override void OnClick_Close() => Finish(false, "The sign-in was cancelled.");

    /// <summary>
    /// Offers to set the first password of the profile made before passwords, where the server runs in this process; else
    /// says who can, and asks for the password as usual.
    /// </summary>
    private void ShowOldProfile(string name)
    {
        bool canSet = GameLauncher.SetFirstPassword is not null;
        ShowMode(canSet);
        setsFirstPassword = canSet;
        NameInput.Text = name;
        if (canSet)
        {
            SignInText.Text = Texts.GetLocalTextString("Local_Profile_SetPassword");
        }

        Problem.Text = canSet
            ? Texts.GetLocalTextString("Local_Profile_Old")
            : string.Format(Texts.GetLocalTextString("Local_Profile_Old_Operator"), name);
        PasswordInput.Focus();
    }

    private void ShowMode(bool isNew)
    {
        makesNew = isNew;
        setsFirstPassword = false;
        RepeatInput.Text = "";
        Problem.Text = "";
        RepeatInput.SceneObject.SetActive(isNew);
        SignInText.Text = Texts.GetLocalTextString(isNew ? "Local_Profile_Create" : "Local_Profile_SignIn");
        SwitchText.Text = Texts.GetLocalTextString(isNew ? "Local_Profile_Existing" : "Local_Profile_New");
    }

    private void Finish(bool success, string error)
    {
        Action<bool, string>? callback = waiting;
        waiting = null;
        PasswordInput.Text = "";
        RepeatInput.Text = "";
        Close();
        callback?.Invoke(success, error);
    }
}
