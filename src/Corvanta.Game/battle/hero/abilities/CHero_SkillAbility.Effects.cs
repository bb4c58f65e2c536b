/*
 * Applies one ability row to one hero. The two HeroApply methods lead to Apply, which chooses by
 * the row's type. Damage adds to a running total held by the caller, and a Vampire row heals from
 * it, so damage has to be applied earlier. A push first asks StandsFirm, then finds a direction
 * and strength, and ends in a scaled speed or a KnockBack. The passiveFired flag decides whether
 * the target's own standing modifiers count; buffs count either way.
 */
namespace Corvanta;

public sealed partial class CHero_SkillAbility
{
    /// <summary>
    /// Compared with a squared length, so it stands for a speed of 0.00001.
    /// </summary>
    private const float StillSpeedSquared = 1e-10f;

    public void ActiveSkillAbilityHeroApply(
        ActiveSkillAbility.Param SkillData_,
        CHero_Base HeroData_,
        eCrashType CrashType_,
        ref int AllyCount,
        ref int TotalDamage,
        Vector3 StandardPosition_,
        bool PassiveActiveCheck_) =>
        Apply(SkillData_, HeroData_, CrashType_, AllyCount, ref TotalDamage, StandardPosition_, PassiveActiveCheck_);

    public void PassiveSkillAbilityHeroApply(
        PassiveSkillAbility.Param SkillData_,
        CHero_Base HeroData_,
        eCrashType CrashType_,
        ref int AllyCount,
        ref int TotalDamage,
        Vector3 StandardPosition_,
        bool PassiveActiveCheck_) =>
        Apply(SkillData_, HeroData_, CrashType_, AllyCount, ref TotalDamage, StandardPosition_, PassiveActiveCheck_);

    public void SkillAbility_ActiveDamage(
        ActiveSkillAbility.Param SkillData_, CHero_Base HeroData_, ref int TotalDamage, bool PassiveActiveCheck_) =>
        TotalDamage += Damage(SkillData_, HeroData_, PassiveActiveCheck_);

    public void SkillAbility_ActiveDamage(
        ActiveSkillAbility.Param SkillData_, CHero_Base HeroData_, bool PassiveActiveCheck_, ref int TotalDamage) =>
        SkillAbility_ActiveDamage(SkillData_, HeroData_, ref TotalDamage, PassiveActiveCheck_);

    /// <summary>
    /// Unlike the active form, it starts the knock-back animation when the target has no hit points
    /// left.
    /// </summary>
    public void SkillAbility_PassiveDamage(
        PassiveSkillAbility.Param SkillData_, CHero_Base HeroData_, ref int TotalDamage, bool PassiveActiveCheck_)
    {
        TotalDamage += Damage(SkillData_, HeroData_, PassiveActiveCheck_);
        ReelIfSpent(HeroData_);
    }

    /// <summary>The push of a hit that brings none of its own: whatever speed the collision gave the target, scaled.</summary>
    public void CrashKnockBackCheck(CHero_Base? HeroData_, eCrashType CrashType_, bool PassiveActiveCheck_)
    {
        // StandsFirm acts as well as answers: when it returns true it has already stopped and
        // turned the target.
        if (HeroData_ is not null && !StandsFirm(HeroData_, PassiveActiveCheck_))
        {
            HeroData_.SetLookAt(Transform.Position);
            HeroEffects.Hit(HeroData_.Transform.Position);
            ScaleSpeed(HeroData_, PushPercent(HeroData_, PassiveActiveCheck_));
        }
    }

    private static void ReelIfSpent(CHero_Base target)
    {
        if (target.GetNowHP <= 0)
        {
            target.KnockBackAniStart();
        }
    }

    private static void Restore(CHero_Base target, float amount)
    {
        // Rounding up turns any positive fraction into at least 1, so 0.2 heals 1, while 0 or less
        // heals nothing. Fallen heroes are skipped.
        int heal = (int)MathF.Ceiling(amount);
        if (target.IsStanding && heal >= 1)
        {
            HeroEffects.Healing(target);
            target.HeroBattle2DUI.HealFontAnimation(heal);
            target.HeroBattle2DUI.SetNowHPAnimation(target.GetNowHP + heal);
        }
    }

