/*
 * Lays out the hero window as three columns and wires their pieces to one UI_Window_HeroDetail.
 * Create makes that component and passes it to Stage, Stats and Skills, which store their labels,
 * bars and buttons in its fields and bind clicks to its methods. The wide layout is fixed in size;
 * the narrow variants all switch at NarrowWidth, so the columns and what they hold change
 * together.
 */
namespace Corvanta.Content;

/// <summary>The hero's own window: stats and upgrade on the left, the model in the middle, the skills on the right.</summary>
internal static class HeroDetailRecipe
{
    private const float SideWidth = 560;
    /// <summary>
    /// Leaves 24 on either side of a column, the same margin that the stat column and the power
    /// level inset use.
    /// </summary>
    private const float InnerWidth = SideWidth - 48;
    /// <summary>
    /// Sets the length of the title and value arrays as well as the number of rows drawn. The skill
    /// panels are 360 high and hold two rows; a third would end at 416.
    /// </summary>
    private const int SkillLines = 2;

    // Under the reference width the two sides narrow and the stage between them takes the rest, so that the texts keep their
    // size; a skill's line then puts its value under its name. The threshold leaves room for rounding at 16:9.
    private const float NarrowWidth = 1900;
    /// <summary>
    /// With the gap, each side takes 456 from the body, 912 in all, so the model of 480 needs a
    /// body at least 1392 wide to stay between the columns.
    /// </summary>
    private const float NarrowSideWidth = 440;
    private const float NarrowInnerWidth = NarrowSideWidth - 48;
    private const float NarrowStageGap = 16;
    private const float NarrowModelSize = 480;

