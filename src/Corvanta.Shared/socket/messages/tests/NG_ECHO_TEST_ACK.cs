/*
 * Passes a byte, a ushort, a uint, a string and a long through the layout in that order, so one
 * message exercises five kinds of field.
 */
namespace KDMNetClient;

/// <summary>The sample values, sent back.</summary>
public sealed class NG_ECHO_TEST_ACK() : BaseACK(PROTOCOL.NG_ECHO_TEST_ACK)
{
    public byte num1;
    public ushort num2;
    public uint num3;
    public string strMsg = "";
    public long num4;
    public string str1 = "";

    protected override void Layout(Wire wire)
    {
        wire.Field(ref num1);
        wire.Field(ref num2);
        wire.Field(ref num3);
        wire.Field(ref strMsg);
        wire.Field(ref num4);
    }
}
