namespace Corvanta.Engine;

/// <summary>Why the game plays no sound, when it can't.</summary>
public enum Silence
{
    /// <summary>The sound reaches the speakers.</summary>
    None,

    /// <summary>The system has no library through which to reach speakers.</summary>
    NoSoundLibrary,

    /// <summary>The library found no speakers to play on.</summary>
    NoAudioDevice,
}
