/*
 * Builds the rewards screen of the battle result and stores its parts in the fields of
 * UI_Window_BattleResult. HeroRewards sets up the stand with a rank bar and a medal chip per hero;
 * PlayerRewards sets up the gold tokens, the account card, the silver token card and the lobby
 * button. Appearing gives a piece its own pop-in tween and hands that out, so the window can play
 * the pieces one by one. Positions have a second set of values for windows below NarrowWidth.
 */
namespace Corvanta.Content;

// The second screen: the own heroes with their medals on the left, the player's gains on the right.
internal sealed partial class BattleResultRecipe
{
    private const float HeroesX = -410;
    private const float HeroesY = 70;
    /// <summary>
    /// Scales the stand, and also spaces the rank bars and medals, which are not children of the
    /// scaled group.
    /// </summary>
    private const float HeroesScale = 1.2f;
    private const float CardsX = 540;
    private const float CardWidth = 720;
    /// <summary>
    /// Three gains and the doubling row, 64 high with gaps of 8, take 4 * 64 + 3 * 8 = 280 of the
    /// 284 units that the card leaves them (500 - 80 - 136). A fourth gain would not fit.
    /// </summary>
    private const int SilverRows = 3;

    // On a narrow window the own heroes take the left of 1360 units, at the size that the first screen's pictures shrank to,
    // and the cards the rest; the whole lies about the window's middle.
    private const float NarrowHeroesX = -287;
    /// <summary>
    /// With a width of 550 the narrow cards span 130 to 680. The heroes, 840 * 1.2 * 0.78 = 786
    /// wide about -287, span -680 to 106, so 24 units stay free between the two.
    /// </summary>
    private const float NarrowCardsX = 405;
    private const float NarrowCardWidth = 550;
    /// <summary>
    /// With three slots the narrow columns are 280 * 1.2 * 0.78 = 262 apart, so bars of this width
    /// keep 16 units between them.
    /// </summary>
    private const float NarrowRankBarWidth = 246;

    private static SceneObject Appearing(SceneObject piece, out TweenAnimation tween) =>
        piece.Pivoted().With(tween = TweenAnimation.PopIn());

    private static SceneObject HeroRewards(UI_Window_BattleResult w)
    {
        const int slots = TeamInfo.SlotCount;
        w.HeroInfoBar = new UIEntry_Indemnisation_HeroRankBar[slots];
        w.MedalResultAnimation = new TweenAnimation[slots];
        w.MedalResultCountText = new Label[slots];
        // The columns multiply their positions by HeroesScale themselves, so they meet the scaled
        // stand while bars and chips keep their own size. With three slots, slot 2 is at x 280 *
        // 1.2 = 336, and at 262 on a narrow window. The query writes into the arrays above as it
        // runs, so it must be run through just once; a second pass would build new pieces and
        // replace the stored ones.
        var columns = Enumerable.Range(0, slots).Select(slot => Ui.Group(
                "Hero",
                RankBar(out w.HeroInfoBar[slot]).WhenNarrow(NarrowWidth, narrow => narrow.Sized(NarrowRankBarWidth, narrow.Rect().SizeDelta.Y)),
                Appearing(
                    Ui.Chip("icon_medal", 168, 64).At(Anchor.Centre, 8, -112).As(out w.MedalResultCountText[slot]),
                    out w.MedalResultAnimation[slot]))
            .At(Anchor.Centre, SlotX(slot) * HeroesScale, -250, 0, 0)
            .AtWhenNarrow(NarrowWidth, Anchor.Centre, SlotX(slot) * HeroesScale * NarrowScale, -250 * NarrowScale, 0, 0));
        var heroes = Ui.Group(
            "Heroes",
            [
                Ui.Rays(Color.White.WithAlpha(0.4f), 1100),
                Ui.Group("Stand", Stand()).Scaled(HeroesScale),
                Ui.Ribbon(Palette.Gold, Ui.Label(60).As(out w.ResultText)).At(Anchor.Centre, 0, 370, 480, 112).Scaled(1.2f),
                .. columns,
            ]);
        // The tween sits on the inner group and the position on the outer one, so the pop-in does
        // not touch the place that ResultModlePosition refers to.
        return Ui.Group("HeroRewards", Appearing(heroes, out w.LeftResultAnimation))
            .At(Anchor.Centre, HeroesX, HeroesY, 0, 0).AtWhenNarrow(NarrowWidth, Anchor.Centre, NarrowHeroesX, HeroesY, 0, 0)
            .As(out w.ResultModlePosition);
    }

    private static SceneObject RankBar(out UIEntry_Indemnisation_HeroRankBar rankBar)
    {
        var bar = rankBar = new UIEntry_Indemnisation_HeroRankBar();
        return Ui.HeroStanding(out bar.RankText, out bar.PowerText, out bar.MedalText, out bar.MedalProgress, out bar.RareRankImg)
            .Named("RankBar").With(bar);
    }

