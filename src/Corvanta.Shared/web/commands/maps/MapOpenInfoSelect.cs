/*
 * Adds no request fields of its own and returns MapOpenInfo entries, each with its own time
 * window.
 */
namespace KDM.CSPacket;

/// <summary>Lists the maps on offer.</summary>
public static class MapOpenInfoSelect
{
    public sealed class Request : AuthorizedRequest;

    public sealed class Response : BaseResponse
    {
        public List<MapOpenInfo> MapInfoList = null!;
    }
}
