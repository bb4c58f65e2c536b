/*
 * Registers the lobby's scene and templates and assembles the home screen as a tree of scene
 * objects. Home creates one UI_Window_MainLobby first and passes it to the section builders, which
 * bind their buttons to its handlers and store the parts it needs in its fields through As(out
 * ...). That shared object is what ties the sections together, so dropping a section from the tree
 * also leaves its fields unset. Once the sections exist, Home gathers the notification markers
 * from the tree and attaches the screen object to the root.
 */
namespace Corvanta.Content;

/// <summary>The lobby: its scene, its sky and its home screen.</summary>
internal sealed partial class HomeRecipe : IRecipeBook
{
    private const float BarHeight = 152;
    /// <summary>
    /// Offset of the team picture from the middle of the window, where negative is down. The touch
    /// areas and info bars are children of the picture, so they move along when this changes.
    /// </summary>
    private const float TeamY = -96;

    // Near enough the feet that the middle hero's bar, which stands lowest, keeps above the bottom row as it bobs.
    private const float BarBelowFeet = 92;

    /// <summary>
    /// Under this width the top row has no room for the medal gauge between the profile and the currencies, so it goes under
    /// the profile, and the menu on the left steps down below its claim tile.
    /// </summary>
    public const float NarrowWidth = 1800;

    /// <summary>Where the medal gauge stands on a narrow screen, under the profile.</summary>
    public const float NarrowGaugeY = 140;

    /// <summary>
    /// MedalGauge keeps 104 free on the left for the medal and 100 on the right for the reward, so
    /// this width leaves the bar 432 - 104 - 100 = 228.
    /// </summary>
    public const float GaugeWidth = 432;

    /// <summary>How far from the left the medal gauge's claim tile reaches on a wide screen.</summary>
    public const float ClaimRight = GaugeX + ClaimWidth;

    /// <summary>
    /// The claim tile starts at the gauge's own left edge, so ClaimRight is 472 + 272 = 744. Moving
    /// the gauge moves that limit too.
    /// </summary>
    private const float GaugeX = 472;
    private const float ClaimWidth = 272;

    /// <summary>
    /// Takes the left menu from 36 above the middle to 36 - 100 = -64, below it, on a narrow
    /// screen.
    /// </summary>
    private const float NarrowMenuDrop = 100;

