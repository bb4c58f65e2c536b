namespace KDM.Shared;

/// <summary>A party member as the lobby server exchanges it.</summary>
public sealed class UserBaseMedium
{
    public uint NetPlayerID;
    public ulong UserID;
    public string Name = null!;
    public int Level;
    public string GuildName = null!;
    public int CurrentMedal;
    public int UserIcon;
    public byte TeamID;
    public byte isReady;
    public List<CharacterInfo> HeroList = [];
}
