/*
 * Flies one pooled bullet from setup to its end. SetBulletData must run before the object is
 * enabled, because OnEnable picks the routine that limits the flight from the MoveType and
 * Distance set there. The flight ends through End, whether by a hit, by distance, by falling too
 * low or by the time limit in OnUpdate. End stops the bullet, shows its burst and switches the
 * object off.
 */
using System.Collections;

namespace Corvanta;

/// <summary>A bullet: it flies as its row says, and hands whatever it hits to its shooter's skills.</summary>
public sealed partial class CHero_BulletBase : PoolItem
{
    /// <summary>The battle waits for every bullet, so each one ends after this many seconds, whatever its row says.</summary>
    public const float LongestFlight = 8;

    /// <summary>
    /// The height below which a lobbed bullet that met nothing counts as lost.
    /// </summary>
    private const float LostHeight = -5;
    private const float HitEffectSeconds = 2;

    [Stored] public Body BulletRigibody = null!;
    [Stored] public SphereCollider BulletUnitCrashCollider = null!;
    [Stored] public SphereCollider BulletObjectCrashCollider = null!;
    [Stored] public TweenAnimation? Animation;
    [Stored] public SceneObject BulletObjectRoot = null!;

    public CHero_Base BulltHeroBaseData = null!;

    /// <summary>How far a flat bullet flies before it ends or turns back; 0 for no limit.</summary>
    public float Distance;

    public int MoveType;
    public string EffectName = "";
    public float EffectSize;
    public eBulletSkillType SkillType;
    public ActiveBullet.Param? ActiveBulletData;
    public PassiveBullet.Param? PassiveBulletData;

    /// <summary>
    /// Kept so that OnEnable can stop the routine of an earlier flight before it starts another.
    /// </summary>
    private Routine? DistanceCheck;
    private float flownSeconds;

    public void SetBulletData(CHero_Base HeroData_, Vector3 StartPosition_, BulletRow Data_, float Distance_)
    {
        // Comes first because it clears the speed of the last flight, and because it also resets
        // the gravity and colliders that are set further down.
        MoveStop();
        BulltHeroBaseData = HeroData_;
        // One of these two casts gives null, and SkillType follows from which one.
        ActiveBulletData = Data_ as ActiveBullet.Param;
        PassiveBulletData = Data_ as PassiveBullet.Param;
        SkillType = ActiveBulletData is null ? eBulletSkillType.PassiveSkill : eBulletSkillType.ActiveSkill;
        Transform.Position = StartPosition_;
        Transform.LocalScale = new Vector3(Data_.Size);
        BulletRigibody.Mass = Data_.Weight;
        BulletRigibody.UsesGravity = Data_.ShotType == BulletFlight.Parabola;
        Distance = Distance_;
        MoveType = Data_.ShotType;
        EffectName = Data_.HitEffectName;
        EffectSize = Data_.HitEffectSize;

        // It starts inside its shooter, and touches nothing until it is out.
        pierce = Data_.UnitPierce;
        isInsideShooter = true;
        // The row's own pierce value waits in the field until OnFixedUpdate finds the bullet clear
        // of its shooter.
        PierceColliders.Apply(Pierce.HeroesAndObjects, BulletUnitCrashCollider, BulletObjectCrashCollider);
    }

    public void MoveStop()
    {
        BulletRigibody.Velocity = Vector3.Zero;
        BulletRigibody.UsesGravity = false;
        PierceColliders.Apply(Pierce.Nothing, BulletUnitCrashCollider, BulletObjectCrashCollider);
    }

    public IEnumerator ShotDistanceCheck()
    {
        yield return FlyDistance();
        End();
    }

    /// <summary>
    /// The way back is as long as the way out: with a Distance of 6 the bullet flies 6, turns,
    /// flies 6 more and ends.
    /// </summary>
    public IEnumerator ReturnShotDistanceCheck()
    {
        yield return FlyDistance();
        BulletRigibody.Velocity *= -1;

        // As a solid it would bump into its shooter on the way home.
        BulletUnitCrashCollider.IsTrigger = true;
        yield return ShotDistanceCheck();
    }

    public IEnumerator ShotDropCheck()
    {
        while (Transform.Position.Y > LostHeight)
        {
            yield return null;
        }

        End();
    }

    internal void FaceFlight()
    {
        Vector3 velocity = BulletRigibody.Velocity;
        // A flat bullet ignores its vertical speed, so its model stays level, while a lobbed one
        // tips along its arc.
        BulletObjectRoot.Transform.LocalRotation = Rotations.Look(MoveType == BulletFlight.Parabola ? velocity : velocity with { Y = 0 });
    }

    protected override void OnEnable()
    {
        Animation?.Play();
        flownSeconds = 0;
        StopRoutine(DistanceCheck);
        // A flat bullet with a Distance of 0 gets no routine and flies until it hits something or
        // reaches LongestFlight.
        DistanceCheck = MoveType switch
        {
            BulletFlight.Straight or BulletFlight.Fan when Distance != 0 => StartRoutine(ShotDistanceCheck()),
            BulletFlight.Returning when Distance != 0 => StartRoutine(ReturnShotDistanceCheck()),
            BulletFlight.Parabola => StartRoutine(ShotDropCheck()),
            _ => null,
        };
    }

    protected override void OnUpdate()
    {
        FaceFlight();
        flownSeconds += Clock.DeltaTime;
        // Also catches a bullet that is stuck, whose distance routine would never finish because
        // nothing is added to its path.
        if (flownSeconds >= LongestFlight)
        {
            End();
        }
    }

    protected override void OnDisable() => Animation?.Pause();

    private IEnumerator FlyDistance()
    {
        // Adds up the path really flown, frame by frame, so it can overshoot by up to one frame's
        // movement: at 0.4 a frame, a Distance of 1 ends at 1.2.
        for (float travelled = 0; travelled < Distance;)
        {
            Vector3 before = Transform.Position;
            yield return null;
            travelled += Vector3.Distance(before, Transform.Position);
        }
    }

    private void End()
    {
        MoveStop();
        Burst();
        // Comes last, since switching off runs OnDisable and the burst still needs the bullet's
        // position and data.
        SceneObject.SetActive(false);
    }

    private void Burst()
    {
        // Also called for each hero a piercing bullet passes through, so it must not end the
        // flight.
        HeroEffects.At(EffectName, Transform.Position, EffectSize, HitEffectSeconds);
        bool isActive = SkillType == eBulletSkillType.ActiveSkill;
        (isActive ? BulltHeroBaseData.BulletHitSound : BulltHeroBaseData.PassiveSkillBulletHitSound)?.PlayEffect();
    }
}
