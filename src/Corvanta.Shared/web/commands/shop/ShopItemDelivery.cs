/*
 * Sends the store and three receipt strings, and returns the goods as RewardItem entries.
 */
namespace KDM.CSPacket;

/// <summary>Delivers the goods of a store receipt.</summary>
public static class ShopItemDelivery
{
    public sealed class Request : AuthorizedRequest
    {
        public eMarketType MarketType;
        /// <summary>
        /// Nullable because a body that omits it still decodes, leaving null here.
        /// </summary>
        public string? ReceiptID;
        public string? PurchaseToken;
        public string? ProductID;
    }

    public sealed class Response : BaseResponse
    {
        public List<RewardItem> ItemList = null!;
    }
}
