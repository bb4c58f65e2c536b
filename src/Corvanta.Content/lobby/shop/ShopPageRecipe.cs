/*
 * Turns sale rows into the shop's scrolling page, one section for each category. Create builds the
 * sections, which size themselves from their cards, and then sizes the page from the sections left
 * visible. Some parts go straight into the page view's fields, others are known by their names
 * alone, so those names are a contract with the view.
 */
namespace Corvanta.Content;

/// <summary>The shop's page: a ribbon over each section's cards, whose parts carry the names that the page looks for.</summary>
internal sealed class ShopPageRecipe(UI_Window_Shop window, SaleRow[] sales)
{
    private const float CardWidth = 344;
    private const float CardHeight = 620;
    private const float EventWidth = 460;
    private const float CardGap = 16;
    private const float SectionGap = 48;

    /// <summary>Lighter than a dead button's, so that the countdown stays easy to read.</summary>
    private static readonly Color WaitingTint = new(0.78f, 0.8f, 0.86f, 1);

    /// <summary>
    /// Assigned during construction to the window as well, so both hold the same object before
    /// Create starts to fill its fields.
    /// </summary>
    private readonly UI_Window_Shop_CellView page = window.Shop_CellView = new UI_Window_Shop_CellView();

    public SceneObject Create()
    {
        // Array order is the order on the page. Hidden sections are still built, so their fields
        // are filled too.
        SceneObject[] sections =
        [
            Section(eShopCategory.Event, "Shop_Category_Event", Palette.Red, EventCard()).As(out page.EventTrans),
            Offers(eShopCategory.SpecialPrice, "Shop_Category_SpecialPrice", Palette.Red, "ItemName").As(out page.SpecialPriceTrans),
            Offers(eShopCategory.Skin, "Shop_Category_Skins", Palette.Power, "ItemName").As(out page.HeroSkinTrans),
            Section(eShopCategory.FreeItem, "Shop_Category_Free", Palette.Green, FreeCard()).As(out page.FreeRewardTrans),
            Section(eShopCategory.TokenDoubler, "Shop_Category_Doubler", Palette.Blue, DoublerCard()).As(out page.TokenDoublerTrans),
            Offers(eShopCategory.Box, "Shop_Category_Eggs", Palette.Power, "ItemName").As(out page.BoxTrans),
            Offers(eShopCategory.CoinPack, "Shop_Category_Coins", Palette.Medal, "RewardCount").As(out page.CoinPackTrans),
            Offers(eShopCategory.DiaPack, "Shop_Category_Gems", Palette.Gem, "RewardCount").As(out page.JewelPackTrans),
        ];
        return Ui.Cell(page, Ui.Row(SectionGap, sections)).Named("Page").Sized(WidthOf(sections, SectionGap), CardHeight);
    }

    /// <summary>
    /// Counts a gap after each visible piece and takes the last one off: two cards give 2 * (344 +
    /// 16) - 16 = 704. No pieces give -16, which Section raises to one card's width. Pieces must be
    /// sized beforehand.
    /// </summary>
    private static float WidthOf(SceneObject[] pieces, float gap) =>
        pieces.Where(piece => piece.IsActiveSelf).Sum(piece => piece.Rect().SizeDelta.X + gap) - gap;

    private static SceneObject Card(Color color, float width, params IEnumerable<SceneObject> parts) => Ui.Tile(
        Color.Lerp(color, Palette.Panel, 0.35f),
        Ui.Glow(Color.White.WithAlpha(0.55f), CardWidth + 40).At(Anchor.Centre, 0, 50)).With(parts).Sized(width, CardHeight);

    private static SceneObject Goods(string? sprite = null, float size = 270) =>
        Ui.Icon(sprite, size).Named("ItemImage").At(Anchor.Centre, 0, 50);

    private static SceneObject Headline(string name, float size = TextSize.Large) =>
        Ui.Label(size).Named(name).Across(Anchor.Top, 20, 92, 20, 20);

    private static SceneObject Footnote(string name) => Ui.Label(TextSize.Small).Named(name).Across(Anchor.Bottom, 140, 76, 16, 16);

    /// <summary>
    /// Spans 28 to 132 from the bottom, just under the footnote at 140; a taller tag would run into
    /// it.
    /// </summary>
    private static SceneObject Tag(Tone tone, params IEnumerable<SceneObject> parts) =>
        Ui.Slab(tone, Ui.Row(10, parts).Fill(0, 0, 0, Ui.Lip)).Across(Anchor.Bottom, 28, 104, 20, 20);

    private static SceneObject Currency() => Ui.Icon(null, 64).Named("PriceImage");

