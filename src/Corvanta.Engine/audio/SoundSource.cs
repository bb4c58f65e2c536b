namespace Corvanta.Engine;

/// <summary>
/// Plays clips: its own, and any number of one-shots on top. It keeps time by the game clock,
/// so it behaves the same with and without an audio device. Disabling it silences it.
/// </summary>
public sealed class SoundSource : Component
{
    [Stored] public SoundClip? Clip;

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    [Stored] public bool Loops;

    /// <summary>The loudness of the source's own clip, 0 to 1. One-shots bring their own.</summary>
    [Stored] public float Volume = 1;

    /// <summary>Whether what it plays is music, which the mixer keeps apart from the effects so that they never duck it.</summary>
    [Stored] public bool IsMusic;

    private double clipEnd;
    private double oneShotEnd;

    public bool IsPlaying => Clock.PreciseTime < Math.Max(clipEnd, oneShotEnd);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of an earlier start.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        SoundMixer.Stop(this, oneShotsToo: false);
        SoundMixer.Start(this, Clip, Volume, Loops, isOneShot: false);
        clipEnd = Loops ? double.PositiveInfinity : Clock.PreciseTime + Clip.Seconds;
    }

    /// <summary>Plays a clip once, over whatever is sounding already.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is null || !IsRunning)
        {
            return;
        }

        SoundMixer.Start(this, clip, volume, loops: false, isOneShot: true);
        oneShotEnd = Math.Max(oneShotEnd, Clock.PreciseTime + clip.Seconds);
    }

    public void Stop()
    {
        SoundMixer.Stop(this, oneShotsToo: true);
        clipEnd = 0;
        oneShotEnd = 0;
    }

    protected override void OnDisable() => Stop();
}
