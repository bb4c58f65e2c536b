/*
 * Carries out what a skill or bullet does once its targets are known. The three trigger methods
 * turn a data row into a HitPlan and pass it to Dispatch, which walks the heroes in a fixed order
 * and sends each through Reach or straight to ApplyList. ApplyList looks up every ability index
 * and applies a buff or an ability row to that target. The same HitPlan goes through the whole
 * hit, so its damage total and ally count carry over from one hero to the next. Floor drops follow
 * after the abilities.
 */
namespace Corvanta;

/// <summary>Turns a hit or a passive event into damage, heals, pushes and buffs, for the right heroes in the right order.</summary>
public sealed partial class CHero_SkillAbility : Component
{
    [Stored] public CHero_Base HeroBase = null!;

    /// <summary>Told 1 when a passive bullet has found a target, and 0 when it has found none.</summary>
    public Action<int>? NotifyPassiveEnd;

    /// <summary>
    /// Asks for the manager at each use, so no old instance is held here.
    /// </summary>
    private static ExcelData_Manager Tables => ExcelData_Manager.inst;

    /// <summary>
    /// The abilities go first, then the floor drop. The hero is halted last, and only for a skill
    /// with a MoveAngle of 0 whose StopDelay is set.
    /// </summary>
    public void AbilityTriggerStart(
        ActiveSkill.Param SkillData_,
        CHero_Base? BodyCrashUnit_,
        List<CHero_Base> RangeInAllyUnitList_,
        List<CHero_Base> RangeInEnemyUnitList_,
        Vector3 StandardPosition_)
    {
        Dispatch(HitPlan.Of(SkillData_, StandardPosition_), BodyCrashUnit_, RangeInAllyUnitList_, RangeInEnemyUnitList_);
        ObjectDropAndSummon(SkillData_);
        if (SkillData_.MoveAngle == 0 && SkillData_.StopDelay)
        {
            HeroBase.HeroMove.MoveStop();
        }
    }

    public void BulletActiveAbilityTriggerStart(
        ActiveBullet.Param SkillData_,
        CHero_Base? BodyCrashUnit_,
        List<CHero_Base> RangeInAllyUnitList_,
        List<CHero_Base> RangeInEnemyUnitList_,
        Vector3 StandardPosition_) =>
        DispatchBullet(SkillData_, BodyCrashUnit_, RangeInAllyUnitList_, RangeInEnemyUnitList_, StandardPosition_);

    /// <summary>
    /// Differs from the active version through the row's type: HitPlan.Of marks a
    /// PassiveBullet.Param as passive, so Dispatch neither records the heroes reached nor runs the
    /// success and death checks.
    /// </summary>
    public void BulletPassiveAbilityTriggerStart(
        PassiveBullet.Param SkillData_,
        CHero_Base? BodyCrashUnit_,
        List<CHero_Base> RangeInAllyUnitList_,
        List<CHero_Base> RangeInEnemyUnitList_,
        Vector3 StandardPosition_) =>
        DispatchBullet(SkillData_, BodyCrashUnit_, RangeInAllyUnitList_, RangeInEnemyUnitList_, StandardPosition_);

    public void ObjectDropAndSummon(ActiveSkill.Param SkillData_) => DropFloor(SkillData_.ObjectIndex, null);

    public void ObjectDropAndSummon(PassiveSkill.Param SkillData_) => DropFloor(SkillData_.ObjectIndex, null);

    /// <summary>
    /// A bullet drops the floor where it hit, whereas a skill passes no point and lets DropFloor
    /// work one out ahead of the hero.
    /// </summary>
    public void ObjectDropAndSummon(BulletRow SkillData_, Vector3 Position_) => DropFloor(SkillData_.ObjectIndex, Position_);

    /// <summary>
    /// Stops at once with the missing index in the message, so that callers can use the row without
    /// a null check.
    /// </summary>
    private static TRow Row<TRow>(TRow? row, int index)
        where TRow : class =>
        row ?? throw new InvalidOperationException($"A skill names the row {index}, which its table does not have.");

    // The content build refuses such a row, so one can only come from tables that it never saw.
    private static void ReportUnknownKind(AbilityRow row)
    {
        // Stays silent when ProblemOf finds nothing wrong with the row.
        if (AbilityKinds.ProblemOf(row) is { } problem)
        {
            Log.Error($"{row.GetType().DeclaringType?.Name} row {row.Index}, column Type: {problem}, so it does nothing.");
        }
    }

    /// <summary>
    /// Throws if the buff table lacks the index. BuffAdd itself turns away a target that is no
    /// longer standing.
    /// </summary>
    private static void GiveBuff(int index, CHero_Base target, bool animationLink, bool ownTurn) =>
        target.HeroBuff.BuffAdd(Row(Tables.GetBuffSkillAbilityData(index), index), animationLink, ownTurn, 0);

    private void DispatchBullet(BulletRow row, CHero_Base? struck, List<CHero_Base> allies, List<CHero_Base> enemies, Vector3 point)
    {
        Dispatch(HitPlan.Of(row, point), struck, allies, enemies);
        ObjectDropAndSummon(row, point);
    }

