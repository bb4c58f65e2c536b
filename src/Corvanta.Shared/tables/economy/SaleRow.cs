namespace Corvanta;

/// <summary>One item of the shop. Its index is unique across the three sale tables.</summary>
public abstract class SaleRow
{
    public int Index;
    [OneOf<eShopCategory>] public int Category;
    [TextKey] public string TxtCategory = "";
    [RowOf<RewardList>] public int RewardIndex;
    [OneOf<ePriceType>] public int PriceType;

    /// <summary>The price before the discount, shown struck out.</summary>
    public int BeforePriceCount;

    public int PriceCount;
}
