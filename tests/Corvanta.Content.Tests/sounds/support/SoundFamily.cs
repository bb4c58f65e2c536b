namespace Corvanta.Content.Tests;

/// <summary>Sounds that a player hears as one kind, and so expects at one loudness.</summary>
public enum SoundFamily
{
    Music,
    Attacks,
    Hurts,
    Hits,
    Passives,
    Falls,
    Steps,
    Interface,
    Results,
}
