/*
 * Plays a hero's passive events. BodyPassiveAbilityTriggerStart runs the owner's ability list,
 * then the list for each other hero reached, and ends with ObjectDropAndSummon. ApplyPassiveList
 * sorts each index into a buff or an ability row, and PassiveSKillAbility carries out the row.
 * Bullets and extra skills that need a target pick it with Choose, turn the owner to it and save
 * the aim before the animation starts. Such a bullet launch reports through NotifyPassiveEnd, with
 * 1 for a target found and 0 for none.
 */
namespace Corvanta;

public sealed partial class CHero_SkillAbility
{
    private const float PassiveEffectSeconds = 3;
    private const float FocusSmoothing = 0.1f;
    private const float FocusZoom = 20;

    /// <summary>The <c>Value2</c> of a resurrection that puts the hero back on the floor piece it last stood on.</summary>
    public const int OnLastFloorPiece = 1;

    /// <summary>Plays a passive event: on the owner first, then on the event's other hero or on those in range.</summary>
    public void BodyPassiveAbilityTriggerStart(
        PassiveSkill.Param PassiveSkillData_, CHero_Base? Attacker_, List<CHero_Base> RangeInUnit_, eCrashType CrashType_)
    {
        HeroBase.PlayPassiveSound(PassiveSoundCue.Start);
        HeroEffects.OnBody(PassiveSkillData_.EffectName, HeroBase, PassiveSkillData_.EffectSize, PassiveEffectSeconds);

        // A launch starts the animation itself, and only if it finds a target.
        if (!ApplyPassiveList(PassiveSkillData_, PassiveSkillData_.SelfAbilityIndex, HeroBase, RangeInUnit_))
        {
            PlayPassiveAnimation(PassiveSkillData_);
        }

        // A range of 0 means that only the attacker is reached. Without an attacker the heroes in
        // range are used instead, whatever the range says.
        bool isRanged = PassiveSkillData_.TargetRange != 0 || Attacker_ is null;
        foreach (CHero_Base target in (isRanged ? RangeInUnit_ : [Attacker_!]).Where(hero => !hero.Equals(HeroBase)))
        {
            bool isAlly = target.IsAllyOf(HeroBase);
            // An ally list of exactly one 0 applies no ability and calls
            // CrashStartPassiveCheckStop on the ally instead. Only ranged events read it this way.
            if (isRanged && isAlly && PassiveSkillData_.AllyAbilityIndex is [0])
            {
                target.HeroSkill.CrashStartPassiveCheckStop(HeroBase, eCrashType.HeroCrashRange);
            }
            else
            {
                int[] abilities = isAlly ? PassiveSkillData_.AllyAbilityIndex : PassiveSkillData_.EnemyAbilityIndex;
                ApplyPassiveList(PassiveSkillData_, abilities, target, RangeInUnit_);
            }
        }

        ObjectDropAndSummon(PassiveSkillData_);
    }

    /// <summary>Applies one ability of a passive event. The target's own standing modifiers never count against it.</summary>
    public void PassiveSKillAbility(
        PassiveSkill.Param PassiveSkillData_,
        PassiveSkillAbility.Param PassiveSkillAbilityData_,
        CHero_Base HeroData_,
        List<CHero_Base> RangeInUnit_,
        bool PassiveActiveCheck_)
    {
        switch ((ePassiveSkillType)PassiveSkillAbilityData_.Type)
        {
            case ePassiveSkillType.Damage:
                // The dealt amount is dropped: a passive event keeps no damage total for other
                // rows to draw on.
                Damage(PassiveSkillAbilityData_, HeroData_, passiveFired: false);
                break;
            case ePassiveSkillType.KnockBack:
                Push(PassiveSkillAbilityData_, HeroData_, Transform.Position, passiveFired: false);
                break;
            case ePassiveSkillType.Heal:
                Heal(PassiveSkillAbilityData_, HeroData_);
                break;
            case ePassiveSkillType.resurrection:
                Resurrect(PassiveSkillAbilityData_, HeroData_);
                break;
            // Has to stand before the two cases below, which would otherwise go looking for a
            // target that this row does not want.
            case ePassiveSkillType.BulletLaunch or ePassiveSkillType.ActiveSkillUse
                when PassiveSkillAbilityData_.Value1 == TargetChoice.Nobody:
                BeginLaunch(PassiveSkillData_);
                break;
            case ePassiveSkillType.BulletLaunch:
                LaunchBulletAt(Choose(PassiveSkillAbilityData_, RangeInUnit_), PassiveSkillData_);
                break;
            case ePassiveSkillType.ActiveSkillUse when Choose(PassiveSkillAbilityData_, RangeInUnit_) is { } target:
                UseSkillOn(target, (int)PassiveSkillAbilityData_.Value2);
                break;
            default:
                ReportUnknownKind(PassiveSkillAbilityData_);
                break;
        }
    }

    /// <summary><c>Value1</c> is the percentage of its hit points that the hero gets back, or 0 for those it had.</summary>
    private static void Resurrect(PassiveSkillAbility.Param row, CHero_Base target)
    {
        if (target.IsStanding)
        {
            return;
        }

        if (row.Value2 == OnLastFloorPiece)
        {
            // A floor piece that is gone or switched off leaves the hero fallen, since the method
            // returns before any hit points are given.
            if (target.LastPositionObject is not { } floor || !floor.IsAlive() || !floor.IsActive)
            {
                return;
            }

            target.SetPosition(floor.Transform.Position with { Y = 0 });
        }

        int full = target.HeroStateExcelData.HP;
        // Rounded up: 50 percent of 75 is 37.5 and gives 38. With Value1 0 the value in SaveDeadHP
        // is used, and the next line raises anything lower than 1 to 1.
        int restored = row.Value1 != 0 ? (int)MathF.Ceiling(row.Value1 * full / 100) : target.SaveDeadHP;
        target.SetHeroIdleHP(Math.Max(restored, 1), full);
        target.HeroPositionAckUpdate(eHeroState.Idle);
    }

