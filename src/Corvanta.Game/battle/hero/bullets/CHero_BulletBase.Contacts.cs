/*
 * Decides what a bullet's contacts mean. Solid contacts arrive in OnCollisionEnter and
 * pass-through ones in OnTriggerEnter, and both report to the shooter's skills through Strike. The
 * fixed update watches for the bullet to leave its shooter, and only then gives it the colliders
 * its row asks for.
 */
namespace Corvanta;

public sealed partial class CHero_BulletBase : ICollisionEnter, ITriggerEnter
{
    private const float ShooterClearance = 0.05f;

    private int pierce;
    private bool isInsideShooter;

    public void OnTriggerEnter(in Contact contact)
    {
        // Contacts count here only while the unit collider is a trigger, and the shooter is never
        // hit by its own bullet.
        if (!BulletUnitCrashCollider.IsTrigger || CrashBoxes.HeroOf(contact.Other) is not { } hero || hero.Equals(BulltHeroBaseData))
        {
            return;
        }

        // At point-blank range, and on the way back, even a bullet that pierces nothing is not solid.
        if (pierce == Pierce.Nothing)
        {
            EndOn(hero);
        }
        else
        {
            // A piercing bullet strikes and bursts but flies on, so it can hit several heroes.
            Strike(hero);
            Burst();
        }
    }

    public void OnCollisionEnter(in Contact contact)
    {
        bool isLobbed = MoveType == BulletFlight.Parabola;
        var layer = (eBattleLayer)(isLobbed ? contact.OtherObject.Layer : contact.Other.Layer);
        if (layer == eBattleLayer.MapColliderObject)
        {
            EndOn(null);
            CMap_CrashBGObject? breakable = contact.Other.FindInParents<CMap_CrashBGObject>();
            breakable?.CrashObjectView(breakable.ViewCrashIndex - 1);
        }
        else if (isLobbed && contact.Other.IsFloor())
        {
            EndOn(null);
        }
        else if (CrashBoxes.HeroOf(contact.Other) is { } hero)
        {
            EndOn(hero);
        }
    }

    /// <summary>Looks rather than waits for a trigger's exit, which never comes when the shooter's capsule is off or elsewhere.</summary>
    protected override void OnFixedUpdate()
    {
        if (!isInsideShooter)
        {
            return;
        }

        // SetBulletData scales evenly, so X serves for every axis. A radius of 0.5 at scale 2
        // searches 1.05 around the centre.
        float radius = BulletUnitCrashCollider.Radius * Transform.LocalScale.X;
        isInsideShooter = CrashBoxes.InSphere(Transform.Position, radius + ShooterClearance).Contains(BulltHeroBaseData);
        if (!isInsideShooter)
        {
            PierceColliders.Apply(pierce, BulletUnitCrashCollider, BulletObjectCrashCollider);
        }
    }

    private void EndOn(CHero_Base? hero)
    {
        // Strikes first, while the bullet is still active.
        Strike(hero);
        End();
    }

    private void Strike(CHero_Base? hero) =>
        BulltHeroBaseData.HeroSkill.BulletCrashRangeUnitCheck(hero, Transform.Position, ActiveBulletData, PassiveBulletData, SkillType);
}
