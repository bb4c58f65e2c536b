/*
 * Builds the hero panel as one hidden scene tree, together with a new UI_Battle_HeroInfo that
 * points into it. Create makes the info object first, because the As calls write labels and images
 * into its fields while the tree is put together, and the buttons take its methods as callbacks.
 * Stat and Skill supply the repeated pieces, and Skill gets its rows from Line. The info object is
 * attached to the finished root.
 */
namespace Corvanta.Content;

/// <summary>The panel that shows a hero's values and skills during a battle.</summary>
internal static class BattleHeroPanelRecipe
{
    private const int SkillLines = 2;
    private const float StatHeight = 56;
    /// <summary>
    /// The right side is derived from this width: the stat column ends at 32 + 400 = 432, the
    /// skills start at 456, and the description that covers them starts at 448.
    /// </summary>
    private const float LeftWidth = 400;

    public static SceneObject Create(out UI_Battle_HeroInfo panel)
    {
        var info = panel = new UI_Battle_HeroInfo();
        return Ui.Panel(
                Ui.Tile(
                        Color.White,
                        Ui.Inset(
                            Ui.Icon(null, 168).As(out info.HeroIconImage),
                            Ui.Outline(Color.White).Fill().As(out info.RareRankLineImage)).At(Anchor.Left, 24, 4, 184, 184),
                        Ui.Label(TextSize.Huge).OneLine().Aligned(Anchor.Left).At(Anchor.TopLeft, 236, 28, 440, 92)
                            .As(out info.HeroNameText),
                        Ui.Label().OneLine().Aligned(Anchor.Left).At(Anchor.TopLeft, 236, 124, 440, 52).As(out info.HeroClassText),
                        Ui.HeroInfoBar().At(Anchor.Right, 72).As(out info.HeroLevelInfoBar))
                    .Named("Header").Across(Anchor.Top, 0, 232).As(out info.TeamColorImage),
                Ui.Column(
                    16,
                    Stat("icon_heart", "UI_InGame_10", out info.Text_Hp),
                    Stat("icon_attack", "UI_InGame_11", out info.Text_Power),
                    Stat("icon_weight", "UI_InGame_12", out info.Text_Weight),
                    Stat("icon_move", "UI_InGame_13", out info.Text_Move),
                    Stat("icon_range", "UI_InGame_14", out info.Text_Shoot)).Down(Anchor.Left, 32, LeftWidth, 252, 40),
                Skill("UI_InGame_08", out info.ActiveSkillImage, out info.Text_ActiveSkillTitle, out info.Text_ActiveSkill)
                    .Named("ActiveSkill").Across(Anchor.Top, 252, 184, LeftWidth + 56, 32).Calls(info.OnTouch_ActiveSkillButton),
                Skill("UI_InGame_09", out info.PassiveSkillImage, out info.Text_PassiveSkillTitle, out info.Text_PassiveSkill)
                    .Named("PassiveSkill").Across(Anchor.Top, 452, 184, LeftWidth + 56, 32).Calls(info.OnTouch_PassiveSkillButton),
                Ui.Card(
                        Ui.Label(TextSize.Large).Tinted(Palette.Gold).OneLine().Across(Anchor.Top, 24, 64, 32, 32)
                            .As(out info.Text_SpeechBubbleTitle),
                        Ui.Label().Inked().Tagged().Fill(40, 96, 40, 32).As(out info.Text_SpeechBubbleDescription))
                    .Named("SkillDescription").Fill(LeftWidth + 48, 244, 24, 32).Popping(0.9f).Calls(info.OnTouch_SkillDescription).Hidden()
                    .As(out info.SkillDescBubble),
                Ui.IconButton("icon_close", Tone.Red, 88).Named("ConfirmButton").At(Anchor.TopRight, -20, -20).Sounds(GameSounds.Back)
                    .Calls(info.OnTouch_ConfirmButton).As(out info.ConfirmButton))
            .Named("HeroInfo").At(Anchor.Centre, 0, 72, 1292, 676).Popping().With(info).Hidden();
    }

    /// <summary>
    /// A row is 56 + 8 = 64 high. Five rows and four gaps of 16 take 384 units, exactly what the
    /// panel's height of 676 leaves between the column's margins of 252 and 40, so a sixth row
    /// needs a new layout.
    /// </summary>
    private static SceneObject Stat(string icon, string key, out Label value) => Ui.Inset(
        Ui.Icon(icon, StatHeight).At(Anchor.Left, 4),
        Ui.Text(key, TextSize.Small).Soft().OneLine().Aligned(Anchor.Left).Fill(72, 0, 120, 0),
        Ui.Label().OneLine().Aligned(Anchor.Right).Down(Anchor.Right, 20, 100).As(out value)).Sized(LeftWidth, StatHeight + 8);

    private static SceneObject Skill(string kindKey, out Image icon, out Label[] titles, out Label[] texts)
    {
        // A lambda may not capture out parameters, so these locals name the same two arrays. Their
        // elements stay null until the query below is run through and Line fills them.
        var (lineTitles, lineTexts) = (titles, texts) = (new Label[SkillLines], new Label[SkillLines]);
        return Ui.Strip(
            Ui.Icon(null, 116).At(Anchor.TopLeft, 24, 14).As(out icon),
            Ui.Text(kindKey, TextSize.Small).OneLine().At(Anchor.BottomLeft, 12, 16, 140, 36),
            Ui.Column(4, lineTitles.Select((_, i) => Line(out lineTitles[i], out lineTexts[i]))).Fill(164, 8, 24, 16),
            Ui.Icon("icon_info", 40).At(Anchor.TopRight, 12, 12));
    }

    /// <summary>
    /// The width of 616 is what a skill strip leaves for text: 1292 - 456 - 32 = 804 for the strip,
    /// less 164 and 24. The Snug limits and the gap add up to the same, 280 + 16 + 320.
    /// </summary>
    private static SceneObject Line(out Label title, out Label text) => Ui.Row(
        16,
        Ui.Label(32).Tinted(Palette.Gold).Sized(0, 48).Snug(280).As(out title),
        Ui.Label(32).Sized(0, 48).Snug(320).As(out text)).Packed(Anchor.Left).Sized(616, 48);
}
