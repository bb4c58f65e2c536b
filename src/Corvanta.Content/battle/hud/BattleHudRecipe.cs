/*
 * Builds the whole interface over a battle as one hidden tree and hands out the UI_Window_InGame
 * that drives it. Hud creates the window object first and passes it to the helpers, which store
 * their pieces in its fields and bind buttons to its methods. Most pieces start hidden and wait
 * for the window to show them. Portrait and PerSlot are shared with the team lists and the
 * introduction.
 */
namespace Corvanta.Content;

/// <summary>The interface over a battle. The field stays clear: the clock is at the top, the teams are along the bottom.</summary>
public static partial class BattleHudRecipe
{
    /// <summary>
    /// Margin to the window's border for the clock, the corner buttons, the pickers, the team seats
    /// and the icon rows; FirstSeatRight is derived from it as well, so a change moves them
    /// together.
    /// </summary>
    private const float Edge = 24;
    private const float BannerWidth = 500;
    /// <summary>
    /// The turn texts and both warnings share this top, so two of them shown at once would overlap.
    /// </summary>
    private const float TurnTextTop = 100;
    private const float TurnEndHeight = 132;

    public static SceneObject Hud(out UI_Window_InGame window)
    {
        var hud = window = new UI_Window_InGame();
        // The order of the children is the order of the layers, from back to front. The
        // screen-wide touch catcher therefore comes before the pickers and the hero panel, which
        // stay usable above it, while NoTouch comes after them and covers them. The start and end
        // banners follow NoTouch and are not dimmed by it.
        return Ui.Group(
            "InGameUI",
            Ui.Group("Bubbles", EmoticonBubble(out hud.EmoticonBubble), MessageBubble(out hud.SimpleMsgBubble)).As(out hud.BubbleCloneRoot),
            ControlMarker().As(out hud.ControllHeroViewObj),
            Ui.Group("TopPanelUI", TurnClock(hud), DropCounter(hud)),
            TurnEndButton(hud),
            TeamList(hud),
            IconRows(hud),
            Announcements(hud),
            Ui.Box(Palette.Ink.WithAlpha(0.3f)).Named("CheckScreenTouch").Calls(hud.OnTouch_Screen).Sounds(GameSounds.Back)
                .Set<Button>(button => button.Reacts = false).Hidden().As(out hud.CheckScreenTouchObj),
            EmoticonPicker(hud),
            MessagePicker(hud),
            BattleHeroPanelRecipe.Create(out hud.HeroInfoUI),
            Ui.Dim(0.35f).Named("NoTouch").Hidden().As(out hud.NoTouchImagePanel),
            StartBanner().As(out hud.StartText),
            Ui.Picture("UI01_WIN_Im", Ui.Label(104).OneLine().At(Anchor.Bottom, 0, 46, 640, 136)).Named("EndText")
                .At(Anchor.Centre, 0, 60, 900, 470).Hidden().As(out hud.EndText))
            .With(new CanvasGroup(), hud).Hidden();
    }

    /// <summary>
    /// The bar's own animation is switched off, so a new value shows at once. The gauge image is
    /// taken from the object that holds the BarFillView, not from the bar's root, which is what
    /// TimeProgressBar refers to.
    /// </summary>
    private static SceneObject TurnClock(UI_Window_InGame hud) => Ui.Group(
        "TurnClock",
        Ui.Bar(TolvaneColor.TimeGaugeColor, 680, 44).As(out hud.TimeProgressBar).Set<AnimatedProgressBar>(bar => bar.animateBar = false)
            .Set<BarFillView>(fill => fill.SceneObject.As(out hud.TimeGaugeImage)),
        Ui.Icon("icon_clock", 84).At(Anchor.Left, -52)).At(Anchor.Top, 20, Edge, 680, 84);

