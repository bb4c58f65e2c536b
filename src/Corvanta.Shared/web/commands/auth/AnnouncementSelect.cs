/*
 * Pairs a language number with one announcement text and its time window; the request derives from
 * BaseRequest, not AuthorizedRequest.
 */
namespace KDM.CSPacket.Auth;

/// <summary>Fetches the maintenance announcement.</summary>
public static class AnnouncementSelect
{
    public sealed class Request : BaseRequest
    {
        public int LanguageID;
    }

    public sealed class Response : BaseResponse
    {
        public int LanguageID;
        public string Title = null!;
        public string Message = null!;
        public string URL = null!;
        public string ButtonText = null!;
        /// <summary>
        /// WebJson reads a time with an offset as UTC: 09:00+09:00 arrives as 00:00.
        /// </summary>
        public DateTime StartTime;
        public DateTime EndTime;
    }
}
