/*
 * Copies a stored account into the message types that the client reads. Profile fills what all
 * user types share, and OwnProfile builds on it with the balances and progress that only the
 * player's own view carries. Heroes and teams have views of their own. Nothing here changes the
 * account.
 */
namespace Corvanta.LocalServer;

/// <summary>An account in the forms that the client is sent.</summary>
internal static class AccountViews
{
    // An owned hero has no row of its own, so its id is made of its owner's and its index.
    private const ulong HeroIdsPerAccount = 10_000;

    /// <summary>
    /// The caller picks the user type to be filled. A mode that was never won has no entry in Wins
    /// and counts as 0.
    /// </summary>
    public static T Profile<T>(this Account account)
        where T : UserBase, new() => new()
        {
            UserID = account.Id,
            Name = account.Name,
            Level = account.Level,
            EXP = account.Experience,
            GuildName = "",
            CurrentMedal = account.Medals,
            UserIcon = account.Icon,
            LastConnectTime = account.LastSeen,
            Win_1vs1 = account.Wins.GetValueOrDefault(eGameVsMode.OneVsOne),
            Win_2vs2 = account.Wins.GetValueOrDefault(eGameVsMode.TwoVsTwo),
            Win_1vs1vs1 = account.Wins.GetValueOrDefault(eGameVsMode.OneVsOneVsOne),
        };

    public static PlayerInfo OwnProfile(this Account account)
    {
        var player = account.Profile<PlayerInfo>();
        player.MaxMedal = account.BestMedals;
        player.DiaCash = (ulong)account.Wallet[eItemType.DiaCash];
        player.DiaFree = (ulong)account.Wallet[eItemType.DiaFree];
        player.Coin = (ulong)account.Wallet[eItemType.Coin];
        player.LeaderTeam = (sbyte)account.LeaderTeam;
        player.SilverToken = account.Tokens(eItemType.SilverToken);
        player.GoldToken = account.Tokens(eItemType.GoldToken);
        player.TokenDoubler = account.Tokens(eItemType.TokenDoubler);
        player.TutorialStep = account.TutorialStep;
        return player;
    }

    /// <summary>
    /// Caps the balance at the int range: 3,000,000,000 becomes 2,147,483,647, where a plain cast
    /// could turn negative.
    /// </summary>
    public static int Tokens(this Account account, eItemType kind) => int.CreateSaturating(account.Wallet[kind]);

    /// <summary>
    /// Hero 12 of account 7 gets the id 7 * 10,000 + 12 = 70,012. Ids stay unique only while hero
    /// indexes are below 10,000.
    /// </summary>
    public static CharacterInfo View(this Account account, OwnedHero hero) => new()
    {
        DBID = account.Id * HeroIdsPerAccount + (ulong)hero.Index,
        UserID = account.Id,
        CharacterID = hero.Index,
        Medal = hero.Medals,
        PowerLevel = hero.Level,
        PowerPoint = hero.Points,
        Rank = (byte)hero.Rank,
    };

    public static List<CharacterInfo> View(this Account account, IEnumerable<OwnedHero> heroes) => [.. heroes.Select(account.View)];

    /// <summary>
    /// Teams are numbered from 1, as LeaderTeam expects, so position 0 becomes team 1. Each team
    /// must have three slots, and they carry hero indexes, not the ids made in View.
    /// </summary>
    public static List<TeamInfo> TeamList(this Account account) =>
    [
        .. account.Teams.Select((slots, position) => new TeamInfo
        {
            UserID = account.Id,
            TeamNumber = (sbyte)(position + 1),
            Slot1 = (ulong)slots[0],
            Slot2 = (ulong)slots[1],
            Slot3 = (ulong)slots[2],
        }),
    ];
}