    /// <summary>
    /// The gold panel stands under the heroes and the rest in the card column. There the account
    /// card spans y 242 to 458 and the silver card -282 to 218, a gap of 24, and the lobby button's
    /// top is at -356. A change of one height has to be checked against its neighbours.
    /// </summary>
    private static SceneObject PlayerRewards(UI_Window_BattleResult w) => Ui.Group(
        "PlayerRewards",
        Appearing(
            Ui.Panel(
                Ui.Icon("icon_token_gold", 104).At(Anchor.Left, 20, 4),
                Ui.Text("UI_BattleResult_04").OneLine().Aligned(Anchor.Left).Fill(140, 0, 130, Ui.Lip),
                Ui.Label(56).Tinted(Palette.Gold).OneLine().Down(Anchor.Right, 24, 100, 0, Ui.Lip).As(out w.GoldTokenValue))
                .At(Anchor.Centre, HeroesX, -450, 600, 120).AtWhenNarrow(NarrowWidth, Anchor.Centre, NarrowHeroesX, -450),
            out w.GoldTokenGetAnimation),
        Appearing(Card(Account(w), 350, 216), out w.AccountExpAnimation),
        Appearing(Card(SilverTokens(w), -32, 500), out w.SilverTokenResultAnimation),
        Appearing(
            Ui.Button("UI_BattleResult_03", Tone.Gold, 440, 128, "icon_home").Named("LobbyButton").At(Anchor.Centre, CardsX, -420)
                .AtWhenNarrow(NarrowWidth, Anchor.Centre, NarrowCardsX, -420).Calls(w.OnClick_NextButton),
            out w.GoLobbyButtonAnimation));

    /// <summary>
    /// A narrow window changes x and width but not y or height, so the contents of a card must fit
    /// the same height at both widths.
    /// </summary>
    private static SceneObject Card(SceneObject card, float y, float height) =>
        card.At(Anchor.Centre, CardsX, y, CardWidth, height).AtWhenNarrow(NarrowWidth, Anchor.Centre, NarrowCardsX, y, NarrowCardWidth, height);

    /// <summary>
    /// The bar is 140 narrower than the card at both widths, 720 - 140 = 580 and 550 - 140 = 410.
    /// With its right margin of 32 it starts at 108 either way, 12 units under the level pill,
    /// which ends at 28 + 92 = 120.
    /// </summary>
    private static SceneObject Account(UI_Window_BattleResult w) => Ui.Panel(
        Ui.Icon("icon_xp", 64).At(Anchor.TopLeft, 32, 24).As(out w.AccountResultIcon),
        Ui.Label().OneLine().Aligned(Anchor.Left).At(Anchor.TopLeft, 112, 24, 280, 64)
            .AtWhenNarrow(NarrowWidth, Anchor.TopLeft, 112, 24, 200, 64).As(out w.ResultTextExp),
        Ui.Label(TextSize.Large).Tinted(Palette.Gem).OneLine().Aligned(Anchor.Right).At(Anchor.TopRight, 32, 24, 280, 64)
            .AtWhenNarrow(NarrowWidth, Anchor.TopRight, 32, 24, 200, 64).As(out w.ResultTextExpValue),
        Ui.Bar(Palette.Blue, 580, 56).At(Anchor.BottomRight, 32, 44)
            .AtWhenNarrow(NarrowWidth, Anchor.BottomRight, 32, 44, NarrowCardWidth - 140, 56).As(out w.AccountExpProgress)
            .With(Ui.Label(32).OneLine().As(out w.AccountExpValue)),
        Ui.Pill(Palette.Blue, Ui.Label(TextSize.Large).OneLine().Fill(10).As(out w.AccountLevel)).At(Anchor.BottomLeft, 28, 26, 92, 92));

    private static SceneObject SilverTokens(UI_Window_BattleResult w)
    {
        w.SilverTokenResultSet = new SceneObject[SilverRows];
        w.SilverTokenGetAnimation = new TweenAnimation[SilverRows];
        w.SilverTokenGetText = new Label[SilverRows];
        w.SilverTokenValueText = new Label[SilverRows];
        // The outer group keeps the row's place in the column while the piece inside it pops in.
        // Its width is the wide card less the margins of 32; a narrow card has just 550 - 64 =
        // 486, which is left to the column's StretchedAcross.
        var rows = Enumerable.Range(0, SilverRows).Select(i => Ui.Group(
            "Gain",
            Appearing(
                TokenRow(Ui.Label().As(out w.SilverTokenGetText[i]), "icon_token", out w.SilverTokenValueText[i]),
                out w.SilverTokenGetAnimation[i])).Sized(CardWidth - 64, 64).As(out w.SilverTokenResultSet[i]));
        // The doubling row is kept out of the arrays, so a loop over the gains does not reach it;
        // it has its own fields and pops by itself instead of through Appearing.
        var doubler = TokenRow(Ui.Text("UI_BattleResult_06"), "UI01_TokenDouble_01", out w.TokenDoubleCountValue)
            .Sized(CardWidth - 64, 64).Popping(0).As(out w.TokenDoubleViewObject);
        return Ui.Panel(
            Ui.Text("UI_BattleResult_05").OneLine().Across(Anchor.Top, 16, 56, 32, 32),
            Ui.Column(8, [.. rows, doubler]).Packed(Anchor.Top).StretchedAcross().Fill(32, 80, 32, 136),
            Ui.Row(
                16,
                Ui.Icon("icon_token", 96),
                Ui.Label(TextSize.Huge).Sized(0, 96).Snug(200).As(out w.TotalSilverTokenValue),
                Ui.Label(TextSize.Large).Tinted(Palette.Green).Sized(0, 96).Snug(200).As(out w.TokenDoubleCountPlus))
                    .Across(Anchor.Bottom, 28, 96));
    }

    /// <summary>
    /// The caption is styled and placed here, so a caller can pass a bare label or a fixed text,
    /// after taking what it needs from it with As.
    /// </summary>
    private static SceneObject TokenRow(SceneObject caption, string icon, out Label value) => Ui.Inset(
        caption.OneLine().Aligned(Anchor.Left).Fill(24, 0, 190, 0),
        Ui.Label().OneLine().Aligned(Anchor.Right).Down(Anchor.Right, 80, 120).As(out value),
        Ui.Icon(icon, 52).At(Anchor.Right, 16));
}
