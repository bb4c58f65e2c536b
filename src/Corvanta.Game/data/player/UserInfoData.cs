namespace Corvanta;

/// <summary>A player's public profile.</summary>
public class UserInfoData
{
    public ulong UserID;
    public string NicName = "";
    public int AccountLevel;
    public int AccountExp;
    public int GuildID;
    public string GuildName = "";
    public int CurrentMedal;
    public int UserIcon;
    public DateTime LastConnectTime;

    /// <summary>The battles that this player and ours have played in together; known for recommendations only.</summary>
    public int GamesTogether;

    public void SetServerData(UserBase ServerData)
    {
        UserID = ServerData.UserID;
        NicName = ServerData.Name;
        AccountLevel = ServerData.Level;
        AccountExp = ServerData.EXP;
        GuildID = ServerData.GuildID;
        GuildName = ServerData.GuildName;
        CurrentMedal = ServerData.CurrentMedal;
        UserIcon = ServerData.UserIcon;
        LastConnectTime = ServerData.LastConnectTime;
    }
}