    /// <summary>Returns whether the list held a bullet launch.</summary>
    private bool ApplyPassiveList(PassiveSkill.Param passive, int[] abilities, CHero_Base target, List<CHero_Base> inRange)
    {
        bool isOwner = target == HeroBase;
        // True for the owner on any turn, but for an ally only while its own user has the turn; an
        // enemy never counts.
        bool ownTurn = isOwner || (target.IsAllyOf(HeroBase) && Battle_Manager.inst.NowTurnSID == target.UserID);
        bool launches = false;
        foreach (int index in abilities)
        {
            // An index that is neither a buff nor a passive ability is passed over without a
            // report.
            if (AbilityIndexes.IsBuff(index))
            {
                GiveBuff(index, target, passive.AniType == PassiveAnimation.Loop, ownTurn);
                if (isOwner)
                {
                    HeroBase.PlayPassiveSound(PassiveSoundCue.EachOwnBuff);
                }
            }
            else if (AbilityIndexes.IsPassive(index))
            {
                PassiveSkillAbility.Param row = Row(Tables.GetPassiveSkillAbilityData(index), index);
                PassiveSKillAbility(passive, row, target, inRange, false);
                // Tells of the row's type, not of success, so it is also true when no target was
                // found.
                launches |= row.Type == (int)ePassiveSkillType.BulletLaunch;
            }
        }

        return launches;
    }

    /// <summary>
    /// Leaves out fallen heroes and the owner. With nobody left on the chosen side, MinBy and MaxBy
    /// return null; at equal distance the earlier hero in the list wins.
    /// </summary>
    private CHero_Base? Choose(PassiveSkillAbility.Param row, List<CHero_Base> inRange)
    {
        IEnumerable<CHero_Base> standing = inRange.Where(hero => hero.IsStanding && !hero.Equals(HeroBase));
        IEnumerable<CHero_Base> enemies = standing.Where(hero => !hero.IsAllyOf(HeroBase));
        IEnumerable<CHero_Base> allies = standing.Where(HeroBase.IsAllyOf);
        return row.Value1 switch
        {
            TargetChoice.NearestEnemy => enemies.MinBy(DistanceTo),
            TargetChoice.FarthestEnemy => enemies.MaxBy(DistanceTo),
            TargetChoice.NearestAlly => allies.MinBy(DistanceTo),
            TargetChoice.FarthestAlly => allies.MaxBy(DistanceTo),
            _ => null,
        };
    }

    private float DistanceTo(CHero_Base hero) => Vector3.Distance(Transform.Position, hero.Transform.Position);

    private void LaunchBulletAt(CHero_Base? target, PassiveSkill.Param passive)
    {
        // Nothing will be launched, so the flag is cleared, listeners get 0 at once, and no
        // animation starts.
        if (target is null)
        {
            HeroBase.HeroSkill.PassiveRunchCheck = false;
            NotifyPassiveEnd?.Invoke(0);
            return;
        }

        PassiveBullet.Param bullet = Row(Tables.GetPassiveBulletData(passive.BulletIndex), passive.BulletIndex);
        // The owner turns first, because the next line saves the angle it then has.
        HeroBase.SetLookAt(target.Transform.Position);
        HeroBase.HeroSkill.HeroShot.ShotPositionSave(target.Transform.Position, HeroBase.GetAngleY, bullet.MoveAngle);
        HeroEffects.Target(target);
        BeginLaunch(passive);
        NotifyPassiveEnd?.Invoke(1);
    }

    /// <summary>The bullet itself leaves at an event of the passive animation.</summary>
    private void BeginLaunch(PassiveSkill.Param passive)
    {
        PlayPassiveAnimation(passive);
        HeroBase.HeroSkill.AwaitPassiveLaunch();
        FocusCamera();
    }

    private void UseSkillOn(CHero_Base target, int skillIndex)
    {
        // The skill changes first and the owner turns second, because MovePositionSave is then
        // given the move angle and the facing that result.
        HeroBase.ActiveSubSkillChange(skillIndex);
        HeroBase.SetLookAt(target.Transform.Position);
        HeroBase.HeroMove.MovePositionSave(target.Transform.Position, HeroBase.GetAngleY, HeroBase.HeroSkill.GetMoveAngle);
        FocusCamera();
        HeroBase.PassiveAniAttack();
    }

    private void FocusCamera()
    {
        if (CHero_Base.BattleCamera is { } camera)
        {
            // Earlier camera moves are ended before the new one, so they do not pull against it.
            // Without a battle camera the passive goes on unfocused.
            camera.EndTargetMove(true);
            camera.StopAllRoutines();
            camera.CloseIn(Transform.Position, FocusSmoothing, FocusZoom);
            camera.AddTarget(SceneObject);
        }
    }

    private void PlayPassiveAnimation(PassiveSkill.Param passive)
    {
        if (passive.AniType == PassiveAnimation.Once)
        {
            HeroBase.SetPassiveSkillOneAction();
            // Ends a loop that an earlier passive may have left on. Types other than Once and Loop
            // play nothing.
            HeroBase.SetPassiveSkillLoopAction(false);
        }
        else if (passive.AniType == PassiveAnimation.Loop)
        {
            HeroBase.SetPassiveSkillLoopAction(true);
        }
    }
}
