namespace KDM.CSPacket;

/// <summary>Claims the gift of one letter.</summary>
public static class PostItemGet
{
    public sealed class Request : AuthorizedRequest
    {
        public int PostID;
    }

    public sealed class Response : BaseResponse
    {
        public List<RewardItem> RewardItemList = null!;
    }
}
