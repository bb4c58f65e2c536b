/*
 * Carries the time as text and turns it into a DateTime after reading.
 */
namespace KDMNetClient;

/// <summary>The server's time and kind.</summary>
public sealed class NG_HEARTBEAT_ACK() : BaseACK(PROTOCOL.NG_HEARTBEAT_ACK)
{
    public string strServerTime = "";
    public int ServerType;
    /// <summary>
    /// Not part of the layout; it is derived from strServerTime.
    /// </summary>
    public DateTime ServerTime;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref strServerTime);
        wire.Field(ref ServerType);
    }

    /// <summary>
    /// The success flag is dropped, so a failed parse is not reported here.
    /// </summary>
    protected override void OnRead() => _ = WireTime.TryParse(strServerTime, out ServerTime);
}