    /// <summary>
    /// The button starts out not interactable, and its white disabled tint keeps it from looking
    /// greyed out. The label with the "0" is not stored in a field; the window gets the button
    /// alone.
    /// </summary>
    private static SceneObject DropCounter(UI_Window_InGame hud) => Ui.Button(
            Tone.Navy,
            Ui.Label(TextSize.Large, "0").OneLine().Fill(96, 8, 12, 8 + Ui.Lip),
            Ui.Icon("hud_crumble", 76).At(Anchor.Left, 16, 4))
        .Named("MapDropCheckButton").At(Anchor.TopLeft, Edge, Edge, 184, 96).Calls(hud.OnTouch_MapDropCheckButton)
        .Set<Button>(button => (button.Interactable, button.DisabledTint) = (false, Color.White)).As(out hud.MapDropCheckButton);

    private static SceneObject TurnEndButton(UI_Window_InGame hud) => Ui.MenuButton("hud_skip", "UI_InGame_06", Tone.Blue, 168, TurnEndHeight)
        .Named("TurnEndButton").At(Anchor.TopRight, Edge, Edge).Calls(hud.OnTouch_TurnEndButton).Hidden().As(out hud.TurnEndButton);

    /// <summary>
    /// The clearance runs from the top of the turn texts to 8 units below the dialog banner's
    /// bottom edge. Since it is computed from TurnTextTop, it follows when that value changes.
    /// MyTurnText has a fixed text key, while OtherTurnText has an empty label for the window to
    /// fill.
    /// </summary>
    private static SceneObject Announcements(UI_Window_InGame hud) => Ui.Group(
        "Announcements",
        Ui.Ribbon(TolvaneColor.MyTeamColor, Ui.Text("UI_InGame_02", 48)).Named("MyTurnText").At(Anchor.Top, 0, TurnTextTop, BannerWidth, 96)
            .Pivoted().Hidden().As(out hud.MyTurnText),
        Ui.Ribbon(Palette.Cream, Ui.Label(44)).Named("OtherTurnText").At(Anchor.Top, 0, TurnTextTop, BannerWidth + 120, 96)
            .Pivoted().Hidden().As(out hud.OhterPlayerTurnText),
        Warning(Palette.Red, out hud.WarningRedText),
        Warning(Color.Hex("#A24BFF"), out hud.WarningPurpleText))
        .With(new BannerClearance { Distance = DialogBook.BannerBottom - TurnTextTop + 8 });

    /// <summary>In the turn texts' place: the field leaves room for one banner at a time, and they take turns.</summary>
    private static SceneObject Warning(Color color, out Label text) => Ui.Tile(
            color,
            Ui.Label().OneLine().Fill(112, 8, 28, 8 + Ui.Lip).As(out text),
            Ui.Icon("icon_warning", 72).At(Anchor.Left, 24, 4))
        .Named("Warning").At(Anchor.Top, 0, TurnTextTop, 800, 96).Pivoted().Hidden();

    /// <summary>
    /// Scaled by 1.6, the ribbon of 500 is 800 wide, the full width of the group.
    /// </summary>
    private static SceneObject StartBanner() => Ui.Group(
        "StartText",
        Ui.Icon("icon_battle", 240).At(Anchor.Centre, 0, 160),
        Ui.Ribbon(Palette.Gold, Ui.Text("UI_InGame_01", 64)).Sized(500, 112).Scaled(1.6f)).Sized(800, 400).Hidden();

    /// <summary>
    /// The text is hidden separately from the marker, so showing the marker leaves it hidden until
    /// it is switched on itself.
    /// </summary>
    private static SceneObject ControlMarker() => Ui.Group(
        "ControlMarker",
        Ui.Icon("hud_marker", 104).Bobbing(20, 0.4f),
        Ui.Text("UI_InGame_07", TextSize.Large).Named("ControllText").At(Anchor.Centre, 0, 96, 320, 64).Hidden()).Sized(104, 104).Hidden();

    /// <summary>A hero's portrait in its hollow.</summary>
    private static SceneObject Portrait(float size, out Image icon) =>
        Ui.Inset(Ui.Icon(null, size - 8).As(out icon)).Named("Portrait").Sized(size, size);

    /// <summary>One piece for each hero of a team.</summary>
    private static SceneObject[] PerSlot(Func<int, SceneObject> piece) => [.. Enumerable.Range(0, TeamInfo.SlotCount).Select(piece)];
}
