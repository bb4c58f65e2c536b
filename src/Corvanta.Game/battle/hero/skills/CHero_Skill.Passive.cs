using System.Collections;

namespace Corvanta;

public sealed partial class CHero_Skill
{
    private const float RightAngle = 90;

    /// <summary>How long a hero at rest may take to reach the animation event that launches its passive bullet.</summary>
    private const float LongestLaunchWait = 2;

    /// <summary>A passive has aimed, and its bullet has not left yet.</summary>
    public bool PassiveRunchCheck;

    /// <summary>Every passive event of this turn, finished or not: their number is what the turn limit counts.</summary>
    private readonly List<Routine> HeroPassiveEventCoroutine = [];

    /// <summary>One entry for each of them that has played out.</summary>
    private readonly List<bool> HeroPassiveEventCheck = [];

    private readonly List<Routine> deadChecks = [];
    private Routine? launchWait;

    public bool PassiveStopCheck =>
        !(HeroBase.IsStanding && PassiveRunchCheck) &&
        PassiveBulletAllHideCheck(GetPassiveBulletData()) &&
        HeroPassiveEventCheck.Count >= HeroPassiveEventCoroutine.Count;

    /// <summary>This hero was struck. Sets off a passive that acts at once, and returns whether one did.</summary>
    public bool CrashStartPassiveCheck(CHero_Base Attacker_, eCrashType CrashType_) =>
        !HeroBase.AttackerCheck && AnswerCrash(SkillTiming.AtOnce, Attacker_, CrashType_);

    /// <summary>This hero was struck. Sets off a passive that acts once the hero is at rest.</summary>
    public void CrashStartPassiveCheckStop(CHero_Base Attacker_, eCrashType CrashType_)
    {
        if (!HeroBase.AttackUnit)
        {
            AnswerCrash(SkillTiming.AtRest, Attacker_, CrashType_);
        }
    }

    public void MyTurnExit()
    {
        if (HeroBase.HeroState != eHeroState.Destroy)
        {
            Raise(HeroBase.IsStanding ? ePassiveTriggerType.MyTurnEnd : ePassiveTriggerType.DeadToMyTurnEnd, eCrashType.None);
        }
    }

    /// <summary>This hero has fallen off the map; <paramref name="HeroState_"/> is what it was before.</summary>
    public void OutDropPassiveCheck(eHeroState HeroState_)
    {
        if (HeroState_ == eHeroState.Idle)
        {
            Raise(ePassiveTriggerType.MapOut, eCrashType.None);
        }
    }

    public void AttackSuccessCheck(CHero_Base? CrashUnit_) => Raise(ePassiveTriggerType.ActiveSkillSucces, eCrashType.HeroCrashRange);

    public void DeadCheckStart()
    {
        if (GetPassiveSkillData() is { TriggerType: (int)ePassiveTriggerType.ActiveSKillSuccesToDai })
        {
            deadChecks.Add(StartRoutine(AttackDeadCheck()));
        }
    }

    public IEnumerator PassiveSkillTarget(PassiveSkill.Param PassiveSkillData_, CHero_Base Attacker_, eCrashType CrashType_)
    {
        bool worksFromBeyond = (ePassiveTriggerType)PassiveSkillData_.TriggerType
            is ePassiveTriggerType.MapOut or ePassiveTriggerType.DeadToMyTurnEnd or ePassiveTriggerType.DeadToMyTeamCrash;
        if (HeroBase.IsStanding || worksFromBeyond)
        {
            List<CHero_Base> inRange = SerchPassiveRangeUnit(Attacker_, PassiveSkillData_);
            SkillAvility.BodyPassiveAbilityTriggerStart(PassiveSkillData_, Attacker_, inRange, CrashType_);
        }

        while (!PassiveSkillEndCheck())
        {
            yield return null;
        }

        HeroPassiveEventCheck.Add(true);
    }

    public IEnumerator PassiveSkillTargetStopCheck(PassiveSkill.Param PassiveSkillData_, CHero_Base Attacker_, eCrashType CrashType_)
    {
        do
        {
            yield return null;
        }
        while (!HeroBase.HeroMove.GetRigidbodyStopCheck || (HeroBase.IsStanding && !HeroBase.HeroAnimator.IdleAnimationPlayCheck()));

        yield return PassiveSkillTarget(PassiveSkillData_, Attacker_, CrashType_);
    }

    /// <summary>The other heroes in a passive's range, of any team and state.</summary>
    public List<CHero_Base> SerchPassiveRangeUnit(CHero_Base HeroData_, PassiveSkill.Param SkillData_)
    {
        Vector3 centre = CentreOf(SkillData_.TargetPoint, HeroData_)?.Transform.Position ?? Vector3.Zero;
        return SkillData_.TargetRange == 0
            ? []
            : CrashBoxes.InSphere(centre, SkillData_.TargetRange).FindAll(hero => !hero.Equals(HeroBase));
    }

