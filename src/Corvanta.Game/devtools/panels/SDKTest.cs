namespace Corvanta;

/// <summary>A panel of buttons over the bridges to the platform's services, with a line on the state of each.</summary>
public sealed class SDKTest : Component
{
    [Stored] public Label Status = null!;

    public string AuthCodeString = "";

    private static GoogleSDKScript GPGSScript => PlugIn_Manager.inst.GPGSScript;

    private static PushMessaging Push => PlugIn_Manager.inst.PushMessaging;

    private static RewardedAds Ads => PlugIn_Manager.inst.RewardedAds;

    public void OnClick_PlugInInit()
    {
        GPGSScript.GooglePlaySDKInit();
        Push.Initialize();
        Ads.Initialize();
    }

    public void OnClick_GoogleSignIn() => GPGSScript.GooglePlayGameSignIn();

    public void OnClick_GoogleGetToken() => AuthCodeString = GPGSScript.GetAuthCode();

    public void OnClick_PushSignIn()
    {
        Push.authCode = AuthCodeString;
        Push.SignIn();
    }

    public void OnClick_GoogleSignOut() => GPGSScript.GooglePlayGameSignOut();

    public void OnClick_PushSignOut() => Push.SignOut();

    public void OnClick_LoadAd() => Ads.CreateAndLoadRewardedAd();

    public void OnClick_ShowAd() => Ads.UserChoseToWatchAd();

    // Purchases need an account to deliver to, so they are tried in the shop instead.
    public void OnClick_InAppPurchaseInit()
    {
    }

    public void OnClick_OnPurchaseClicked()
    {
    }

    // The code itself is a credential, and stays off the screen.
    protected override void OnUpdate() => Status.Text =
        $"Games service: {(GPGSScript.CheckGoogleSignIn() ? "signed in" : "signed out")}\n"
        + $"Authorisation code: {(AuthCodeString == "" ? "none" : "fetched")}\n"
        + $"Push service: {(Push.UserData is null ? "signed out" : "signed in")}";
}
