namespace KDM.CSPacket;

/// <summary>Delivers receipts that were paid for but not yet handed out.</summary>
public static class ShopPendingItemDelivery
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public List<string> ReceiptList = null!;
        public List<RewardItem> ItemList = null!;
    }
}
