/*
 * Feeds one governor five stretches of frame times in turn, each starting from the state that the
 * one before it left.
 */
namespace Corvanta.Desktop.Tests;

/// <summary>When edge smoothing gives way to the frame rate.</summary>
public sealed class SmoothingGovernorTests
{
    [Fact]
    public void SmoothingYieldsToLastingSlownessAndReturnsOnlyWithRoomToSpare()
    {
        var governor = new SmoothingGovernor();
        (int Frames, double Milliseconds, bool IsSmooth)[] run =
            [(5, 400, true), (60, 16, true), (30, 30, false), (600, 16, false), (30, 6, true)];
        // Thirty frames of 30 ms turn smoothing off. Then 600 frames of 16 ms don't bring it back,
        // but 30 of 6 ms do.
        foreach ((int frames, double milliseconds, bool isSmooth) in run)
        {
            for (int i = 0; i < frames; i++)
            {
                governor.Note(milliseconds / 1000);
            }

            Assert.Equal(isSmooth, governor.IsSmooth);
        }
    }
}