    private static PassiveSkillAbility.Param? PushModifier(CHero_Base target, bool passiveFired) =>
        passiveFired ? target.HeroSkill.GetKnockBackPassiveSelfCheck() : null;

    private static float PushPercent(CHero_Base target, bool passiveFired)
    {
        // Only a PushedLess modifier counts here, as a reduction; PushImmunity is dealt with in
        // StandsFirm. With Value1 30 and a PushedFurther buff total of 10, the result is -30 + 10
        // = -20.
        float own = PushModifier(target, passiveFired) is { Type: StandingModifier.PushedLess } modifier ? -modifier.Value1 : 0;
        return Modified(own, target, BuffAbility.PushedFurther, BuffAbility.PushedLess);
    }

    private static float DamageTakenPercent(CHero_Base target, bool passiveFired)
    {
        PassiveSkillAbility.Param? modifier = passiveFired ? target.HeroSkill.GetDamagePassiveSelfCheck() : null;
        float own = modifier is null ? 0 : modifier.Type == StandingModifier.DamageTakenUp ? modifier.Value1 : -modifier.Value1;
        return Modified(own, target, BuffAbility.DamageTakenUp, BuffAbility.DamageTakenDown);
    }

    /// <summary>Never below -100: a push that is more than resisted must not turn into a pull.</summary>
    private static float Modified(float own, CHero_Base target, int up, int down) =>
        MathF.Max(-100, own + target.HeroBuff.BuffAbilityTypeTotalValue1(up) - target.HeroBuff.BuffAbilityTypeTotalValue1(down));

    private static void ScaleSpeed(CHero_Base target, float percent)
    {
        Body body = target.HeroMove.HeroRigidbody;
        body.Velocity = Percent.Raise(body.Velocity, percent);
        target.KnockBackAniStart();
    }

    private void Apply(
        AbilityRow row, CHero_Base target, eCrashType kind, int allyCount, ref int totalDamage, Vector3 point, bool passiveFired)
    {
        switch ((eActiveSkillType)row.Type)
        {
            case eActiveSkillType.Damage when row is ActiveSkillAbility.Param active:
                SkillAbility_ActiveDamage(active, target, ref totalDamage, passiveFired);
                break;
            case eActiveSkillType.Damage when row is PassiveSkillAbility.Param passive:
                SkillAbility_PassiveDamage(passive, target, ref totalDamage, passiveFired);
                break;
            case eActiveSkillType.KnockBack:
                // A body crash pushes from the owner, other kinds from the given point. For None
                // the source is dropped, so the target is not turned.
                Vector3 source = kind == eCrashType.HeroCrashBody ? Transform.Position : point;
                Push(row, target, kind == eCrashType.None ? null : source, passiveFired);
                break;
            case eActiveSkillType.Heal:
                Heal(row, target);
                break;
            case eActiveSkillType.Vampire:
                // Value1 is a percentage of the damage so far, split among the allies: 50 percent
                // of 90 for 3 allies gives 15 each. A count of 0 is raised to 1 to avoid dividing
                // by zero.
                Restore(target, row.Value1 * totalDamage / 100 / Math.Max(allyCount, 1));
                break;
            case eActiveSkillType.PositionChange:
                target.SetPosition(HeroBase.HeroMove.m_MoveStartPos);
                target.HeroMove.MoveStop();
                break;
            default:
                ReportUnknownKind(row);
                break;
        }
    }

    /// <summary>Deals a row's damage and returns it. It never heals.</summary>
    private int Damage(AbilityRow row, CHero_Base target, bool passiveFired)
    {
        // A flat part plus a percentage of the owner's attack: Value2 10, Value1 150 and attack 40
        // give 10 + 60 = 70. The owner's buffs scale that, then the target's modifiers, and
        // rounding up happens once, at the end.
        float plain = row.Value2 + (row.Value1 * HeroBase.GetAttackValue / 100);
        float dealt = Percent.Raise(plain, HeroBase.HeroBuff.Balance(BuffAbility.DamageUp, BuffAbility.DamageDown));
        int damage = (int)MathF.Ceiling(Percent.Raise(dealt, DamageTakenPercent(target, passiveFired)));
        // A negative amount would otherwise raise the target's hit points below.
        if (damage < 1)
        {
            return 0;
        }

        target.HeroBattle2DUI.DamageFontAnimation(damage);
        target.HeroBattle2DUI.SetNowHPAnimation(target.GetNowHP - damage);
        // The full amount, even if the target had fewer hit points left, so the total counts it
        // whole.
        return damage;
    }

