/*
 * Rates one pairing of a shooter with a target, for the bot to sort and try. The constructor
 * measures distance and angle, fills the lists of drag powers and adds up three scores from the
 * shooter's score table. These are a snapshot: if either hero moves or loses health, a new object
 * is needed.
 */
namespace Corvanta;

/// <summary>A shooter and a possible target, with the scores and drag powers for an attack, a nudge of an ally and a mere move.</summary>
public sealed class AI_TargetData
{
    private const float Near = 6;
    private const float Middling = 12;

    public AI_TargetData(CHero_Base targetHero, CHero_Base targetOwner, CHero_AI _AI)
    {
        (TargetBase, AiOwner, HeroAI) = (targetHero, targetOwner, _AI);
        // The distance must be known before MakeDragPowerList and the scores, which are built on
        // it.
        fDistance = Vector3.Distance(AiOwner.Transform.Position, TargetBase.Transform.Position);
        fAngle = AiOwner.HeroMove.HeroPhysics.GetAngle(AiOwner.Transform.Position, TargetBase.Transform.Position);
        MakeDragPowerList();

        AiScoreList.Param row = HeroAI.AiScoreData;
        // Both limits are inclusive: 6 takes the first value, 6.1 and 12 the second, 12.1 the
        // third.
        ThirdScore = fDistance switch
        {
            <= 0 => 0,
            <= Near => row.DistanceValue1,
            <= Middling => row.DistanceValue2,
            _ => row.DistanceValue3,
        };
        FisrtScore = ThirdScore
            + ByHealth(row.FirstHpValue1, row.FirstHpValue2, row.FirstHpValue3, row.FirstHpValue4)
            + ByClass(row.FirstClassValue1, row.FirstClassValue2, row.FirstClassValue3, row.FirstClassValue4, row.FirstClassValue5);
        SecondScore = ThirdScore
            + ByHealth(row.SecondHpValue1, row.SecondHpValue2, row.SecondHpValue3, row.SecondHpValue4)
            + ByClass(row.SecondClassValue1, row.SecondClassValue2, row.SecondClassValue3, row.SecondClassValue4, row.SecondClassValue5);
    }

    public float fDistance { get; }

    public float fAngle { get; }

    public CHero_Base TargetBase { get; }

    public CHero_Base AiOwner { get; }

    public CHero_AI HeroAI { get; }

    public int FisrtScore { get; }

    public int SecondScore { get; }

    public int ThirdScore { get; }

    public List<float> FirstDragPowerList { get; } = [];

    public List<float> SecondDragPowerList { get; } = [];

    public List<float> ThirdDragPowerList { get; } = [];

    public eDetectType AiDetectType => HeroAI.eType;

    public float fMaxDragPower => AiOwner.IsMeleeAttackHero ? AiOwner.MovePowerLimit : AiOwner.ShotPowerLimit;

    /// <summary>
    /// Ranks count from 1. A rank outside the values scores 0 instead of throwing.
    /// </summary>
    private static int Pick(int rank, ReadOnlySpan<int> values) => rank >= 1 && rank <= values.Length ? values[rank - 1] : 0;

    /// <summary>
    /// With four values, 30 of 100 health gives 1.2, rounded up to 2, so the second value counts.
    /// Full health takes the fourth; no health gives rank 0 and no points.
    /// </summary>
    private int ByHealth(params ReadOnlySpan<int> byQuarter) =>
        Pick(Maths.CeilToInt((float)TargetBase.GetNowHP / TargetBase.GetMaxHP * byQuarter.Length), byQuarter);

    private int ByClass(params ReadOnlySpan<int> byClass) => Pick((int)TargetBase.GetHeroClass, byClass);

    /// <summary>
    /// The order matters, because the bot stops at the first power whose simulation succeeds. A
    /// melee hero with normal movement tries full power first, then a percentage of the distance,
    /// then the distance itself. At distance 10, a DragValue1 of 150 gives 15.
    /// </summary>
    private void MakeDragPowerList()
    {
        BotList.Param bot = HeroAI.BotData;
        if (AiOwner.IsMeleeAttackHero && AiOwner.IsNormalMoveHero)
        {
            FirstDragPowerList.AddRange(fMaxDragPower, fDistance * bot.DragValue1 / 100);
            SecondDragPowerList.Add(fDistance * bot.DragValue2 / 100);
        }

        FirstDragPowerList.Add(fDistance);
        SecondDragPowerList.Add(fDistance);
        // This entry must exist: ThirdActionProgress takes the last one for its fallback shot.
        ThirdDragPowerList.Add(fMaxDragPower * bot.DragValue3 / 100);
    }
}