    public static SceneObject Create()
    {
        // Made before any column, since the helpers write into its fields and bind its methods as
        // click handlers.
        var window = new UI_Window_HeroDetail();
        const float NarrowStage = NarrowSideWidth + NarrowStageGap;
        var columns = Ui.Group(
            "Columns",
            Stage(window).Fill(SideWidth, 0, SideWidth, 0).WhenNarrow(NarrowWidth, narrow => narrow.Fill(NarrowStage, 0, NarrowStage, 0)),
            Stats(window).Down(Anchor.Left, 0, SideWidth).WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Left, 0, NarrowSideWidth)),
            Skills(window).Down(Anchor.Right, 0, SideWidth).WhenNarrow(NarrowWidth, narrow => narrow.Down(Anchor.Right, 0, NarrowSideWidth)));
        // At full size the 1840 leaves 720 for the stage between two sides of 560, enough for the
        // 700 wide model. When narrow, the columns fill the body instead.
        return Ui.Window(
            window, "UI_HeroDetail_Title", Ui.NarrowestBodyWidth, columns.Sized(1840, 888).WhenNarrow(NarrowWidth, narrow => narrow.Fill()));
    }

    /// <summary>
    /// Glow and rays are 900 wide on a stage of 720, so they reach 90 under each side column; that
    /// works because the stage is the first child of Columns. Rays and ribbon start hidden and
    /// replay their fade whenever they are enabled, the ribbon lasting 2.2 seconds against 1.8 for
    /// the rays.
    /// </summary>
    private static SceneObject Stage(UI_Window_HeroDetail window) => Ui.Group(
        "Stage",
        Ui.Glow(Color.White, 900).At(Anchor.Centre, 0, -10).As(out window.RareRankImg),
        Ui.Rays(Palette.Gold.WithAlpha(0.8f), 900).Named("LevelUpRays").Hidden().With(Burst(1.8f)).As(out window.LevelupCompleteEffect),
        ModelStudioRecipe.InfoView().At(Anchor.Centre, 0, -10, 700, 700)
            .AtWhenNarrow(NarrowWidth, Anchor.Centre, 0, -10, NarrowModelSize, NarrowModelSize).As(out window.ModelViewImage),
        Ui.Label(TextSize.Huge).Named("HeroName").Tagged().OneLine().Across(Anchor.Top, 0, 88, 16, 16).As(out window.Text_ChracterName),
        Ui.Label().Named("HeroClass").Across(Anchor.Top, 84, 48).As(out window.Text_CharacterPosition),
        Ui.Ribbon(Palette.Power, Ui.Text("UI_HeroDetail_LevelUp", TextSize.Large)).At(Anchor.Bottom, 0, 130, 560, 112)
            .AtWhenNarrow(NarrowWidth, Anchor.Bottom, 0, 130, NarrowSideWidth, 112).Popping(0.2f)
            .Hidden().With(Burst(2.2f)).As(out window.LevelUpImageGroup),
        Ui.Button("UI_HeroList_Join", Tone.Green, 400).Named("SelectButton").At(Anchor.Bottom)
            .Calls(window.OnClick_SelectHeroButton).Set<Button>(join => join.GreysWhenDisabled = true).As(out window.Button_SelectHero));

    /// <summary>Lets a piece stand for a while each time it is shown, and then fade away.</summary>
    private static Component[] Burst(float seconds) =>
    [
        new CanvasGroup { BlocksPointer = false },
        new TweenAnimation { Kind = TweenKind.Fade, From = Vector3.One, Seconds = seconds, Ease = Ease.InQuad, RestartsOnEnable = true },
    ];

    /// <summary>
    /// Heights are fitted from the bottom: the button takes 32 to 172, the power level inset 188 to
    /// 336, and the stats start at 344. Five rows of 96 with four gaps of 8 need 512 of the 520
    /// left in a panel 888 high, so another row would not fit.
    /// </summary>
    private static SceneObject Stats(UI_Window_HeroDetail window) => Ui.Panel(
        Ui.Column(
            8,
            Stat("icon_heart", "UI_HeroDetail_Health", Palette.Green, out window.Text_Hp, out window.ProgressBar_HP),
            Stat("icon_attack", "UI_HeroDetail_Attack", Palette.Red, out window.Text_Power, out window.ProgressBar_Power),
            Stat("icon_weight", "UI_HeroDetail_Weight", Palette.Medal, out window.Text_Weight, out window.ProgressBar_Weight),
            Stat("icon_move", "UI_HeroDetail_Move", Palette.Blue, out window.Text_Move, out window.ProgressBar_Move),
            Stat("icon_range", "UI_HeroDetail_Shot", Palette.Gem, out window.Text_Shoot, out window.ProgressBar_Shoot))
            .Fill(24, 24, 24, 344),
        Ui.Inset(
            Ui.Label(TextSize.Large).Named("PowerLevel").Across(Anchor.Top, 8, 60).As(out window.Text_PowerLevel),
            Ui.Bar(Palette.Power).Across(Anchor.Bottom, 20, 52, 56, 24).As(out window.ProgressBar_PowerLevel).With(
                Ui.Label(32).Named("PowerPoints").As(out window.Text_PowerLevelValue),
                Ui.Icon("icon_power", 76).At(Anchor.Left, -40))).Across(Anchor.Bottom, 188, 148, 24, 24),
        UpgradeButton(window));

    // The window hides a stat's whole row through the grandparent of its value.
    private static SceneObject Stat(string icon, string key, Color color, out Label value, out AnimatedProgressBar bar) => Ui.Group(
        key,
        Ui.Icon(icon, 84).At(Anchor.Left),
        Ui.Group(
            "Line",
            Ui.Text(key, 32).Soft().Aligned(Anchor.Left).Between(0, 0.45f),
            Ui.Label().Named("Value").Tagged().OneLine().Aligned(Anchor.Right).Between(0.45f, 1).As(out value))
            .Across(Anchor.Top, 4, 48, 100, 4),
        Ui.Bar(color, height: 32).Across(Anchor.Bottom, 10, 32, 96).As(out bar)).Sized(InnerWidth, 96)
        .SizedWhenNarrow(NarrowWidth, NarrowInnerWidth, 96);

    private static SceneObject UpgradeButton(UI_Window_HeroDetail window)
    {
        // The window keeps the same tween that is attached to the button below, so whatever it
        // does to buttonTween acts on this button, growing it by up to 6 percent.
        window.buttonTween = new() { Kind = TweenKind.Scale, From = Vector3.One, To = new Vector3(1.06f), Ease = Ease.OutBack };
        // Within the height of 140 the level line ends 58 below the top and the cost row begins 82
        // above the bottom, so the two just meet. Making either taller makes them overlap.
        return Ui.Button(
            Tone.Gold,
            Ui.Label(32).Named("NextLevel").OneLine().Across(Anchor.Top, 14, 44, 24, 24).As(out window.Text_NextPowerLevel),
            Ui.Row(8, Ui.Icon("icon_coin", 56), Ui.Label(TextSize.Large).Named("Cost").Sized(0, 60).Snug(380).As(out window.Text_NeedMoney))
                .Across(Anchor.Bottom, 22, 60),
            Ui.Icon("icon_upgrade", 88).At(Anchor.TopRight, -12, -28).Bobbing(8, 0.5f).As(out window.LevelupArrow))
            .Named("UpgradeButton").At(Anchor.Bottom, 0, 32, InnerWidth, 140).Pivoted()
            .SizedWhenNarrow(NarrowWidth, NarrowInnerWidth, 140).With(window.buttonTween)
            .Calls(window.OnClick_PowerLevelUpButton).As(out window.Button_PowerLevelUp);
    }

    /// <summary>
    /// The rank panel of 136, a gap of 16 and the first skill end at 512. The second skill is
    /// pinned to the bottom and starts at 528 in a column 888 high, which keeps the same gap.
    /// </summary>
    private static SceneObject Skills(UI_Window_HeroDetail window)
    {
        // One call sets four window fields: the icon, the name and the two arrays with a label for
        // each line.
        var active = Skill(
            "UI_SkillVideo_01", window.OnClick_ActiveSkillIcon, out window.Image_ActiveSkillIcon, out window.Text_ActiveSkillName,
            out window.Text_ActiveSkillTitle, out window.Text_ActiveSkill);
        var passive = Skill(
            "UI_SkillVideo_02", window.OnClick_PassiveSkillIcon, out window.Image_PassiveSkillIcon, out window.Text_PassiveSkillName,
            out window.Text_PassiveSkillTitle, out window.Text_PassiveSkill);
        // Stands outside its column, from -236 to -8, over the stage. Its middle, 184 + 52 = 236,
        // matches that of the first skill's icon, 152 + 24 + 60, so the tail on the right points
        // at it. Move the two together.
        var hint = Ui.Picture(
            "kit_bubble",
            Ui.Picture("kit_bubble_tail").At(Anchor.Right, -31, 0, 48, 32).Pivoted().Turned(90),
            Ui.Text("UI_HeroDetail_Hint", TextSize.Small).Inked().Fill(16, 8, 16, 10)).At(Anchor.TopLeft, -236, 184, 228, 104);
        // The rank badge spans 108 to 212 while the medal bar starts at 184; added after the bar,
        // the badge covers its beginning.
        return Ui.Group(
            "Skills",
            Ui.Panel(
                Ui.Bar(Palette.Medal).Across(Anchor.Centre, 4, 56, 184, 32).As(out window.ProgressBar_Medal).With(
                    Ui.Row(6, Ui.Icon("icon_medal", 52), Ui.Label().Named("Medals").Sized(0, 52).Snug().As(out window.Text_Medal))),
                Ui.Text("UI_HeroDetail_Rank", 32).OneLine().At(Anchor.Left, 16, 4, 96, 48),
                Ui.Icon("kit_rank", 104).At(Anchor.Left, 108, 4).With(Ui.Label(TextSize.Large).OneLine().Fill(18).As(out window.Text_Rank)))
                .Across(Anchor.Top, 0, 136),
            active.Named("ActiveSkill").Across(Anchor.Top, 152, 360),
            passive.Named("PassiveSkill").Across(Anchor.Bottom, 0, 360),
            hint.Bobbing(6).As(out window.SkillSpeechBubble));
    }

    /// <summary>
    /// Both arrays are created before anything else because the loop hands out their elements one
    /// by one, and the caller's fields receive the arrays themselves.
    /// </summary>
    private static SceneObject Skill(string kindKey, Action watch, out Image icon, out Label name, out Label[] titles, out Label[] values)
    {
        (titles, values) = (new Label[SkillLines], new Label[SkillLines]);
        // Only the icon reacts to a click, not the whole panel. It ends at 148, so the texts
        // starting at 180 stay clear of it.
        var panel = Ui.Panel(
            Ui.Icon(null, 120).Named("SkillButton").At(Anchor.TopLeft, 28, 24).As(out icon).Calls(watch)
                .With(Ui.Icon("icon_video", 56).At(Anchor.BottomRight, -16, -12)),
            Ui.Text(kindKey, TextSize.Small).Soft().Aligned(Anchor.Left).Across(Anchor.Top, 36, 36, 180, 24),
            Ui.Label(TextSize.Large).OneLine().Aligned(Anchor.Left).Across(Anchor.Top, 72, 60, 180, 24).As(out name));
        // Rows are 80 high and 86 apart: the first covers 164 to 244, the second 250 to 330.
        for (int i = 0; i < SkillLines; i++)
        {
            // Side by side, title and value share the stretch from 0.48 to 0.56 of the row;
            // aligned to opposite edges, they collide only when both are long. When narrow they
            // stack, the title from 4 to 38 and the value from 38 to 78 of the 80.
            panel.Add(Ui.Inset(
                Ui.Label(TextSize.Small).Soft().OneLine().Aligned(Anchor.Left).Between(0, 0.56f, 16)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Top, 4, 34, 16, 16)).As(out titles[i]),
                Ui.Label(32).Tagged().Aligned(Anchor.Right).Between(0.48f, 1, 16)
                    .WhenNarrow(NarrowWidth, narrow => narrow.Across(Anchor.Bottom, 2, 40, 16, 16)).As(out values[i]))
                .Across(Anchor.Top, 164 + 86 * i, 80, 24, 24));
        }

        return panel;
    }
}
