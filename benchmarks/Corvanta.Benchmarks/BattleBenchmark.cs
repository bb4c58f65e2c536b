/*
 * Plays one windowed flight and takes every figure from it, passing them back as JSON in a note.
 * Fly first waits for the player's own turn and there measures what needs a quiet battle: the
 * bytes of idle and aiming frames, a simulated shot, and a frame against the bare one. PlayBattles
 * then carries the battle on, starting new ones as needed, until enough computer decisions have
 * been timed. Its two lists give the last four figures.
 */
using System.Text.Json;
using Corvanta.Piloting;

namespace Corvanta.Benchmarks;

/// <summary>Real battles of twelve heroes, three of the four players being the strongest computer players, in a 1280x720 window.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const string Topic = "figures";
    private const int TwoVsTwoMap = 2;
    private const int Decisions = 80;
    /// <summary>
    /// At 1/60 s a step, 120 frames sample two seconds of play.
    /// </summary>
    private const int SampledFrames = 120;
    private const float FrameSeconds = 1f / 60;

    private static Battle_Manager Battle => Battle_Manager.inst;

    public IEnumerable<Figure> Run()
    {
        using var journey = new Journey();
        journey.Fly(new FlightPlan { InWindow = true }, Fly).Wait();
        // The note is written by the last line of Fly, so the flight must have ended before it is
        // looked up.
        return JsonSerializer.Deserialize<Figure[]>(journey.Notes[Topic])!;
    }

    private static void Fly(Pilot pilot)
    {
        pilot.ToLobby(new Career { Map = TwoVsTwoMap, HeroLevel = 9, MedalsPerHero = 200 });
        pilot.ToBattle();
        pilot.WaitForOwnTurn();
        pilot.Wait(3);
        List<Figure> figures = [new("idle_frame_bytes", BytesPerFrame(_ => Step()), "bytes"), AimFrameBytes(pilot), TrialShot()];
        figures.AddRange(BareFrame.Compare("battle_frame", () =>
        {
            // The clock stands still, or the turn would run out while the frames are compared.
            GameLoop.Step(0);
            pilot.Window!.Draw();
        }));

        (List<double> frames, List<double> decisions) = PlayBattles(pilot);
        figures.Add(new Figure("game_work_ms", Measure.Median(frames), "ms"));
        figures.Add(new Figure("game_work_p99_ms", Measure.Percentile(frames, 99), "ms"));
        // With 80 decisions this picks index 76 of the sorted times, so three stand above it, and
        // the worst is reported beside it.
        figures.Add(new Figure("bot_decision_p95_ms", Measure.Percentile(decisions, 95), "ms"));
        figures.Add(new Figure("bot_decision_worst_ms", decisions.Max(), "ms"));
        pilot.Tell(Topic, JsonSerializer.Serialize(figures));
    }

    private static void Step() => GameLoop.Step(FrameSeconds);

    /// <summary>
    /// An average keeps rare allocations visible: 1200 bytes in one frame of 120 show as 10, where
    /// a median would show 0. The closure over the index is made before the byte counter is first
    /// read, so it is not counted.
    /// </summary>
    private static double BytesPerFrame(Action<int> frame) =>
        Enumerable.Range(0, SampledFrames).Average(index => Measure.AllocatedBytes(() => frame(index)));

    private static Figure AimFrameBytes(Pilot pilot)
    {
        CHero_Base hero = BattleRoutes.OwnHeroes.First();
        pilot.Aim(hero, yaw: 90, power: 12);
        Vector2 held = Input.PointerPosition;
        // The pointer runs through offsets of 0 to 39 and starts again, three sweeps in 120
        // frames, so that each frame has a new aim to work out and not a resting one.
        double bytes = BytesPerFrame(index =>
        {
            Input.FeedPointer(held + new Vector2(0, index % 40), true);
            Step();
        });
        pilot.MoveTo(held + new Vector2(0.12f * Screen.Height, 0));
        pilot.Release();
        return new Figure("aim_frame_bytes", bytes, "bytes");
    }

    private static Figure TrialShot()
    {
        CHero_Base shooter = BattleRoutes.Enemies.First();
        int trial = 0;
        // The counter also runs on through the warm-up, so each run gets an argument 10 higher
        // than the last and the median covers many different shots.
        return new Figure(
            "trial_shot_ms",
            Measure.MedianMilliseconds(() => CAIController.inst.Simulator!.PlaySimulate(shooter, trial++ * 10, shooter.MovePowerLimit)),
            "ms");
    }

    /// <summary>Times the frames in which shots play, and the whole of each frame in which a computer player decides.</summary>
    private static (List<double> Frames, List<double> Decisions) PlayBattles(Pilot pilot)
    {
        List<double> frames = [];
        List<double> decisions = [];
        while (true)
        {
            // Fetched anew on each pass, because the previous battle may have ended before enough
            // decisions were timed.
            Scene_GamePlay scene = pilot.WaitForBattle();
            while (scene.CurrentTurn != eTurnState.BattleEnd && decisions.Count < Decisions)
            {
                if (scene.CurrentTurn == eTurnState.SkillAction)
                {
                    frames.Add(Measure.Milliseconds(Step));
                }
                else if (scene.CurrentTurn == eTurnState.BuffCheck && !Battle.MyTurnCheck)
                {
                    // Each step that begins in BuffCheck on another player's turn counts as one
                    // decision, and these steps alone bring the loop to its end.
                    decisions.Add(Measure.Milliseconds(Step));
                }
                else if (scene.CurrentTurn == eTurnState.ScreenMove && Battle.MyTurnCheck && pilot.WaitForOwnTurn())
                {
                    pilot.PlayTurn();
                }
                else
                {
                    // Also reached when WaitForOwnTurn returns false, so that such a pass still
                    // moves the game on. Steps taken here are not timed.
                    pilot.Step();
                }
            }

            if (decisions.Count == Decisions)
            {
                return (frames, decisions);
            }

            pilot.LeaveResult();
            pilot.ToBattle();
        }
    }
}
