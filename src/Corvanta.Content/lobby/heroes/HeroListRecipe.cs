namespace Corvanta.Content;

/// <summary>The hero list: the grid on the left, the selected hero on the right, and the layer for swapping a team member.</summary>
internal static class HeroListRecipe
{
    private const int MostTeams = 3;
    private const float GridWidth = 1180;
    private const float InfoWidth = 620;
    private const float CardWidth = 344;
    private const float CardHeight = 352;
    private const float SkillHeight = 280;

    // A row's cards stand at shares of its width, so that they spread with it; on the reference width they are 376 apart.
    private const float CardShare = 376 / GridWidth;

    // Under the reference width the side panel narrows. The threshold leaves room for rounding at 16:9.
    private const float NarrowWidth = 1900;
    private const float NarrowInfoWidth = 520;
    private const float NarrowDetailWidth = 196;
    private const float NarrowJoinWidth = 260;

    // Where the grid has less room than three wide cards need, the cards narrow instead of shrinking, so that their texts
    // keep their size: a 4:3 window leaves the grid 800 units.
    private const float NarrowCardsWidth = 1820;
    private const float NarrowGridWidth = 800;
    private const float NarrowCardWidth = 240;
    private const float NarrowTabWidth = 148;
    private const float NarrowSortWidth = 316;

    // Swapping, the team's cards pulse; as far apart as a 4:3 body leaves room for, they keep clear of each other.
    private const float NarrowSwapWidth = 1000;

    /// <summary>In the order of the sort types.</summary>
    private static readonly string[] SortKeys =
    [
        "UI_HeroSort_RarityUp", "UI_HeroSort_RarityDown", "UI_HeroSort_MedalsDown", "UI_HeroSort_MedalsUp", "UI_HeroSort_Rank",
        "UI_HeroSort_Power",
    ];

