namespace KDM.CSPacket;

/// <summary>Buys a shop row; the price values are the new balances.</summary>
public static class ShopItemBuy
{
    public sealed class Request : AuthorizedRequest
    {
        public eShopCategory ShopCategory;
        public int ShopItemIndex;
    }

    public sealed class Response : BaseResponse
    {
        public int ShopItemIndex;
        public eItemType PriceType1;
        public long PriceValue1;
        public eItemType PriceType2;
        public long PriceValue2;
        public List<RewardItem> ItemList = null!;
    }
}
