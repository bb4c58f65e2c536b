namespace KDM.CSPacket;

/// <summary>Chooses the map that the next search is for.</summary>
public static class MapSelect
{
    public sealed class Request : AuthorizedRequest
    {
        public int MapID;
    }

    public sealed class Response : BaseResponse
    {
        public int MapID;
    }
}
