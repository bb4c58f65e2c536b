/*
 * Sends a sign-in method with an optional name and credentials, and brings back the account's id,
 * name and credentials.
 */
namespace KDM.CSPacket.Auth;

/// <summary>Creates an account and returns the credentials to log in with.</summary>
public static class UserCreate
{
    public sealed class Request : BaseRequest
    {
        public AuthType AuthType;
        public string? UserName;
        public string? Country;
        /// <summary>
        /// Travels as its number: KR is sent as 1, and a field left unset as 0, None.
        /// </summary>
        public Language LanguageType;
        public string? LoginToken;
        public string? AuthCode;
    }

    public sealed class Response : BaseResponse
    {
        public AuthType AuthType;
        public ulong UserID;
        public string UserName = null!;
        /// <summary>
        /// The null! only quiets the compiler; a reply without this member leaves it null.
        /// </summary>
        public string LoginToken = null!;
        public string AuthCode = null!;
    }
}
