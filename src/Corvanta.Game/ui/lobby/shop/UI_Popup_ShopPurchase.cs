namespace Corvanta;

/// <summary>The shop's own panel that shows an offer once more before it is bought.</summary>
public sealed class UI_Popup_ShopPurchase : Component
{
    [Stored] public Label Text_ItemName = null!;
    [Stored] public Image ItemImage = null!;
    [Stored] public Label Text_ItemDesc = null!;
    [Stored] public Image PriceImage = null!;
    [Stored] public Label Text_PriceCount = null!;

    public ShopItemData? PurchaseItemData { get; private set; }

    public void SetData(ShopItemData item)
    {
        bool isCash = item.PriceType == ePriceType.Cash;
        PurchaseItemData = item;
        Text_ItemName.Text = item.RewardName;
        ItemImage.Sprite = UI_Manager.inst.GetFindSpriteImage(item.RewardImageName);
        Text_ItemDesc.Text = item.RewardDesc;
        PriceImage.SetActive(!isCash);
        PriceImage.Sprite = ChangeTypeToString.GetSpriteByPriceType(item.PriceType);
        Text_PriceCount.Text = isCash ? PlugIn_Manager.inst.InAppBillingScript.GetPrice(item.BillingItemID) : $"{item.Price}";
    }
}
