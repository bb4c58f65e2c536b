using System.Diagnostics;

namespace Corvanta.Engine;

/// <summary>
/// Hands the mix to a device's feeding thread no faster than the device plays it. A device that waits until it has room
/// calls about as fast as it plays, and is never held up; one that never waits (a stand-in that plays nowhere) would
/// otherwise have its thread fill buffers as fast as the mixer can make them, for as long as the game runs.
/// </summary>
public sealed class SoundPacer
{
    /// <summary>How far ahead of the clock the mix may run: more than any device asks for at once, and short to hear.</summary>
    public const float LeadSeconds = 0.1f;

    private long delivered;
    private long startedAt;

    /// <summary>How often the feeding thread has slept because the mix ran ahead of the clock.</summary>
    public int Sleeps { get; private set; }

    /// <summary>How many samples it has handed over.</summary>
    public long Delivered => delivered;

    /// <summary>Writes the next samples of the mix, then sleeps for as long as they run ahead of the clock beyond the lead.</summary>
    public void Fill(Span<float> samples)
    {
        SoundMixer.Fill(samples);
        long now = Stopwatch.GetTimestamp();
        if (delivered == 0)
        {
            startedAt = now;
        }

        delivered += samples.Length;
        double ahead = (double)delivered / SoundClip.SampleRate - Stopwatch.GetElapsedTime(startedAt, now).TotalSeconds;

        // A device that fell silent for a while asks for its backlog at once; the clock starts again from there rather
        // than letting a later stand-in run flat out to make up for it.
        if (ahead < -LeadSeconds)
        {
            startedAt = now - (long)((double)delivered / SoundClip.SampleRate * Stopwatch.Frequency);
        }
        else if (ahead > LeadSeconds)
        {
            Sleeps++;
            Thread.Sleep(TimeSpan.FromSeconds(ahead - LeadSeconds));
        }
    }
}
