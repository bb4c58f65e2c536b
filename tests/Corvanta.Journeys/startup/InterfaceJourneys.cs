/*
 * Drives a running client through its lobby to check the window stack, the dialogs, the music and
 * the loading picture. Each test makes its own Journey and hands Fly a static callback, which
 * captures nothing from the test and works through the pilot and the client's singletons. Taps and
 * requests go in, and Shown reads back which screens are up. Flights of one Journey share the
 * player's data, which is how a restart is tested.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>The window stack, the dialogs and the sound players, as they work in a running lobby.</summary>
public sealed class InterfaceJourneys
{
    private static UI_Manager UI => UI_Manager.inst;

    [Fact]
    public async Task TheBackKeyUnwindsWhatWasOpenedAndThenAsksToQuit()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            pilot.Tap("HeroButton");
            pilot.Tap("DetailButton");
            // HeroList is already on the stack beneath HeroDetail, so a second request gives null,
            // and the Back presses below meet it just once.
            Assert.Null(UI.RequestWindowOpen(eUI.HeroList));
            pilot.Tap("SkillButton");
            UI.RequestPopupOpen(eUI.Popup_SkillVideo, true);
            // A covered window is not listed: HeroList is missing here, yet shows again after two
            // Back presses.
            Assert.Equal(["SkillVideo", "HeroDetail"], Shown());

            pilot.Back();
            Assert.Equal(["HeroDetail"], Shown());
            pilot.Back();
            Assert.Equal(["HeroList"], Shown());
            pilot.Back();
            Assert.Equal(["MainLobby"], Shown());

            // Back counts only once the manager takes the key again and a control can be reached;
            // pressed sooner, it could be lost.
            pilot.WaitUntil(() => UI.UIBackKeyState && pilot.ReachableControls().Any());
            pilot.Back();
            pilot.TapText("Stay");
            // Staying must not use up the question: the next Back has to ask again, and only the
            // answer Quit may end the client.
            pilot.Back();
            Assert.False(Device.QuitRequested);
            pilot.TapText("Quit");
            Assert.True(Device.QuitRequested);
        });
    }

    [Fact]
    public async Task DialogsCloseThemselvesAndHoldTheBackKeyOnlyWhileTheyShow()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.WaitFor<Scene_Patch>();
            // Nothing is asserted about these two; asking for a message before the lobby exists
            // must simply not throw.
            UI.InfoMessageView("too early", 1);
            UI.NoticeMessageView("too early", 1);
            pilot.ToLobby();

            UI.OpenOneButtonPopup("First", "", "Fine", null);
            UI.OpenOneButtonPopup("Second", "", "Fine", null);
            UI.RequestWindowOpen(eUI.HeroList);
            Assert.Equal(2, UI.OpenUIList.Count);
            // One tap has to clear the way to HeroList, so the second dialog must not have been
            // stacked on the first.
            pilot.TapText("Fine");
            Assert.Equal(["HeroList"], Shown());

            // The last argument, false, makes this dialog ignore Back, so it stays on top until
            // its button is tapped.
            UI.OpenOneButtonPopup("Must read", "", "Fine", null, false);
            pilot.Step();
            pilot.Back();
            Assert.Equal(["OneButton", "HeroList"], Shown());
            pilot.TapText("Fine");

            UI.NotifyServerErrorCode(new BaseResponse { Result = ApiResultCode.ShopBuyNeedCoin });
            pilot.TapText("To the shop");
            pilot.WaitFor<UI_Window_Shop>();
            pilot.Back();
            Assert.Equal(["HeroList"], Shown());
        });
    }

    [Fact]
    public async Task TheMusicPlaysAgainAfterItsPlayerWasRecycledAndItsSwitchOutlivesARestart()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Assert.True(Scene_Manager.inst.BGMSound!.IsPlaying());

            // The login scene recycles the music, as it does after an account switch.
            UI.LobbyUIOff();
            Scene_Manager.inst.LoadingNextSceneChange(SceneNames.Login);
            pilot.WaitFor<Scene_Login>();
            pilot.SettleInLobby();
            // The pattern rejects a missing player as well as one still lying in the pool.
            Assert.True(Scene_Manager.inst.BGMSound is { IsInPool: false } music && music.IsPlaying());

            GameMain_Manager.inst.SetBGMSoundState(false);
            Assert.False(Scene_Manager.inst.BGMSound.IsPlaying());
        });
        // A second flight of the same journey starts the client anew, so the switch must come from
        // stored data; the effect sounds must not have been switched off with it.
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Assert.False(Scene_Manager.inst.BGMSound!.IsPlaying());
            Assert.True(GameMain_Manager.inst.EffectSoundState);
        });
    }

    [Fact]
    public async Task TheLoadingSceneShowsTheFixedPictureWhenNoOtherMayBeShown()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Assert.NotEqual(Scene_Loding.FixedPicture, PictureOnTheWayToTheLobby());

            // With every picture barred from view, the choice has nothing left but the fixed one.
            ExcelData_Manager.inst.GetLoadingImageList().ForEach(picture => picture.View = false);
            Assert.Equal(Scene_Loding.FixedPicture, PictureOnTheWayToTheLobby());

            string PictureOnTheWayToTheLobby()
            {
                UI.LobbyUIOff();
                Scene_Manager.inst.LoadingNextSceneChange(SceneNames.MainLobby);
                // The name is read before settling in the lobby, while the loading scene still
                // exists.
                string picture = pilot.WaitFor<Scene_Loding>().LoadingBGImage.Sprite!.Name;
                pilot.SettleInLobby();
                return picture;
            }
        });
    }

    /// <summary>The screens that show, topmost first, by the last word of their type.</summary>
    private static IEnumerable<string> Shown() =>
        Scenes.FindComponents<UI_Base>().Select(screen => screen.GetType().Name.Split('_')[^1]).Reverse();
}
