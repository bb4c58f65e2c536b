namespace Corvanta.Journeys;

/// <summary>What a battle's frames leave for the collector, which would otherwise pause the game every so often.</summary>
public sealed class BattleFrameJourneys
{
    private const int Frames = 60;
    private const float FrameSeconds = 1f / 60;

    /// <summary>The pointer goes up and down a little while it aims, by a pixel a frame.</summary>
    private const int AimSway = 20;

    [Fact]
    public async Task AFrameOfABattleAtRestOrOfAnAimAllocatesNothing()
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { InWindow = true }, static pilot =>
        {
            // Twelve heroes, each with buff icons over its bar, as in the benchmark's battle.
            pilot.ToLobby(new Career { Map = 2, HeroLevel = 9, MedalsPerHero = 200 });

            // An announcement shows whenever the server's clock comes to a half-minute, however far the game has run: on a busy
            // machine the frames counted here can take long enough to meet one.
            pilot.HoldServerClockBetweenAnnouncements();
            pilot.ToBattle();
            pilot.WaitForOwnTurn();
            pilot.Wait(3);
            long atRest = Allocated(_ => GameLoop.Step(FrameSeconds));

            pilot.Aim(BattleRoutes.OwnHeroes.First(), yaw: 90, power: 12);
            Vector2 held = Input.PointerPosition;
            long aiming = Allocated(frame =>
            {
                Input.FeedPointer(held + new Vector2(0, frame % AimSway), held: true);
                GameLoop.Step(FrameSeconds);
            });
            pilot.Release();

            Assert.Equal((0, 0), (atRest, aiming));
        });
    }

    private static long Allocated(Action<int> frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int index = 0; index < Frames; index++)
        {
            frame(index);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
