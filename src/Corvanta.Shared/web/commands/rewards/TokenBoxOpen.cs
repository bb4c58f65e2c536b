namespace KDM.CSPacket;

/// <summary>Spends tokens on a silver (1) or gold (2) box.</summary>
public static class TokenBoxOpen
{
    public sealed class Request : AuthorizedRequest
    {
        public byte BoxType;
    }

    public sealed class Response : BaseResponse
    {
        public byte BoxType;
        public int RemainToken;
        public List<RewardItem> RewardItemList = null!;
    }
}
