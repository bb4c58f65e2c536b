/*
 * Builds the two alternative strips along the bottom of the battle screen: the team entries, and
 * the rows of portraits with hit points. TeamList creates the window's arrays, then fills them
 * seat by seat through TeamEntry; IconRows does the same through IconRow. Both take a portrait per
 * hero from PerSlot and cover it with a hidden FallenMark. The strips get their entrance from
 * SlideIn, and the tween is stored so that the window can reach it.
 */
namespace Corvanta.Content;

public static partial class BattleHudRecipe
{
    private const float EntryWidth = 316;
    private const float EntryHeight = 156;
    private const float SlotSize = 88;
    /// <summary>
    /// The second entry starts at 24 + 316 + 16 = 356 from its side of the window, which leaves 16
    /// units between neighbours.
    /// </summary>
    private const float SecondSeat = Edge + EntryWidth + 16;
    private const float SeatBottom = 12;

    /// <summary>How far from the window's left the first team entry reaches.</summary>
    internal const float FirstSeatRight = Edge + EntryWidth;

    private static SceneObject TeamList(UI_Window_InGame hud)
    {
        (Anchor Side, float Inset)[] seats =
            [(Anchor.BottomLeft, Edge), (Anchor.BottomLeft, SecondSeat), (Anchor.BottomRight, Edge), (Anchor.BottomRight, SecondSeat)];
        // One index serves both arrays and the seats: 0 and 1 go inward from the left edge, 2 and
        // 3 inward from the right. The arrays must exist before the query below runs, as it writes
        // their elements.
        hud.TeamListItems = new UI_Battle_TeamListItem[seats.Length];
        hud.TeamSeats = new Transform[seats.Length];
        var panel = Ui.Group("BottomPanelUI", seats.Select((seat, i) =>
            Ui.Group($"Seat{i}", TeamEntry(out hud.TeamListItems[i]).Named($"Team{i}"))
                .At(seat.Side, seat.Inset, SeatBottom, EntryWidth, EntryHeight).As(out hud.TeamSeats[i])));
        var sideButtons = Ui.Row(
            16,
            Ui.IconButton("icon_info").Named("HeroInfoButton").Calls(hud.OnTouch_HeroInfoButton),
            Ui.IconButton("icon_smile", Tone.Purple).Named("EmoticonButton").Calls(hud.OnTouch_EmoticonButton));
        return panel.With(sideButtons.Named("SideButtons").Popping().Hidden().As(out hud.SideButtonGroupObj))
            .With(SlideIn(-EntryHeight - 80)).As(out hud.BottomPanelTween);
    }

    /// <summary>
    /// The entry's arrays are made at full length first, because the portraits are written into
    /// them slot by slot. A touch on a portrait passes its slot number to OnTouch_HeroIcon.
    /// SideButtonGroup starts out empty; it begins 108 above the tile and is 96 high, so 12 units
    /// stay free between them.
    /// </summary>
    private static SceneObject TeamEntry(out UI_Battle_TeamListItem item)
    {
        const int slots = TeamInfo.SlotCount;
        var entry = item = new UI_Battle_TeamListItem
        {
            HeroIconImages = new Image[slots],
            IconOutlineImages = new Image[slots],
            BlockImages = new Image[slots],
        };
        var icons = PerSlot(slot => Portrait(SlotSize, out entry.HeroIconImages[slot]).Named($"Hero{slot}").With(
                FallenMark().As(out entry.BlockImages[slot]),
                Ui.Outline(Palette.Gold).Hidden().As(out entry.IconOutlineImages[slot]))
            .Calls(entry.OnTouch_HeroIcon, slot));
        return Ui.Tile(
                TolvaneColor.MyTeamColor,
                Ui.Label(30).OneLine().Across(Anchor.Top, 7, 40, 20, 20).As(out entry.UserNameText),
                Ui.Row(10, icons).Named("Heroes").Across(Anchor.Bottom, 20, SlotSize).As(out entry.HeroIconGroup),
                Ui.Group("SideButtonGroup").Across(Anchor.Top, -108, 96).As(out entry.SideButtonGroup))
            .Sized(EntryWidth, EntryHeight).Blocking().As(out entry.ItemBackGroundImage).With(entry);
    }

    private static SceneObject FallenMark() => Ui.Round(Palette.Ink.WithAlpha(0.72f), Ui.Icon("hud_fallen", 64)).Named("Fallen").Hidden();

    /// <summary>The rows with hit points stay hidden until <see cref="UI_Window_InGame.HeroIconSetting"/> hands them out.</summary>
    private static SceneObject IconRows(UI_Window_InGame hud)
    {
        hud.MyTemaIconSet = new UIEntry_HeroSelectIconTeam[2];
        hud.EnemyIconSet = new UIEntry_HeroSelectIconTeam[2];
        // Both rows of a side get the same position, so two shown together would cover each other.
        return Ui.Group("IconRows", Enumerable.Range(0, 2).SelectMany(i => new[]
        {
            IconRow(out hud.MyTemaIconSet[i]).At(Anchor.BottomLeft, Edge, Edge),
            IconRow(out hud.EnemyIconSet[i]).At(Anchor.BottomRight, Edge, Edge),
        }));
    }

    private static SceneObject IconRow(out UIEntry_HeroSelectIconTeam team)
    {
        var row = team = new UIEntry_HeroSelectIconTeam { SelectHeroIcon = new UIEntry_HeroSelectIcon[TeamInfo.SlotCount] };
        var icons = PerSlot(slot =>
        {
            var icon = row.SelectHeroIcon[slot] = new UIEntry_HeroSelectIcon();
            return Portrait(SlotSize, out icon.HeroIcon).With(
                    FallenMark().As(out icon.Block),
                    Ui.Bar(Palette.Green, SlotSize, 24).At(Anchor.Bottom, 0, -12).As(out icon.HPProgressBar))
                .With(icon).Calls(icon.OnClick_HeroSelectButton);
        });
        // The start is 156 units down, more than the 24 + 88 = 112 that a row's top stands above
        // the window's bottom, so the portraits come in from outside the window.
        return Ui.Row(10, icons).Named("IconRow").Sized(EntryWidth, SlotSize).With(SlideIn(-EntryHeight), row)
            .As(out row.HeroPanelTween).Hidden();
    }

    private static TweenAnimation SlideIn(float fromY) => new() { Kind = TweenKind.Move, From = new Vector3(0, fromY, 0), Seconds = 0.3f };
}
