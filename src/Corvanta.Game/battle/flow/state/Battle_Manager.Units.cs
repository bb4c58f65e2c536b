/*
 * Looks up and walks the units of a battle through two tables: MapLoadUnitList, keyed by player
 * id, and BattleTeamList, searched by player id or team code. Turn starts and ends go through
 * ForEveryUnit, which gives the turn owner's units an extra call. The two end checks count a hero
 * as living only in the Idle state. BattleEndReturnPool empties the unit table, after which
 * lookups by player id find nothing there.
 */
namespace Corvanta;

public sealed partial class Battle_Manager
{
    /// <summary>
    /// Null for an unknown player, which is why callers use a null-conditional call.
    /// </summary>
    public List<CHero_Base>? GetTeamUnitList(long sid) => MapLoadUnitList.GetValueOrDefault(sid);

    public CHero_Base? GetUnitData(long sid, int heroIndex) => GetTeamUnitList(sid)?.Find(unit => unit.HeroIndex == heroIndex);

    /// <summary>
    /// Searches the team's member list, whereas GetUnitData searches the unit table.
    /// </summary>
    public CHero_Base? GetHeroBase(long playerId, int heroIndex) =>
        TeamOf(playerId)?.TeamMemberList.Find(unit => unit.HeroIndex == heroIndex);

    public HeroPosData? GetStartPosition(long playerId, int heroIndex) =>
        NetHeroSpawnPos.Find(start => start.NetPlayerID == playerId && start.HeroID == heroIndex);

    public BattleTeamInfo? GetMyTeamInfo() => TeamOf(MySID);

    public BattleTeamInfo? GetCurrentTeamInfo() => TeamOf(NowTurnSID);

    /// <summary>
    /// White stands in when no team has the code.
    /// </summary>
    public Color GetTeamColor(int teamCode) => BattleTeamList.Find(team => team.TeamCode == teamCode)?.TeamColor ?? Color.White;

    public Color GetTeamColor(long playerId) => TeamOf(playerId)?.TeamColor ?? Color.White;

    /// <summary>
    /// A unit of the turn's owner gets MyTurnStart before TurnStart; the others get TurnStart
    /// alone.
    /// </summary>
    public void AllHeroTurnStart() => ForEveryUnit(unit => unit.MyTurnStart(), unit => unit.TurnStart());

    public void AllHeroTurnEnd() => ForEveryUnit(unit => unit.MyTeunEnd(), unit => unit.TurnEnd());

    /// <summary>
    /// Only the units of the player whose turn it is count down, so a buff's count moves on its
    /// owner's turns.
    /// </summary>
    public void AllHeroBuffCountDown() => GetTeamUnitList(NowTurnSID)?.ForEach(unit => unit.BuffCountDown());

    public bool UnitActionAllStopCheck()
    {
        // Every unit is asked, because the question is also what notices a fall.
        bool allStopped = true;
        foreach ((_, List<CHero_Base> units) in MapLoadUnitList)
        {
            foreach (CHero_Base unit in units)
            {
                allStopped &= unit.HeroStopCheck;
            }
        }

        return allStopped;
    }

    /// <summary>Whether the player is unknown or has no living hero.</summary>
    public bool TeamEndCheck(long sid) => GetTeamUnitList(sid)?.Exists(unit => unit.HeroState == eHeroState.Idle) != true;

    /// <summary>The codes of the teams that still have a living hero.</summary>
    public List<int> BattleEndCheck() =>
        [.. AllUnits.Where(unit => unit.HeroState == eHeroState.Idle).Select(unit => unit.TeamCode).Distinct()];

    public void BattleEndReturnPool()
    {
        // Deaths and floor drops that are still playing must not touch what has gone back to its pool.
        StopAllRoutines();
        // Tints are handed back before the set is cleared, because the set is what leads to them
        // here.
        SkillDropCheckSet.ForEach(drop => drop.DropObjectSet.ForEach(piece => piece.ReturnTint()));
        SkillDropCheckSet.Clear();
        m_SelectUnit = null;
        foreach (List<CHero_Base> units in MapLoadUnitList.Values)
        {
            foreach (CHero_Base unit in units)
            {
                // The listener is dropped first, so a state change while the unit is being
                // returned does not reach it.
                unit.onChangeHeroState = null;
                unit.ReturnPoolUnit();
                unit.Recycle();
            }

            // The list itself is emptied as well, since others may hold it: the tutorial gives the
            // same list to its team as TeamMemberList.
            units.Clear();
        }

        MapLoadUnitList.Clear();
    }

    public void AI_ToggleKinematicFlag(bool bOn)
    {
        foreach ((_, List<CHero_Base> units) in MapLoadUnitList)
        {
            foreach (CHero_Base unit in units)
            {
                unit.HeroMove.HeroRigidbody.IsFrozen = bOn;
            }
        }
    }

    private BattleTeamInfo? TeamOf(long playerId) => BattleTeamList.Find(team => team.UserServerID == playerId);

    /// <summary>
    /// The actions must not add or remove players or units, because changing a collection during
    /// its foreach throws.
    /// </summary>
    private void ForEveryUnit(Action<CHero_Base> ofTurnOwner, Action<CHero_Base> ofAnyone)
    {
        foreach ((long player, List<CHero_Base> units) in MapLoadUnitList)
        {
            foreach (CHero_Base unit in units)
            {
                if (player == NowTurnSID)
                {
                    ofTurnOwner(unit);
                }

                ofAnyone(unit);
            }
        }
    }
}
