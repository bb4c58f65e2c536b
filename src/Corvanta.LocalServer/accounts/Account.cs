using System.Text.Json.Serialization;

namespace Corvanta.LocalServer;

/// <summary>All that belongs to one player. It is stored as JSON, so its property names are part of the file's format.</summary>
internal sealed class Account
{
    /// <summary>The client asks for a nickname while the name begins like this.</summary>
    public const string DefaultNamePrefix = "user_";

    [JsonIgnore]
    public ulong Id { get; set; }

    public string Name { get; set; } = "";

    public string Country { get; set; } = "";

    public AuthType Platform { get; set; }

    public DateTime LastSeen { get; set; }

    public int TutorialStep { get; set; }

    public int Icon { get; set; } = 1;

    public int Level { get; set; } = 1;

    /// <summary>Experience towards the next level.</summary>
    public int Experience { get; set; }

    public Wallet Wallet { get; init; } = new();

    public List<OwnedHero> Heroes { get; init; } = [];

    /// <summary>The hero indexes of each team; team number 1 is the first.</summary>
    public List<int[]> Teams { get; init; } = [];

    public int LeaderTeam { get; set; } = 1;

    public int Medals => Heroes.Sum(hero => hero.Medals);

    public int BestMedals { get; set; }

    public int ClaimedRoadStep { get; set; }

    public Dictionary<eGameVsMode, int> Wins { get; init; } = [];

    public int TotalWins => Wins.Values.Sum();

    public int SelectedMap { get; set; } = 1;

    public HashSet<int> OpenedMaps { get; init; } = [];

    public int BattleTokens { get; set; }

    public DateTime NextRefill { get; set; }

    /// <summary>Eggs opened since the last one that held a hero; each adds to the next one's luck.</summary>
    public int EggsWithoutHero { get; set; }

    public List<Letter> Mail { get; init; } = [];

    /// <summary>How often each limited offer was bought, by its shop index.</summary>
    public Dictionary<int, int> OffersBought { get; init; } = [];

    public DateTime NextFreeItem { get; set; }

    public PlayerDay Today { get; set; } = new();

    /// <summary>The answers to the latest commands that spent or granted something, oldest first.</summary>
    public List<KeptAnswer> LastAnswers { get; set; } = [];

    [JsonIgnore]
    public IEnumerable<OwnedHero> BattleTeam => Teams[LeaderTeam - 1].Select(index => FindHero(index)!);

    public OwnedHero? FindHero(int index) => Heroes.Find(hero => hero.Index == index);
}
