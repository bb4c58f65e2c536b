namespace KDM.CSPacket.Auth;

/// <summary>Asks whether a platform sign-in already belongs to an account.</summary>
public static class PlatformAccountCheck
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
        public string UserName = null!;
        public int TotalMedal;
        public ulong UserID;

        /// <summary>When a profile's password proved the sign-in: the token that the device keeps in its place. Empty otherwise.</summary>
        public string SignInToken = null!;
    }
}
