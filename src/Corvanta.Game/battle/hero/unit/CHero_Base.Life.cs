using System.Collections;

namespace Corvanta;

public sealed partial class CHero_Base
{
    private const float ShortestPush = 1;
    private const float LeastRisingSpeed = 0.05f;

    /// <summary>The hit points the hero had when it died or fell.</summary>
    public int SaveDeadHP;

    private Routine? DeadInitPorgress;

    /// <summary>Pushes the unit to a point. <paramref name="AngleY"/> is the launch angle above the ground, 0 for a slide.</summary>
    public void KnockBack(Vector3 EndPos, float AngleY)
    {
        if (Vector3.Distance(Transform.Position, EndPos) >= ShortestPush)
        {
            HeroMove.KnockBack(EndPos, AngleY);
        }

        KnockBackAniStart();
    }

    /// <summary>Reels from a hit. Only this turns a lack of hit points into death, once the unit has come to rest.</summary>
    public void KnockBackAniStart() => StartRoutine(Reel());

    public IEnumerator HeroDeadProgress()
    {
        LeaveLife();
        SetAnimationState(eHeroAnimationType.Die);
        SetHeroState = eHeroState.Dead;
        SetHeroIdleHP(HeroStateExcelData.TombHP, HeroStateExcelData.TombHP);
        HeroBattle2DUI.SceneObject.SetActive(false);
        while (HeroState == eHeroState.Dead && HeroAnimator.SceneObject.IsActive && !HeroAnimator.DeadAnimationPlayCheck())
        {
            yield return null;
        }

        if (HeroState == eHeroState.Dead)
        {
            ShowAs(eHeroState.Dead);
            HeroTombObject.AnimationClip.Play();
            yield return Wait.Seconds(HeroTombObject.AnimationClip.Clip.Length);
        }
    }

    public void HeroDestroyProgress()
    {
        LeaveLife();
        SetHeroState = eHeroState.Destroy;
        HeroBattle2DUI.SetNowHP(0);
        ShowAs(eHeroState.Destroy);
    }

    /// <summary>Takes on a state at once, as when the game server reports another than this client saw.</summary>
    public void HeroPositionAckUpdate(eHeroState HeroStateUpdate)
    {
        switch (HeroStateUpdate)
        {
            case eHeroState.Destroy:
                StopActing();
                ShowAs(eHeroState.Destroy);
                break;
            case eHeroState.Dead:
                SetAnimationState(eHeroAnimationType.Die);
                StopActing();
                SetHeroState = eHeroState.Dead;
                HeroBattle2DUI.SetMaxHP(HeroStateExcelData.TombHP);
                ShowAs(eHeroState.Dead);
                break;
            case eHeroState.Idle:
                StopRoutine(DeadInitPorgress);
                ShowAs(eHeroState.Idle);
                SetHeroIdleHP(GetNowHP, HeroStateExcelData.HP);
                SetAnimationState(eHeroAnimationType.Idle);
                break;
        }

        SetHeroState = HeroStateUpdate;
    }

    public void SetHeroIdleHP(int NowHP, int MaxHP)
    {
        HeroBattle2DUI.SetMaxHP(MaxHP);
        HeroBattle2DUI.SetNowHP(NowHP);
    }

    private IEnumerator Reel()
    {
        if (Attacker)
        {
            InterruptAttack();
        }

        if (IsStanding)
        {
            bool rises = HeroMove.YPowerCheck >= LeastRisingSpeed;
            HeroMove.HeroCrashCollider.IsTrigger |= rises;
            SetAnimationState(rises ? eHeroAnimationType.SkyDamage : eHeroAnimationType.GroundDamage);
        }

        while (!HeroMove.GetRigidbodyStopCheck)
        {
            yield return null;
        }

        // A hop too low to count as airborne has had no landing to make the hero solid again.
        HeroMove.HeroBodyPenetrateType(Pierce.Nothing);
        if (HeroState == eHeroState.Dead && GetNowHP <= 0)
        {
            HeroDestroyProgress();
        }
        else if (IsStanding && GetNowHP <= 0)
        {
            DeadInitPorgress = StartRoutine(HeroDeadProgress());
        }
        else if (IsStanding)
        {
            SetAnimationState(eHeroAnimationType.Idle);
        }
    }

    private void LeaveLife()
    {
        if (IsStanding)
        {
            SaveDeadHP = GetNowHP;
        }

        StopActing();
    }

    private void StopActing()
    {
        Attacker = false;
        SetPassiveSkillLoopAction(false);
    }

    private void ShowAs(eHeroState state)
    {
        if (state == eHeroState.Destroy)
        {
            // The hero may be brought back, and must not arrive in the middle of its last jump.
            HeroMove.MoveStop();
        }

        m_ViewObject.SetActive(state != eHeroState.Destroy);
        HeroMove.HeroRigidbody.IsKinematic = state == eHeroState.Destroy;
        HeroAnimator.SceneObject.SetActive(state == eHeroState.Idle);
        HeroTombObject.SceneObject.SetActive(state == eHeroState.Dead);
        HeroUIObjectState(state == eHeroState.Idle);
    }
}