    public static SceneObject Create()
    {
        var window = new UI_Window_HeroList();
        var browsing = Ui.Group(
            "Browsing",
            Ui.Group(
                "Collection",
                Ui.Group(
                    "Grid",
                    Ui.List(Axis.Vertical, 0, Row(out window.cellViewPrefab).Hidden()).Fill(0, 100, 0, -Ui.Margin).As(out window.scroller),
                    TeamTabs(window),
                    SortButton(window)).With(new LeastRoom { Size = new(NarrowGridWidth, 0) }))
                .Down(Anchor.Left, 0, GridWidth).WhenNarrow(NarrowWidth, narrow => narrow.Fill(0, 0, NarrowInfoWidth + Ui.Margin, 0)),
            Info(window).Down(Anchor.Right, 0, InfoWidth).WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Right, 0, NarrowInfoWidth)));
        window.BrowsingLayer = browsing.Down(Anchor.Centre, 0, Ui.WideBodyWidth).WhenNarrow(NarrowWidth, narrow => narrow.Fill());
        return Ui.Window(window, "UI_HeroList_Title", Ui.NarrowestBodyWidth, browsing, TeamSetting(window)).With(
            Count(window),
            TeamPanel().Hidden().As(out window.teamSelectPanelObj),
            Divider().Hidden().As(out window.UnLockHeroBorderLine));
    }

    private static SceneObject Card() => Ui.HeroIcon(CardWidth, CardHeight).SizedWhenNarrow(NarrowCardsWidth, NarrowCardWidth, CardHeight);

    private static SceneObject Row(out HeroList_CellView row)
    {
        row = new HeroList_CellView { heroIcons = new UI_Layer_HeroIcon[UI_Window_HeroList.slotCountInCellView] };
        var piece = Ui.Group("Row").With(row);
        for (int i = 0; i < row.heroIcons.Length; i++)
        {
            SceneObject card = Card().As(out row.heroIcons[i]);
            card.Rect().AnchorMin = card.Rect().AnchorMax = new Vector2(0.5f + ((i - 1) * CardShare), 0.5f);
            piece.Add(card);
        }

        return piece;
    }

    // The window pushes the panel's corners 210 by 50 beyond these anchors, which makes it fill its row. Among narrow cards
    // it reaches as far past the outer cards' middles as their halves and a margin.
    private static SceneObject TeamPanel()
    {
        var panel = Ui.Tile(Palette.Blue).Named("TeamPanel");
        var inset = new Vector2(212 / GridWidth, 52 / UI_Window_HeroList.HeroRowHeight);
        (panel.Rect().AnchorMin, panel.Rect().AnchorMax) = (inset, Vector2.One - inset);
        return panel.WhenNarrow(NarrowCardsWidth, narrow =>
        {
            (narrow.Rect().AnchorMin, narrow.Rect().AnchorMax) = (new(0.5f - CardShare, inset.Y), new(0.5f + CardShare, 1 - inset.Y));
            narrow.Rect().SetOffsets(new(-(NarrowCardWidth / 2) - 20, -50), new((NarrowCardWidth / 2) + 20, 50));
            return narrow;
        });
    }

    // The rules take shares of the line, so that a narrow one keeps them clear of the words.
    private static SceneObject Divider() => Ui.Group(
        "UnLock_BorderLine",
        Rule(0.02f, 0.17f),
        Ui.Row(20, Ui.Icon("icon_lock", 52), Ui.Text("UI_HeroList_Locked").Soft().Sized(0, 56).Snug(460)),
        Rule(0.83f, 0.98f)).Sized(GridWidth, 80).SizedWhenNarrow(NarrowCardsWidth, NarrowGridWidth - 40, 80);

    private static SceneObject Rule(float from, float to)
    {
        SceneObject rule = Ui.Box(Palette.Soft.WithAlpha(0.35f));
        (rule.Rect().AnchorMin, rule.Rect().AnchorMax) = (new(from, 0.5f), new(to, 0.5f));
        rule.Rect().SetOffsets(new(0, -2), new(0, 2));
        return rule;
    }

    private static SceneObject Count(UI_Window_HeroList window) => Ui.Pill(
        Palette.Inset,
        Ui.Icon("icon_heroes", 80).At(Anchor.Left, -12),
        Ui.Fraction(out window.txtMyHeroCount, out window.txtMaxHeroCount, TextSize.Body).Fill(64, 0, 16, 0))
        .Named("HeroCount").At(Anchor.TopRight, 192, 32, 240, 64);

    private static SceneObject TeamTabs(UI_Window_HeroList window)
    {
        var group = new ToggleGroup();
        // Pinned rather than lined up, so that they can narrow.
        var tabs = Enumerable.Range(1, MostTeams).Select(number => Ui.Toggle(Caption(number), group, 220).Named($"Team{number}")
            .At(Anchor.Left, (number - 1) * 232, 0, 220, 88)
            .AtWhenNarrow(NarrowCardsWidth, Anchor.Left, (number - 1) * (NarrowTabWidth + 8), 0, NarrowTabWidth, 88)
            .Calls(window.OnToggle_TeamChange));
        return Ui.Group("Teams", tabs).At(Anchor.TopLeft, 0, 0, 760, 88).With(group).As(out window.ToggleGroupObj);

        static SceneObject Caption(int number) =>
            Ui.Row(10, Ui.Text("UI_HeroList_Team").Sized(0, 56).Snug(140), Ui.Label(text: $"{number}").Sized(24, 56));
    }

    private static SceneObject SortButton(UI_Window_HeroList window) => Ui.Button(
        Tone.Blue,
        SortKeys.Select(key => Ui.Row(12, Ui.Icon("icon_sort", 52), Ui.Text(key).Sized(0, 56).Snug(260)).Fill(0, 0, 0, Ui.Lip).Hidden()))
        .Named("SortButton").At(Anchor.TopRight, 0, 0, 380, 88).AtWhenNarrow(NarrowCardsWidth, Anchor.TopRight, 0, 0, NarrowSortWidth, 88)
        .Calls(window.OnTouch_SortButton).As(out window.Button_Sort);

    private static SceneObject Info(UI_Window_HeroList window)
    {
        var info = window.HeroInfoUI = new UI_HeroList_Info();
        var active = Skill("UI_SkillVideo_01", out info.ActiveSkillIcon, out info.Text_ActiveSkillTitle, out info.Text_ActiveSkill);
        var passive = Skill("UI_SkillVideo_02", out info.PassiveSkillIcon, out info.Text_PassiveSkillTitle, out info.Text_PassiveSkill);
        return Ui.Panel(
            Ui.Label(TextSize.Huge).Named("HeroName").OneLine().Across(Anchor.Top, 20, 84, 24, 24).As(out info.Text_HeroName),
            Ui.Label().Named("HeroClass").OneLine().Across(Anchor.Top, 100, 48, 24, 24).As(out info.Text_HeroClass),
            active.Named("ActiveSkill").Across(Anchor.Top, 162, SkillHeight, 24, 24).Calls(info.OnTouch_HeroActiveSkillVideo),
            passive.Named("PassiveSkill").Across(Anchor.Top, 162 + SkillHeight + 16, SkillHeight, 24, 24).Calls(info.OnTouch_HeroPassiveSkillVideo),
            Ui.Button("UI_HeroList_Detail", Tone.Blue, 252).Named("DetailButton").At(Anchor.BottomLeft, 24, 32)
                .AtWhenNarrow(NarrowWidth, Anchor.BottomLeft, 24, 32, NarrowDetailWidth, 104)
                .Calls(window.OnTouch_DetailInfoButton)
                .With(Ui.Icon("icon_upgrade", 72).At(Anchor.TopRight, -16, -28).Bobbing(8, 0.5f).As(out info.Button_LevelUp)),
            Ui.Button("UI_HeroList_Join", Tone.Gold, 304).Named("JoinButton").At(Anchor.BottomRight, 24, 32)
                .AtWhenNarrow(NarrowWidth, Anchor.BottomRight, 24, 32, NarrowJoinWidth, 104)
                .Calls(window.OnTouch_BattleTeamSettingButton).Set<Button>(join => join.GreysWhenDisabled = true)
                .As(out info.Button_TeamSetting)).Named("HeroInfo").With(info);
    }

    private static SceneObject Skill(string kindKey, out Image icon, out Label name, out Label description) => Ui.Card(
        Ui.Icon(null, 96).At(Anchor.TopLeft, 20, 16).As(out icon),
        Ui.Text(kindKey, TextSize.Small).Plain(Color.Hex("#6B74A0")).Aligned(Anchor.Left).Across(Anchor.Top, 20, 36, 132, 100),
        Ui.Label(40).Inked().OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 54, 52, 132, 100).As(out name),
        Ui.Icon("icon_video", 72).At(Anchor.TopRight, 20, 24),
        Ui.Label(TextSize.Small).Inked().Aligned(Anchor.TopLeft).Fill(24, 124, 24, 20).As(out description));

    // Swapping a member narrows its cards where the grid does; the window moves the team's tile, so only its size changes.
    private static SceneObject TeamSetting(UI_Window_HeroList window) => Ui.Group(
        "TeamSetting",
        Ui.Tile(Palette.Blue, Row(out window.dummbyCellview).Named("Team_CellView")).Named(UI_Window_HeroList.OldMemberName)
            .At(Anchor.Centre, 0, 230, GridWidth + 40, 424).SizedWhenNarrow(NarrowCardsWidth, NarrowSwapWidth, 424),
        Ui.Group(
            UI_Window_HeroList.NewMemberName,
            Ui.Icon("icon_swap", 112).At(Anchor.Centre, -280).AtWhenNarrow(NarrowCardsWidth, Anchor.Centre, -200).Pulsing(),
            Ui.Text("UI_HeroList_Replace", TextSize.Large).Aligned(Anchor.Left).At(Anchor.Centre, 540, 0, 640, 200)
                .AtWhenNarrow(NarrowCardsWidth, Anchor.Centre, 420, 0, 480, 240),
            Card().As(out window.RegistHeroIcon)).At(Anchor.Centre, 0, -240, CardWidth, CardHeight))
        .Hidden().As(out window.teamSettingModeObject);
}
