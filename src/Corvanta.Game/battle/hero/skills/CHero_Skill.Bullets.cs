/*
 * Keeps the hero's own stock of bullets, fires them in the pattern their row asks for, and passes
 * their hits on to the abilities. BulletLoad has to fill the stock first, since firing only takes
 * inactive bullets from it and never spawns more. Fire picks the pattern, which aims through
 * HeroShot and then calls Launch for each bullet; a fan does this in a routine and can spread over
 * time. A hit comes back through BulletCrashRangeUnitCheck.
 */
using System.Collections;

namespace Corvanta;

public sealed partial class CHero_Skill
{
    /// <summary>How far above the shooter's feet its bullets start.</summary>
    public const float MuzzleHeight = 1;

    /// <summary>The hero's own bullets by bullet index; those that are not in flight are inactive.</summary>
    public readonly Dictionary<int, List<CHero_BulletBase>> HeroBulletObject = [];

    /// <summary>
    /// The routine does not clear this when the fan ends; StopMultiShot does.
    /// </summary>
    private Routine? MultiShotCoroutine;

    public Routine? GetMultiShotCoroutine => MultiShotCoroutine;

    public int GetActiveSkillBulletLoadCount => BulletsOf(FiringActiveBullet)?.Count ?? 0;

    /// <summary>
    /// While a sub skill is set, only its bullet counts: if that is null, nothing fires, and the
    /// main bullet does not step in.
    /// </summary>
    private ActiveBullet.Param? FiringActiveBullet => SubActiveSkill is null ? MainActiveSkillBullet : SubActiveSkillBullet;

    private PassiveBullet.Param? FiringPassiveBullet => SubPassiveSkill is null ? MainPassiveSkillBullet : SubPassiveSkillBullet;

    private Vector3 Muzzle => Transform.Position + (Vector3.UnitY * MuzzleHeight);

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180: 270 becomes -90, -190
    /// becomes 170, and 180 becomes -180.
    /// </summary>
    public static float Clamp180To180(float eulerAngles)
    {
        float angle = eulerAngles - (MathF.Ceiling(eulerAngles / 360) * 360);
        angle += angle < 0 ? 360 : 0;
        return angle >= 180 ? angle - 360 : angle;
    }

    /// <summary>
    /// Loading the same index again adds to its bullets. A spawn that yields null is skipped, so
    /// fewer than LoadCount_ may be added.
    /// </summary>
    public void BulletLoad(int BulletIndex_, int LoadCount_)
    {
        HeroBulletObject.TryAdd(BulletIndex_, []);
        for (int loaded = 0; loaded < LoadCount_; loaded++)
        {
            if (Prefab_Manager.inst.BulletSpawn(BulletIndex_, Vector3.Zero, Quaternion.Identity) is { } bullet)
            {
                bullet.SceneObject.SetActive(false);
                HeroBulletObject[BulletIndex_].Add(bullet);
            }
        }
    }

    public void ReturnBulletObjectPool()
    {
        foreach (CHero_BulletBase bullet in HeroBulletObject.Values.SelectMany(bullets => bullets))
        {
            bullet.Recycle();
        }

        // Emptied so that SpareBullet cannot hand out a bullet that has been recycled.
        HeroBulletObject.Clear();
    }

    public void ActiveSkillBullet() => Fire(FiringActiveBullet);

    public void PassiveSkillBullet()
    {
        Fire(FiringPassiveBullet);
        PassiveRunchCheck = false;
    }

    public void StraightShot(BulletRow BulletData_)
    {
        // DirectShotSpeed goes in as the aim's distance, from which the calculator derives the
        // launch speed. How far the bullet may go is separate and reaches it through RangeOf.
        HeroShot.SaveDragPower(BulletData_.DirectShotSpeed, HeroBase.GetAngleY, BulletData_.MoveAngle);
        LaunchTogether(BulletData_, RangeOf(BulletData_));
    }

    /// <summary>Leaves like a straight shot; the bullet turns round by itself.</summary>
    public void ReturnShot(BulletRow BulletData_) => StraightShot(BulletData_);

    public void ParabolaShot(BulletRow BulletData_)
    {
        // A passive has already aimed at the hero it chose.
        if (BulletData_ is ActiveBullet.Param)
        {
            HeroShot.SaveDragPower(HeroBase.ShotPower, HeroBase.GetAngleY, BulletData_.MoveAngle);
        }

        LaunchTogether(BulletData_, 0);
    }

    public void MultiStraightShot(BulletRow BulletData_)
    {
        // A fan still under way is stopped, so that two never launch from this field at once.
        StopMultiShot();
        MultiShotCoroutine = StartRoutine(MultiStraightShotProgress(BulletData_));
    }

    /// <summary>A fan. It starts half a step per bullet to the left, so it leans half a step to that side.</summary>
    public IEnumerator MultiStraightShotProgress(BulletRow BulletData_)
    {
        // Start point, range and first yaw are taken once, so a hero that moves or turns during
        // the delays does not bend the fan.
        Vector3 muzzle = Muzzle;
        float range = RangeOf(BulletData_);
        // MoveAngle is the step between bullets here, not a launch angle. Facing 0 with a step of
        // 10 and 3 bullets, the yaws are -15, -5 and 5.
        float firstYaw = HeroBase.GetAngleY + (BulletData_.MoveAngle * BulletData_.MultiBulletCount * -0.5f);
        for (int launched = 0; launched < BulletData_.MultiBulletCount && SpareBullet(BulletData_) is { } bullet; launched++)
        {
            HeroShot.SaveDragPower(BulletData_.DirectShotSpeed, Clamp180To180(firstYaw + (BulletData_.MoveAngle * launched)), 0);
            Launch(bullet, BulletData_, muzzle, range);
            if (BulletData_.MultiBulletDelay != 0)
            {
                yield return Wait.Seconds(BulletData_.MultiBulletDelay);
            }
        }
    }