    private static SceneObject Price() => Ui.Label(TextSize.Large).Named("Price").Sized(0, 64).Snug(260);

    /// <summary>A section with nothing to sell is hidden and takes no room. The free item needs no row.</summary>
    private SceneObject Section(eShopCategory category, string key, Color color, params SceneObject[] cards)
    {
        float width = Math.Max(CardWidth, WidthOf(cards, CardGap));
        // Cards take 8 to 628 of the height of 748, which leaves 120 for the ribbon's 112. The
        // ribbon is 32 wider than the section up to a limit of 640: one card gives 376, two would
        // give 736 and get 640.
        SceneObject section = Ui.Group(
            key,
            Ui.Row(CardGap, cards).Named(UI_Window_Shop_CellView.ItemGroup).Across(Anchor.Bottom, 8, CardHeight),
            Ui.Ribbon(color, Ui.Text(key, 44)).At(Anchor.Top, 0, 4, Math.Min(width + 32, 640), 112)).Sized(width, CardHeight + 128);
        // Decided when the scene is built, from the rows and not the cards: the event and doubler
        // sections hold a card even without a row.
        return category == eShopCategory.FreeItem || sales.Any(sale => sale.Category == (int)category) ? section : section.Hidden();
    }

    /// <summary>
    /// Makes one card per matching row, named after its Index. The headline argument is the label's
    /// name, not its text.
    /// </summary>
    private SceneObject Offers(eShopCategory category, string key, Color color, string headline) => Section(
        category,
        key,
        color,
        [
            .. sales.Where(sale => sale.Category == (int)category).Select(sale =>
                Card(color, CardWidth, Goods(), Headline(headline), Tag(Tone.Green, Currency(), Price()))
                    .Named($"Offer{sale.Index}").Calls(window.OnTouch_ShopItem)),
        ]);

    private SceneObject EventCard()
    {
        var before = Ui.Label().Named("BeforePrice").Sized(84, 56).With(Ui.Box(Palette.Red).Sized(88, 6).Turned(12));
        // The blind and the sold-out pill start hidden. The white DisabledTint keeps the card's
        // own colours when it is disabled, so the blind alone darkens it.
        return Card(
            Palette.Red,
            EventWidth,
            Ui.Rays(Palette.Gold.WithAlpha(0.6f), 420).At(Anchor.Centre, 0, 50),
            Goods(size: 300).Bobbing(8),
            Headline("ItemName"),
            Footnote("Limit").As(out page.Event_PriceDesc),
            Tag(Tone.Gold, before, Currency().As(out page.Event_PriceImage), Price().As(out page.Event_Price))
                .As(out page.Event_PriceGroup),
            Ui.Round(Palette.Ink.WithAlpha(0.55f)).Hidden().As(out page.Event_BlindImage),
            Ui.Pill(Palette.Red, Ui.Text("UI_Shop_SoldOut", 56).OneLine().Fill(32, 0, 32, 0))
                .At(Anchor.Bottom, 0, 40, 360, 96).Pivoted().Turned(6).Hidden().As(out page.Event_BuyCompleteText))
            .Named("EventOffer").Calls(window.OnTouch_ShopItem).As(out page.EventPanelButton)
            .Set<Button>(card => card.DisabledTint = Color.White);
    }

    /// <summary>
    /// With no sale row behind it, the card has its picture and headline fixed here and a touch
    /// handler of its own. The text repeats Headline's placement, so move both together.
    /// </summary>
    private SceneObject FreeCard() => Card(
        Palette.Green,
        CardWidth,
        Goods("icon_gift", 220),
        Ui.Text("UI_Shop_FreeCoins", TextSize.Large).Across(Anchor.Top, 20, 92, 20, 20),
        Footnote("Left").As(out page.AdRewardCount),
        Tag(Tone.Blue, Ui.Icon("icon_video", 56), Ui.Label().Named("Time").Sized(0, 56).Snug(210).As(out page.AdRewardTime)),
        Ui.Marker(eNotiContentKey.Shop).As(out page.NotiObject)).Named("FreeOffer").Calls(window.OnTouch_FreeItemButton)
        .Set<Button>(card => card.DisabledTint = WaitingTint);

    /// <summary>
    /// Unlike the event card, it stores no part in the page's fields, so its parts can be found by
    /// name alone.
    /// </summary>
    private SceneObject DoublerCard() => Card(
        Palette.Blue,
        CardWidth,
        Goods(size: 220),
        Headline("ItemDesc", 32),
        Footnote("RemainText"),
        Tag(Tone.Green, Currency(), Price())).Named("DoublerOffer").Calls(window.OnTouch_ShopItem);
}
