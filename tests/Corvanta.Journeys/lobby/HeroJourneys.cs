/*
 * Plays through the hero screens: swapping team members, telling owned heroes from others,
 * upgrading, and watching skill videos. Journeys about what is kept fly twice within one Journey,
 * the second flight being the restart that must find the same team or level. Journeys about looks
 * run in a window, capture its pixels and measure them with MeanSaturation, Saturations and
 * Warmth, while Contrast works on the colours themselves. Taps are followed by waits on game state
 * or text, since the server's answers come later.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Changing teams and upgrading heroes.</summary>
public sealed class HeroJourneys
{
    private const int Rocco = 1, Mochi = 3, Boulder = 4, Zezo = 5;

    // The lighter end of the windows' backdrop, and the contrast that small text needs against it.
    private static readonly Color WindowNavy = Color.Hex("#2F3F8F");
    private const double ReadableContrast = 4.5;

    /// <summary>
    /// Read afresh at each use, so a wait on it sees the team change.
    /// </summary>
    private static int[] Team => Hero_Manager.inst.GetSelectedTeam()!.TeamMemberHeroIndexList;

    private static int RoccosLevel => Hero_Manager.inst.GetHeroData(Rocco)!.PowerLevel;

    [Fact]
    public async Task TeamChangesAndTheSortOrderOutliveARestart()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { Heroes = [Boulder, Zezo] });
            pilot.Tap("HeroButton");
            var list = pilot.WaitFor<UI_Window_HeroList>();
            Assert.Equal(Rocco, list.SelectHeroIndex);
            // Rocco is in the team already, so the button for joining it is off.
            Assert.False(list.HeroInfoUI.Button_TeamSetting.Interactable);
            pilot.Tap("Team2");
            // The tabs count from 1 and the indices from 0, so Team2 is index 1.
            pilot.WaitUntil(() => Hero_Manager.inst.GetSelectedTeam()!.TeamIndex == 1);

            pilot.Tap("Boulder");
            pilot.Tap("SortButton");
            Assert.Equal(Boulder, list.SelectHeroIndex);
            pilot.Screenshot("hero-list");
            pilot.Tap("JoinButton");
            pilot.Screenshot("team-setting");
            pilot.Tap("Team_CellView/Pip");
            // A second tap straight after the first must not swap another seat: Boulder takes
            // Pip's place and Mochi stays.
            pilot.Tap("Team_CellView/Mochi");
            pilot.WaitUntil(() => list.eMode == UI_Window_HeroList.Mode.Default && Team[1] == Boulder);
            Assert.Equal([Rocco, Boulder, Mochi], Team);

            // The second swap starts from the detail window, takes the seat that changed hands, and is left half-way.
            pilot.Tap("Zezo");
            pilot.Tap("DetailButton");
            pilot.Tap("SelectButton");
            pilot.Tap("Team_CellView/Boulder");
            // Leaves the window right after the tap; the swap must still go through, which the
            // next wait checks.
            pilot.Back();
            pilot.WaitUntil(() => Team[1] == Zezo);
            pilot.Tap("HeroButton");
            pilot.Tap("Boulder");
            pilot.Tap("JoinButton");
            // Boulder has been offered for the team but no seat was chosen, so the seats still
            // show the team as it was.
            Assert.Equal(["Rocco", "Zezo", "Mochi"], list.dummbyCellview.Transform.Children.Select(icon => icon.Name));
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Assert.Equal([Rocco, Zezo, Mochi], Team);
            // The first team was never selected for a change, so it keeps its three members.
            Assert.Equal([1, 2, 3], Hero_Manager.inst.GetTeamInfo(0)!.TeamMemberHeroIndexList);
            pilot.Tap("HeroButton");
            // The sort button was pressed once in the first flight, and its order must still be
            // set after the restart.
            pilot.WaitForText("Rarest");
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public async Task HeroesNotOwnedAreGreyAndOwnedOnesInColour(int width, int height)
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { InWindow = true, Width = width, Height = height }, static pilot =>
        {
            pilot.ToLobby();
            pilot.Tap("HeroButton");
            pilot.WaitFor<UI_Window_HeroList>();
            // Gives the portraits time to appear before the pixels are read.
            pilot.Wait(1);
            double owned = MeanSaturation(pilot, isMine: true);
            double firstUnowned = MeanSaturation(pilot, isMine: false);
            pilot.Screenshot("heroes-owned");
            // Scrolls the list with the pointer over it, so that the second measurement takes in
            // cards further along.
            pilot.Wheel(Screen.Size * new Vector2(0.3f, 0.6f), -12);
            pilot.Wait(1);
            double unowned = MeanSaturation(pilot, isMine: false);
            pilot.Screenshot("heroes-not-owned");

            Assert.True(owned > 0.15 && unowned < 0.05 && firstUnowned < 0.05, $"Owned portraits {owned:0.00}, others {firstUnowned:0.00} then {unowned:0.00}.");
        });
    }

    [Fact]
    public async Task AHeroThatCantJoinTheTeamHasAGreyButtonThatSaysWhy()
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { InWindow = true }, static pilot =>
        {
            pilot.ToLobby();
            pilot.Tap("HeroButton");
            Button join = pilot.WaitFor<UI_Window_HeroList>().HeroInfoUI.Button_TeamSetting;
            pilot.Tap("Boulder");
            pilot.Wait(0.5f);
            // Captured before the button is clicked, so that no message can lie over it in the
            // picture.
            Texture picture = pilot.Window!.Capture();
            double gold = Warmth(picture, join.Rect.ScreenBounds);
            // The pilot taps only what can be used, so the click goes to where the button is drawn.
            pilot.TapAt(join.Rect.ScreenBounds.Center);
            pilot.WaitForText(Texts.Get("UI_HeroList_NotOwned"));
            // The same button now has another reason to be off: Boulder isn't owned, while Rocco
            // is in the team already.
            pilot.Tap("Rocco");
            pilot.TapAt(join.Rect.ScreenBounds.Center);
            pilot.WaitForText(Texts.Get("UI_HeroList_InTeam"));

            Assert.True(gold < 0.05, $"The button that can't be used is as gold as {gold:0.00}.");
        });
    }

    [Fact]
    public async Task AnUpgradeIsPreviewedThenPaidForOnce()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { Heroes = [Boulder], PowerPointsPerHero = 45, Balances = { [eItemType.Coin] = 500 } });
            pilot.Tap("HeroButton");
            pilot.Tap("Boulder");
            pilot.Tap("JoinButton");
            pilot.WaitForText(Texts.Get("Error_Msg_08"));
            pilot.Tap("Rocco");
            pilot.Tap("DetailButton");
            var detail = pilot.WaitFor<UI_Window_HeroDetail>();

            // The first press only shows what the upgrade would add, marked by "(+"; a second
            // press buys.
            pilot.Tap("UpgradeButton");
            Assert.Contains("(+", detail.Text_Hp.Text);
            Assert.Contains("(+", detail.Text_ActiveSkill[0].Text);
            pilot.Screenshot("upgrade-preview");
            // A tap on the window itself, away from the button, takes the preview back.
            pilot.Tap(detail);
            Assert.DoesNotContain("(+", detail.Text_Hp.Text);

            // Presses that come before the answer, with a click beside the button between them, must not buy again.
            for (int i = 0; i < 4; i++)
            {
                // One press for the preview and one to buy, and the click below resets the preview
                // so that the next round could buy again. Of the four rounds only one may count.
                detail.Button_PowerLevelUp.Press();
                detail.Button_PowerLevelUp.Press();
                detail.OnPointerClick(default!);
            }

            pilot.WaitForText("Power 2");
            var model = UI_Manager.inst.ModelCamera.InfoHeroView!;
            // The win motion has to start and then give way to idling; waiting for idle alone
            // could succeed before the motion has begun.
            pilot.WaitUntil(() => model.NowState == eHeroAnimationType.WinMotion);
            pilot.WaitUntil(() => model.NowState == eHeroAnimationType.Idle);
            pilot.WaitForServerBalances();
            // Exactly one price, that of the step from level 1, may be gone from the 500 coins on
            // the server.
            Assert.Equal(500 - ExcelData_Manager.inst.GetCharacterStateData(Rocco, 1)!.RequireCoin, pilot.ServerBalance(eItemType.Coin));

            pilot.Tap("UpgradeButton");
            pilot.Tap("UpgradeButton");
            pilot.WaitForText(Texts.Get("UI_HeroSelect_04"));
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            pilot.WaitForServerBalances();
            // The level comes from a new start of the game, so the upgrade was kept and not just
            // shown.
            Assert.Equal(2, RoccosLevel);
        });
    }

    [Fact]
    public async Task TooFewCoinsOrNoServerGiveAMessageAndLeaveTheScreensUsable()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            // There are points enough for an upgrade but a single coin, so the second press leads
            // to the offer to visit the shop.
            pilot.ToLobby(new Career { PowerPointsPerHero = 45, Balances = { [eItemType.Coin] = 1 } });
            pilot.Tap("HeroButton");
            pilot.Tap("DetailButton");
            pilot.Tap("UpgradeButton");
            pilot.Tap("UpgradeButton");
            pilot.TapText(Texts.Get("UI_GoShop_02"));

            pilot.StopServer();
            pilot.Tap("UpgradeButton");
            pilot.Tap("UpgradeButton");
            pilot.WaitForText("isn't answering");
            // After the failure the button must work again, and the level must not have been
            // raised ahead of an answer.
            Assert.True(pilot.WaitFor<UI_Window_HeroDetail>().Button_PowerLevelUp.Interactable);
            Assert.Equal(1, RoccosLevel);

            pilot.Back();
            pilot.Tap("Team3");
            var tabs = pilot.WaitFor<UI_Window_HeroList>().ToggleGroupObj.AllInChildren<Toggle>();
            // Without a server the change to the third team can't be made, so the first tab is on
            // again and the third is off but can be tapped.
            pilot.WaitUntil(() => tabs[0].IsOn && tabs[2] is { IsOn: false, Interactable: true });
        });
    }

    [Fact]
    public async Task EveryHeroShowsItsSkillsAndVideosOwnedOrNotAndTheTopLevelCannotBeRaised()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { HeroLevel = HeroData.MaxPowerLevel });
            pilot.Tap("HeroButton");
            pilot.Tap("DetailButton");
            var detail = pilot.WaitFor<UI_Window_HeroDetail>();
            Assert.Equal("MAX", detail.Text_PowerLevelValue.Text);
            Assert.False(detail.Button_PowerLevelUp.Interactable);

            foreach (var hero in Hero_Manager.inst.GetAllHeroList())
            {
                // Sets the window directly instead of going through the list, so that heroes that
                // aren't owned are covered as well.
                detail.SetDetailInfo(hero, null);
                UI_Manager.inst.InfoModelCameraView(hero.HeroIndex, 0);
                // A limit of zero means that the hero has no shot text to show.
                Assert.Equal(hero.StateData!.ShotPowerLimit != 0, detail.Text_Shoot.SceneObject.IsActive);
                Assert.InRange(Contrast(detail.Text_ChracterName.Color, WindowNavy), ReadableContrast, double.MaxValue);
                pilot.Screenshot($"hero-{hero.HeroIndex:00}");
                // A collection expression has no type of its own, so foreach needs the cast.
                foreach (string skill in (string[])["ActiveSkill", "PassiveSkill"])
                {
                    pilot.Tap($"{skill}/SkillButton");
                    var popup = pilot.WaitFor<UI_Popup_SkillVideo>();
                    // These characters belong to placeholders and markup in the source text; one
                    // left over would mean that a value wasn't filled in.
                    Assert.DoesNotMatch(@"[@#\[]", popup.SkillInfoText.Text);
                    Assert.True(popup.MediaView.IsPlaying);
                    pilot.Tap("CloseButton");
                    Assert.False(popup.MediaView.IsPlaying);
                }
            }

            // Points the game at a folder without the videos: the popup must still open and close,
            // with nothing playing.
            Device.StreamingFolder = Device.DataFolder;
            pilot.Tap("SkillButton");
            Assert.False(pilot.WaitFor<UI_Popup_SkillVideo>().MediaView.IsPlaying);
            pilot.Tap("CloseButton");
        });
    }

    /// <summary>How far apart two colours are in lightness, from 1 (the same) to 21 (black and white).</summary>
    private static double Contrast(Color a, Color b)
    {
        (double lighter, double darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        // The lighter colour is on top whichever way round the two are given. White on black gives
        // 1.05 / 0.05 = 21, and equal colours give 1.
        return (lighter + 0.05) / (darker + 0.05);

        static double Luminance(Color c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

        // Undoes the sRGB curve, because luminance adds up only in linear light: a channel of 0.5
        // becomes about 0.21. Channels run from 0 to 1.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    /// <summary>How colourful, on the screen, the portraits are of the whole cards that show owned or not-owned heroes.</summary>
    private static double MeanSaturation(Pilot pilot, bool isMine)
    {
        Texture picture = pilot.Window!.Capture();
        var window = new Rect(0, 0, picture.Width, picture.Height);
        List<double> saturations = [];
        // A card without hero data compares as null, which equals neither true nor false, so it is
        // left out of both groups.
        foreach (var card in Scenes.FindComponents<UI_Layer_HeroIcon>().Where(card => card.heroData?.IsMine == isMine))
        {
            // A card scrolled out of its list still lies in the window, under whatever the list's clip lets show there.
            Rect bounds = ((UiRect)card.HeroIconImage.Transform).ScreenBounds;
            // A card outside any scroll area is measured against the whole window.
            Rect shown = card.SceneObject.FindInParents<ScrollArea>() is { } list ? list.Rect.ScreenBounds : window;

            // The power level's badge stands over the portrait's corner in its own colour.
            Rect badge = ((UiRect)card.Text_PowerLevel.Transform.Parent!).ScreenBounds;
            // Both opposite corners must lie inside, so cards cut off by the list or the window
            // are skipped. This also keeps the pixel indices below within the picture.
            if (!window.Contains(bounds.Min) || !window.Contains(bounds.Max) || !shown.Contains(bounds.Min) || !shown.Contains(bounds.Max))
            {
                continue;
            }

            saturations.AddRange(Saturations(picture, bounds, badge));
        }

        // With no card to measure, this names the cause before Average would throw on the empty
        // list.
        Assert.NotEmpty(saturations);
        return saturations.Average();
    }

    /// <summary>How much redder than blue an area is on average, from 0 to 1: a gold button is, the grey and the navy around it aren't.</summary>
    private static double Warmth(Texture picture, Rect area)
    {
        List<double> warmths = [];
        for (int y = (int)area.Min.Y; y < (int)area.Max.Y; y += 2)
        {
            for (int x = (int)area.Min.X; x < (int)area.Max.X; x += 2)
            {
                // Four bytes to a pixel, with the rows turned over: in a picture 720 high, y = 0
                // is row 719. The area must lie within the picture.
                int at = (((picture.Height - 1 - y) * picture.Width) + x) * 4;
                // Red less blue, with bluer pixels counted as 0 so that they can't go below it:
                // red 230 and blue 60 give 170 / 255, about 0.67.
                warmths.Add(Math.Max(0, picture.Pixels[at] - picture.Pixels[at + 2]) / 255.0);
            }
        }

        return warmths.Average();
    }

    /// <summary>How far from grey each second pixel of an area is, leaving out those of a piece over it.</summary>
    private static IEnumerable<double> Saturations(Texture picture, Rect area, Rect over)
    {
        for (int y = (int)area.Min.Y; y < (int)area.Max.Y; y += 2)
        {
            for (int x = (int)area.Min.X; x < (int)area.Max.X; x += 2)
            {
                if (over.Contains(new Vector2(x, y)))
                {
                    continue;
                }

                // The picture's rows run down from its top; the screen's run up.
                int at = (((picture.Height - 1 - y) * picture.Width) + x) * 4;
                byte[] rgb = [picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]];
                // The spread between the strongest and weakest channel, relative to the strongest:
                // (200, 150, 100) gives 0.5 and any grey gives 0. Black is set to 0, since 0 / 0
                // would be NaN and spoil the whole average.
                yield return rgb.Max() == 0 ? 0 : (rgb.Max() - rgb.Min()) / (double)rgb.Max();
            }
        }
    }
}
