/*
 * Loads a rewarded advertisement ahead of time and shows it when the player asks. Initialize picks
 * the unit id and starts the first load, so it has to run before the rest. Each advertisement
 * serves one showing, and its Closed handler loads the next, whether or not a reward was earned.
 */
namespace Corvanta;

/// <summary>Keeps one rewarded advertisement ready for the shop's free item.</summary>
public sealed class RewardedAds : Component
{
    [Stored] public string TestadUnitID = "";
    [Stored] public string LiveadUnitID = "";
    [Stored] public bool NowTestAdCheck;

    private RewardedAd? rewardedAd;
    private string adUnitID = "";

    private IAdService Service => Get<IAdService>();

    public void Initialize()
    {
        adUnitID = NowTestAdCheck ? TestadUnitID : LiveadUnitID;
        CreateAndLoadRewardedAd();
    }

    public void CreateAndLoadRewardedAd()
    {
        // A new object for each load, since the service clears IsLoaded at the showing and an
        // advertisement is not shown twice.
        rewardedAd = new RewardedAd(adUnitID)
        {
            Loaded = HandleRewardedAdLoaded,
            Earned = HandleUserEarnedReward,
            Closed = HandleRewardedAdClosed,
        };
        Service.Load(rewardedAd);
    }

    public void UserChoseToWatchAd()
    {
        if (rewardedAd is { IsLoaded: true })
        {
            Service.Show(rewardedAd);
        }
        else
        {
            // Nothing ready means nothing is shown now: this starts a fresh load, and the player
            // has to choose again once it is done.
            CreateAndLoadRewardedAd();
        }
    }

    private static void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    private static void HandleUserEarnedReward(double amount, string type)
    {
        // What is granted is up to the web server.
        Log.Info($"HandleRewardedAdRewarded event received for {amount} {type}");
        (UI_Manager.inst.GetInstancedUI(eUI.Shop) as UI_Window_Shop)?.AdViewReward();
    }

    private void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        CreateAndLoadRewardedAd();
    }
}
