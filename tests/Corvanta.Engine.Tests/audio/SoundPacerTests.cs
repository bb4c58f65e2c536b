using System.Diagnostics;

namespace Corvanta.Engine.Tests;

/// <summary>The feeding of the mix to a device that never makes its thread wait.</summary>
public sealed class SoundPacerTests : EngineTest
{
    [Fact]
    public void AFeedingThreadThatNothingHoldsUpSleepsBetweenBuffersOnceItIsALeadAhead()
    {
        const int Buffer = SoundClip.SampleRate / 100;
        const int Buffers = 40;
        int lead = (int)(SoundPacer.LeadSeconds * SoundClip.SampleRate / Buffer);
        var pacer = new SoundPacer();
        var samples = new float[Buffer];
        var sleptBefore = new List<int>();
        long started = Stopwatch.GetTimestamp();
        var feeder = new Thread(() =>
        {
            // A device that never blocks: it asks for the next buffer as soon as it has the last.
            for (int i = 0; i < Buffers; i++)
            {
                int sleeps = pacer.Sleeps;
                pacer.Fill(samples);
                sleptBefore.Add(pacer.Sleeps - sleeps);
            }
        });
        feeder.Start();
        feeder.Join();
        double elapsed = Stopwatch.GetElapsedTime(started).TotalSeconds;

        // Counted in buffers: none of the first ones sleeps, and the mix never runs further ahead of the time that has
        // passed than the lead and one buffer, however slow or fast the machine; without the sleeps it would be all of it.
        Assert.Equal(Buffers * Buffer, pacer.Delivered);
        Assert.All(sleptBefore.Take(lead), slept => Assert.Equal(0, slept));
        Assert.InRange(pacer.Sleeps, 1, Buffers - lead);
        Assert.InRange(pacer.Delivered, 0, (elapsed + SoundPacer.LeadSeconds) * SoundClip.SampleRate + Buffer);
    }
}
