namespace Corvanta.Content;

public static partial class Ui
{
    /// <summary>A <see cref="Badge"/> that tells of news behind its parent. Its window registers it with the markers' manager.</summary>
    public static SceneObject Marker(eNotiContentKey key)
    {
        var marker = new UIEntry_NotiObject { NotiKey = key };
        return Badge("").Named("Marker").As(out marker.NotiRoot).As(out marker.NotiCountText)
            .With(Label(TextSize.Body, "!").Named("Mark").As(out marker.ExclamationMark)).With(marker).Pulsing(0.14f).Hidden();
    }

    /// <summary>A <see cref="LobbyHeroInfoBar"/>, 280 by 104.</summary>
    public static SceneObject HeroInfoBar()
    {
        var bar = new LobbyHeroInfoBar();
        return HeroStanding(out bar.Rank, out bar.PowerLevel, out bar.Medal, out bar.MedalProgress, out bar.RareRankImg)
            .Named("HeroInfoBar").With(bar);
    }

    /// <summary>A hero's power level, rimmed in its rarity's colour, over its rank and medals; narrower, the medal bar shortens.</summary>
    public static SceneObject HeroStanding(
        out Label rank, out Label level, out Label medals, out AnimatedProgressBar progress, out Image? rarity) => Group(
        "Standing",
        Pill(Palette.Blue, Picture("kit_pill").Tinted(Palette.Inset).Fill(8), Label(TextSize.Small).OneLine().Fill(20, 0, 20, 0)
            .As(out level))
            .At(Anchor.Top, 24, -4, 184, 58).As(out rarity),
        MedalGauge(out rank, out medals, out progress).Across(Anchor.Bottom, -8, 72)).Sized(280, 104);

    /// <summary>
    /// A <see cref="UI_Layer_HeroIcon"/>: a hero's card, which calls back when it is tapped. Its pieces stretch with its width,
    /// so a narrower card keeps its texts at their size.
    /// </summary>
    public static SceneObject HeroIcon(float width = 320, float height = 376)
    {
        var icon = new UI_Layer_HeroIcon();
        const float Portrait = 116;
        SceneObject portrait = Tile(
            Palette.Blue,
            Glow(Color.White.WithAlpha(0.55f), (height - Portrait) * 0.9f),
            Icon(null, 0).Named("Portrait").Fill(8, 8, 8, 12).As(out icon.HeroIconImage)).As(out icon.RareColorImage);
        SceneObject level = Pill(
            Palette.Power,
            Text("UI_HeroCard_Power", TextSize.Small).OneLine().Across(Anchor.Top, 8, 30, 14, 14).As(out icon.Text_PowerTitle),
            Label(40).Across(Anchor.Bottom, 6, 44).As(out icon.Text_PowerLevel));
        SceneObject panel = Panel(
            portrait.Fill(0, 0, 0, Portrait),
            MedalGauge(out icon.Text_RankValue, out icon.Text_MedalCount, out icon.Progress_Medal).Across(Anchor.Bottom, 60, 72, 6, 14),
            PowerGauge(icon).Across(Anchor.Bottom, 20, 40, 32, 16),
            level.At(Anchor.TopLeft, -4, -4, 116, 88),
            Pill(Palette.Red, Text("UI_HeroCard_New", TextSize.Small).OneLine().Fill(12, 0, 12, 0))
                .At(Anchor.TopRight, -4, -4, 104, 52).Pulsing().Hidden().As(out icon.NewAquireImage),
            Outline(Palette.Gold).Hidden().As(out icon.SelectOutLineObj));
        return Group("HeroIcon", panel.As(out icon.PanelObject).Calls(icon.OnTouch_HeroIcon)).Sized(width, height).With(icon);
    }

    /// <summary>Two numbers with a slash between them, "Value" and "Max", for on top of a bar.</summary>
    public static SceneObject Fraction(out Label value, out Label max, float size = TextSize.Small) => Row(
        size / 8,
        Label(size, "0").Named("Value").Sized(0, size * 1.3f).Snug().As(out value),
        Label(size, "/").Sized(size / 2, size * 1.3f),
        Label(size, "0").Named("Max").Sized(0, size * 1.3f).Snug().As(out max));

    /// <summary>A hero's rank over the left end of its medal bar, 72 high; the bar takes the width that it is given.</summary>
    private static SceneObject MedalGauge(out Label rank, out Label medals, out AnimatedProgressBar progress) => Group(
        "Medals",
        Bar(Palette.Medal, 0, 44).Fill(48, 14, 0, 14).As(out progress).With(
            Row(4, Icon("icon_medal", 40), Label(TextSize.Small, "0").Sized(0, 40).Snug().As(out medals))),
        Icon("kit_rank", 76).At(Anchor.Left, -4).With(Label(36, "0").OneLine().Fill(16, 10, 16, 14).As(out rank)));

    private static SceneObject PowerGauge(UI_Layer_HeroIcon icon) => Group(
        "Power",
        Bar(Palette.Power).Fill().As(out icon.PowerBarNormal).As(out icon.Progress_PowerGuage)
            .With(Fraction(out icon.Text_PowerLevelUpValue, out icon.Text_PowerLevelUpMax)),
        Pill(Palette.Green, Text("UI_HeroCard_Upgrade", TextSize.Small).OneLine().Fill(36, 0, 12, 0)).Fill(-2)
            .Pulsing(0.04f).Hidden().As(out icon.PowerBarUpgrade),
        Pill(Palette.Gold, Text("UI_HeroCard_Max", TextSize.Small)).Fill(-2).Hidden().As(out icon.PowerBarMax),
        Icon("icon_power", 52).At(Anchor.Left, -20));
}
