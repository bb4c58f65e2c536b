namespace KDM.Shared;

/// <summary>A limited shop offer and how often it was bought.</summary>
public sealed class EventSaleItem
{
    public int ShopItemIndex;
    public int BuyCount;
    public sbyte ShopCategory;
}
