/*
 * Builds the scenes in which a player picks a map, sees the chosen one and waits for opponents.
 * The catalogue gets MapList and Matching as builders, while LobbyButton is there for other layout
 * code to call directly. Each of the three first creates its view object, then passes the view's
 * fields to the layout as out arguments and its methods as click handlers. ChosenMapView serves
 * both the lobby's button and the waiting screen.
 */
namespace Corvanta.Content;

/// <summary>The map list, the lobby's button for it, and the wait for opponents on the chosen map.</summary>
internal sealed class MapRecipes : IRecipeBook
{
    private const float ThumbnailWidth = 320;
    private const float ThumbnailHeight = 180;
    /// <summary>
    /// Where a row's words start: the picture ends at 20 + 320 = 340, so 376 leaves a gap of 36.
    /// The mode chip and the token line add their own offsets to this, so a wider thumbnail moves
    /// them too.
    /// </summary>
    private const float TextLeft = ThumbnailWidth + 56;
    private const float ActionWidth = 380;

    // The list is this wide where the window has room, and takes the whole body where it hasn't.
    private const float ListWidth = 1440;

    public void Register(Catalogue catalogue)
    {
        catalogue.Template(ScreenTemplates.PathOf(eUI.MapList), MapList);
        catalogue.Template(ScreenTemplates.PathOf(eUI.Matching), Matching);
    }

    /// <summary>The lobby's button for the map list; on a canvas narrower than <paramref name="narrowBelow"/> it is <paramref name="narrowWidth"/> wide, with a smaller picture.</summary>
    public static SceneObject LobbyButton(float width, float height, float narrowBelow, float narrowWidth)
    {
        var view = new ChosenMapView();
        // The narrow button keeps about as much room for the words beside its smaller picture; a long map name wraps.
        const float NarrowTextLeft = 136;
        // The words start just past the picture: 16 + 168 = 184 against 192, and when narrow 12 +
        // 112 = 124 against 136. Change a picture's size and its text offset together.
        return Ui.Button(
                Tone.Navy,
                Thumbnail(168, 116, out view.Thumbnail).At(Anchor.Left, 16, Ui.Lip / 2)
                    .AtWhenNarrow(narrowBelow, Anchor.Left, 12, Ui.Lip / 2, 112, 80),
                Ui.Label(TextSize.Large).Tinted(Palette.Gold).OneLine().Across(Anchor.Top, 16, 52, 192, 16)
                    .WhenNarrow(narrowBelow, narrow => narrow.Across(Anchor.Top, 16, 52, NarrowTextLeft, 12)).As(out view.Mode),
                Ui.Label(TextSize.Small).Across(Anchor.Bottom, 20, 62, 192, 16)
                    .WhenNarrow(narrowBelow, narrow => narrow.Across(Anchor.Bottom, 20, 62, NarrowTextLeft, 12)).As(out view.MapName),
                Ui.Pill(Palette.Blue, Ui.Icon("icon_swap", 40)).At(Anchor.TopRight, -8, -20, 60, 60),
                Ui.Badge().At(Anchor.TopLeft, -8, -16).Pulsing(0.15f).As(out view.NewMapMark))
            .Named("MapButton").Sized(width, height).With(view).Calls(view.OnClick_MapList);
    }

    /// <summary>
    /// The ink frame shows as a border of 7, so a 320 by 180 thumbnail leaves 306 by 166 for the
    /// image itself.
    /// </summary>
    private static SceneObject Thumbnail(float width, float height, out Image image) =>
        Ui.Round(Palette.Ink, Ui.Box(Color.White).Fill(7).As(out image)).Named("Thumbnail").Sized(width, height)
            .Set<Image>(frame => frame.PieceScale = 0.6f);

    private static SceneObject MapList()
    {
        var window = new UI_Window_MapList();
        var list = Ui.List(Axis.Vertical, 0, MapRow(out window.MapSelectPrefab)).Down(Anchor.Centre, 0, ListWidth, -8, -16)
            .WhenNarrow(ListWidth + (2 * Ui.Margin), narrow => narrow.Fill(0, -8, 0, -16));
        return Ui.Window(window, "UI_MapSelect_03", Ui.NarrowestBodyWidth, list.As(out window.Scroller));
    }

