namespace Corvanta;

/// <summary>The shared state of a battle, and every operation that walks its players, teams or units.</summary>
public sealed partial class Battle_Manager : MonoManager<Battle_Manager, DontDestroyable>
{
    /// <summary>The smoothing time of the battle's camera moves.</summary>
    public const float CameraSeconds = 0.1f;

    public readonly List<BattleTeamInfo> BattleTeamList = [];

    /// <summary>Each player's units, in the order of the player list.</summary>
    public readonly OrderedDictionary<long, List<CHero_Base>> MapLoadUnitList = [];

    private UnitRoster? allUnits;

    public int MyTeamCode;
    public long MySID;
    public int m_TurnCount;
    public CHero_Base? m_SelectUnit;
    public CameraTween? m_CameraTween;

    /// <summary>Whether a drag draws its line on the screen, which it does when it did not start on the hero.</summary>
    public bool LineViewCheck;

    public Scene_GamePlay? GamePlayScene;
    public List<NetPlayerInfo> NetPlayTeamList = [];
    public List<MapDropData> NetMapDropList = [];
    public List<HeroPosData> NetHeroSpawnPos = [];
    public List<uint> NetTurnPlayerList = [];
    public uint NextTurnSID;
    public long NowTurnSID;
    public int NowTeamCode;
    public Scene_GamePlay? SceneGamePlay;

    /// <summary>Told when the tutorial's player lets go without shooting.</summary>
    public Action<CHero_Base>? onReleaseHeroSelect;

    /// <summary>True from the battle scene's start until the player returns to the lobby.</summary>
    public bool IsInBattle;

    public int GetMyTeamCode => MyTeamCode;

    public long GetMySID => MySID;

    public int TurnCount { get => m_TurnCount; set => m_TurnCount = value; }

    public CHero_Base? SelectUnit { get => m_SelectUnit; set => m_SelectUnit = value; }

    public CameraTween? GetBattleCameraTween => m_CameraTween;

    public bool GetLineViewCheck => LineViewCheck;

    public bool MyTurnCheck => MySID == NowTurnSID;

    public uint GetNextTurnUserSID => NextTurnSID;

    public uint SetNextTurnUserSID { set => NextTurnSID = value; }

    public long GetNowTurnUserSID => NowTurnSID;

    public long SetNowTurnSID { set => NowTurnSID = value; }

    public int GetNowTurnTeamCode => NowTeamCode;

    public int SetNowTurnCode { set => NowTeamCode = value; }

    public OrderedDictionary<long, List<CHero_Base>> BattleUnitListAll => MapLoadUnitList;

    /// <summary>Null outside a battle.</summary>
    public UI_Window_InGame? InGameUI => SceneGamePlay.IsAlive() ? SceneGamePlay.InGameUI : null;

    public IEnumerable<CHero_Base> AllUnits => allUnits ??= new UnitRoster(MapLoadUnitList);

    public override void Initialize() => BattleLayers.Apply();

    public override void Terminate()
    {
    }

    /// <summary>The host owns the first turn.</summary>
    public long GetStartTurnUserSID() => NextTurnSID = Socket_Manager.inst.HostNetPlayerID;

    public int GetStartTurnTeamCode()
    {
        GetStartTurnUserSID();
        return GetNextTurnTeamCode();
    }

    public int GetNextTurnTeamCode() => NetPlayTeamList.Find(player => player.ID == NextTurnSID)?.TeamID ?? 0;

    /// <summary>Counts a turn and hands it to the player named next, or on to the first after that who has a living hero.</summary>
    public void PassTurn()
    {
        (NextTurnSID, int turns) = TurnOrder.HandOver(NetTurnPlayerList, NextTurnSID, player => TeamEndCheck(player));
        m_TurnCount += turns;
        NowTeamCode = GetNextTurnTeamCode();
        NowTurnSID = NextTurnSID;
    }

    public void TestControll(int teamCode, long sid) => (MyTeamCode, MySID) = (teamCode, sid);

    public void SetCameraTween(CameraTween tween) => m_CameraTween = tween;

    public void ResetObjectData()
    {
        SkillDropCheckSet.Clear();
        m_TurnCount = 0;
        m_SelectUnit = null;
        passedTurn = null;
    }

    /// <summary>
    /// Brings the whole island and every standing hero into view, clear of the interface, whoever's turn it is. A turn starts
    /// from the rig's own pitch as well as its own zoom, so neither of the player's tilt and pinch carries over.
    /// </summary>
    public void CameraUnitCheckMove()
    {
        m_CameraTween?.ResetTilt();
        m_CameraTween?.ShowAll(CameraSeconds);
    }

    /// <summary>Selects a hero by its icon and tells the other clients.</summary>
    public void SelectHero(CHero_Base hero)
    {
        SelectFromIcon(hero);
        InGameUI?.HERO_CONTROL_VIEW_REQ((uint)MySID, 0, hero.HeroIndex);
    }

    /// <summary>Makes a hero the one to shoot with and brings the camera to it, or to the field it is on. The drag may then start anywhere.</summary>
    public void SelectFromIcon(CHero_Base hero)
    {
        m_SelectUnit?.NoSelectUnit();
        m_SelectUnit = hero;
        hero.SelectUnit();
        m_CameraTween?.ShowShooter(hero.Transform.Position, CameraSeconds, SelectedMap.CameraHeroIcon);
        LineViewCheck = true;
    }

    private static MapBase.Param SelectedMap => UserData_Manager.inst.GetNowSelectMapData()!;
}
