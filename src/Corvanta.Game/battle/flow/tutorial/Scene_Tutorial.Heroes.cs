/*
 * Spawns the tutorial's two teams once and rearranges them for each phase of the script.
 * CreateHeroTeam fills the battle's unit table with hidden heroes. SetPhasePosition then resets
 * and hides each of them, and shows those that match a marker of the current phase, listing them
 * in ActiveHeroList for the rest of the scene to judge and wait on. Disband empties both lists and
 * returns the heroes.
 */
namespace Corvanta;

public sealed partial class Scene_Tutorial
{
    /// <summary>Each side's player id, which is also its team code.</summary>
    public const int Player = 0;

    public const int Opponent = 1;

    /// <summary>
    /// Hero indexes, as used for spawning and in the marker names. Striker and Archer are on both
    /// sides, so an index alone does not identify a unit.
    /// </summary>
    public const int Striker = 1;
    public const int Archer = 2;
    public const int Healer = 3;
    public const int Guard = 8;

    private const float Facing = 135;
    private const int IconPhase = 1;

    /// <summary>
    /// Indexed by phase number. Phases from 3 on have no entry and leave the camera where it is.
    /// </summary>
    private static readonly (Vector3 Position, float Zoom)[] PhaseViews =
        [(new Vector3(10, 0, 12), 30), (new Vector3(-9, 0, -6), 30), (new Vector3(-8, 0, -2.75f), 35)];

    /// <summary>One group of markers per phase; see <see cref="HeroPhaseData"/>.</summary>
    [Stored] public Transform[] PhasePosition = [];

    /// <summary>The heroes that the current phase has put on the island.</summary>
    public List<CHero_Base> ActiveHeroList { get; } = [];

    /// <summary>
    /// Describes the player's side only; the opponent's heroes are found through HeroList.
    /// </summary>
    public BattleTeamInfo TutorialControlTeam { get; private set; } = null!;

    public OrderedDictionary<long, List<CHero_Base>> HeroList => Battle.MapLoadUnitList;

    /// <summary>
    /// Undoes what a phase may have left on a unit: health, movement, collider, recorded crashes
    /// and callbacks. It must run before SetActiveHeroState, which attaches the callbacks again;
    /// the other way round, placed heroes would report nothing.
    /// </summary>
    public static void SetIdleState(CHero_Base unit)
    {
        unit.HeroPositionAckUpdate(eHeroState.Idle);
        unit.HeroBattle2DUI.SetNowHP(unit.GetMaxHP);
        unit.HeroMove.MoveStop();
        unit.HeroMove.HeroCrashCollider.SceneObject.SetActive(true);
        unit.HeroMove.NotifyDropOut = null;
        unit.NotifyActionSkillStart = null;
        unit.NotifyActionSkillEnd = null;
        unit.HeroSkill.SkillAvility.NotifyPassiveEnd = null;
        unit.HeroCrashListInMove.Clear();
    }

    public void CreateHeroTeam()
    {
        // SpawnTeam writes each side into this table, so it has to be emptied before the first
        // call.
        HeroList.Clear();
        TutorialControlTeam = new BattleTeamInfo
        {
            TeamCode = Player,
            UserServerID = Player,
            NicName = "Player",
            TeamColor = TolvaneColor.MyTeamColor,
            TeamMemberList = SpawnTeam(Player, TolvaneColor.MyTeamColor, Striker, Archer, Healer),
        };
        // The returned list is not needed, because SpawnTeam has already stored it under the
        // opponent's id.
        SpawnTeam(Opponent, TolvaneColor.Enemy1Color, Striker, Archer, Guard);
    }

