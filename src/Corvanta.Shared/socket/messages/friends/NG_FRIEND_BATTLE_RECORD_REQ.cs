namespace KDMNetClient;

/// <summary>Asks for the friendly-game records against some players.</summary>
public sealed class NG_FRIEND_BATTLE_RECORD_REQ() : BaseREQ(PROTOCOL.NG_FRIEND_BATTLE_RECORD_REQ)
{
    public List<ulong> TargetList = [];

    protected override void Layout(Wire wire) => wire.Ids(TargetList, CountWidth.Int16);
}