    /// <summary>
    /// Lays out one row with all its states at once. The select button, the gift button and the
    /// lock put their controls in the same place at the right, so two of them shown together would
    /// overlap. The entry receives the root object of each.
    /// </summary>
    private static SceneObject MapRow(out UIEntry_MapSelect entry)
    {
        var row = entry = new UIEntry_MapSelect();
        return Ui.Cell(row, Ui.Strip(
            Thumbnail(ThumbnailWidth, ThumbnailHeight, out row.SelectMapImage).At(Anchor.Left, 20, Ui.Lip / 2),
            Ui.Label(56).OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 24, 76, TextLeft, ActionWidth + 48).As(out row.SelectMapText),
            Ui.Chip("icon_battle", 200, 60).At(Anchor.BottomLeft, TextLeft + 12, 36).As(out row.SelectMapModText),
            Ui.Group(
                "Select",
                Ui.Row(8, Ui.Icon("icon_token_gold", 64), Ui.Text("UI_MapSelect_05", TextSize.Small).Sized(0, 48).Snug(320))
                    .Packed(Anchor.Left).At(Anchor.BottomLeft, TextLeft + 240, 34, 400, 64).As(out row.GoldTokenIcon),
                Action(Ui.Button("UI_MapSelect_04", Tone.Green, ActionWidth)).Named("SelectButton").Calls(row.OnClick_SelectMap))
                .As(out row.SelectMapObj),
            Action(Ui.Button(null, Tone.Green, ActionWidth, icon: "icon_gift")).Named("OpenButton").Pulsing(0.04f)
                .Calls(row.OnClick_MapOpenReward).As(out row.OpenMapObj).As(out row.OpenMapText),
            Ui.Round(
                    Palette.Ink.WithAlpha(0.5f),
                    Ui.Icon("icon_lock", 112).At(Anchor.Left, 124, 4),
                    Action(Ui.Chip("icon_medal", ActionWidth, 72)).As(out row.LockMapText))
                .Named("Lock").Calls(row.OnClick_MapLock).Set<Button>(button => button.Reacts = false).As(out row.LockMapObj),
            Ui.Group("Chosen", Ui.Outline(Palette.Gold).Fill(-2), Ui.Icon("icon_check", 72).At(Anchor.TopLeft, 8, 4))
                .As(out row.ChosenMark))
            .Fill(4, 4, 4, 4));

        // Shared by the select button, the gift button and the lock's chip, so that they line up.
        // Half a lip upwards centres them on the strip's face instead of its full height.
        static SceneObject Action(SceneObject piece) => piece.At(Anchor.Right, 32, Ui.Lip / 2);
    }

    private static SceneObject Matching()
    {
        var window = new UI_Window_Matching();
        // Unlike the view in LobbyButton, this one gets no NewMapMark from the layout.
        var map = new ChosenMapView();
        // Heights run upwards from the centre: the spinner's row spans 382 to 478, the map panel
        // -148 to 348 and the tip -324 to -188. That leaves gaps of 34 and 40, which a taller
        // panel would eat into.
        return Ui.Group(
            "Window",
            Ui.Sky().Blocking(),
            Ui.Rays(Color.White.WithAlpha(0.45f), 1300).At(Anchor.Centre, 0, 110).Pivoted(),
            Ui.Row(
                24,
                Ui.Icon("spinner", 96).As(out window.LoadingImg),
                Ui.Text("UI_Matching_01", TextSize.Huge).Sized(0, 96).Snug(1200)).At(Anchor.Centre, 0, 430, 1400, 96),
            Ui.Panel(
                    Thumbnail(640, 360, out map.Thumbnail).At(Anchor.Top, 0, 24),
                    Ui.Label(TextSize.Large).OneLine().Aligned(Anchor.Left).Across(Anchor.Bottom, 28, 72, 36, 256).As(out map.MapName),
                    Ui.Chip("icon_battle", 200, 60).At(Anchor.BottomRight, 32, 34).As(out map.Mode))
                .Named("Map").At(Anchor.Centre, 0, 100, 688, 496).With(map).Bobbing(),
            Ui.Card(
                    Ui.Icon("icon_info", 80).At(Anchor.Left, 28, 4),
                    Ui.Label().Inked().Fill(132, 12, 40, 12 + Ui.Lip).As(out window.TipText))
                .Named("Tip").At(Anchor.Centre, 0, -256, 1280, 136),
            Ui.Button("UI_Matching_02", Tone.Red, 360).Named("CancelButton").At(Anchor.Centre, 0, -424).Sounds(GameSounds.Back)
                .Calls(window.OnClick_MatchCancelButton).As(out window.ButtonRoot)).With(window);
    }
}