    /// <summary>Enemies come first, so that a life-stealing heal for the allies or the owner sees the damage they took.</summary>
    private void Dispatch(HitPlan hit, CHero_Base? struck, List<CHero_Base> allies, List<CHero_Base> enemies)
    {
        // Null both when nothing was struck and when an enemy was, so later steps test struck as
        // well to tell the two apart.
        CHero_Base? struckAlly = struck?.IsAllyOf(HeroBase) == true ? struck : null;
        // Counted before any damage, so an ally that falls during this hit still has a share. A
        // body skill starts at 1 and a bullet at 0: with two standing allies in range and a
        // standing struck ally, the skill counts 4 and the bullet 3. The pattern drops the null
        // that Append may add.
        hit.AllyCount += allies.Append(struckAlly).Count(ally => ally is { IsStanding: true });
        if (!hit.IsPassive)
        {
            // Must come before the first ability, so that the states are read as they were when
            // the hit landed.
            Record(struck is null ? [.. allies, .. enemies] : [struck, .. allies, .. enemies]);
        }

        if (struck is not null && struckAlly is null)
        {
            Reach(hit, struck, hit.Enemy, hit.BodyKind);
        }

        foreach (CHero_Base enemy in enemies)
        {
            Reach(hit, enemy, hit.AroundEnemy, hit.RangeKind);
        }

        if (struckAlly is not null)
        {
            Reach(hit, struckAlly, hit.Ally, hit.BodyKind);
        }

        foreach (CHero_Base ally in allies)
        {
            ReachAllyInRange(hit, ally);
        }

        // A bullet's owner gets the self list only when found among the allies in range, which
        // ReachAllyInRange handles.
        if (!hit.IsBullet)
        {
            ApplyList(hit, HeroBase, hit.Self, eCrashType.None, passiveFired: false, ownTurn: true);
        }

        if (!hit.IsPassive)
        {
            HeroBase.HeroSkill.AttackSuccessCheck(null);
            HeroBase.HeroSkill.DeadCheckStart();
        }
    }

    private void Record(List<CHero_Base> reached)
    {
        // Both lists grow by the same heroes in the same order, so a hero and its state line up
        // within each batch.
        HeroBase.HeroCrashList.AddRange(reached);
        HeroBase.HeroStateSave.AddRange(reached.Select(hero => hero.HeroState));
    }

    private void ReachAllyInRange(HitPlan hit, CHero_Base ally)
    {
        // The owner gets the self list in place of the one for allies around, and skips Reach, so
        // its own passive does not answer its own hit.
        if (ally.Equals(HeroBase))
        {
            CHero_Base.BattleCamera?.AddTarget(ally.SceneObject);
            ApplyList(hit, ally, hit.Self, hit.IsPassive ? eCrashType.None : hit.RangeKind, passiveFired: false, ownTurn: true);
        }
        else
        {
            Reach(hit, ally, hit.AroundAlly, hit.RangeKind);
        }
    }

    /// <summary>Applies a list to another hero, whose passive may answer before and after it.</summary>
    private void Reach(HitPlan hit, CHero_Base target, int[] abilities, eCrashType kind)
    {
        CHero_Base.BattleCamera?.AddTarget(target.SceneObject);
        // Must run before the abilities, since its result is handed to them. The matching stop
        // call below closes it for the same hero and kind.
        bool passiveFired = target.HeroSkill.CrashStartPassiveCheck(HeroBase, kind);
        // True only for a hero of the same player, because the flag spares a buff the end of the
        // current turn. An ally of another player gets false.
        bool ownTurn = !hit.IsPassive && target.IsAllyOf(HeroBase) && target.UserID == HeroBase.UserID;
        bool pushed = ApplyList(hit, target, abilities, kind, passiveFired, ownTurn);
        // A body contact whose list held no push still gets the ordinary knock-back check, while a
        // hit in range does not.
        if (!pushed && kind == hit.BodyKind)
        {
            CrashKnockBackCheck(target, kind, passiveFired);
        }

        target.HeroSkill.CrashStartPassiveCheckStop(HeroBase, kind);
    }

    /// <summary>Returns whether the list held a push.</summary>
    private bool ApplyList(HitPlan hit, CHero_Base target, int[] abilities, eCrashType kind, bool passiveFired, bool ownTurn)
    {
        bool pushed = false;
        foreach (int index in abilities)
        {
            // The index itself tells which table to read. One that is neither a buff nor of the
            // hit's own kind, active or passive, is passed over.
            if (AbilityIndexes.IsBuff(index))
            {
                GiveBuff(index, target, animationLink: false, ownTurn);
            }
            else if (hit.IsPassive ? AbilityIndexes.IsPassive(index) : AbilityIndexes.IsActive(index))
            {
                AbilityRow row = Row<AbilityRow>(
                    hit.IsPassive ? Tables.GetPassiveSkillAbilityData(index) : Tables.GetActiveSkillAbilityData(index), index);
                // The total goes by reference into the shared plan, so damage done to one target
                // is there for the heroes that come later.
                Apply(row, target, kind, hit.AllyCount, ref hit.TotalDamage, hit.Point, passiveFired);
                pushed |= row.Type == (int)eActiveSkillType.KnockBack;
            }
        }

        // Only a knock-back starts a death, and no push may have come after the last of the damage.
        if (target.IsStanding && target.GetNowHP <= 0 && (pushed || kind != hit.BodyKind))
        {
            target.KnockBackAniStart();
        }

        return pushed;
    }

    /// <summary>Dooms the floor around a point; without one, around a point ahead of the hero.</summary>
    private void DropFloor(int objectIndex, Vector3? point)
    {
        // Index 0 means no object. Any other index must be in the table or Row throws, and a row
        // of another kind than FloorDrop does nothing here.
        if (objectIndex != 0 && Row(Tables.GetSkillObjectData(objectIndex), objectIndex) is { ObjectType: SkillObjectKind.FloorDrop } drop)
        {
            Vector3 centre = point ?? HeroBase.HeroMove.GetMoveEndPosition(drop.CreatePosition, HeroBase.GetAngleY);
            Battle_Manager.inst.MapDropObject(centre, drop.Size, drop.DeleteTurn);
        }
    }
}
