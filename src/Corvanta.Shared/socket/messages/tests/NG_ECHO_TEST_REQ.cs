/*
 * Sends three numbers of growing width, two strings and a long. The strings are neighbours, so a
 * wrong length for the first would shift the second and num4 as well.
 */
namespace KDMNetClient;

/// <summary>Sample values for the server to send back.</summary>
public sealed class NG_ECHO_TEST_REQ() : BaseREQ(PROTOCOL.NG_ECHO_TEST_REQ)
{
    public byte num1;
    public ushort num2;
    public uint num3;
    public string strMsg1 = "";
    public string strMsg2 = "";
    public long num4;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref num1);
        wire.Field(ref num2);
        wire.Field(ref num3);
        wire.Field(ref strMsg1);
        wire.Field(ref strMsg2);
        wire.Field(ref num4);
    }
}
