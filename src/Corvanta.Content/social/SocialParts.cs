namespace Corvanta.Content;

/// <summary>The pieces that the screens about people share.</summary>
public static class SocialParts
{
    public const float TabHeight = 88;
    public const float Gap = 16;

    /// <summary>Under this canvas width the screens about people narrow their side panels; the threshold leaves room for rounding at 16:9.</summary>
    public const float NarrowWidth = 1900;

    /// <summary>Where a page begins under a row of tabs.</summary>
    public const float UnderTabs = TabHeight + Gap;

    // Where a row's name begins, and how far above the middle it goes in a friend's row in a narrow window.
    private const float NameLeft = 196;
    private const float NameLineY = 20;

    private static readonly Color[] PodiumColors = [Palette.Gold, Color.Hex("#C9D3EA"), Color.Hex("#E08A4C")];

    /// <summary>A framed picture that code fills in.</summary>
    public static SceneObject Avatar(float size, out Image picture) => Ui.Tile(
        Palette.SkyTop,
        Ui.Icon(null, 0).Fill(size * 0.07f, size * 0.05f, size * 0.07f, size * 0.09f).As(out picture)).Named("Avatar").Sized(size, size);

    /// <summary>A row of tabs along the top, each with its two looks in one place.</summary>
    public static SceneObject Tabs(string[] keys, float width, Action<int> choose, out Button[] selected, out Button[] unselected)
    {
        SceneObject row = Ui.Row(Gap).Named("Tabs").Packed(Anchor.Left).Across(Anchor.Top, 0, TabHeight);
        row.With(TabLooks(keys, choose, out selected, out unselected).Select(tab => tab.Sized(width, TabHeight)));
        return row;
    }

    /// <summary>
    /// A row of tabs that share its width, with half a gap at each end, so that it can narrow with its parent; place it with
    /// <see cref="SharedTabsWidth"/>.
    /// </summary>
    public static SceneObject SharedTabs(string[] keys, Action<int> choose, out Button[] selected, out Button[] unselected)
    {
        var tabs = TabLooks(keys, choose, out selected, out unselected);
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Between((float)i / tabs.Length, (float)(i + 1) / tabs.Length, Gap / 2);
        }

