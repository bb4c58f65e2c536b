namespace KDM.CSPacket.Auth;

/// <summary>Ties the current account to a platform sign-in.</summary>
public static class PlatformAccountLink
{
    public sealed class Request : AuthorizedRequest
    {
        public AuthType AuthType;
        public string? LoginToken;
        public string? AuthCode;
        public string? SocialID;
    }

    public sealed class Response : BaseResponse
    {
        public AuthType AuthType;

        /// <summary>When a profile's password proved the sign-in: the token that the device keeps in its place. Empty otherwise.</summary>
        public string SignInToken = null!;
    }
}
