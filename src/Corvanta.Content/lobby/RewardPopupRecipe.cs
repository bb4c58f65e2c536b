/*
 * Builds the reward popup as a template that Register files under the popup's path. Popup makes
 * the component first, because the helpers fill its fields through out parameters while the tree
 * grows, and attaches it to the root last. Page chooses one hidden page for each item type, and
 * Egg builds three hidden hatching scenes, each with its own EggHatch. Children run from back to
 * front, so the order of the arguments decides what covers what.
 */
namespace Corvanta.Content;

/// <summary>The reward popup: a spotlit stage on which eggs hatch and prizes and heroes appear.</summary>
internal sealed class RewardPopupRecipe : IRecipeBook
{
    /// <summary>
    /// HeroPage takes these by index modulo the length, so a colour can be added or removed without
    /// touching the confetti code.
    /// </summary>
    private static readonly Color[] PartyColors = [Palette.Gold, Palette.Red, Palette.Gem, Palette.Power, Palette.Green, Color.White];

    /// <summary>
    /// Passes the method itself, not a finished tree, so each call builds a new popup with its own
    /// component.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.Template(ScreenTemplates.PathOf(eUI.Popup_RewardAcheive), Popup);

    private static SceneObject Popup()
    {
        var popup = new UI_Popup_RewardAcheive();
        // The spread runs Page for each type at once, so PowerpointAnimTargetPos is already set
        // when the tree below is put together. Enum.GetValues sorts by value, which makes the
        // array follow the numeric order of eItemType, not the order of declaration.
        popup.RewardItemGroup = [.. Enum.GetValues<eItemType>().Select(type => Page(type, popup).Named(type.ToString()).Hidden())];
        // The flash comes last to lie over pages and eggs. Its box is fully transparent, and its
        // tween, fading from 0.8 within 0.3 seconds, is attached and stored in tweenAnim by one
        // expression, so both are the same object.
        return Ui.Group("Popup", Ui.Gradient(Color.Hex("#5B34C9"), Color.Hex("#1E2560")).Named("Stage").With(Ui.Pattern(0.04f)))
            .With(popup.RewardItemGroup)
            .With(
                Ui.Text("UI_Reward_Tap").Plain(Color.White.WithAlpha(0.8f)).At(Anchor.Bottom, 0, 32, 800, 56).Pulsing(0.05f, 0.8f),
                Ui.Strip(
                    Ui.Text("UI_Reward_Left", TextSize.Small).OneLine().Across(Anchor.Top, 16, 36, 12, 12),
                    Ui.Label(TextSize.Huge).Tinted(Palette.Gold).Fill(0, 48, 0, 16).As(out popup.RemainItemCountText))
                    .At(Anchor.BottomRight, Ui.Margin, Ui.Margin, 200, 152).Hidden().As(out popup.CommonRemainTextGroup),
                Egg(RewardIcons.SilverEgg, Color.Hex("#BFE3FF")).As(out popup.EggOpenEffectSilver),
                Egg(RewardIcons.GoldEgg, Palette.Gold).As(out popup.EggOpenEffectGold),
                Egg(RewardIcons.PlatinumEgg, Color.Hex("#FF9CF0")).As(out popup.EggOpenEffectPlatinum),
                Ui.Group("PowerPointAnimRoot").As(out popup.PowerPointAnimRoot),
                Ui.Box(Color.White.WithAlpha(0)).Named("Flash").Hidden()
                    .With(popup.tweenAnim = new TweenAnimation { Kind = TweenKind.Fade, From = new Vector3(0.8f), Seconds = 0.3f }))
            .With(popup);
    }

    /// <summary>
    /// A type without an arm of its own gets the gold item page instead of an exception, so a new
    /// member of eItemType works without a change here.
    /// </summary>
    private static SceneObject Page(eItemType type, UI_Popup_RewardAcheive popup) => type switch
    {
        eItemType.Hero => HeroPage("UI_Reward_NewHero"),
        eItemType.HeroSkin => HeroPage("UI_Reward_NewSkin"),
        eItemType.PowerPoint => PowerPointPage(popup),
        eItemType.DiaFree or eItemType.DiaCash => ItemPage(Palette.Gem),
        eItemType.TokenDoubler => ItemPage(Palette.Green),
        _ => ItemPage(Palette.Gold),
    };

    /// <summary>
    /// Light and sparkles share the picture's height of 90, so move all three together. The pieces
    /// are not stored on the popup; their names are what identifies them.
    /// </summary>
    private static SceneObject ItemPage(Color light) => Ui.Group(
        "Page",
        Spotlight(light, 90),
        Sparkles(light, 90),
        Ui.Icon(null, 360).Named("ItemImage").At(Anchor.Centre, 0, 90).Popping(0).Bobbing(),
        Ui.Ribbon(Palette.Blue, Ui.Text("UI_Reward_Got", TextSize.Large)).At(Anchor.Centre, 0, 420, 640, 112).Popping(),
        Ui.Label(128).Named("ItemCount").Tinted(light).At(Anchor.Centre, 0, -190, 900, 150).Popping(0, 0.12f),
        Ui.Label(TextSize.Large).Named("ItemName").At(Anchor.Centre, 0, -310, 1200, 72).Popping(0, 0.2f));