    /// <summary>Heals every hero and puts those of the current phase on their markers.</summary>
    public void SetPhasePosition()
    {
        int phase = TutorialUI.PhaseNumber;
        for (int group = 0; group < PhasePosition.Length; group++)
        {
            PhasePosition[group].SceneObject.SetActive(group == phase);
        }

        // A phase without a marker group gives an empty array, so all heroes stay hidden.
        HeroPhaseData[] markers = [.. PhasePosition.ElementAtOrDefault(phase)?.Children.Select(HeroPhaseData.Parse) ?? []];
        ActiveHeroList.Clear();
        foreach (CHero_Base unit in Battle.AllUnits)
        {
            SetIdleState(unit);
            Hide(unit);
            // Index and team must both match. If two markers name the same hero, the first one
            // counts.
            if (Array.Find(markers, marker => marker.HeroIndex == unit.HeroIndex && marker.TeamCode == unit.TeamCode) is { } place)
            {
                SetActiveHeroState(unit, place);
                ActiveHeroList.Add(unit);
            }
        }

        SetCameraPosition(phase);
    }

    /// <summary>
    /// Puts one hero on its marker and connects its callbacks to the judging of shots.
    /// </summary>
    public void SetActiveHeroState(CHero_Base unit, HeroPhaseData marker)
    {
        unit.SetPosition(marker.transPosition.Position);
        unit.SceneObject.SetActive(true);
        unit.HeroUIObjectState(true);
        unit.HeroMove.NotifyDropOut = DropOutUnit;
        // The shooter is captured here, because the start callback passes no unit.
        unit.NotifyActionSkillStart = () => ResponeActionSkillStart(unit);
        unit.NotifyActionSkillEnd = ResponeActionSkillEnd;
        unit.HeroSkill.SkillAvility.NotifyPassiveEnd = ResponePassiveSkillEnd;
        unit.IsIgnoreTouch = marker.bIgnoreTouch;
        unit.TurnEnd();
    }

    public void SetCameraPosition(int phase)
    {
        // After the icon lesson the camera stays on the hero that the player chose.
        if (phase < PhaseViews.Length && (phase != IconPhase || TutorialUI.eMissionGoal != eMissionGoal.ShootHero))
        {
            BattleCmaeraTween!.SetPosition(PhaseViews[phase].Position, 0, PhaseViews[phase].Zoom);
        }
    }

    /// <summary>Hands the heroes back to their pools, which outlive the scene.</summary>
    public void Disband()
    {
        // Routines go first: a pending verdict would otherwise read ActiveHeroList and units that
        // have gone back.
        StopAllRoutines();
        ActiveHeroList.Clear();
        Battle.onReleaseHeroSelect = null;
        Battle.BattleEndReturnPool();
    }

    private static void Hide(CHero_Base unit)
    {
        unit.HeroUIObjectState(false);
        unit.SceneObject.SetActive(false);
    }

    private List<CHero_Base> SpawnTeam(int side, Color color, params int[] heroIndexes)
    {
        // The same list is stored in the table and returned, so the player's team and the table
        // share it.
        return HeroList[side] = [.. heroIndexes.Select(Spawn)];

        CHero_Base Spawn(int index)
        {
            var hero = new CharacterInfo { CharacterID = index, PowerLevel = 1 };
            CHero_Base unit = Battle_Manager.SpawnHero(hero, Vectors.Up * Battle_Manager.SpawnHeight, side, side);
            unit.SetHeroUIParent();
            unit.SetObjectName();
            unit.SetTeamColor(color);

            // The two sides half face each other, and half the player.
            unit.SetRotation(side == Player ? Facing : -Facing);
            // Spawned heroes stay out of sight until a phase places them.
            Hide(unit);
            return unit;
        }
    }

    /// <summary>A marker, whose name is "hero index;team code;touchable".</summary>
    public sealed record HeroPhaseData(int HeroIndex, int TeamCode, bool bIgnoreTouch, Transform transPosition)
    {
        /// <summary>
        /// "2;1;0" gives hero 2 of team 1 with bIgnoreTouch true, since touchable is 0. Anything
        /// but three non-empty parts throws, as does a part that is not a number.
        /// </summary>
        public static HeroPhaseData Parse(Transform marker) =>
            marker.Name.Split(';', StringSplitOptions.RemoveEmptyEntries) is [var hero, var team, var touchable]
                ? new HeroPhaseData(int.Parse(hero), int.Parse(team), int.Parse(touchable) == 0, marker)
                : throw new FormatException($"The marker '{marker.Name}' is not named 'hero;team;touchable'.");
    }
}
