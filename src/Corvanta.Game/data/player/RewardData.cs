namespace Corvanta;

/// <summary>Sits on a shop item's view, so that a touch finds its item.</summary>
public sealed class RewardData : Component
{
    public eShopCategory ShopCategory = eShopCategory.None;
    public int Index;
}
