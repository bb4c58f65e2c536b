/*
 * Groups the offers of the regular, jewel and event sale tables by category and shows them in a
 * list that has a single cell, the whole page. Creation and each show rebuild the catalogue; when
 * the list then asks its source for the cell, that request fills the page from the catalogue. The
 * catalogue therefore has to be read before the list reloads. The latest cell is remembered so
 * that the page can be refilled in place, and the bottom buttons tween the list's scroll position
 * to fixed spots.
 */
namespace Corvanta;

/// <summary>The shop: one long page of offers, built from the three sale tables.</summary>
public sealed partial class UI_Window_Shop : UI_WindowBase, IListSource
{
    private const float PageMargin = 120;
    private const float ScrollSeconds = 0.3f;
    /// <summary>
    /// Runs a little past the target before it settles there.
    /// </summary>
    private const Ease EaseValue = Ease.OutBack;

    /// <summary>Where the bottom buttons take the page: to the gems, the eggs and the coins.</summary>
    private static readonly float[] SectionPositions = [1f, 0.3f, 0.75f];

    [Stored] public ListView scrollbar = null!;
    [Stored] public UI_Window_Shop_CellView Shop_CellView = null!;
    [Stored] public UI_Popup_ShopPurchase Popup_ShopPurchase = null!;
    [Stored] public UIEntry_NotiObject MailBoxNoti = null!;

    /// <summary>
    /// ShopItemList hands out this same instance, so a reread clears and refills it, and whoever
    /// holds it sees the new offers.
    /// </summary>
    private readonly Dictionary<eShopCategory, List<ShopItemData>> DicShopItemList = [];
    /// <summary>
    /// Null until the list first asks for its cell; a refill before that does nothing.
    /// </summary>
    private UI_Window_Shop_CellView? scrollbarItemCellView;

    public Dictionary<eShopCategory, List<ShopItemData>> ShopItemList => DicShopItemList;

    public override void Show()
    {
        base.Show();
        UI_Manager.inst.ToggleCurrencyMenu(true);

        // The entries hold texts, and the language may have changed since the last visit.
        ReadShopExcelData();
        scrollbar.Reload();
        bReadyBuyPacket = true;
        RestartCountdown();
    }

    public override void Hide()
    {
        StopRoutine(AdRewardTimeCoroutine);
        // A running scroll would otherwise go on writing to the list after the window is hidden.
        Tweens.Kill(scrollbar);
        Popup_ShopPurchase.Hide();
        base.Hide();
    }

    public int GetNumberOfCells(ListView scroller) => 1;

    public float GetCellViewSize(ListView scroller, int dataIndex) => Shop_CellView.Get<UiRect>().Size.X + PageMargin;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        // The cell has to be stored before the refill, which writes to whatever this field holds.
        scrollbarItemCellView = scroller.GetCellView(Shop_CellView);
        RefillPage();
        return scrollbarItemCellView;
    }

    public void OnTouch_BottomItemButton(int index)
    {
        // Indexes 0, 1 and 2 give 1, 0.3 and 0.75; any other, such as -1 or 3, goes to 1.
        float target = index >= 0 && index < SectionPositions.Length ? SectionPositions[index] : 1;
        // Two quick taps would otherwise leave two tweens setting the same position.
        Tweens.Kill(scrollbar);
        Tweens.Value(scrollbar, () => scrollbar.NormalizedPosition, value => scrollbar.NormalizedPosition = value, target, ScrollSeconds)
            .Eased(EaseValue);
    }

    public void OnClick_MailBoxOpen() => (UI_Manager.inst.RequestWindowOpen(eUI.Mailbox) as UI_Window_MailBox)?.SetScrollData();

    protected override void OnCreate()
    {
        scrollbar.Source = this;
        ReadShopExcelData();
        ContentNoti_Manager.inst.AddNotiObject(MailBoxNoti.NotiKey, MailBoxNoti);
    }

    /// <summary>
    /// Joins a sale row with its reward row, which must exist. Only event rows carry a buy limit,
    /// so other offers get 0; only jewel and event rows carry a billing id, so regular ones get an
    /// empty text. The count shown is the reward's minimum.
    /// </summary>
    private static ShopItemData EntryOf(SaleRow sale)
    {
        var reward = ExcelData_Manager.inst.GetRewardData(sale.RewardIndex)!;
        return new ShopItemData
        {
            Category = (eShopCategory)sale.Category,
            CategoryTitle = Texts.Get(sale.TxtCategory),
            ItemIndex = sale.Index,
            PriceType = (ePriceType)sale.PriceType,
            Price = sale.PriceCount,
            BeforePrice = sale.BeforePriceCount,
            BuyLimit = (sale as EventSale.Param)?.BuyLimit ?? 0,
            BillingItemID = (sale as JewelSale.Param)?.BillingItemID ?? (sale as EventSale.Param)?.BillingItemID ?? "",
            RewardIndex = sale.RewardIndex,
            RewardType = reward.Type,
            RewardCount = reward.ItemCountMin,
            RewardImageName = reward.RewardIcon,
            RewardName = RewardNames.Of(reward, reward.ItemCountMin),
            RewardDesc = Texts.Get(reward.TxtRewardDesc),
        };
    }

    private void ReadShopExcelData()
    {
        var tables = ExcelData_Manager.inst;
        // The order matters: grouping keeps it, so within a category regular offers come before
        // jewel and event ones, and a panel that shows only the last offer depends on it.
        SaleRow[] sales =
        [
            .. (tables.GetRegularSaleDataList() ?? []).Values,
            .. (tables.GetJewelSaleDataList() ?? []).Values,
            .. (tables.GetEventSaleDataList() ?? []).Values,
        ];
        DicShopItemList.Clear();
        foreach (var category in sales.Select(EntryOf).GroupBy(item => item.Category))
        {
            DicShopItemList[category.Key] = [.. category];
        }
    }

    private void RefillPage() => scrollbarItemCellView?.SetData(DicShopItemList);
}
