/*
 * Builds three windows: the player's own profile, another player's profile with a second tab of
 * heroes, and the icon picker. Own and Other both go through Page, which lays out the card and the
 * figures and fills the fields of the ProfileWindow base; what differs between them, such as the
 * avatar, level and medals, they build themselves and pass in. HeroRow makes the template row for
 * the hero list, with a fixed number of cards in it. Wide and narrow sizes come from the constants
 * at the top, which depend on each other.
 */
using static Corvanta.Content.SocialParts;

namespace Corvanta.Content;

/// <summary>The player's profile, other players' profiles and the icon picker.</summary>
public static class ProfileRecipes
{
    private const float PageWidth = 1600;
    private const float PageHeight = 760;
    private const float CardWidth = 600;
    /// <summary>
    /// The figures get what the card leaves: 1600 - 632 = 968.
    /// </summary>
    private const float FiguresLeft = CardWidth + 32;

    // A narrow window gives a profile the whole body: the player's card narrows, and the figures narrow into the rest, so
    // that their captions keep their size.
    private const float NarrowPageWidth = Ui.NarrowestBodyWidth;
    /// <summary>
    /// Must not go under 496, the fixed width of the level bar group, which isn't narrowed.
    /// </summary>
    private const float NarrowCardWidth = 520;
    private const float NarrowFiguresWidth = NarrowPageWidth - NarrowCardWidth - 32;
    private const float FigureGap = 24;
    /// <summary>
    /// Chosen with the trio widths so that both rows come out almost equally wide: 2 * 440 + 24 =
    /// 904 against 3 * 285 + 48 = 903, and when narrow 784 against 792.
    /// </summary>
    private const float PairWidth = 440, NarrowPairWidth = 380;
    private const float TrioWidth = 285, NarrowTrioWidth = 248;
    /// <summary>
    /// Filled exactly by a figure's parts: 24 above the icon, 120 of icon, 88 of value, 44 of
    /// caption and 20 below.
    /// </summary>
    private const float FigureHeight = 296;

    // A hero card of another player's profile, and its narrow size, where its picture is smaller and its figures move left.
    private const float HeroCardWidth = 504, NarrowHeroCardWidth = 420;
    /// <summary>
    /// The narrow name and chips are placed from this: the picture ends at 20 + 160 = 180, the name
    /// starts at 196 and the chips at 212.
    /// </summary>
    private const float NarrowHeroPicture = 160;
    /// <summary>
    /// A chip then ends at 212 + 180 = 392, inside the narrow card's 420.
    /// </summary>
    private const float NarrowChipWidth = 180;

    public static SceneObject Own()
    {
        var window = new UI_Window_UserInfo();
        // The whole avatar is the button that leads to OnClick_UserIconButton; the gold corner
        // piece with the pencil has no handler of its own.
        SceneObject avatar = Avatar(320, out window.UserIcon).Named("IconButton")
            .With(Ui.Slab(Tone.Gold, Ui.Icon("icon_edit", 64).At(Anchor.Centre, 0, Ui.Lip / 2)).At(Anchor.BottomRight, -24, -16, 96, 96))
            .Calls(window.OnClick_UserIconButton);
        SceneObject page = Page(
            window,
            avatar,
            Level(out window.UserLevel, out window.UserExpProgressBar, out window.UserProgressValueText),
            Figure("icon_medal", "UI_Profile_BestMedals", out window.MaximumMedal));
        // Page sets the wide size alone, so its callers add the narrow one, here and in Other.
        page.WhenNarrow(NarrowWidth, narrow => narrow.Sized(NarrowPageWidth, PageHeight));
        return Ui.Window(window, "UI_Profile_Own", Ui.NarrowestBodyWidth, page);
    }

