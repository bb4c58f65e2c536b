namespace KDM.CSPacket;

/// <summary>Counts the letters in the mailbox.</summary>
public static class PostCountSelect
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public int PostCount;
    }
}
