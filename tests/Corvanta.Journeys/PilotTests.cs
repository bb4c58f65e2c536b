/*
 * Tests the pilot that the journeys rely on, mostly by making it fail. AssertFails flies a short
 * script in a new journey and expects a PilotException that names the trouble; the scripts cover a
 * button, log an error or show a raw text key. One more test checks that a slow machine doesn't
 * cut a wait short.
 */
namespace Corvanta.Journeys;

/// <summary>A journey must fail for what would stop a player, or the others prove nothing.</summary>
public sealed class PilotTests
{
    [Fact]
    public Task ACoveredButtonFailsTheFlight() => AssertFails(TapsACoveredButton, "a way to tap 'Hidden'");

    [Fact]
    public Task ALoggedErrorFailsTheFlight() => AssertFails(LogsAnError, "something broke");

    [Fact]
    public Task AVisibleTextKeyFailsTheFlight() => AssertFails(ShowsATextKey, "shows 'UI_Shop_21'");

    [Fact]
    public async Task AWaitOnASlowMachineLastsItsPatienceInGameTimeToo()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            // Every frame takes at least 50 ms, so a second of real time is at most 20 frames: a third of a game second.
            pilot.FrameEnded += () => Thread.Sleep(50);
            pilot.Patience = TimeSpan.FromSeconds(1);
            float start = Clock.Time;
            // Half a game second takes 30 frames, at least 1.5 s of real time here. That is beyond
            // the patience of one second, so the wait succeeds only if patience is measured in
            // game time as well.
            pilot.WaitUntil(() => Clock.Time - start >= 0.5f);
        });
    }

    private static async Task AssertFails(Action<Pilot> script, string complaint)
    {
        using var journey = new Journey();
        Assert.Contains(complaint, (await Assert.ThrowsAsync<PilotException>(() => journey.Fly(script))).Message);
    }

    private static void TapsACoveredButton(Pilot pilot)
    {
        // The cover comes after the button in the same canvas and stretches over it, so it takes
        // the pointer.
        ShowOnTop(
            new SceneObject("Hidden", new UiRect()) { new Button() },
            new SceneObject("Cover", UiRect.Stretched()) { new Image { BlocksPointer = true } });
        // The tap is bound to fail, so a short patience keeps the test quick.
        pilot.Patience = TimeSpan.FromSeconds(0.2);
        pilot.Tap("Hidden");
    }

    private static void LogsAnError(Pilot pilot)
    {
        Log.Error("something broke");
        pilot.Step();
    }

    private static void ShowsATextKey(Pilot pilot)
    {
        ShowOnTop(new SceneObject("Title", new UiRect()) { new Label { Text = "UI_Shop_21" } });
        pilot.Screenshot("text-key");
    }

    /// <summary>
    /// The highest sort order puts the pieces above the game's own canvases, so nothing else in the
    /// scene hides them.
    /// </summary>
    private static void ShowOnTop(params SceneObject[] pieces) =>
        new SceneObject("Canvas", new UiRect()) { new Canvas { SortOrder = int.MaxValue }, pieces }.KeepAcrossScenes();
}
