namespace Corvanta;

/// <summary>Where a hero is in its life.</summary>
public enum eHeroState
{
    Idle = 0,

    /// <summary>A tombstone with hit points of its own, which can still be pushed.</summary>
    Dead = 100,

    /// <summary>Gone from the map.</summary>
    Destroy = 200,
}
