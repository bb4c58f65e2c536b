/*
 * Turns physics contacts into strikes, knock-backs, bounces and landings. Solid contacts arrive in
 * OnCollisionEnter; overlaps arrive in OnTriggerEnter, where they mean a landing while the ground
 * check is on and a pass through a hero otherwise. Attacker decides whether a contact applies this
 * hero's skill through AttackerCrashUnit or is a mere bump, and the answer goes into CrashCheck
 * for the attack sequence to read. A dummy only reports the crash boxes it meets to the simulator.
 */
namespace Corvanta;

public sealed partial class CHero_Base : ICollisionEnter, ITriggerEnter
{
    private const float LandingReach = 3;

    /// <summary>The floor piece the hero last stepped on, where a fallen hero comes back.</summary>
    public SceneObject? LastPositionObject;

    /// <summary>
    /// Filled by PassThrough, read by CrashInto and emptied by BeginAttack, so a hero is remembered
    /// for one attack.
    /// </summary>
    private readonly List<CHero_Base> piercedHeroes = [];

    private bool IsDummy => SceneObject.IsOn(eBattleLayer.DummyHero);

    public void OnCollisionEnter(in Contact contact)
    {
        bool metCrashBox = CrashBoxes.Is(contact.Other);
        SceneObject other = contact.OtherObject;
        if (IsDummy)
        {
            if (metCrashBox)
            {
                CAIController.inst.Simulator?.CollisionObjectList.Add(other);
            }

            return;
        }

        switch ((eBattleLayer)other.Layer)
        {
            case eBattleLayer.Model when metCrashBox && other.Find<CHero_Base>() is { } hero:
                CrashInto(hero);
                break;
            case eBattleLayer.MapColliderObject:
                BounceOff(other, contact.Point);
                break;
            case eBattleLayer.MapFloor or eBattleLayer.DropFloor:
                LastPositionObject = other;
                break;
        }
    }

    public void OnTriggerEnter(in Contact contact)
    {
        // While this is on, overlaps with heroes are ignored, so a jumper strikes nobody in
        // flight; Land looks for those it reaches.
        if (HeroMove.GroundCheckCollider.Enabled)
        {
            if (contact.Other.IsFloor())
            {
                Land();
            }
        }
        else if (CrashBoxes.HeroOf(contact.Other) is { IsDummy: false } hero && !IsDummy)
        {
            PassThrough(hero);
        }
    }

    private void CrashInto(CHero_Base hero)
    {
        if (Attacker && piercedHeroes.Contains(hero))
        {
            // A slide that ends inside a hero turns solid there, which is no second strike.
            return;
        }

        HeroCrashListInMove.Add(hero);
        if (Attacker)
        {
            // Overwritten by each contact, so a later one that does not set off the skill lowers
            // it again.
            CrashCheck = HeroSkill.AttackerCrashUnit(hero);
            BattleCamera?.AddTarget(hero.SceneObject);
        }
        else if (!hero.Attacker)
        {
            // Two heroes bumping with neither attacking: this one reels and turns towards the
            // other. If the other is the attacker, the hit is left to its own CrashInto.
            HurtSoundPlay();
            KnockBackAniStart();
            SetLookAt(hero.Transform.Position);
            HeroEffects.Hit(Transform.Position);
        }
    }

    private void BounceOff(SceneObject obstacle, Vector3 point)
    {
        // The attacker charges on head first; anybody else is reeling backwards.
        float yaw = HeroMove.HeroRigidbody.Velocity.Yaw();
        SetRotation(Attacker ? yaw : Headings.Opposite(yaw));
        HeroEffects.Hit(point);
        // The match is case-sensitive and rests on the object's name, so renaming a map object can
        // silence it.
        if (obstacle.Name.Contains("stone"))
        {
            GameSounds.Play(GameSounds.Stone);
        }
        else if (obstacle.Name.Contains("Tree"))
        {
            GameSounds.Play(GameSounds.Tree);
        }
    }

    private void Land()
    {
        if (Transform.Position.Y < 0)
        {
            SetPosition(Transform.Position with { Y = 0 });
        }

        HeroMove.MoveStop();
        if (!Attacker)
        {
            return;
        }

        Vector3 feet = Transform.Position;
        Vector3 head = feet + (Vector3.UnitY * LandingReach);
        // Strikes each hero within the crash radius of an upright line from the feet to 3 units
        // above them.
        foreach (CHero_Base hero in CrashBoxes.InCapsule(head, feet, HeroMove.HeroCrashCollider.Radius))
        {
            if (!Equals(hero) && HeroSkill.AttackerCrashUnit(hero))
            {
                // Only ever raised here, unlike in CrashInto: one hero that sets off the skill is
                // enough, whatever the others answer.
                CrashCheck = true;
            }
        }

        if (!CrashCheck)
        {
            // A landing that set nothing off is still reported, with null for the hero.
            HeroSkill.AttackerCrashUnit(null);
        }

        if (!IsNormalMoveHero)
        {
            // A jumper's strike is over on touchdown, so whoever it bumps into afterwards is not
            // struck again.
            Attacker = false;
        }
    }

    private void PassThrough(CHero_Base hero)
    {
        if (Attacker)
        {
            // The overlap may be due to the other hero's box being a trigger; it counts as
            // piercing only if the attacker's own box is one.
            if (HeroMove.HeroCrashCollider.IsTrigger)
            {
                piercedHeroes.Add(hero);
                CrashCheck = HeroSkill.AttackerCrashUnit(hero);
            }
        }
        else if (!hero.AttackUnit)
        {
            // A pushed hero passes only through the one who pushed it.
            HeroMove.HeroCrashCollider.IsTrigger = false;
        }
    }
}
