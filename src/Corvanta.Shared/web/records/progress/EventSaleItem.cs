namespace KDM.Shared;

/// <summary>A shop offer of the day and how often it was bought.</summary>
public sealed class EventSaleItem
{
    public int ShopItemIndex;
    public int BuyCount;
    public sbyte ShopCategory;
}
