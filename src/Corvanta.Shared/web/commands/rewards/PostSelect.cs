namespace KDM.CSPacket;

/// <summary>Lists the letters in the mailbox.</summary>
public static class PostSelect
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public List<PostInfo> PostInfoList = null!;
    }
}
