/*
 * Sends a language number and returns the events and their texts as two separate lists.
 */
namespace KDM.CSPacket;

/// <summary>Lists the running events.</summary>
public static class EventSelect
{
    public sealed class Request : AuthorizedRequest
    {
        public int LanguageID;
    }

    public sealed class Response : BaseResponse
    {
        public List<EventData> EventInfoList = null!;
        /// <summary>
        /// Each entry's EventID refers to the ID of an EventData.
        /// </summary>
        public List<EventMessage> EventMessageList = null!;
    }
}
