namespace KDM.CSPacket.Auth;

/// <summary>Asks the front server whether this client is current and which web server to use.</summary>
public static class VersionCheck
{
    public sealed class Request : BaseRequest
    {
        public string? Version;
        public eContactType ContactType;
    }

    public sealed class Response : BaseResponse
    {
        public string Version = null!;
        public string ServerAddress = null!;
    }
}
