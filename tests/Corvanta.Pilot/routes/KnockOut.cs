namespace Corvanta.Piloting;

/// <summary>Knocks out a computer player just before a turn that matters, so that every client passes that turn over.</summary>
public sealed class KnockOut
{
    private readonly IReadOnlyCollection<int> turns;

    private KnockOut(IReadOnlyCollection<int> turns) => this.turns = turns;

    /// <summary>The turn that was passed over, once it has been.</summary>
    public int? PassedOver { get; private set; }

    private static Battle_Manager Battle => Battle_Manager.inst;

    /// <summary>
    /// As the turn before one of <paramref name="turns"/> plays out, the player next in order loses every hero, once in the
    /// battle: a computer player, and only while two sides fight on without it.
    /// </summary>
    public static KnockOut BeforeTurns(Scene_GamePlay scene, IReadOnlyCollection<int> turns)
    {
        var knockOut = new KnockOut(turns);
        scene.onChangeTurnState += state =>
        {
            if (state == eTurnState.SkillAction && knockOut.PassedOver == null)
            {
                knockOut.Strike();
            }
        };
        return knockOut;
    }

    /// <summary>The scheduled turns of the battle's floors: each warning's and each drop's.</summary>
    public static (int[] Warnings, int[] Drops) FloorTurns()
    {
        int lead = Scenes.FindComponent<CMap_WarningAnimation>()!.DropWarringTurn;
        int[] drops = [.. Battle.NetMapDropList.Select(drop => drop.DropTurn)];
        return ([.. drops.Select(turn => turn - lead)], drops);
    }

    private void Strike()
    {
        uint next = TurnOrder.After(Battle.NetTurnPlayerList, (uint)Battle.NowTurnSID, player => Battle.TeamEndCheck(player));
        bool othersFightOn = Battle.BattleTeamList
            .Where(team => team.UserServerID != next && !Battle.TeamEndCheck(team.UserServerID))
            .DistinctBy(team => team.TeamCode)
            .Skip(1)
            .Any();
        if (turns.Contains(Battle.m_TurnCount + 1) && CAIController.inst.IsAiTurn(next) && othersFightOn)
        {
            PassedOver = Battle.m_TurnCount + 1;
            Battle.GetTeamUnitList(next)!.FindAll(unit => unit.IsStanding).ForEach(unit => Battle.StartRoutine(unit.HeroDeadProgress()));
        }
    }
}