    /// <summary>Whether a passive has played out. Saying yes also wears down the buffs that last for one passive.</summary>
    public bool PassiveSkillEndCheck()
    {
        bool isOver = (!HeroBase.IsStanding || (HeroBase.HeroAnimator.IdleAnimationPlayCheck() && !PassiveRunchCheck)) &&
            HeroBase.HeroMove.GetRigidbodyStopCheck &&
            PassiveBulletAllHideCheck(GetPassiveBulletData());
        if (isOver)
        {
            HeroBase.HeroBuff.PassiveSkillBuffTrigger();
        }

        return isOver;
    }

    public PassiveSkillAbility.Param? GetKnockBackPassiveSelfCheck() =>
        OwnAbilities().FirstOrDefault(row => AbilityIndexes.IsStandingModifier(row.Index) &&
            row.Type is >= StandingModifier.FirstPushType and <= StandingModifier.PushedLess);

    public PassiveSkillAbility.Param? GetDamagePassiveSelfCheck() =>
        OwnAbilities().FirstOrDefault(
            row => HeroBase.IsStanding && row.Type is StandingModifier.DamageTakenUp or StandingModifier.DamageTakenDown);

    /// <summary>Holds the turn until the passive bullet has left, or until it is clear that it never will.</summary>
    internal void AwaitPassiveLaunch()
    {
        PassiveRunchCheck = true;
        StopRoutine(launchWait);
        launchWait = StartRoutine(GiveUpLaunchInTime());
    }

    private IEnumerator GiveUpLaunchInTime()
    {
        for (float waited = 0; PassiveRunchCheck && waited < LongestLaunchWait;)
        {
            yield return null;
            waited = HeroBase.HeroMove.GetRigidbodyStopCheck ? waited + Clock.DeltaTime : 0;
        }

        PassiveRunchCheck = false;
    }

    private IEnumerable<PassiveSkillAbility.Param> OwnAbilities() =>
        (GetPassiveSkillData()?.SelfAbilityIndex ?? []).Select(Tables.GetPassiveSkillAbilityData).OfType<PassiveSkillAbility.Param>();

    private IEnumerator AttackDeadCheck()
    {
        for (int index = 0; index < HeroBase.HeroStateSave.Count; index++)
        {
            CHero_Base hit = HeroBase.HeroCrashList[index];
            if (HeroBase.HeroStateSave[index] != eHeroState.Idle || hit.IsAllyOf(HeroBase))
            {
                continue;
            }

            while (!hit.HasSettled)
            {
                yield return null;
            }

            if (!hit.IsStanding)
            {
                Raise(ePassiveTriggerType.ActiveSKillSuccesToDai, eCrashType.HeroCrashRange);
                yield break;
            }
        }
    }

    private bool AnswerCrash(int timing, CHero_Base striker, eCrashType crashType) =>
        !striker.Equals(HeroBase) &&
        GetPassiveSkillData() is { } passive &&
        passive.TriggerTiming == timing &&
        IsSetOffByCrash(passive, striker, crashType) &&
        TryStart(passive, striker, crashType);

    private bool IsSetOffByCrash(PassiveSkill.Param passive, CHero_Base striker, eCrashType crashType)
    {
        if (crashType is not (eCrashType.HeroCrashBody or eCrashType.BulletCrashBody))
        {
            return false;
        }

        bool byAlly = striker.IsAllyOf(HeroBase);
        bool byEnemy = !byAlly && HeroBase.IsStanding;

        // Two heroes that face each other are half a turn apart.
        float turnedAway = Headings.Between(HeroBase.GetAngleY, striker.GetAngleY);
        return (ePassiveTriggerType)passive.TriggerType switch
        {
            ePassiveTriggerType.MyTeamCrash => byAlly && HeroBase.IsStanding,
            ePassiveTriggerType.EnemyBodyCrash => byEnemy && crashType == eCrashType.HeroCrashBody,
            ePassiveTriggerType.EnemyBulletCrash => byEnemy && crashType == eCrashType.BulletCrashBody,
            ePassiveTriggerType.EnemyCrash => byEnemy,
            ePassiveTriggerType.EnemyCrashForward180 => byEnemy && turnedAway >= RightAngle,
            ePassiveTriggerType.EnemyCrashBackward180 => byEnemy && turnedAway <= RightAngle,
            ePassiveTriggerType.DeadToMyTeamCrash => byAlly && HeroBase.HeroState == eHeroState.Dead,
            _ => false,
        };
    }

    /// <summary>An event that involves no other hero.</summary>
    private void Raise(ePassiveTriggerType trigger, eCrashType crashType)
    {
        if (GetPassiveSkillData() is { } passive && passive.TriggerType == (int)trigger)
        {
            TryStart(passive, HeroBase, crashType);
        }
    }

    private bool TryStart(PassiveSkill.Param passive, CHero_Base otherHero, eCrashType crashType)
    {
        IEnumerator? passiveEvent = passive.TriggerTiming switch
        {
            SkillTiming.AtOnce => PassiveSkillTarget(passive, otherHero, crashType),
            SkillTiming.AtRest => PassiveSkillTargetStopCheck(passive, otherHero, crashType),
            _ => null,
        };
        if (passiveEvent is null || !IsWithinLimit(passive.TirggerTurnCount, HeroPassiveEventCoroutine))
        {
            return false;
        }

        HeroPassiveEventCoroutine.Add(StartRoutine(passiveEvent));
        return true;
    }
}
