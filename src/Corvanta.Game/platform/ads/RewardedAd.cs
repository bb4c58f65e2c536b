namespace Corvanta;

/// <summary>One advertisement, good for one showing, with the game's handlers of what happens to it.</summary>
public sealed class RewardedAd(string unitId)
{
    public string UnitId => unitId;

    /// <summary>Kept by the service: true from the end of the load until the showing.</summary>
    public bool IsLoaded { get; set; }

    public required Action Loaded { get; init; }

    /// <summary>Takes the reward's amount and type.</summary>
    public required Action<double, string> Earned { get; init; }

    public required Action Closed { get; init; }
}
