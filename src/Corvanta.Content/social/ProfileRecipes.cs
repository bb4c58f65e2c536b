using static Corvanta.Content.SocialParts;

namespace Corvanta.Content;

/// <summary>The player's profile, other players' profiles and the icon picker.</summary>
public static class ProfileRecipes
{
    private const float PageWidth = 1600;
    private const float PageHeight = 760;
    private const float CardWidth = 600;
    private const float FiguresLeft = CardWidth + 32;

    // A narrow window gives the own profile the whole body: the player's card narrows, the figures shrink into the rest.
    private const float NarrowPageWidth = Ui.NarrowestBodyWidth;
    private const float NarrowCardWidth = 520;

    public static SceneObject Own()
    {
        var window = new UI_Window_UserInfo();
        SceneObject avatar = Avatar(320, out window.UserIcon).Named("IconButton")
            .With(Ui.Slab(Tone.Gold, Ui.Icon("icon_edit", 64).At(Anchor.Centre, 0, Ui.Lip / 2)).At(Anchor.BottomRight, -24, -16, 96, 96))
            .Calls(window.OnClick_UserIconButton);
        SceneObject page = Page(
            window,
            avatar,
            Level(out window.UserLevel, out window.UserExpProgressBar, out window.UserProgressValueText),
            Figure("icon_medal", "UI_Profile_BestMedals", out window.MaximumMedal),
            out SceneObject card,
            out SceneObject figures);
        page.WhenNarrow(NarrowWidth, narrow => narrow.Sized(NarrowPageWidth, PageHeight));
        card.WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Left, 0, NarrowCardWidth));
        figures.WhenNarrow(NarrowWidth, narrow => narrow.Fill(NarrowCardWidth + 32, 0, 0, 0));
        return Ui.Window(window, "UI_Profile_Own", Ui.NarrowestBodyWidth, page);
    }

    public static SceneObject Other()
    {
        var window = new UI_Window_UserProfile { HeroTapScroll = new(), TapBaseRoot = new SceneObject[2] };
        SceneObject profile = Page(
            window,
            Avatar(320, out window.UserIconImg),
            Level(out window.AccountLevelText, out window.AccountExpBar, out window.AccountExpText),
            Figure("icon_medal", "UI_Profile_Medals", out window.TotalMedalCount),
            out _,
            out _);
        SceneObject heroes = List(window.HeroTapScroll, HeroRow(), Ui.Empty("icon_heroes", "UI_Profile_NoHeroes"), Gap);
        return Ui.Window(window, "UI_Friend_Profile", Ui.Group(
            "Pages",
            Tabs(["UI_Friend_Profile", "UI_Profile_Heroes"], 320, window.OnClick_TapSelect, out window.SelectTap, out window.NoSelectTap),
            profile.At(Anchor.Bottom).As(out window.TapBaseRoot[0]),
            heroes.At(Anchor.Bottom, 0, 0, PageWidth, PageHeight).Hidden().As(out window.TapBaseRoot[1]))
                .Sized(PageWidth, PageHeight + UnderTabs));
    }

    public static SceneObject IconPicker()
    {
        var window = new UI_Window_IconSelect();
        SceneObject row = IconRow(UI_Window_IconSelect.IconSetCount, UI_Window_IconSelect.RowHeight - 16, 40)
            .As(out window.UserIconViewPrefab);
        return Ui.Window(window, "UI_UserIconSelect_Title", Ui.Panel(
            Ui.Text("UI_UserIconSelect_Hint", 32).Soft().Across(Anchor.Top, 20, 64, 32, 32),
            Ui.Inset(Ui.List(Axis.Vertical, 12, row).Fill(28, 6, 28, 6).As(out window.myScroller)).Fill(24, 96, 24, 32))
            .Down(Anchor.Centre, 0, 1160));
    }

    // The figures keep their places about the middle of their panel, so that they stay together when it shrinks them.
    private static SceneObject Page(
        ProfileWindow window, SceneObject avatar, SceneObject level, SceneObject medals, out SceneObject card, out SceneObject figures)
    {
        card = Ui.Panel(
            Ui.Rays(Palette.SkyTop.WithAlpha(0.35f), 500).At(Anchor.Centre, 0, 140).Pivoted(),
            avatar.At(Anchor.Centre, 0, 140),
            Ui.Label(56).Named("Name").OneLine().Across(Anchor.Bottom, 208, 88, 32, 32).As(out window.UserNicName),
            level.At(Anchor.Bottom, 0, 72)).Down(Anchor.Left, 0, CardWidth);
        figures = Ui.Panel(Ui.Group(
                "Room",
                Ui.Row(24, medals.Sized(440, 296), Figure("icon_heroes", "UI_Profile_Heroes", out window.HeroCount).Sized(440, 296))
                    .Across(Anchor.Centre, 200, 296),
                Ui.Text("UI_Profile_Wins", TextSize.Large).Across(Anchor.Centre, 0, 72),
                Ui.Row(
                    24,
                    Figure("icon_attack", "UI_Profile_Duel", out window.OneVsOneWinCount),
                    Figure("icon_pairs", "UI_Profile_Pairs", out window.TwoVsTwoWinCount),
                    Figure("icon_threeway", "UI_Profile_ThreeWay", out window.OneVsOneVsOneWinCount)).Across(Anchor.Centre, -192, 296))
            .With(new LeastRoom { Size = new(PageWidth - FiguresLeft, 0) }))
            .Fill(FiguresLeft, 0, 0, 0);
        return Ui.Group("Profile", card, figures).Sized(PageWidth, PageHeight);
    }

    private static SceneObject Level(out Label level, out AnimatedProgressBar bar, out Label experience) => Ui.Group(
        "Level",
        Ui.Bar(Palette.Blue, 408, 56).At(Anchor.Right).As(out bar).With(Ui.Label(32).OneLine().Fill(40, 0, 16, 0).As(out experience)),
        Ui.Pill(
            Palette.Blue,
            Ui.Text("UI_Profile_Level", 22).OneLine().Across(Anchor.Top, 12, 28, 20, 20),
            Ui.Label(TextSize.Large).OneLine().Fill(12, 32, 12, 12).As(out level)).At(Anchor.Left, 0, 0, 112, 112)).Sized(496, 112);

    private static SceneObject Figure(string icon, string key, out Label value) => Ui.Inset(
        Ui.Icon(icon, 120).At(Anchor.Top, 0, 24),
        Ui.Label(TextSize.Huge).OneLine().Across(Anchor.Bottom, 64, 88, 16, 16).As(out value),
        Ui.Text(key, 32).Soft().OneLine().Across(Anchor.Bottom, 20, 44, 16, 16)).Sized(285, 296);

    private static SceneObject HeroRow()
    {
        IEnumerable<int> places = Enumerable.Range(0, UIEntry_UserProfileHeroListScrollSet.IconSetCount);
        var row = new UIEntry_UserProfileHeroIconSet { ViewIcon = [.. places.Select(_ => new UIEntry_UserProfileHeroIconItem())] };
        return Ui.Cell(row, Ui.Row(Gap, row.ViewIcon.Select(HeroCard)));
    }

    private static SceneObject HeroCard(UIEntry_UserProfileHeroIconItem card) => Ui.Group(
        "Hero",
        Ui.Strip(
            Avatar(200, out card.HeroIcon).At(Anchor.TopLeft, 20, 20).As(out card.RareRankImg),
            Ui.Label(TextSize.Large).OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 24, 64, 240, 16).As(out card.HeroName),
            Ui.Chip("icon_power", 200, 52).At(Anchor.TopLeft, 252, 96).As(out card.PowerLevelText),
            Ui.Chip("icon_trophy", 200, 52).At(Anchor.TopLeft, 252, 164).As(out card.RankText),
            Ui.Bar(Palette.Medal, 432, 44).At(Anchor.BottomRight, 24, 28).As(out card.MedalProgressBar).With(
                Ui.Label(TextSize.Small).As(out card.MedalCountText),
                Ui.Icon("icon_medal", 68).At(Anchor.Left, -32))).As(out card.IconRoot))
        .Sized(504, UIEntry_UserProfileHeroListScrollSet.Height).With(card);
}
