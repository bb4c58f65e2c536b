/*
 * Turns a hero's state changes into animator parameters, answers questions about which clip is
 * playing, and passes the clips' events back to the hero as blows, passive bullets, sounds and
 * smoke. SetHeroBase links the hero first; without one, the event handlers do nothing, while the
 * animator calls still work. The setters write parameters, whereas the checks read the animator's
 * current state by name, so the two can differ until the animator has made its transition.
 */
namespace Corvanta;

/// <summary>The one door to a hero model's animator, and the receiver of its clips' events.</summary>
public sealed class CHero_Animator : PoolItem, IClipEventListener
{
    private const float SkillEffectSeconds = 4;
    private const float LeastSmokingSpeed = 0.5f;

    /// <summary>Found on the model at creation when the template leaves it unset.</summary>
    [Stored] private Animator? animator;

    /// <summary>Null for a model that is only on show, as in the lobby.</summary>
    public CHero_Base? HeroBase;

    /// <summary>
    /// Holds the state after SetState has translated it, so it can be PassiveAniMove when the
    /// caller asked for Move.
    /// </summary>
    public eHeroAnimationType NowState;
    public bool PassiveSkillLoopAni;

    /// <summary>The hero is attacking on behalf of a passive, which has move and attack animations of its own.</summary>
    public bool PassiveAniActiveSkill;

    public Animator UnitAnimator
    {
        // Looked up on first use and then kept, so every access here goes through the property and
        // not the field.
        get => animator ??= Get<Animator>();
        set => animator = value;
    }

    public eHeroAnimationType GetNowState => NowState;

    /// <summary>
    /// Speaks of whichever state is current, so it means something only beside a test of StateName.
    /// </summary>
    private bool HasPlayedThrough => UnitAnimator.NormalizedTime >= 1;

    public void SetHeroBase(CHero_Base? HeroBase_)
    {
        HeroBase = HeroBase_;
        // The model is pooled, and a passive's animations must not carry over to the next hero.
        PassiveAniActiveSkill = false;
    }

    public void SetState(eHeroAnimationType State_)
    {
        // Only Move and Attack have passive variants; every other state passes through unchanged
        // even while the flag is set. The flag is read only here, so changing it takes effect at
        // the next SetState.
        NowState = State_ switch
        {
            eHeroAnimationType.Move when PassiveAniActiveSkill => eHeroAnimationType.PassiveAniMove,
            eHeroAnimationType.Attack when PassiveAniActiveSkill => eHeroAnimationType.PassiveAniAttack,
            _ => State_,
        };
        UnitAnimator.SetInt("State", (int)NowState);
    }

    public void SetPassiveSkillOneAction() => UnitAnimator.SetTrigger("PassiveOneAction");

    public void SetPassiveSkillLoopAction(bool State_)
    {
        PassiveSkillLoopAni = State_;
        UnitAnimator.SetBool("PassiveLoopAction", State_);
    }

    public void MySelectState(bool State_) => UnitAnimator.SetBool("MyTurnState", State_);

    public void SetImotion() => UnitAnimator.SetTrigger(Rng.Range(0, 2) == 0 ? "Emotion1" : "Emotion2");

    /// <summary>
    /// The passive's loop counts as idle too, and no playthrough is needed.
    /// </summary>
    public bool IdleAnimationPlayCheck() =>
        UnitAnimator.StateName is "Idle" or "Idle_Emotion1" or "Idle_Emotion2" or "PassiveLoopActionLoop";

    /// <summary>
    /// The pattern's "or" binds tighter than &amp;&amp;, so both deaths must have played through.
    /// </summary>
    public bool DeadAnimationPlayCheck() => UnitAnimator.StateName is "GroundDie" or "SkyDie" && HasPlayedThrough;

    public bool ChargeAnimationPlayCheck() => UnitAnimator.StateName is "Charge" && HasPlayedThrough;

    public bool MoveAnimationPlayCheck() => UnitAnimator.StateName is "MoveLoop" or "PassiveMoveLoop";

    public bool AttackAnimationEndCheck() => UnitAnimator.StateName is "Attack" or "PassiveAttackAni" && HasPlayedThrough;

    public void AttackAnimationRePlay() => UnitAnimator.Restart();

    public void OnClipEvent(string name)
    {
        // Clip events arrive as text that must equal a method's name, so renaming a handler breaks
        // its clips silently: an unmatched name is ignored.
        switch (name)
        {
            case nameof(ActiveSkillAttack):
                ActiveSkillAttack();
                break;
            case nameof(PassiveSkillAction):
                PassiveSkillAction();
                break;
            case nameof(PassiveSkillSound):
                PassiveSkillSound();
                break;
            case nameof(WalkSound):
                WalkSound();
                break;
            case nameof(DownSound):
                DownSound();
                break;
            case nameof(LandingSound):
                LandingSound();
                break;
        }
    }

    public void ActiveSkillAttack()
    {
        if (HeroBase is not { } hero)
        {
            return;
        }

        hero.ActiveSkillAttack();
        hero.AttackSound?.PlayEffect();
        // Other animation types, or no active skill, get the blow and its sound but no effect on
        // the body.
        if (hero.HeroSkill.GetActiveSkillData() is { AniType: AttackOrder.MoveThenStrike or AttackOrder.StrikeThenMove } skill)
        {
            HeroEffects.OnBody(skill.EffectName, hero, skill.EffectSize, SkillEffectSeconds);
        }
    }

    public void PassiveSkillAction()
    {
        if (HeroBase?.HeroSkill.GetPassiveSkillData() is not null)
        {
            HeroBase.HeroSkill.PassiveSkillBullet();
        }
    }

    public void PassiveSkillSound() => HeroBase?.PlayPassiveSound(PassiveSoundCue.Animation);

    public void WalkSound()
    {
        if (HeroBase is not { } hero)
        {
            return;
        }

        // A looping move sound already covers the steps; the smoke below depends on speed alone.
        if (!hero.MoveSoundLoops)
        {
            hero.MoveSound?.PlayEffect();
        }

        if (hero.HeroMove.HeroRigidbody.Velocity.Length() > LeastSmokingSpeed)
        {
            HeroEffects.RunSmoke(Transform.Position, hero.GetAngleY);
        }
    }

    /// <summary>Clips may mark this moment; no hero has a sound for it.</summary>
    public void DownSound()
    {
    }

    /// <inheritdoc cref="DownSound"/>
    public void LandingSound()
    {
    }

    /// <summary>A hidden animator forgets its parameters, and what is remembered here must follow.</summary>
    protected override void OnDisable()
    {
        // PassiveAniActiveSkill is not reset here and lasts until SetHeroBase.
        NowState = eHeroAnimationType.Idle;
        PassiveSkillLoopAni = false;
    }
}
