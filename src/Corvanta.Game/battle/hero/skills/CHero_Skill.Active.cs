/*
 * Decides what follows when the hero, as attacker, strikes another hero or lands on nobody, and
 * runs its active skill. AttackerCrashUnit either starts ActiveSkillAction as a routine or falls
 * back to the struck hero's crash passive and a plain knock-back. The routine may wait for a hero
 * to come to rest, then gathers the allies and enemies around a centre and hands them to
 * SkillAvility. The range lists also serve the hero's bullets.
 */
using System.Collections;

namespace Corvanta;

public sealed partial class CHero_Skill
{
    private const float HitEffectSeconds = 3;

    /// <summary>Every action of this turn, finished or not: their number is what the turn limit counts.</summary>
    private readonly List<Routine> HeroActiveSkillCoroutine = [];

    /// <summary>The attacker has struck a hero, or landed on nobody. Returns whether its active skill acted.</summary>
    public bool AttackerCrashUnit(CHero_Base? CrashUnit_)
    {
        bool acts = false;
        // A skill that always triggers needs no struck hero and skips the turn limit, though its
        // routine still joins the list that the limit counts.
        if (GetActiveSkillData() is { } skill && (skill.TriggerType == ActiveTrigger.Always || ActiveSkillActionCheck(CrashUnit_, skill)))
        {
            acts = true;
            HeroActiveSkillCoroutine.Add(StartRoutine(ActiveSkillAction(CrashUnit_, skill)));
            ShowHit(CrashUnit_, skill);
        }
        else if (CrashUnit_ is not null)
        {
            // The struck hero's passive goes first because the knock-back has to be told whether
            // it fired.
            bool passiveFired = CrashUnit_.HeroSkill.CrashStartPassiveCheck(HeroBase, eCrashType.HeroCrashBody);
            SkillAvility.CrashKnockBackCheck(CrashUnit_, eCrashType.HeroCrashBody, passiveFired);
            CrashUnit_.HeroSkill.CrashStartPassiveCheckStop(HeroBase, eCrashType.HeroCrashBody);
        }

        CrashUnit_?.HurtSoundPlay();
        return acts;
    }

    /// <summary>
    /// ActiveTrigger.Always gives false here, so a caller has to test for it beforehand, as
    /// AttackerCrashUnit does.
    /// </summary>
    public bool ActiveSkillActionCheck(CHero_Base? CrashUnit_, ActiveSkill.Param ActiveSkillData_) =>
        CrashUnit_ is { IsStanding: true } &&
        IsWithinLimit(ActiveSkillData_.TirggerTurnCount, HeroActiveSkillCoroutine) &&
        ActiveSkillData_.TriggerType switch
        {
            ActiveTrigger.Enemy => !CrashUnit_.IsAllyOf(HeroBase),
            ActiveTrigger.Ally => CrashUnit_.IsAllyOf(HeroBase),
            ActiveTrigger.AnyHero => true,
            _ => false,
        };

    public IEnumerator ActiveSkillAction(CHero_Base? CrashUnit_, ActiveSkill.Param ActiveSkillData_)
    {
        CHero_Base? centre = CentreOf(ActiveSkillData_.TargetPoint, CrashUnit_);
        if (ActiveSkillData_.TriggerTiming == SkillTiming.AtRest && centre is not null)
        {
            bool ownerFell = false;
            yield return HeroStopCheck(centre, fell => ownerFell = fell);
            if (ownerFell)
            {
                yield break;
            }
        }

        // Read after the wait, so that the ranges are measured from where the centre came to rest.
        // Without a centre, the owner's position serves.
        Vector3 point = (centre ?? HeroBase).Transform.Position;
        List<CHero_Base> allies = AllyRangeUnitList(point, ActiveSkillData_.TargetRangeAlly, CrashUnit_, false);
        List<CHero_Base> enemies = EnemyRangeUnitList(point, ActiveSkillData_.TargetRangeEnemy, CrashUnit_);
        SkillAvility.AbilityTriggerStart(ActiveSkillData_, CrashUnit_, allies, enemies, point);
        yield return null;
    }

    /// <summary>Waits for a hero to come to rest, and reports whether this skill's owner fell off the map first.</summary>
    public IEnumerator HeroStopCheck(CHero_Base CheckHero_, Action<bool> DropCheck_)
    {
        // Asking also arms the checked hero's landing or ends its fall, so the question is
        // repeated for as long as it moves. The owner's height is looked at only in that time. The
        // result goes through a callback because an iterator cannot have out parameters.
        while (!CheckHero_.HeroMove.GetRigidbodyStopCheck)
        {
            if (HeroBase.Transform.Position.Y < CHero_Move.FallingHeight)
            {
                DropCheck_(true);
                yield break;
            }

            yield return null;
        }

        DropCheck_(false);
    }

    /// <summary>The standing allies in range, but for the struck hero. Only a bullet counts its own shooter.</summary>
    public List<CHero_Base> AllyRangeUnitList(
        Vector3 SerchPosition_, float RangeAllyValue_, CHero_Base? CrashHeroData_, bool BulletCheck_) =>
        Bystanders(SerchPosition_, RangeAllyValue_, CrashHeroData_)
            .FindAll(hero => hero.IsAllyOf(HeroBase) && (BulletCheck_ || !hero.Equals(HeroBase)));

    public List<CHero_Base> EnemyRangeUnitList(Vector3 SerchPosition_, float RangeEnemyValue_, CHero_Base? CrashHeroData_) =>
        Bystanders(SerchPosition_, RangeEnemyValue_, CrashHeroData_).FindAll(hero => !hero.IsAllyOf(HeroBase));

    /// <summary>
    /// The struck hero is left out because the abilities receive it as an argument of its own. With
    /// nobody struck, the filter drops only heroes that are not standing.
    /// </summary>
    private static List<CHero_Base> Bystanders(Vector3 centre, float radius, CHero_Base? struck) =>
        CrashBoxes.InSphere(centre, radius).FindAll(hero => hero.IsStanding && !hero.Equals(struck));

    /// <summary>
    /// Null means that there is no centre: ActiveSkillAction then skips its wait, and ShowHit shows
    /// no named effect.
    /// </summary>
    private CHero_Base? CentreOf(int targetPoint, CHero_Base? otherHero) => targetPoint switch
    {
        SkillCentre.Owner => HeroBase,
        SkillCentre.OtherHero => otherHero,
        _ => null,
    };

    private void ShowHit(CHero_Base? struck, ActiveSkill.Param skill)
    {
        if (HeroEffects.IsNone(skill.HitEffectName))
        {
            HeroEffects.Hit(HeroBase.Transform.Position);
        }
        else if (CentreOf(skill.TargetPoint, struck) is { } centre)
        {
            HeroEffects.At(skill.HitEffectName, centre.Transform.Position, skill.HitEffectSize, HitEffectSeconds);
        }
    }
}
