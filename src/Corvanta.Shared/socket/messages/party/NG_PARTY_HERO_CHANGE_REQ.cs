namespace KDMNetClient;

/// <summary>Changes the team that a member brings.</summary>
public sealed class NG_PARTY_HERO_CHANGE_REQ() : BaseREQ(PROTOCOL.NG_PARTY_HERO_CHANGE_REQ)
{
    public List<CharacterInfo> TeamInfo = [];

    protected override void Layout(Wire wire) => wire.List(TeamInfo, CountWidth.Int16, RecordLayouts.Transfer);
}