    /// <summary>
    /// Ninety confetti pieces cycle through six colours and the widths 16, 22 and 28. As three
    /// divides six, a colour keeps its width: gold is always 16, red always 22.
    /// </summary>
    private static SceneObject HeroPage(string headline) => Ui.Group(
        "Page",
        Ui.Gradient(Color.Hex("#FF8A3C"), Color.Hex("#B02AA8")),
        Spotlight(Color.Hex("#FFF0A8"), 40).Scaled(1.3f),

        // Behind the hero and its name, which it must never hide.
        Ui.Group("Confetti", Enumerable.Range(0, 90).Select(i => Ui.Round(PartyColors[i % PartyColors.Length]).Sized(16 + i % 3 * 6, 34)))
            .At(Anchor.Centre, 0, 260, 0, 0).With(new Confetti { Reach = 1100, Seconds = 3.5f }),
        Ui.View().Named("RawImage").At(Anchor.Centre, 0, 36, 820, 820).Popping(0),
        Ui.Ribbon(Palette.Red, Ui.Text(headline, 64)).At(Anchor.Centre, 0, 448, 760, 128).Popping(0, 0.15f),
        Ui.Card().At(Anchor.Centre, 0, -372, 640, 128).Popping(0, 0.3f),
        Ui.Icon(null, 144).Named("HeroImage").At(Anchor.Centre, -228, -352).Popping(0, 0.4f),
        Ui.Label(TextSize.Huge).Named("ItemName").Inked().OneLine().At(Anchor.Centre, 70, -368, 440, 96).Popping(0, 0.35f));

    /// <summary>
    /// The plus sign is centred at 256 and 72 wide, so it ends at 292, where the 300 wide count
    /// centred at 442 begins. Aligned left, the number stays beside the sign however many digits it
    /// has.
    /// </summary>
    private static SceneObject PowerPointPage(UI_Popup_RewardAcheive popup) => Ui.Group(
        "Page",
        Spotlight(Palette.Power, 150),
        Sparkles(Palette.Power, 150),
        Ui.Tile(Palette.SkyTop, Ui.Glow(Color.White.WithAlpha(0.7f), 360)).At(Anchor.Centre, 0, 170, 376, 384).Popping(0),
        Ui.Icon(null, 352).Named("HeroImage").At(Anchor.Centre, 0, 174).Popping(0),
        Ui.Label(104, "+").At(Anchor.Centre, 256, 60, 72, 128),
        Ui.Label(104, "0").Named("PowerPointCount").Aligned(Anchor.Left).At(Anchor.Centre, 442, 60, 300, 128),
        Ui.Label(56).Named("ItemName").At(Anchor.Centre, 0, 440, 1300, 80).Popping(0, 0.15f),
        Ui.Bar(Palette.Power, 640, 72).Named("ProgressBar").At(Anchor.Centre, 20, -180).With(
            Ui.Fraction(out _, out _, TextSize.Large).Named("PowerPointTextGroup"),
            Ui.Icon(RewardIcons.PowerPoint, 112).At(Anchor.Left, -72).Pivoted().As(out popup.PowerpointAnimTargetPos)),
        Ui.Pill(Palette.Green, Ui.Text("UI_Reward_Upgrade", 40).OneLine().Fill(28, 0, 28, 0)).Named("UpgradeText")
            .At(Anchor.Centre, 0, -304, 480, 80).Popping(0).Hidden());

    private static SceneObject Spotlight(Color color, float y) =>
        Ui.Group("Spotlight", Ui.Rays(color.WithAlpha(0.75f), 1200), Ui.Glow(color.WithAlpha(0.7f), 720)).At(Anchor.Centre, 0, y, 0, 0);

    /// <summary>
    /// Sizes cycle through 36, 50, 64 and 78 while the tint alternates, so the white sparkles are
    /// 36 or 64 and the coloured ones 50 or 78.
    /// </summary>
    private static SceneObject Sparkles(Color color, float y) => Ui.Group(
        "Sparkles",
        Enumerable.Range(0, 24).Select(i => Ui.Icon("kit_sparkle", 36 + i % 4 * 14).Tinted(i % 2 == 0 ? Color.White : color)))
        .At(Anchor.Centre, 0, y, 0, 0).With(new Confetti { Reach = 720, Seconds = 1.2f, Sinking = 40 });

    private static SceneObject Egg(string sprite, Color light)
    {
        var hatch = new EggHatch();
        // Filled before the egg's picture is made, since the cracks become its children and so go
        // wherever the egg goes. They stay in the order 1, 2, 3, all hidden.
        hatch.Cracks = [.. Enumerable.Range(1, 3).Select(number => Ui.Picture($"Egg_Crack_{number}").Hidden())];
        SceneObject egg = Ui.Picture(sprite, hatch.Cracks).At(Anchor.Bottom, 0, 0, 448, 525).As(out hatch.Egg);
        // The egg hangs by its bottom on the Nest, a point without size at -270, just within the
        // shadow centred at -256. WhiteOut is last so that it can cover the whole scene.
        return Ui.Group(
            sprite,
            Ui.Rays(light, 1300).As(out hatch.Light),
            Ui.Glow(light.WithAlpha(0.5f), 900),
            Ui.Picture("kit_circle").Tinted(Palette.Ink.WithAlpha(0.45f)).At(Anchor.Centre, 0, -256, 380, 72),
            Ui.Group("Nest", egg).At(Anchor.Centre, 0, -270, 0, 0),
            Ui.Box(Color.White.WithAlpha(0)).As(out hatch.WhiteOut)).With(hatch).Hidden();
    }
}
