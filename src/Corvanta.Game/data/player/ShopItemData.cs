namespace Corvanta;

/// <summary>One item as the shop shows it, made of a sale row and its reward row.</summary>
public sealed class ShopItemData
{
    public eShopCategory Category = eShopCategory.None;
    public int ItemIndex;
    public ePriceType PriceType;
    public int Price;
    public int BeforePrice;
    public int BuyLimit;
    public int RewardIndex;
    public int RewardType;
    public int RewardCount;
    public string RewardImageName = "";
    public string RewardName = "";
    public string RewardDesc = "";
    public string CategoryTitle = "";
    public string BillingItemID = "";

    public bool IsPossibleBuy => UserData_Manager.inst.IsPossibleBuyEventItem(ItemIndex, BuyLimit);
}
