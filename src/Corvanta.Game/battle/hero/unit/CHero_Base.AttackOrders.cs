/*
 * Plays the middle part of an attack, between the charge and the return to idle that
 * ActiveAttackStart handles. AttackInOrder picks a sequence by attack type and skill type, and
 * each sequence is put together from the same steps: Move, NoneAttack and BulletAttack. The
 * animation waits give up once the hero no longer stands, so a sequence runs through to its end
 * even if the hero dies on the way. CrashCheck, set by the contact callbacks, is how a moving hero
 * learns that it has struck.
 */
using System.Collections;

namespace Corvanta;

public sealed partial class CHero_Base
{
    /// <summary>Whether the move sound plays through the whole move, rather than once for each step.</summary>
    internal bool MoveSoundLoops => ExcelData_Manager.inst.GetSoundData(HeroBaseExcelData.SoundMove) is { Loop: true };

    /// <summary>
    /// Null means that there is no sequence to play, and ActiveAttackStart then goes straight on.
    /// </summary>
    private IEnumerator? AttackInOrder() => HeroAttackType switch
    {
        eHeroAttackType.MoveAttack => MoveAttack(),
        eHeroAttackType.AttackToMove => AttackToMove(),
        eHeroAttackType.MoveToAttack => MoveToAttack(),
        _ => null,
    };

    private IEnumerator? MoveAttack() => HeroSkillType == eHeroSkillType.None ? None_MoveAttackProgress() : null;

    private IEnumerator AttackToMove() =>
        HeroSkillType == eHeroSkillType.Bullet ? Bullet_AttackToMoveProgress() : None_AttackToMoveProgress();

    private IEnumerator MoveToAttack() =>
        HeroSkillType == eHeroSkillType.Bullet ? Bullet_MoveToAttackProgress() : None_MoveToAttackProgress();

    private IEnumerator None_MoveAttackProgress()
    {
        if (HeroSkill.GetActiveSkillData() is { } skill)
        {
            bodyEffect = Prefab_Manager.inst.EffectView(skill.EffectName, m_BoddyEffectRoot, Transform.LocalScale.X);
            bodyEffect?.SceneObject.SetActive(true);
        }

        // No strike animation follows: the skill acts through the contacts made during the move,
        // while the effect on the body is showing.
        yield return Move();
        HideBodyEffect();
    }

    private IEnumerator None_AttackToMoveProgress()
    {
        yield return NoneAttack();
        yield return Move();
    }

    private IEnumerator None_MoveToAttackProgress()
    {
        if (HeroAttackCheckType == eAttackCheckType.Stop)
        {
            yield return Move();
            // Only a sliding hero strikes here. For a jumper, Land applies the skill on touchdown.
            if (IsNormalMoveHero)
            {
                HeroMove.MoveStop();
                yield return NoneAttack();
            }
        }
        else if (HeroAttackCheckType != eAttackCheckType.None && IsStanding)
        {
            yield return MoveAndStrikeOnContact();
        }
    }

    private IEnumerator MoveAndStrikeOnContact()
    {
        HeroMove.MoveStart();
        SetAnimationState(eHeroAnimationType.Move);
        StartMoveSound();
        while (!HeroMove.GetRigidbodyStopCheck)
        {
            // Raised by CrashInto while this loop waits. A contact that does not set off the skill
            // leaves it down, and the hero slides on.
            if (CrashCheck)
            {
                StopMoveSound();
                yield return NoneAttack();
            }

            yield return null;
        }

        StopMoveSound();
    }

    private IEnumerator Bullet_AttackToMoveProgress()
    {
        yield return Volleys();
        yield return Move();
    }

    private IEnumerator Bullet_MoveToAttackProgress()
    {
        yield return Move();
        yield return Volleys();
    }

    /// <summary>The shot itself, and one more for each extra attack that buffs grant.</summary>
    private IEnumerator Volleys()
    {
        yield return BulletAttack();
        if (HeroSkill.GetActiveBulletData() is not { } bullet)
        {
            yield break;
        }

        int extraAttacks = (int)HeroBuff.BuffAbilityTypeTotalValue1(BuffAbility.ExtraAttack);
        // Loads only what is still lacking for all the volleys. With 3 bullets per attack and 2
        // extra attacks, 9 are needed; if 3 are loaded already, this asks for 6.
        HeroSkill.BulletLoad(bullet.BulletIndex, (bullet.MultiBulletCount * (extraAttacks + 1)) - HeroSkill.GetActiveSkillBulletLoadCount);
        for (int attack = 0; attack < extraAttacks && IsStanding; attack++)
        {
            HeroAnimator.AttackAnimationRePlay();
            yield return null;
            yield return BulletAttack();
        }
    }

    private IEnumerator BulletAttack()
    {
        yield return NoneAttack();
        // Bullets of a multi-shot may still be leaving after the animation has ended. Without this
        // wait, the move or the next volley would start in the middle of them.
        while (HeroSkill.GetMultiShotCoroutine is { IsRunning: true })
        {
            yield return null;
        }
    }

    private IEnumerator NoneAttack()
    {
        // This is no iterator, so the animation is set at the call itself and only the wait is
        // handed back. For a hero that is down, that wait ends at once.
        if (IsStanding)
        {
            SetAnimationState(eHeroAnimationType.Attack);
        }

        return Animation(HeroAnimator.AttackAnimationEndCheck);
    }

    private IEnumerator Move()
    {
        if (IsStanding)
        {
            SetAnimationState(eHeroAnimationType.Move);
        }

        yield return Animation(HeroAnimator.MoveAnimationPlayCheck);
        if (!IsStanding)
        {
            yield break;
        }

        bool slides = IsNormalMoveHero;
        // A slider passes through whatever its skill allows, or nothing if it has no skill; a
        // jumper passes through heroes until it lands.
        HeroMove.HeroBodyPenetrateType(slides ? HeroSkill.GetActiveSkillData()?.UnitPierce ?? Pierce.Nothing : Pierce.Heroes);
        HeroMove.MoveStart();
        StartMoveSound();
        // Waits for the body alone, whether or not the hero still stands: one that dies on the way
        // has to come to rest before ActiveAttackStart plays its knock-back.
        while (!HeroMove.GetRigidbodyStopCheck)
        {
            yield return null;
        }

        // A jump is made solid by its landing, but one too low or too short to count as airborne never lands.
        HeroMove.HeroBodyPenetrateType(Pierce.Nothing);
        StopMoveSound();
    }

    private void StartMoveSound()
    {
        if (MoveSoundLoops)
        {
            MoveSound?.LoopPlaySound(1, false);
        }
    }

    private void StopMoveSound() => MoveSound?.StopSound();

    private void HideBodyEffect()
    {
        bodyEffect?.EffectHide();
        // Forgotten once hidden, so that InterruptAttack can call this at any time, even after the
        // sequence has done so.
        bodyEffect = null;
    }
}