    /// <summary>
    /// Value1 chooses what Value2 is a percentage of, or takes it flat: 25 percent of a maximum of
    /// 80 heals 20. An unknown measure gives 0, which Restore ignores.
    /// </summary>
    private void Heal(AbilityRow row, CHero_Base target) => Restore(target, row.Value1 switch
    {
        HealMeasure.Flat => row.Value2,
        HealMeasure.HealerAttack => row.Value2 / 100 * HeroBase.GetAttackValue,
        HealMeasure.MaxHitPoints => row.Value2 / 100 * target.GetMaxHP,
        HealMeasure.CurrentHitPoints => row.Value2 / 100 * target.GetNowHP,
        _ => 0,
    });

    /// <summary>Stops a target that cannot be pushed, and returns whether it is one.</summary>
    private bool StandsFirm(CHero_Base target, bool passiveFired)
    {
        if (PushModifier(target, passiveFired) is not { Type: StandingModifier.PushImmunity } &&
            !target.HeroBuff.BuffAbilityTypeCheck(BuffAbility.PushImmunity))
        {
            return false;
        }

        target.HeroMove.MoveStop();
        target.SetLookAt(Transform.Position);
        ReelIfSpent(target);
        return true;
    }

    /// <summary><c>Value2</c> is the distance, or 0 for as far as the target's speed carries it; <c>Value3</c> the launch angle.</summary>
    private void Push(AbilityRow row, CHero_Base target, Vector3? source, bool passiveFired)
    {
        if (StandsFirm(target, passiveFired))
        {
            return;
        }

        if (source is { } lookAt)
        {
            target.SetLookAt(lookAt);
        }

        // Done before the speed is read, so an active skill that pushes its own user does not
        // build on the move already under way.
        if (row is ActiveSkillAbility.Param && target.Equals(HeroBase))
        {
            target.HeroMove.MoveStop();
        }

        Vector3 velocity = target.HeroMove.HeroRigidbody.Velocity;
        // A vector this short gives no usable direction, so PushYaw gets null and falls back on
        // the target's facing.
        bool isStill = velocity.LengthSquared() < StillSpeedSquared;
        if (PushYaw(row, target, isStill ? null : velocity) is not { } yaw)
        {
            return;
        }

        float percent = PushPercent(target, passiveFired);
        // With neither distance nor angle, the present speed is scaled. A still target has none to
        // scale, so for Onward and Backward it goes on to KnockBack; the pattern groups both
        // directions under isStill.
        if (row.Value2 == 0 && row.Value3 == 0 && !(isStill && row.Value1 is PushDirection.Onward or PushDirection.Backward))
        {
            ScaleSpeed(target, percent);
            return;
        }

        float distance = row.Value2 != 0
            ? row.Value2
            : ProjectileMath.MoveLange(velocity.Length(), ProjectileMath.FloorFriction, ProjectileMath.Gravity);
        target.KnockBack(target.HeroMove.GetMoveEndPosition(Percent.Raise(distance, percent), yaw), row.Value3);
    }

    /// <summary>
    /// A still target is pushed Onward against its facing. Push has turned it to the source when
    /// there is one, so that leads away from the source. An unknown direction gives null and no
    /// push.
    /// </summary>
    private float? PushYaw(AbilityRow row, CHero_Base target, Vector3? motion) => row.Value1 switch
    {
        PushDirection.Onward => motion is { } way ? way.Yaw() : Headings.Opposite(target.GetAngleY),
        PushDirection.OwnerFacing => HeroBase.GetAngleY,
        PushDirection.OwnerBack => Headings.Opposite(HeroBase.GetAngleY),
        PushDirection.Backward => motion is { } way ? Headings.Opposite(way.Yaw()) : target.GetAngleY,
        _ => null,
    };
}
