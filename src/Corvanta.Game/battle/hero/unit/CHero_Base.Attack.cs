using System.Collections;

namespace Corvanta;

public sealed partial class CHero_Base
{
    private const float CloseUpSmoothing = 0.05f;
    private const float LongestCloseUp = 2;
    private const float SkillEndReportDelay = 1;

    /// <summary>The heroes whose crash boxes this one struck while moving.</summary>
    public readonly List<CHero_Base> HeroCrashListInMove = [];

    /// <summary>The heroes that this turn's skills reached.</summary>
    public readonly List<CHero_Base> HeroCrashList = [];

    /// <summary>The state each of <see cref="HeroCrashList"/> was in just before.</summary>
    public readonly List<eHeroState> HeroStateSave = [];

    public eHeroAttackType HeroAttackType;
    public eHeroSkillType HeroSkillType;
    public eAttackCheckType HeroAttackCheckType;

    /// <summary>The attacker's last contact set off its skill.</summary>
    public bool CrashCheck;

    /// <summary>The attack sequence is under way.</summary>
    public bool Attacker;

    /// <summary>The hero has attacked in this turn.</summary>
    public bool AttackUnit;

    public Action? NotifyActionSkillStart;
    public Action<CHero_Base, List<CHero_Base>>? NotifyActionSkillEnd;

    private Routine? ActiveSkillAttackCheckCoroutine;
    private CEffectPlayer? bodyEffect;

    public bool AttackUnitCheck => AttackUnit;

    public bool SetAttackUnit
    {
        set => AttackUnit = value;
    }

    /// <summary>Attacking with a player's shot, rather than on behalf of a passive.</summary>
    public bool AttackerCheck => Attacker && !HeroAnimator.PassiveAniActiveSkill;

    public void HeroAttackTypeCheck()
    {
        if (HeroSkill.GetActiveSkillData() is not { } skill)
        {
            return;
        }

        HeroAttackType = skill.AniType switch
        {
            AttackOrder.MoveThenStrike => eHeroAttackType.MoveToAttack,
            AttackOrder.StrikeWhileMoving => eHeroAttackType.MoveAttack,
            AttackOrder.StrikeThenMove => eHeroAttackType.AttackToMove,
            _ => HeroAttackType,
        };
        HeroSkillType = skill.BulletIndex != 0 ? eHeroSkillType.Bullet : eHeroSkillType.None;
        HeroAttackCheckType = (skill.StopDelay, skill.TriggerType) switch
        {
            (true, ActiveTrigger.Enemy) => eAttackCheckType.EnemyCrash,
            (true, ActiveTrigger.Ally) => eAttackCheckType.MyTeamCrash,
            (true, ActiveTrigger.Always) => eAttackCheckType.Stop,
            _ => eAttackCheckType.Crash,
        };
    }

    /// <summary>Plays the shot that <see cref="SavePower"/> aimed.</summary>
    public void Attack()
    {
        NotifyActionSkillStart?.Invoke();
        HeroAnimator.PassiveAniActiveSkill = false;
        BeginAttack();
    }

    /// <summary>Attacks on behalf of a passive, as soon as the hero has recovered from what set it off.</summary>
    public void PassiveAniAttack()
    {
        HeroAnimator.PassiveAniActiveSkill = true;
        StartRoutine(AttackOnceIdle());
    }

    /// <summary>The moment of the attack animation at which bullets leave.</summary>
    public void ActiveSkillAttack()
    {
        if (HeroSkillType == eHeroSkillType.Bullet)
        {
            HeroSkill.ActiveSkillBullet();
        }
    }

    private IEnumerator AttackOnceIdle()
    {
        yield return Animation(HeroAnimator.IdleAnimationPlayCheck);
        if (IsStanding)
        {
            BeginAttack();
        }
    }

    private void BeginAttack()
    {
        HeroCrashList.Clear();
        HeroStateSave.Clear();
        HeroCrashListInMove.Clear();
        piercedHeroes.Clear();
        CrashCheck = false;
        HeroBattleUI.SelectHeroAni.Pause();
        StopRoutine(ActiveSkillAttackCheckCoroutine);
        ActiveSkillAttackCheckCoroutine = StartRoutine(ActiveAttackStart());
    }

    private IEnumerator ActiveAttackStart()
    {
        Attacker = true;
        AttackUnit = true;
        BattleCamera?.EndTargetMove(true);
        if (IsMeleeAttackHero)
        {
            yield return CloseUp();
        }

        if (HeroAnimator.GetNowState != eHeroAnimationType.Charge)
        {
            SetAnimationState(eHeroAnimationType.Charge);
        }

        yield return Animation(HeroAnimator.ChargeAnimationPlayCheck);
        BattleCamera?.AddTarget(SceneObject);

        // Off and on again, so that a hero the attacker already touches counts as struck.
        HeroMove.HeroCrashCollider.SceneObject.SetActive(false);
        yield return null;
        HeroMove.HeroCrashCollider.SceneObject.SetActive(true);
        if (AttackInOrder() is { } order)
        {
            yield return order;
        }

        if (HeroState == eHeroState.Dead)
        {
            // Lowered first, or the knock-back would cut this very routine short.
            Attacker = false;
            KnockBackAniStart();
        }
        else if (IsStanding)
        {
            SetAnimationState(eHeroAnimationType.Idle);
            yield return Animation(HeroAnimator.IdleAnimationPlayCheck);
        }

        if (NotifyActionSkillEnd is not null)
        {
            yield return WaitSkillEnd();
        }

        DragPower = 0;
        Attacker = false;
    }

    private IEnumerator CloseUp()
    {
        if (BattleCamera is not { } camera)
        {
            yield break;
        }

        camera.CloseIn(Transform.Position, CloseUpSmoothing, UserData_Manager.inst.GetNowSelectMapData()?.CameraActiveSkill ?? 0);

        // A hit elsewhere may set the camera following somebody, and a following camera never comes to rest.
        for (float waited = 0; camera.CheckTweenCameraAni && waited < LongestCloseUp; waited += Clock.DeltaTime)
        {
            yield return null;
        }
    }

    private IEnumerator WaitSkillEnd()
    {
        yield return Wait.Seconds(SkillEndReportDelay);
        if (NotifyActionSkillEnd is not null)
        {
            NotifyActionSkillEnd(this, HeroCrashListInMove);
            HeroCrashListInMove.Clear();
        }
    }

    /// <summary>Waits for a point in an animation, which a hero that has died or fallen will never reach.</summary>
    private IEnumerator Animation(Func<bool> isReached)
    {
        while (IsStanding && !isReached())
        {
            yield return null;
        }
    }

    /// <summary>Ends the attack sequence wherever it is, and undoes what it would have undone on its way.</summary>
    private void InterruptAttack()
    {
        StopRoutine(ActiveSkillAttackCheckCoroutine);
        ActiveSkillAttackCheckCoroutine = null;
        Attacker = false;
        HeroSkill.StopMultiShot();
        HeroMove.HeroCrashCollider.SceneObject.SetActive(true);
        HeroMove.HeroBodyPenetrateType(Pierce.Nothing);
        StopMoveSound();
        HideBodyEffect();
    }
}