    public bool ActiveBullletAllHideCheck(ActiveBullet.Param? BulletData_) => NoneInFlight(BulletData_);

    public bool PassiveBulletAllHideCheck(PassiveBullet.Param? BulletData_) => NoneInFlight(BulletData_);

    /// <summary>One of this hero's bullets has hit a hero, the floor or an obstacle.</summary>
    public void BulletCrashRangeUnitCheck(
        CHero_Base? CrashUnit_,
        Vector3 LastBulletPosition_,
        ActiveBullet.Param? ActiveBulletData_,
        PassiveBullet.Param? PassiveBulletData_,
        eBulletSkillType SkillType_)
    {
        BulletRow? row = SkillType_ == eBulletSkillType.ActiveSkill ? ActiveBulletData_ : PassiveBulletData_;
        if (row is null)
        {
            return;
        }

        List<CHero_Base> allies = AllyRangeUnitList(LastBulletPosition_, row.TargetRangeAlly, CrashUnit_, true);
        List<CHero_Base> enemies = EnemyRangeUnitList(LastBulletPosition_, row.TargetRangeEnemy, CrashUnit_);
        if (row is ActiveBullet.Param active)
        {
            SkillAvility.BulletActiveAbilityTriggerStart(active, CrashUnit_, allies, enemies, LastBulletPosition_);
        }
        else
        {
            // The cast holds because a row that is not an ActiveBullet.Param can only have come
            // from PassiveBulletData_.
            SkillAvility.BulletPassiveAbilityTriggerStart((PassiveBullet.Param)row, CrashUnit_, allies, enemies, LastBulletPosition_);
        }
    }

    /// <summary>Shows where the active bullet would go. A fan shows only the line along the hero's facing.</summary>
    public void ActiveSkillDragLineView()
    {
        float yaw = HeroBase.GetAngleY;
        switch (FiringActiveBullet)
        {
            case { ShotType: BulletFlight.Straight or BulletFlight.Fan or BulletFlight.Returning } bullet:
                // The line is drawn to the bullet's range, while StraightShot and the fan aim by
                // DirectShotSpeed. Firing aims anew, so this preview does not set the launch
                // speed.
                HeroShot.DragLineView(HeroShot.GetMoveEndPosition(RangeOf(bullet), yaw), yaw, 0);
                break;
            case { ShotType: BulletFlight.Parabola } bullet:
                HeroShot.DragLineView(HeroShot.GetMoveEndPosition(HeroBase.ShotPower, yaw), yaw, bullet.MoveAngle);
                break;
        }
    }

    internal void StopMultiShot()
    {
        StopRoutine(MultiShotCoroutine);
        MultiShotCoroutine = null;
    }

    /// <summary>
    /// Being active is the only mark of flight, so a bullet becomes spare again as soon as it is
    /// deactivated.
    /// </summary>
    private static bool IsInFlight(CHero_BulletBase bullet) => bullet.SceneObject.IsActiveSelf;

    private List<CHero_BulletBase>? BulletsOf(BulletRow? row) => row is null ? null : HeroBulletObject.GetValueOrDefault(row.BulletIndex);

    private CHero_BulletBase? SpareBullet(BulletRow row) => BulletsOf(row)?.Find(bullet => !IsInFlight(bullet));

    /// <summary>
    /// No row, or no bullets loaded for it, also counts as none in flight. So does a fan whose
    /// launched bullets are gone while it waits to launch the next.
    /// </summary>
    private bool NoneInFlight(BulletRow? row) => BulletsOf(row)?.Exists(IsInFlight) != true;

    private float RangeOf(BulletRow row) => HeroBase.Buffed(row.DirectShotDistance, BuffAbility.ShotUp, BuffAbility.ShotDown);

    private void Fire(BulletRow? row)
    {
        switch (row?.ShotType)
        {
            case BulletFlight.Straight:
                StraightShot(row);
                break;
            case BulletFlight.Parabola:
                ParabolaShot(row);
                break;
            case BulletFlight.Fan:
                MultiStraightShot(row);
                break;
            case BulletFlight.Returning:
                ReturnShot(row);
                break;
        }

        // Aiming may have shown the lines, and when no spare bullet was found, no launch has
        // hidden them.
        HeroShot.HideDragLine();
    }

    private void LaunchTogether(BulletRow row, float range)
    {
        // The bullets share one aim and leave in the same call. With a count of 3 and 2 spare
        // bullets, 2 are launched.
        for (int launched = 0; launched < row.MultiBulletCount && SpareBullet(row) is { } bullet; launched++)
        {
            Launch(bullet, row, Muzzle, range);
        }
    }

    private void Launch(CHero_BulletBase bullet, BulletRow row, Vector3 from, float range)
    {
        bullet.SetBulletData(HeroBase, from, row, range);
        // Activating the bullet takes it out of the spares, so the next search in a volley finds
        // another one. Its data is set before that, and FaceFlight waits until ShotStart has given
        // the body its velocity.
        bullet.SceneObject.SetActive(true);
        HeroShot.ShotStart(bullet.BulletRigibody);
        bullet.FaceFlight();
        CHero_Base.BattleCamera?.AddTarget(bullet.SceneObject);
    }
}
