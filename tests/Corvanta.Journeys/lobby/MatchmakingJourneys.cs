/*
 * Drives the lobby through a pilot and checks the ways into and out of a battle search. One test
 * taps a locked map, opens and chooses another, and follows the chosen index into a battle of
 * three teams. The other reuses one search window to see that Back leaves it open, while its
 * button, repeated refusals and a tap with the server stopped each close it.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Choosing a map and searching for a battle.</summary>
public sealed class MatchmakingJourneys
{
    [Fact]
    public async Task AMapIsOpenedChosenAndPlayedOnAndALockedOneSaysWhatItNeeds()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            pilot.Tap("MapButton");
            var list = pilot.WaitFor<UI_Window_MapList>();
            pilot.Screenshot("map-list");

            pilot.Tap(Row(4).LockMapObj);
            // The row shows this text already, so waiting for one match would pass at once; the
            // second is the notice.
            pilot.WaitUntil(() => pilot.Texts.Count(text => text == Row(4).MedalRequirementText) == 2,
                "the notice beside the row's own text");

            pilot.Tap(Row(3).OpenMapObj);
            pilot.WaitForText(Texts.Format("UI_MapSelect_06", Row(3).Map.OpenReward));
            pilot.WaitUntil(() => Row(3).SelectMapObj.IsActive);
            Assert.Equal(Row(3).Map.OpenReward, UserData_Manager.inst.GetSilverToken);
            pilot.Tap(Row(3).SelectMapObj.FindInChildren<Button>()!);
            pilot.WaitUntilGone<UI_Window_MapList>();
            Assert.Equal("1:1:1", pilot.WaitFor<ChosenMapView>().Mode.Text);

            pilot.ToBattle();
            Assert.Equal((3, 3), (UserData_Manager.inst.SelectMapIndex, Battle_Manager.inst.BattleTeamList.Count));

            UIEntry_MapSelect Row(int map) => list.Scroller.VisibleCells.OfType<UIEntry_MapSelect>().Single(row => row.Map.Index == map);
        });
    }

    [Fact]
    public async Task ASearchEndsOnlyByItsButtonOrWhenTheServerKeepsRefusing()
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromHours(1) });
        await journey.Fly(static pilot =>
        {
            var lobby = pilot.ToLobby();

            pilot.Tap(lobby.PlayGameButton);
            var search = pilot.WaitFor<UI_Window_Matching>();
            pilot.Back();
            pilot.Screenshot("matchmaking");
            pilot.Tap(search.ButtonRoot);
            pilot.WaitUntilGone<UI_Window_Matching>();
            Assert.True(UI_Manager.inst.UIBackKeyState);

            pilot.Tap(lobby.PlayGameButton);
            // Refusals 0 to Retries.Limit may be sent; a window still open after that fails the
            // range check instead of looping on.
            for (var refusals = 0; search.SceneObject.IsActive; refusals++)
            {
                Assert.InRange(refusals, 0, Retries.Limit);
                pilot.Receive(new NG_SEARCHGAME_PVP_ACK { Result = 1, GameMode = (byte)eGameMode.GM_1vs1, MapNumber = 2 });
                pilot.Wait(1.1f);
            }

            Assert.True(pilot.Sees(Texts.Get("UI_Matching_04")));
            // The refusals name map 2, so finding it selected would mean that a refused answer was
            // taken over.
            Assert.NotEqual(2, UserData_Manager.inst.SelectMapIndex);

            pilot.Tap(lobby.PlayGameButton);
            pilot.StopServer();
            pilot.WaitUntil(() => !Socket_Manager.inst.LobbySocketConnectCheck);
            pilot.Tap(search.ButtonRoot);
            // Nothing is waited for here: without a server to answer, the tap itself must close
            // the window.
            Assert.False(search.SceneObject.IsActive);
        });
    }
}
