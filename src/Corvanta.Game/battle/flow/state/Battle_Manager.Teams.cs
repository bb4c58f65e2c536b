namespace Corvanta;

public sealed partial class Battle_Manager
{
    /// <summary>Heroes appear a little above the floor and drop onto it.</summary>
    public const float SpawnHeight = 1;

    private const int DefaultSkin = 0;

    /// <summary>The players who were announced as never having come to this battle.</summary>
    public HashSet<long> AbsentPlayers { get; } = [];

    /// <summary>
    /// Whether nobody came to play against this client: every player of the other sides is a person who never reached the
    /// battle. The room books such a battle as nothing, so it ends in a draw rather than a win.
    /// </summary>
    public bool MetNoRivals
    {
        get
        {
            var rivals = NetPlayTeamList.FindAll(player => player.TeamID != MyTeamCode);
            return rivals.Count > 0 && rivals.TrueForAll(player => player.IsAI == 0 && AbsentPlayers.Contains(player.ID));
        }
    }

    public void CreateTeamUserData(List<NetPlayerInfo> list)
    {
        NetPlayTeamList = list;
        AbsentPlayers.Clear();
    }

    /// <summary>The host's draw of every hero's start position.</summary>
    public void CreateHeroSpawnPos()
    {
        var tables = ExcelData_Manager.inst;
        NetHeroSpawnPos = [];
        NetPlayTeamList = [.. NetPlayTeamList.OrderBy(player => player.TeamID)];
        foreach (var team in NetPlayTeamList.GroupBy(player => player.TeamID))
        {
            List<MapStartPosition.Param> unused = tables.GetMapPosition(UserData_Manager.inst.SelectMapIndex, team.Key) ?? [];
            foreach ((uint player, int hero) in team.SelectMany(p => p.CharacterInfoList, (p, hero) => (p.ID, hero.CharacterID)))
            {
                var start = new HeroPosData { NetPlayerID = player, HeroID = hero };
                if (tables.GetCharacterBaseData(hero)?.PositionType is int type and (StartRow.Front or StartRow.Back)
                    && DrawRow(unused, type) is { } row)
                {
                    (start.HeroXPos, start.HeroYPos, start.Angle) = ((int)row.PosX, (int)row.PosZ, (int)row.UnitAngle);
                }

                NetHeroSpawnPos.Add(start);
            }
        }
    }

    /// <summary>The host's draw of which floor group falls on each of the map's drop turns.</summary>
    public void CreateMapDropList()
    {
        NetMapDropList = [];
        List<int> unused = [.. Enumerable.Range(0, SelectedMap.DropObjectCount)];
        foreach (int turn in SelectedMap.DropTurnCount.Where(turn => turn != 0).Take(unused.Count))
        {
            int group = unused[Rng.Range(0, unused.Count)];
            unused.Remove(group);
            NetMapDropList.Add(new MapDropData { DropTurn = turn, DropID = group });
        }
    }

    public void TeamHeroSpawn() => TeamUnitLoad();

    /// <summary>Spawns every player's heroes at the host's start positions.</summary>
    public void TeamUnitLoad()
    {
        SceneGamePlay = Scenes.FindComponent<Scene_GamePlay>();
        MySID = Socket_Manager.inst.NetPlayerID;
        BattleTeamList.Clear();
        MapLoadUnitList.Clear();
        foreach (NetPlayerInfo player in NetPlayTeamList)
        {
            if (player.ID == MySID)
            {
                MyTeamCode = player.TeamID;
                player.CharacterInfoList = SortCharacterInfoList(player.CharacterInfoList);
            }

            AddPlayer(player.ID, player.TeamID, player.Name, player.CharacterInfoList.ConvertAll(hero => SpawnAtStart(player, hero)));
        }

        SetTeamCategory();
        SetAISystem(NetPlayTeamList.FindAll(player => player.IsAI == 1));
    }

    /// <summary>Puts this client's heroes in the order of its lobby team.</summary>
    public List<CharacterInfo> SortCharacterInfoList(List<CharacterInfo> list) =>
    [
        .. Hero_Manager.inst.GetSelectedTeam()!.TeamMemberHeroIndexList
            .Select(index => list.Find(hero => hero.CharacterID == index))
            .OfType<CharacterInfo>(),
    ];

    public void SetTeamCategory()
    {
        int enemies = 0;
        foreach (BattleTeamInfo team in BattleTeamList)
        {
            (team.TeamCategory, team.TeamColor) =
                team.UserServerID == MySID ? (eTeamCategory.MyTeam, TolvaneColor.MyTeamColor)
                : team.TeamCode == MyTeamCode ? (eTeamCategory.Alliance, TolvaneColor.AllianceColor)
                : enemies++ == 0 ? (eTeamCategory.Enemy1, TolvaneColor.Enemy1Color)
                : (eTeamCategory.Enemy2, TolvaneColor.Enemy2Color);
            team.TeamMemberList.ForEach(unit => unit.SetTeamColor(team.TeamColor));
        }
    }

    public void SetAISystem(List<NetPlayerInfo> computerPlayers)
    {
        if (computerPlayers.Count > 0)
        {
            CAIController.inst.InitAIController();
            computerPlayers.ForEach(player => CAIController.inst.CreateAI(player.ID, player.CharacterInfoList));
        }
    }

    /// <summary>Takes a unit from the pool and makes it the given hero.</summary>
    public static CHero_Base SpawnHero(CharacterInfo hero, Vector3 position, int teamCode, long playerId)
    {
        CHero_Base unit = Prefab_Manager.inst.UnitBaseSpawn(position, Quaternion.Identity);
        unit.CreateHero(hero.CharacterID, DefaultSkin, hero.PowerLevel, teamCode, playerId);
        unit.ServerCharInfo = hero;
        return unit;
    }

    private static MapStartPosition.Param? DrawRow(List<MapStartPosition.Param> unused, int positionType)
    {
        List<MapStartPosition.Param> fitting = unused.FindAll(row => row.PositionType == positionType) is [_, ..] some ? some : unused;
        if (fitting.Count == 0)
        {
            return null;
        }

        MapStartPosition.Param drawn = fitting[Rng.Range(0, fitting.Count)];
        unused.Remove(drawn);
        return drawn;
    }

    private CHero_Base SpawnAtStart(NetPlayerInfo player, CharacterInfo hero)
    {
        // A hero that the host forgot starts in the middle, on every client alike.
        HeroPosData start = GetStartPosition(player.ID, hero.CharacterID) ?? new HeroPosData();
        CHero_Base unit = SpawnHero(hero, new Vector3(start.HeroXPos, SpawnHeight, start.HeroYPos), player.TeamID, player.ID);
        unit.SetRotation(start.Angle);
        unit.SceneObject.Name = $"{unit.HeroBaseExcelData.CharIcon}/team={player.TeamID}";
        if (player.IsAI == 1)
        {
            unit.HeroMove.DestroyDragLine();
            unit.HeroSkill.HeroShot.DestroyDragLine();
        }

        return unit;
    }

    private void AddPlayer(long playerId, int teamCode, string name, List<CHero_Base> units)
    {
        MapLoadUnitList[playerId] = units;
        BattleTeamList.Add(new BattleTeamInfo { TeamCode = teamCode, TeamMemberList = units, NicName = name, UserServerID = playerId });
    }
}
