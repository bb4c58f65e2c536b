namespace KDM.CSPacket.Auth;

/// <summary>Trades credentials for an access token and the lobby server's address.</summary>
public static class Login
{
    public sealed class Request : BaseRequest
    {
        public AuthType AuthType;
        public ulong UserID;
        public string? UserName;
        public string? LoginToken;
        public string? Version;
        public int ServerType;
        public string? AuthCode;
    }

    public sealed class Response : BaseResponse
    {
        public ulong UserID;
        public string AccessToken = null!;
        public string SocketServer = null!;
        public ushort Port;
        public DateTime ServerTime;

        /// <summary>When a profile's password proved the sign-in: the token that the device keeps in its place. Empty otherwise.</summary>
        public string SignInToken = null!;
    }
}
