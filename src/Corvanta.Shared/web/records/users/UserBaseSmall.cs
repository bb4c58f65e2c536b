/*
 * Holds one ranking row as plain fields; its three strings stay null until they are filled.
 */
namespace KDM.Shared;

/// <summary>One row of a ranking.</summary>
public sealed class UserBaseSmall
{
    public int RankingOrder;
    public ulong UserID;
    public string Name = null!;
    public string GuildName = null!;
    public int UserIcon;
    public int Medal;
    public string Country = null!;
}