    public static SceneObject Other()
    {
        // TapBaseRoot needs both elements up front, since the pages are written into them by
        // index. Index 0 is the profile and 1 the heroes, in the order of the tab keys.
        var window = new UI_Window_UserProfile { HeroTapScroll = new(), TapBaseRoot = new SceneObject[2] };
        SceneObject profile = Page(
            window,
            Avatar(320, out window.UserIconImg),
            Level(out window.AccountLevelText, out window.AccountExpBar, out window.AccountExpText),
            Figure("icon_medal", "UI_Profile_Medals", out window.TotalMedalCount));
        SceneObject heroes = List(window.HeroTapScroll, HeroRow(), Ui.Empty("icon_heroes", "UI_Profile_NoHeroes"), Gap);
        // The group is UnderTabs taller than a page, 760 + 104 = 864, and the pages stand at its
        // bottom, which keeps the tabs clear above them. Group and pages must narrow to the same
        // width. The heroes page starts hidden.
        return Ui.Window(window, "UI_Friend_Profile", Ui.NarrowestBodyWidth, Ui.Group(
            "Pages",
            Tabs(["UI_Friend_Profile", "UI_Profile_Heroes"], 320, window.OnClick_TapSelect, out window.SelectTap, out window.NoSelectTap),
            profile.At(Anchor.Bottom).WhenNarrow(NarrowWidth, narrow => narrow.Sized(NarrowPageWidth, PageHeight)).As(out window.TapBaseRoot[0]),
            heroes.At(Anchor.Bottom, 0, 0, PageWidth, PageHeight).AtWhenNarrow(NarrowWidth, Anchor.Bottom, 0, 0, NarrowPageWidth, PageHeight)
                .Hidden().As(out window.TapBaseRoot[1]))
                .Sized(PageWidth, PageHeight + UnderTabs).WhenNarrow(NarrowWidth, narrow => narrow.Sized(NarrowPageWidth, PageHeight + UnderTabs)));
    }

    public static SceneObject IconPicker()
    {
        var window = new UI_Window_IconSelect();
        // This one row is the prefab for the scroller. Its icons are 16 smaller than RowHeight, so
        // a change of that constant resizes them.
        SceneObject row = IconRow(UI_Window_IconSelect.IconSetCount, UI_Window_IconSelect.RowHeight - 16, 40)
            .As(out window.UserIconViewPrefab);
        return Ui.Window(window, "UI_UserIconSelect_Title", Ui.NarrowestBodyWidth, Ui.Panel(
            Ui.Text("UI_UserIconSelect_Hint", 32).Soft().Across(Anchor.Top, 20, 64, 32, 32),
            Ui.Inset(Ui.List(Axis.Vertical, 12, row).Fill(28, 6, 28, 6).As(out window.myScroller)).Fill(24, 96, 24, 32))
            .Down(Anchor.Centre, 0, 1160));
    }

