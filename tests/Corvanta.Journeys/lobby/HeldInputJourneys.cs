/*
 * Checks that a step which has switched the back key off keeps it off when an unrelated command
 * fails meanwhile. One flight goes through the nickname, a reward, the match search and a shop
 * delivery; during each, FailAnotherCommand has a mail count request fail and reports the key's
 * state. Once a step is over, the key must work again.
 */
using KDM.CSPacket;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>A command that gets no answer lets go of what it held itself, and of nothing that another step still holds.</summary>
public sealed class HeldInputJourneys
{
    private static UI_Manager UI => UI_Manager.inst;

    [Fact]
    public async Task AnotherCommandsFailureLeavesEachModalStepHeld()
    {
        // With an hour's delay before seats are filled, the search stays open while the other
        // command fails.
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromHours(1) });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { IsNameless = true, Balances = { [eItemType.SilverToken] = 250 } });
            using var line = new LossyLine(pilot);

            // Collected and compared at the end in one go, so that a failure shows the outcome of
            // all four steps.
            List<(string Step, bool IsBackKeyOn)> afterFailures = [];

            pilot.WaitFor<UI_Popup_NickName>();
            afterFailures.Add(("nickname", FailAnotherCommand(pilot, line)));
            pilot.EnterNickname("Held");
            UI_Window_MainLobby lobby = pilot.SettleInLobby();
            Assert.True(UI.UIBackKeyState);

            pilot.Tap("SilverEgg");
            pilot.WaitFor<UI_Popup_RewardAcheive>();
            afterFailures.Add(("reward", FailAnotherCommand(pilot, line)));
            pilot.CollectRewards();
            Assert.True(UI.UIBackKeyState);

            pilot.Tap(lobby.PlayGameButton);
            UI_Window_Matching search = pilot.WaitFor<UI_Window_Matching>();
            afterFailures.Add(("search", FailAnotherCommand(pilot, line)));
            pilot.Tap(search.ButtonRoot);
            pilot.WaitUntilGone<UI_Window_Matching>();
            Assert.True(UI.UIBackKeyState);

            pilot.Tap("ShopButton");
            pilot.Tap("Jump_icon_gem");
            pilot.Tap("Offer201");
            line.HoldBack<ShopItemDelivery.Request>(() =>
            {
                pilot.TapText("Buy");
                // The purchase popup must be gone as well, so that the key is held by the delivery
                // and not by the popup.
                pilot.WaitUntil(() => Scenes.FindComponent<UI_Popup_TwoButton>() == null && !UI.UIBackKeyState, "the delivery");
                afterFailures.Add(("delivery", FailAnotherCommand(pilot, line)));
            });
            pilot.CollectRewards();
            Assert.Equal([("nickname", false), ("reward", false), ("search", false), ("delivery", false)], afterFailures);
            Assert.True(UI.UIBackKeyState);
        });
    }

    /// <summary>Has a command that gets no answer at all fail, and tells whether the back key works afterwards.</summary>
    private static bool FailAnotherCommand(Pilot pilot, LossyLine line)
    {
        // Stays null until the failure callback runs, so the key is read only after the failure
        // has been handled.
        ApiResultCode? failure = null;
        line.Refuse<PostCountSelect.Request>(() =>
        {
            Network_Manager.inst.WebPacketSend<PostCountSelect.Request, PostCountSelect.Response>(new(), null, result => failure = result);
            pilot.WaitUntil(() => failure == ApiResultCode.SystemError, "the other command's failure");
        });
        return UI.UIBackKeyState;
    }
}
