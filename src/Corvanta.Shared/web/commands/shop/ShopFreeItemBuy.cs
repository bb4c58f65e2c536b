namespace KDM.CSPacket;

/// <summary>Claims the free item after an advertisement.</summary>
public static class ShopFreeItemBuy
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public DateTime FreeItemBuyTime;
        public short FreeItemBuyCount;
        public List<RewardItem> ItemList = null!;
    }
}