    // The figures keep their places about the middle of their panel, so that they stay together when it narrows.
    private static SceneObject Page(ProfileWindow window, SceneObject avatar, SceneObject level, SceneObject medals)
    {
        // Measured from the bottom, the level ends at 72 + 112 = 184, the name runs from 208 to
        // 296 and the avatar begins at 360.
        SceneObject card = Ui.Panel(
            Ui.Rays(Palette.SkyTop.WithAlpha(0.35f), 500).At(Anchor.Centre, 0, 140).Pivoted(),
            avatar.At(Anchor.Centre, 0, 140),
            Ui.Label(56).Named("Name").OneLine().Across(Anchor.Bottom, 208, 88, 32, 32).As(out window.UserNicName),
            level.At(Anchor.Bottom, 0, 72)).Down(Anchor.Left, 0, CardWidth)
            .WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Left, 0, NarrowCardWidth));
        SceneObject pair = Ui.Row(
            FigureGap,
            Paired(medals),
            Paired(Figure("icon_heroes", "UI_Profile_Heroes", out window.HeroCount)));
        SceneObject trio = Ui.Row(
            FigureGap,
            Trio(Figure("icon_attack", "UI_Profile_Duel", out window.OneVsOneWinCount)),
            Trio(Figure("icon_pairs", "UI_Profile_Pairs", out window.TwoVsTwoWinCount)),
            Trio(Figure("icon_threeway", "UI_Profile_ThreeWay", out window.OneVsOneVsOneWinCount)));
        // About the middle, the pair covers 52 to 348, the caption -36 to 36 and the trio -340 to
        // -44, all within the page's half height of 380.
        SceneObject figures = Ui.Panel(Ui.Group(
                "Room",
                pair.Across(Anchor.Centre, 200, FigureHeight),
                Ui.Text("UI_Profile_Wins", TextSize.Large).Across(Anchor.Centre, 0, 72),
                trio.Across(Anchor.Centre, -192, FigureHeight))
            .With(new LeastRoom { Size = new(NarrowFiguresWidth, 0) }))
            .Fill(FiguresLeft, 0, 0, 0).WhenNarrow(NarrowWidth, narrow => narrow.Fill(NarrowCardWidth + 32, 0, 0, 0));
        return Ui.Group("Profile", card, figures).Sized(PageWidth, PageHeight);

        // Replaces the size that Figure gave, which is that of a trio.
        static SceneObject Paired(SceneObject figure) =>
            figure.Sized(PairWidth, FigureHeight).SizedWhenNarrow(NarrowWidth, NarrowPairWidth, FigureHeight);

        static SceneObject Trio(SceneObject figure) =>
            figure.Sized(TrioWidth, FigureHeight).SizedWhenNarrow(NarrowWidth, NarrowTrioWidth, FigureHeight);
    }

    /// <summary>
    /// The pill's 112 and the bar's 408 exceed 496 by 24, so the pill, added last, overlaps the
    /// bar's left end. The experience text starts 40 in to stay clear of it.
    /// </summary>
    private static SceneObject Level(out Label level, out AnimatedProgressBar bar, out Label experience) => Ui.Group(
        "Level",
        Ui.Bar(Palette.Blue, 408, 56).At(Anchor.Right).As(out bar).With(Ui.Label(32).OneLine().Fill(40, 0, 16, 0).As(out experience)),
        Ui.Pill(
            Palette.Blue,
            Ui.Text("UI_Profile_Level", TextSize.Small).OneLine().Across(Anchor.Top, 10, 34, 8, 8),
            Ui.Label(TextSize.Large).OneLine().Fill(12, 40, 12, 8).As(out level)).At(Anchor.Left, 0, 0, 112, 112)).Sized(496, 112);

    private static SceneObject Figure(string icon, string key, out Label value) => Ui.Inset(
        Ui.Icon(icon, 120).At(Anchor.Top, 0, 24),
        Ui.Label(TextSize.Huge).OneLine().Across(Anchor.Bottom, 64, 88, 16, 16).As(out value),
        Ui.Text(key, 32).Soft().OneLine().Across(Anchor.Bottom, 20, 44, 16, 16)).Sized(TrioWidth, FigureHeight);

    private static SceneObject HeroRow()
    {
        IEnumerable<int> places = Enumerable.Range(0, UIEntry_UserProfileHeroListScrollSet.IconSetCount);
        // The spread makes the items once and keeps them, so the cards built next fill the same
        // objects that the row holds in ViewIcon.
        var row = new UIEntry_UserProfileHeroIconSet { ViewIcon = [.. places.Select(_ => new UIEntry_UserProfileHeroIconItem())] };
        return Ui.Cell(row, Ui.Row(Gap, row.ViewIcon.Select(HeroCard)));
    }

    /// <summary>
    /// HeroIcon is the picture inside the avatar, while RareRankImg is taken from the avatar's
    /// frame. The medal bar leaves 48 at its left in both widths, 504 - 24 - 432 and 420 - 24 -
    /// 348, of which its icon uses 32.
    /// </summary>
    private static SceneObject HeroCard(UIEntry_UserProfileHeroIconItem card) => Ui.Group(
        "Hero",
        Ui.Strip(
            Avatar(200, out card.HeroIcon).At(Anchor.TopLeft, 20, 20)
                .AtWhenNarrow(NarrowWidth, Anchor.TopLeft, 20, 20, NarrowHeroPicture, NarrowHeroPicture).As(out card.RareRankImg),
            Ui.Label(TextSize.Large).OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 24, 64, 240, 16)
                .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Top, 24, 64, NarrowHeroPicture + 36, 16)).As(out card.HeroName),
            Ui.Chip("icon_power", 200, 52).At(Anchor.TopLeft, 252, 96)
                .AtWhenNarrow(NarrowWidth, Anchor.TopLeft, NarrowHeroPicture + 52, 96, NarrowChipWidth, 52).As(out card.PowerLevelText),
            Ui.Chip("icon_trophy", 200, 52).At(Anchor.TopLeft, 252, 164)
                .AtWhenNarrow(NarrowWidth, Anchor.TopLeft, NarrowHeroPicture + 52, 164, NarrowChipWidth, 52).As(out card.RankText),
            Ui.Bar(Palette.Medal, 432, 44).At(Anchor.BottomRight, 24, 28)
                .AtWhenNarrow(NarrowWidth, Anchor.BottomRight, 24, 28, NarrowHeroCardWidth - 72, 44).As(out card.MedalProgressBar).With(
                Ui.Label(TextSize.Small).As(out card.MedalCountText),
                Ui.Icon("icon_medal", 68).At(Anchor.Left, -32))).As(out card.IconRoot))
        .Sized(HeroCardWidth, UIEntry_UserProfileHeroListScrollSet.Height)
        .SizedWhenNarrow(NarrowWidth, NarrowHeroCardWidth, UIEntry_UserProfileHeroListScrollSet.Height).With(card);
}
