namespace KDM.Shared;

/// <summary>A player's state as handed to a new host.</summary>
public sealed class NetPlayerState
{
    public const int DataLength = 100;

    public uint ID;
    public uint HP;
    public uint Angle;
    public byte State;
    public byte[] Data = new byte[DataLength];
}
