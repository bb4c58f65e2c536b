/*
 * Plays a pretend advertisement as a five-second countdown on a sheet. Show starts the countdown,
 * and both its end and an early close go through OnClick_Close, but the reward is reported only by
 * the countdown.
 */
namespace Corvanta;

/// <summary>The desktop's rewarded advertisement: a card that counts down. Closing it early forfeits the reward.</summary>
public sealed class LocalAdCard : PlatformSheet, IAdService
{
    private const int Seconds = 5;

    [Stored] public Label Countdown = null!;

    private RewardedAd? showing;

    /// <summary>
    /// Put off rather than run at once, as the interface promises that Loaded follows in a later
    /// frame.
    /// </summary>
    public void Load(RewardedAd ad) => CallAfter(0, () =>
    {
        ad.IsLoaded = true;
        ad.Loaded();
    });

    public void Show(RewardedAd ad)
    {
        ad.IsLoaded = false;
        showing = ad;
        Open();
        StartRoutine(CountDown(ad));
    }

    public override void OnClick_Close()
    {
        // Ends the countdown, so an early close never reaches the reward.
        StopAllRoutines();
        Close();
        showing?.Closed();
        showing = null;
    }

    private IEnumerator CountDown(RewardedAd ad)
    {
        for (int left = Seconds; left > 0; left--)
        {
            Countdown.Text = $"{left}";
            yield return Wait.Seconds(1);
        }

        // StopAllRoutines does not cut short the step that is running, so the reward below is
        // still reported, after Closed.
        OnClick_Close();
        ad.Earned(1, "free item");
    }
}