    /// <summary>
    /// Passes builders as delegates, so the trees are described here but put together by the
    /// methods below.
    /// </summary>
    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(SceneNames.MainLobby, () => [Ui.Canvas("Lobby").With(new Scene_MainLobby())]);
        catalogue.Template(TemplatePaths.OfInterface(ScreenTemplates.MainLobby), Home);
        catalogue.Template(TemplatePaths.OfInterface(ScreenTemplates.LobbyBackground), Background);
        // The path ends in the type's own name, so renaming UI_TweenMoveItem also changes the path
        // under which this template is found.
        catalogue.Template(TemplatePaths.UiEtcFolder + nameof(UI_TweenMoveItem), () => Ui.Icon(null, 80).With(new UI_TweenMoveItem()));
    }

    /// <summary>The child "Image" is the emblem that shows behind windows without a ground of their own.</summary>
    private static SceneObject Background() =>
        Ui.Sky().With(Ui.Icon("icon_crown", 560).Named("Image").Tinted(Color.White.WithAlpha(0.12f)).Hidden());

    private static SceneObject Home()
    {
        // One entry for each value of the enum. Team fills the entries from 0 to
        // TeamInfo.SlotCount - 1, so the enum needs at least that many values or the fill runs
        // past the end of the array.
        int flightStarts = Enum.GetValues<UI_Window_MainLobby.eTweenStartPos>().Length;
        var home = new UI_Window_MainLobby { BootyPositionObj = new SceneObject[flightStarts] };
        // The profile ends at 20 + 104 = 124 from the top, so the narrow gauge at 140 stands 16
        // below it. The arguments run in order, and each builder fills its fields of home as it
        // runs.
        SceneObject root = Ui.Group(
            "Home",
            Team(home),
            Profile(home).At(Anchor.TopLeft, Ui.Margin, 20),
            MedalGauge(home).At(Anchor.TopLeft, GaugeX, 20).AtWhenNarrow(NarrowWidth, Anchor.TopLeft, Ui.Margin, NarrowGaugeY),
            LeftMenu(home).At(Anchor.Left, Ui.Margin, 36, 168, 520).AtWhenNarrow(NarrowWidth, Anchor.Left, Ui.Margin, 36 - NarrowMenuDrop),
            RightMenu(home).At(Anchor.Right, Ui.Margin, 126, 168, 340),
            BottomRow(home),
            Ui.IconButton("icon_menu", Tone.Navy).Named("OptionButton").At(Anchor.TopRight, Ui.Margin, 16, 112, 96)
                .Calls(home.OnClick_OptionButton).With(Ui.Marker(eNotiContentKey.Max).As(out home.OptionNoti)),
            Drawer(home),
            Ui.Group("BootyRoot").As(out home.BootyRoot),
            AccountRecipes.Nickname(out home.NicknamePopup).Hidden());
        // Has to follow the building of the tree, since it searches the finished tree and compares
        // with two fields set on the way. Passing true brings in markers under hidden objects as
        // well. The shop's and the option button's markers are left out of the group and stay
        // reachable through their own fields.
        home.NotiGrop = [.. root.AllInChildren<UIEntry_NotiObject>(true).Except([home.ShopNoti, home.OptionNoti])];
        return root.With(home);
    }

    /// <summary>
    /// Builds the picture of the heroes and lays a touch area and an info bar over each slot. The
    /// view has the size of the studio's picture, so positions worked out for the lobby camera
    /// serve as offsets from its centre without scaling.
    /// </summary>
    private static SceneObject Team(UI_Window_MainLobby home)
    {
        Vector2 size = ModelStudioRecipe.LobbyPictureSize;
        // Low enough that the heads stay under the announcement banner as the heroes cheer, and no lower, so that the island
        // still fills the middle of the window.
        SceneObject team = Ui.View().Named("Team").At(Anchor.Centre, 0, TeamY, size.X, size.Y).Bobbing(10, 2.6f)
            .As(out home.ModelRanderImage);
        // The array must exist before the loop, because As(out ...) writes straight into its
        // elements.
        home.HeroInfoBars = new LobbyHeroInfoBar[TeamInfo.SlotCount];
        // AboveLobbyHero looks the slot up among the studio's three lobby spots, so SlotCount must
        // not exceed 3.
        for (int slot = 0; slot < TeamInfo.SlotCount; slot++)
        {
            // A point 1.2 above the ground centres the touch area on the body, while height 0
            // gives the feet from which the bar hangs.
            Vector2 chest = ModelStudioRecipe.AboveLobbyHero(slot, 1.2f);
            Vector2 feet = ModelStudioRecipe.AboveLobbyHero(slot, 0);
            // Touching a hero calls the same handler as the Heroes button. The info bar is stored
            // twice: as the slot's bar and as a position in BootyPositionObj.
            team.With(
                Ui.Group($"Hero{slot}").At(Anchor.Centre, chest.X, chest.Y, 300, 380).Calls(home.OnClick_ChracterMenuButton),
                Ui.HeroInfoBar().At(Anchor.Centre, feet.X - 8, feet.Y - BarBelowFeet)
                    .As(out home.HeroInfoBars[slot]).As(out home.BootyPositionObj[slot]));
        }

        return team;
    }

    /// <summary>
    /// The name begins at 128, which is 16 past the 112 wide picture tile. The icon has no picture
    /// yet and is handed to home.UserIcon.
    /// </summary>
    private static SceneObject Profile(UI_Window_MainLobby home) => Ui.Button(
        Tone.Navy,
        Ui.Tile(Palette.SkyTop, Ui.Icon(null, 96).At(Anchor.Bottom, 0, 12).As(out home.UserIcon)).At(Anchor.Left, 0, 0, 112, 112),
        Ui.Label(40).OneLine().Aligned(Anchor.Left).Fill(128, 8, 20, 8 + Ui.Lip).As(out home.m_NicName))
        .Named("UserIconButton").Sized(408, 104).Calls(home.OnClick_UserIconButton);

    /// <summary>
    /// Builds the gauge without a position, which the caller has to give, and overwrites the medal
    /// fields of the home object it receives.
    /// </summary>
    public static SceneObject MedalGauge(UI_Window_MainLobby home)
    {
        // Starts hidden. At -88 with a height of 84 it hangs below the button with a gap of 4,
        // outside the button's own 104.
        SceneObject claim = Ui.Tile(
            Palette.Green,
            Ui.Icon(null, 72).At(Anchor.Left, 12, 4).As(out home.ReceivableRewardIconImage).Pulsing(0.18f, 0.4f),
            Ui.Text("UI_Lobby_Claim", 32).OneLine().Fill(88, 0, 16, Ui.Lip));
        return Ui.Button(
            Tone.Navy,
            Ui.Label(40, "0").Tinted(Palette.Gold).OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 10, 44, 108, 104)
                .As(out home.m_MedalCount),
            Ui.Bar(Palette.Medal).Across(Anchor.Bottom, 20, 28, 104, 100).As(out home.MedalProgressBar),
            Ui.Icon("icon_medal", 104).At(Anchor.Left, -4, 4).Pivoted().As(out home.MedalImageObj),
            Ui.Icon(null, 80).At(Anchor.Right, 14, 4).As(out home.GoalRewardImage),
            claim.Named("Claim").At(Anchor.BottomLeft, 0, -88, ClaimWidth, 84).Blocking().Hidden())
            .Named("MedalButton").Sized(GaugeWidth, 104).Calls(home.OnClick_MedalInfoButton);
    }

    /// <summary>
    /// The shop's marker gets a field of its own because Home leaves it out of the common group,
    /// while those of heroes and friends are found by the search there.
    /// </summary>
    private static SceneObject LeftMenu(UI_Window_MainLobby home) => Ui.Column(
        24,
        Ui.MenuButton("icon_shop", "UI_Lobby_Shop", Tone.Purple).Named("ShopButton").Calls(home.OnClick_ShopButton)
            .With(Ui.Marker(eNotiContentKey.Shop).As(out home.ShopNoti)),
        Ui.MenuButton("icon_heroes", "UI_Lobby_Heroes").Named("HeroButton").Calls(home.OnClick_ChracterMenuButton)
            .With(Ui.Marker(eNotiContentKey.Hero), UpgradeHint().As(out home.CommentObj)),
        Ui.MenuButton("icon_friends", "UI_Lobby_Friends").Named("SocialButton").Calls(home.OnClick_SocialButton)
            .With(Ui.Marker(eNotiContentKey.Friend)));

    /// <summary>
    /// Belongs to the hero button and moves with it. Its right edge lies 280 beyond the button's
    /// and it is 244 wide, so it begins 36 to the right of the button, which leaves room for the
    /// tail and the sway of 14.
    /// </summary>
    private static SceneObject UpgradeHint() => Ui.Picture(
        "kit_bubble",
        Ui.Picture("kit_bubble_tail").At(Anchor.Left, -31, 0, 48, 32).Pivoted().Turned(-90),
        Ui.Text("UI_Lobby_FirstUpgrade", TextSize.Small).Inked().Fill(16))
        .Named("UpgradeHint").At(Anchor.Right, -280, 0, 244, 112)
        .With(TweenAnimation.Sway(TweenKind.Move, Vector3.Zero, new Vector3(14, 0, 0), 0.5f)).Hidden();

    private static SceneObject RightMenu(UI_Window_MainLobby home) => Ui.Column(
        24,
        Ui.MenuButton("icon_mail", "UI_Lobby_Mail").Named("MailButton").Calls(home.OnClick_MailBoxButton)
            .With(Ui.Marker(eNotiContentKey.MailBox)),
        Ui.MenuButton("icon_ranking", "UI_Lobby_Ranking").Named("RankButton").Calls(home.OnClick_RankInfoButton));

    /// <summary>
    /// Opens under the option button, which ends at 16 + 96 = 112, so 124 leaves a gap of 12. Its
    /// profile and medal road buttons share their handlers with the profile and the gauge in the
    /// top row, so a change to either handler affects both places.
    /// </summary>
    private static SceneObject Drawer(UI_Window_MainLobby home) => Ui.Panel(Ui.Column(
        12,
        Ui.Button("UI_Lobby_Settings", Tone.Blue, 336, icon: "icon_settings").Named("SetupButton").Calls(home.OnClick_SetupButton),
        Ui.Button("UI_Lobby_Profile", Tone.Blue, 336, icon: "icon_user").Named("ProfileButton").Calls(home.OnClick_UserIconButton),
        Ui.Button("UI_MedalRoad_Title", Tone.Blue, 336, icon: "icon_medal").Named("RoadButton").Calls(home.OnClick_MedalInfoButton),
        Ui.Button("UI_Quest_Title", Tone.Blue, 336, icon: "icon_quest").Named("QuestsButton").Calls(home.OnClick_QuestButton),
        Ui.Button("UI_Chat_Title", Tone.Blue, 336, icon: "icon_chat").Named("ChatButton").Calls(home.OnClick_ChatButton))
        .Fill(0, 0, 0, Ui.Lip))
        .Named("Drawer").At(Anchor.TopRight, 24, 124, 384, 624).With(TweenAnimation.PopIn(0.2f)).Hidden().As(out home.OptionObject);
}
