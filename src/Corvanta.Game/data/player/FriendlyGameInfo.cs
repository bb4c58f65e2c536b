namespace Corvanta;

/// <summary>The party of the last friendly game, kept so that it can be formed again after the battle.</summary>
public sealed class FriendlyGameInfo
{
    /// <summary>The friendly-game popup is open.</summary>
    public bool IsExistFriendlyGameInvite;

    public uint PartyID;
    public byte GameMode;
    public byte isHost;
    public short MapNumber;
    public UserBaseMedium? MyInfo;

    public bool IsAgainGame { get; set; }

    public bool IsExistGameInfo => PartyID != 0;

    public void Clear()
    {
        MyInfo = null;
        PartyID = 0;
        GameMode = 0;
        isHost = 0;
        MapNumber = 0;
    }
}
