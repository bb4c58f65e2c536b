namespace Corvanta;

/// <summary>A platform's rewarded advertisements. It raises their events on the main thread.</summary>
public interface IAdService
{
    /// <summary>Starts to load an advertisement; its <see cref="RewardedAd.Loaded"/> follows in a later frame.</summary>
    void Load(RewardedAd ad);

    void Show(RewardedAd ad);
}
