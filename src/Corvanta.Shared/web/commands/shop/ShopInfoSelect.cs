namespace KDM.CSPacket;

/// <summary>Loads the free item's state and how often each limited offer was bought.</summary>
public static class ShopInfoSelect
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public short FreeItemBuyCount;
        public DateTime FreeItemBuyTime;
        public List<EventSaleItem> EventSaleItemList = null!;
    }
}
