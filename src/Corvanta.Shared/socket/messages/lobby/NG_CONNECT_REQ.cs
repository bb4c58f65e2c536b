namespace KDMNetClient;

/// <summary>Logs in to the lobby server with the web access token.</summary>
public sealed class NG_CONNECT_REQ() : BaseREQ(PROTOCOL.NG_CONNECT_REQ)
{
    public const ushort CurrentVersion = 1;

    public ushort ProtocolVersion = CurrentVersion;
    public string AccessToken = "";
    public ulong UserID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref ProtocolVersion);
        wire.Field(ref AccessToken);
        wire.Field(ref UserID);
    }
}
