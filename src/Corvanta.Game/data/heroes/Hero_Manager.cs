namespace Corvanta;

/// <summary>Every hero of the game, owned or not, and the player's teams.</summary>
public sealed class Hero_Manager : MonoManager<Hero_Manager, DontDestroyable>
{
    public readonly Dictionary<int, HeroData> AllHeroList = [];
    public readonly List<TeamInfo> MyTeamInfo = [];

    public int AllHeroCount => AllHeroList.Count;

    public int MyHeroCount => OwnedHeroes.Count();

    private IEnumerable<HeroData> OwnedHeroes => AllHeroList.Values.Where(hero => hero.IsMine);

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    /// <summary>Resets the roster to the table's active heroes, none of them owned.</summary>
    public void CreateHeroList()
    {
        AllHeroList.Clear();
        foreach (var row in ExcelData_Manager.inst.GetCharacterBaseDataList().Values.Where(row => row.HeroActive))
        {
            AllHeroList.Add(row.index, new HeroData { HeroIndex = row.index });
        }
    }

    /// <summary>Rebuilds roster and teams from the server's. The profile must be stored first: it names the selected team.</summary>
    public void CreateHeroList(List<CharacterInfo> serverHeroes, List<KDM.Shared.TeamInfo> serverTeams)
    {
        CreateHeroList();
        foreach (var info in serverHeroes)
        {
            if (GetHeroData(info.CharacterID) is { } hero)
            {
                hero.IsMine = true;
                hero.SetHeroDataToServerData(info);
            }
        }

        MyTeamInfo.Clear();
        foreach (var info in serverTeams)
        {
            var team = new TeamInfo { TeamIndex = MyTeamInfo.Count, TeamNumber = info.TeamNumber };
            team.AddTeamMember([(int)info.Slot1, (int)info.Slot2, (int)info.Slot3]);
            MyTeamInfo.Add(team);
        }

        ChangeTeam(UserData_Manager.inst.GetSelectTeamNumber);
    }

    public HeroData? GetHeroData(int heroIndex) => AllHeroList.GetValueOrDefault(heroIndex);

    public List<HeroData> GetAllHeroList() => [.. AllHeroList.Values];

    public bool MyHeroCheck(int heroIndex) => GetHeroData(heroIndex) is { IsMine: true };

    /// <summary>Grants a hero. One that is owned already keeps its level and rank.</summary>
    public void AddMyHero(int heroIndex)
    {
        if (GetHeroData(heroIndex) is not { } hero)
        {
            return;
        }

        if (!hero.IsMine)
        {
            hero.Rank = 1;
            hero.PowerLevel = 1;
        }

        hero.IsMine = true;
        hero.IsNew = true;
    }

    public void AddPowerPoint(int heroIndex, int amount)
    {
        if (GetHeroData(heroIndex) is { } hero)
        {
            hero.PowerPoint += amount;
        }
    }

    public void RefreshHeroData(CharacterInfo info) => GetHeroData(info.CharacterID)?.SetHeroDataToServerData(info);

    public TeamInfo? GetSelectedTeam() => MyTeamInfo.Find(team => team.IsSelected);

    public TeamInfo? GetTeamInfo(int teamIndex) => MyTeamInfo.ElementAtOrDefault(teamIndex);

    public void ChangeTeam(int teamNumber) => MyTeamInfo.ForEach(team => team.IsSelected = team.TeamNumber == teamNumber);

    /// <summary>Puts a hero into a slot of the selected team; slots count from 0.</summary>
    public HeroData? SelectedMember(int slot) => GetSelectedTeam()?.GetTeamMember(slot);

    public void SetNewTeamMember(int slot, int heroIndex)
    {
        foreach (var team in MyTeamInfo.Where(team => team.IsSelected))
        {
            team.ChangeTeamMember(slot, heroIndex);
        }
    }

    public bool IsExistPossibleLevelUpHero() => OwnedHeroes.Any(hero => hero.IsPossibleLevelUp);

    /// <summary>Whether the player has never upgraded a hero and could now.</summary>
    public bool IsPossibleFirstLevelUp() =>
        OwnedHeroes.All(hero => hero.PowerLevel < 2)
        && OwnedHeroes.Any(hero => hero.IsPossibleLevelUp && UserData_Manager.inst.GetCoin >= (ulong)hero.StateData!.RequireCoin);

    /// <summary>The handler for hero icons that are only there to be looked at.</summary>
    public void OnTouch_HeroIcon(UI_Layer_HeroIcon icon)
    {
    }
}
