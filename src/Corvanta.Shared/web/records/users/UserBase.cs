/*
 * Holds a player's profile as plain fields; Name and GuildName stay null until filled, since null!
 * only quiets the compiler.
 */
namespace KDM.Shared;

/// <summary>A player's public profile.</summary>
public class UserBase
{
    public ulong UserID;
    public string Name = null!;
    public int Level;
    public int EXP;
    public int GuildID;
    public string GuildName = null!;
    public int CurrentMedal;
    public int UserIcon;
    public DateTime LastConnectTime;
    public int Win_1vs1;
    public int Win_2vs2;
    public int Win_1vs1vs1;
}
