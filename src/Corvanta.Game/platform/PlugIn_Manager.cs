/*
 * Finds the object that carries the platform bridges, keeps it across scenes and gives the game
 * one place to reach them. Initialize has to run first, as it fills the fields that the other
 * calls use. Sign-in, push messages and advertisements are started there, while the purchase
 * client waits for InAppBillingInit.
 */
namespace Corvanta;

/// <summary>Holds the bridges to the platform's services, which are components of the first scene's "PlugInSet".</summary>
public sealed class PlugIn_Manager : MonoManager<PlugIn_Manager, DontDestroyable>
{
    public const string RootName = "PlugInSet";

    public SceneObject? ManagerObjectRoot;
    public GoogleSDKScript GPGSScript = null!;
    public PushMessaging PushMessaging = null!;
    public RewardedAds RewardedAds = null!;
    public IAP_Manager InAppBillingScript = null!;

    public override void Initialize()
    {
        // A second call would otherwise look up the object and start the services again.
        if (ManagerObjectRoot is not null)
        {
            return;
        }

        // When the object is missing, the throw comes before the assignment, so the field stays
        // null and a later call searches again.
        ManagerObjectRoot = Scenes.FindObject(RootName) ?? throw new InvalidOperationException($"The first scene has no {RootName}.");
        ManagerObjectRoot.KeepAcrossScenes();
        GPGSScript = ManagerObjectRoot.Get<GoogleSDKScript>();
        GPGSScript.GooglePlaySDKInit();
        PushMessaging = ManagerObjectRoot.Get<PushMessaging>();
        PushMessaging.Initialize();
        RewardedAds = ManagerObjectRoot.Get<RewardedAds>();
        RewardedAds.Initialize();

        // The patch scene starts the purchase client, once the shop's tables are there.
        InAppBillingScript = ManagerObjectRoot.Get<IAP_Manager>();
    }

    public override void Terminate()
    {
    }

    public void GPGSSignIn(Action<bool, string> callback) => GPGSScript.GooglePlayGameSignIn(callback);

    public void InAppBillingInit()
    {
        // Can be called repeatedly: once the shop reports that it is initialized, nothing more
        // happens.
        if (!InAppBillingScript.IsInitialized)
        {
            InAppBillingScript.InitializeShop();
        }
    }

    public void OnPurchaseClicked(string productId) => InAppBillingScript.OnPurchaseClicked(productId);
}
