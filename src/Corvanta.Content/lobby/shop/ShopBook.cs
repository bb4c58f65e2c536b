/*
 * Builds the shop window: a scrolling page of offers, a row of jump buttons and a purchase panel.
 * Window joins the rows of three sale tables and passes them to ShopPageRecipe, which also
 * attaches the page's view to the window. The purchase panel is part of the same scene, not a
 * template of its own.
 */
namespace Corvanta.Content;

/// <summary>The shop's window. Its page gets as many slots as the sale tables have offers.</summary>
internal sealed class ShopBook : IRecipeBook
{
    /// <summary>
    /// The lambda reads catalogue.Tables when the template is built, so the tables need not be
    /// there at registration.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.Template(ScreenTemplates.PathOf(eUI.Shop), () => Window(catalogue.Tables));

    private static SceneObject Window(TableSet tables)
    {
        var window = new UI_Window_Shop();
        // This order carries through to the page: within a category, regular sales come before
        // jewel and event sales.
        SaleRow[] sales = [.. tables.Get<RegularSale>().Rows, .. tables.Get<JewelSale>().Rows, .. tables.Get<EventSale>().Rows];
        var page = new ShopPageRecipe(window, sales).Create();
        return Ui.Window(
            window,
            "UI_Shop_Title",
            Ui.NarrowestBodyWidth,
            Ui.List(Axis.Horizontal, 0, page).Fill(-Ui.Margin, 0, -Ui.Margin, 128).As(out window.scrollbar),
            Ui.Row(
                16,
                JumpButton(window, "Shop_Category_Eggs", "icon_egg", 1),
                JumpButton(window, "Shop_Category_Coins", "icon_coin", 2),
                JumpButton(window, "Shop_Category_Gems", "icon_gem", 0)).Across(Anchor.Bottom, -8, 96),
            Ui.IconButton("icon_mail").Named("MailButton").At(Anchor.BottomRight, 0, -8, 128, 96).Calls(window.OnClick_MailBoxOpen)
                .With(Ui.Marker(eNotiContentKey.MailBox).As(out window.MailBoxNoti)))
            .With(PurchasePanel(window).Named("PurchasePanel").Hidden());
    }

    /// <summary>
    /// The index goes to the window's handler and does not follow the order on screen, where 1 and
    /// 2 precede 0. A button that is moved must keep its number.
    /// </summary>
    private static SceneObject JumpButton(UI_Window_Shop window, string key, string icon, int index) =>
        Ui.Button(key, Tone.Blue, 300, 96, icon).Named($"Jump_{icon}").Sounds(GameSounds.Tab)
            .Calls(window.OnTouch_BottomItemButton, index);

    private static SceneObject PurchasePanel(UI_Window_Shop window)
    {
        var panel = window.Popup_ShopPurchase = new UI_Popup_ShopPurchase();
        var price = Ui.Row(
            12,
            Ui.Icon(null, 72).As(out panel.PriceImage),
            Ui.Label(TextSize.Large).Sized(0, 64).Snug().As(out panel.Text_PriceCount));
        // Closing and buying are handled by the window, not by the panel. The inset ends 144 above
        // the bottom, 24 clear of the buy button's 120.
        return Ui.Popup(
            panel,
            "UI_Shop_Confirm",
            1040,
            680,
            window.OnTouch_ClosePurchasePopup,
            Ui.Inset(
                Ui.Rays(Color.White.WithAlpha(0.25f), 340).At(Anchor.Centre, -290),
                Ui.Icon(null, 290).At(Anchor.Centre, -290).Bobbing(8).As(out panel.ItemImage),
                Ui.Label(56).Named("ItemName").Tinted(Palette.Gold).OneLine().Across(Anchor.Top, 56, 80, 380, 32)
                    .As(out panel.Text_ItemName),
                Ui.Label().Fill(380, 140, 32, 48).As(out panel.Text_ItemDesc)).Fill(0, 0, 0, 144),
            Ui.Button(Tone.Gold, price.Fill(0, 0, 0, Ui.Lip)).Named("BuyButton").At(Anchor.Bottom, 0, 0, 420, 120)
                .Calls(window.OnTouch_PurchaseConfirmButton));
    }
}
