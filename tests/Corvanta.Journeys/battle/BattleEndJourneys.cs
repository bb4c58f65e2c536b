/*
 * Plays a battle to its end in a window and watches, after each frame, when the result appears. A
 * handler notes the graphics memory's count of requests at the battle's end, then the count done
 * and the battle interface's visibility once the result shows. The assertions compare these notes
 * afterwards.
 */
namespace Corvanta.Journeys;

/// <summary>How a battle gives way to its result in the window.</summary>
public sealed class BattleEndJourneys
{
    [Fact]
    public async Task TheResultShowsOnlyOnceTheRendererHasLetGoOfWhatTheBattleShowed()
    {
        using var journey = new Journey();
        string shots = Path.Combine(AppContext.BaseDirectory, "screenshots", "battle-end");
        await journey.Fly(new FlightPlan { InWindow = true, ScreenshotFolder = shots }, static pilot =>
        {
            pilot.ToLobby();
            Scene_GamePlay scene = pilot.ToBattle();
            (int? requestsAtEnd, int doneAtResult, bool? battleShownAtResult) = (null, -1, null);
            pilot.FrameEnded += () =>
            {
                if (requestsAtEnd is null && scene.IsAlive() && scene.CurrentTurn == eTurnState.BattleEnd)
                {
                    // Taken once, in the first frame that finds the battle ended, so requests made
                    // later raise the count above it.
                    requestsAtEnd = GraphicsMemory.LetGoRequests;
                }

                if (requestsAtEnd is null)
                {
                    return;
                }

                if (battleShownAtResult is null && UI_Manager.inst.BattleResult is { SceneObject.IsActive: true })
                {
                    (doneAtResult, battleShownAtResult) = (GraphicsMemory.LetGoRequestsDone, scene.InGameUI.SceneObject.IsActive);
                }

                // From the battle's end on, every frame is drawn, as a player's window draws it.
                pilot.Window!.Draw();
            };

            pilot.PlayToTheEnd();
            pilot.Wait(1);
            pilot.Screenshot("result");
            // Strictly more, so a request made after the battle's end must be done too. If the
            // result never showed, the -1 from the start fails here.
            Assert.True(doneAtResult > requestsAtEnd, $"The result showed with {doneAtResult} of {requestsAtEnd} requests to let go done.");
            Assert.False(battleShownAtResult);
        });
    }
}
