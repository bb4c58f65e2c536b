/*
 * Sorts the heroes of a battle into three target lists for one computer-played hero. Initialize
 * has to come first: it stores the teams and looks up the bot row, which sets the detection type
 * and range. CreateTargetData then rebuilds the lists from the heroes that are idle at that
 * moment. The lists are snapshots, so a hero that dies or moves later stays listed until the next
 * rebuild or clearing.
 */
namespace Corvanta;

/// <summary>What a computer player's hero knows: its bot row, the other players, and the targets it sees this turn.</summary>
public sealed class CHero_AI : Component
{
    public eDetectType eType = eDetectType.None;

    public BattleTeamInfo MyTeamInfo { get; private set; } = null!;

    /// <summary>Every other player, allies included.</summary>
    public Dictionary<uint, BattleTeamInfo> OtherTeamInfoDic { get; private set; } = [];

    /// <summary>Heroes to attack.</summary>
    public List<AI_TargetData> FirstTargetList { get; } = [];

    /// <summary>Own heroes whose passive skill a bump would set off.</summary>
    public List<AI_TargetData> SecondTargetList { get; } = [];

    /// <summary>Heroes to move towards.</summary>
    public List<AI_TargetData> ThirdTargetList { get; } = [];

    public BotList.Param BotData { get; private set; } = null!;

    public AiScoreList.Param AiScoreData { get; private set; } = null!;

    public CHero_Base AIOwner => Get<CHero_Base>();

    public uint UserID => (uint)AIOwner.UserID;

    public int teamIndex => AIOwner.TeamCode;

    public eDetectType DetectType => eType;

    /// <summary>
    /// Lists already built keep to the old type; the new one counts from the next CreateTargetData,
    /// until Initialize puts the bot row's type back.
    /// </summary>
    public void SetSearchType(eDetectType type) => eType = type;

    public void Initialize(BattleTeamInfo aIteamInfo, List<BattleTeamInfo> otherTeamInfo, List<CharacterInfo> unitList)
    {
        MyTeamInfo = aIteamInfo;
        // Throws if two of the teams share a UserServerID.
        OtherTeamInfoDic = otherTeamInfo.ToDictionary(team => (uint)team.UserServerID);
        ClearTargerData();

        // The server names the bot row in the hero's DBID. A row that this client lacks gives a plain bot rather than none.
        int botIndex = (int)(unitList.Find(hero => hero.CharacterID == AIOwner.HeroIndex)?.DBID ?? 0);
        BotData = ExcelData_Manager.inst.GetBotData(botIndex) ?? new BotList.Param();
        // BotData has to be set by now, as its AiScoreIndex picks the score row.
        AiScoreData = ExcelData_Manager.inst.GetAiScoreData(BotData.AiScoreIndex) ?? new AiScoreList.Param();
        eType = (eDetectType)BotData.DetectType;
    }

    public bool CreateTargetData()
    {
        ClearTargerData();
        foreach (CHero_Base other in OtherTeamInfoDic.Values.SelectMany(Living))
        {
            ThirdTargetList.Add(MakeTargetData(other));
            if (IsInRange(other))
            {
                FirstTargetList.Add(MakeTargetData(other));
            }
        }

        foreach (CHero_Base mate in Living(MyTeamInfo).Where(unit => unit.HeroIndex != AIOwner.HeroIndex && IsInRange(unit)))
        {
            if (eType == eDetectType.Alliance)
            {
                FirstTargetList.Add(MakeTargetData(mate));
            }

            // A mate without passive skill data gives null, which matches neither trigger. For an
            // Alliance hero the same mate may stand in both lists.
            if ((ePassiveTriggerType?)mate.HeroSkill.GetPassiveSkillData()?.TriggerType
                is ePassiveTriggerType.MyTeamCrash or ePassiveTriggerType.DeadToMyTeamCrash)
            {
                SecondTargetList.Add(MakeTargetData(mate));
            }
        }

        // Mates stay only beside a foe: two mates and one enemy in range make three targets, the
        // two mates alone make none. Another player's hero with the same TeamCode counts as a mate
        // here.
        if (eType == eDetectType.Alliance && FirstTargetList.TrueForAll(candidate => candidate.TargetBase.TeamCode == teamIndex))
        {
            FirstTargetList.Clear();
        }

        return true;
    }

    public void ClearTargerData()
    {
        FirstTargetList.Clear();
        SecondTargetList.Clear();
        ThirdTargetList.Clear();
    }

    public AI_TargetData MakeTargetData(CHero_Base target) => new(target, AIOwner, this);

    /// <summary>
    /// A DetectRange of 0 leaves the range to the target's own limits: limits of 8 and 5 give 8,
    /// while a DetectRange of 6 gives 6 whatever the target.
    /// </summary>
    public float GetCheckRange(CHero_Base target) =>
        BotData.DetectRange != 0 ? BotData.DetectRange : MathF.Max(target.ShotPowerLimit, target.MovePowerLimit);

    private static IEnumerable<CHero_Base> Living(BattleTeamInfo team) =>
        team.TeamMemberList.Where(unit => unit.HeroState == eHeroState.Idle);

    private bool IsInRange(CHero_Base target) => Vector3.Distance(target.Transform.Position, Transform.Position) <= GetCheckRange(target);
}