        return Ui.Group("Tabs", tabs);
    }

    /// <summary>The width of shared tabs that are each <paramref name="width"/> wide.</summary>
    public static float SharedTabsWidth(int count, float width) => count * (width + Gap);

    /// <summary>A list in a hollow, with the line that it shows while it is empty.</summary>
    public static SceneObject List<TRow>(RowList<TRow> source, SceneObject row, SceneObject? empty, float spacing = 8)
        where TRow : ListCell
    {
        SceneObject list = Ui.List(Axis.Vertical, spacing, row).Fill(Gap, 6, 28, 6);
        source.Scroller = list.Get<ListView>();
        source.RowTemplate = row.Get<TRow>();
        SceneObject hollow = Ui.Inset(list).With(source);
        return empty is null ? hollow : hollow.With(empty.Hidden().As(out source.EmptyNote));
    }

    /// <summary>The row of a friend, or of a place in a ranking.</summary>
    public static SceneObject PlayerRow(bool isRanking)
    {
        var row = new UIEntry_FriendListItem();
        row.PodiumBadges = isRanking ? [.. PodiumColors.Select(color => Ui.Pill(color).At(Anchor.Left, 24, 2, 64, 64).Hidden())] : [];
        return Ui.Cell(
            row,
            Ui.Strip().As(out row.ItemBGImg),
            Ui.Tile(Color.Hex("#3FAE6A")).Hidden().As(out row.ItemMyBGImg),
            Ui.Group("Podium", row.PodiumBadges),
            Ui.Label().Named("Number").OneLine().At(Anchor.Left, 16, 2, 80, 64).As(out row.NumberText),
            Avatar(72, out row.UserIconImg).At(Anchor.Left, 104, 2).As(out row.UserIconSet),
            Ui.Icon(null, 64).At(Anchor.Left, 108, 2).Hidden().As(out row.GuildIconImg),
            Name(isRanking).As(out row.NicNameText),
            Ui.Label(TextSize.Small).Named("Record").OneLine().At(Anchor.Right, 496, 2, 260, 56)
                .UnderName(isRanking, 0, 220, 40).As(out row.RecordText),
            Ui.Row(8, Ui.Icon("icon_clock", 40), Ui.Label(TextSize.Small).Sized(0, 48).Snug(180).As(out row.ConnectTimeText))
                .Named("LastSeen").At(Anchor.Right, 248, 2, 232, 56).UnderName(isRanking, 236, 232, 40).Hidden().As(out row.ConnectTimeSetRoot),
            Ui.Pill(Palette.Green, Ui.Text("UI_Friend_Online", TextSize.Small).OneLine().Fill(16, 0, 16, 0))
                .Named("Online").At(Anchor.Right, 276, 2, 176, 52).UnderName(isRanking, 236, 176, 44).Hidden().As(out row.OnlineText),
            Ui.Chip(null, 192, 52).At(Anchor.Right, 20, 2).As(out row.MedalCount).With(
                Ui.Icon("icon_medal", 68).At(Anchor.Left, -13).As(out row.MedalMark),
                Ui.Icon("icon_battle", 68).Named("Wins").At(Anchor.Left, -13).Hidden().As(out row.WinsMark)))
            .Calls(row.OnClick_Row).Set<Button>(button => button.Reacts = false);
    }

    /// <summary>A row of pictures to pick from.</summary>
    public static SceneObject IconRow(int count, float size, float spacing)
    {
        var row = new UIEntry_UserIconSet { ViewIcon = [.. Enumerable.Range(0, count).Select(_ => new UIEntry_UserIconSelect())] };
        return Ui.Cell(
            row,
            Ui.Row(spacing, row.ViewIcon.Select(cell => Ui.Group("Slot", PickableIcon(cell, size)).With(cell).Sized(size, size))));
    }

    private static SceneObject PickableIcon(UIEntry_UserIconSelect cell, float size) => Avatar(size, out cell.Icon)
        .With(
            Ui.Round(Palette.Ink.WithAlpha(0.62f), Ui.Icon("icon_lock", size * 0.4f).At(Anchor.BottomRight, 4, 8))
                .Named("Locked").Fill(2).Hidden().As(out cell.BlockIcon),
            Ui.Outline(Palette.Gold).Hidden().As(out cell.SelectIcon))
        .Calls(cell.OnClick_IconSelect).As(out cell.IconSet);

    // A ranking's name has the room of the wide window's list, and less, beside the medals, in a narrow one. A friend's row
    // has no room in a narrow one for the name, the record and the last time seen on one line, so the name goes up and
    // the others under it.
    private static SceneObject Name(bool isRanking)
    {
        SceneObject name = Ui.Label().Named("Name").OneLine().Aligned(Anchor.Left).At(Anchor.Left, 196, 2, isRanking ? 600 : 340, 64);
        return isRanking
            ? name.AtWhenNarrow(NarrowWidth, Anchor.Left, 196, 2, 400, 64)
            : name.AtWhenNarrow(NarrowWidth, Anchor.Left, NameLeft, NameLineY, 400, 44);
    }

    // Moves a piece of a friend's row to the line under the name, this far right of where the name begins, in a narrow window.
    private static SceneObject UnderName(this SceneObject piece, bool isRanking, float x, float width, float height) =>
        isRanking ? piece : piece.AtWhenNarrow(NarrowWidth, Anchor.Left, NameLeft + x, -NameLineY, width, height);

    private static SceneObject[] TabLooks(string[] keys, Action<int> choose, out Button[] selected, out Button[] unselected)
    {
        selected = new Button[keys.Length];
        unselected = new Button[keys.Length];
        var tabs = new SceneObject[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            tabs[i] = Ui.Group(
                $"Tab{i}",
                Ui.Tab(keys[i], false).Fill().Calls(choose, i).As(out unselected[i]),
                Ui.Tab(keys[i], true).Fill().Calls(choose, i).Hidden().As(out selected[i]));
        }

        return tabs;
    }
}
