namespace Corvanta;

public sealed partial class CHero_Base
{
    /// <summary>Whether the unit has nothing left to play out. The battle waits for this on every unit after a shot.</summary>
    public bool HeroStopCheck => HasSettled && !HeroSkill.HasFollowUps;

    /// <summary>At rest, though it may still be waiting to see what became of the heroes it hit.</summary>
    internal bool HasSettled
    {
        get
        {
            // The body is asked first and always, because asking is also what notices a fall.
            if (!HeroMove.GetRigidbodyStopCheck || !HeroSkill.PassiveStopCheck ||
                !HeroSkill.ActiveBullletAllHideCheck(HeroSkill.GetActiveBulletData()))
            {
                return false;
            }

            return HeroState switch
            {
                eHeroState.Dead => HeroTombObject.SceneObject.IsActiveSelf,
                eHeroState.Idle => HeroAnimator.IdleAnimationPlayCheck() && !Attacker,
                _ => true,
            };
        }
    }

    public void MyTurnStart()
    {
        HeroBuff.TurnStartCountDown();
        HeroAnimator.MySelectState(true);
        if (IsStanding)
        {
            HeroAnimator.SetImotion();
        }
    }

    /// <summary>The start of anybody's turn, to which no hero reacts.</summary>
    public void TurnStart()
    {
    }

    public void MyTeunEnd()
    {
        if (AttackUnit)
        {
            HeroBuff.ActiveSkillBuffTriggerStart();
        }

        HeroSkill.MyTurnExit();
        HeroBuff.RemoveCheckBuffListData();
    }

    public void TurnEnd()
    {
        if (HeroAnimator.PassiveAniActiveSkill)
        {
            // The skill that a passive lent goes back; one that a buff gives returns in its place.
            HeroAnimator.PassiveAniActiveSkill = false;
            HeroBuff.RestoreSubActiveSkill();
        }

        if (!IsStanding)
        {
            HeroBuff.BuffListClear();
        }

        HeroSkill.TurnEnd();
        ForgetShot();
        HeroAnimator.MySelectState(false);
    }

    public void BuffCountDown() => HeroBuff.TurnExitCountDown();

    private void ForgetShot()
    {
        AttackUnit = Attacker = false;
        HeroCrashList.Clear();
        HeroStateSave.Clear();
        HeroMove.DropCheck = false;
        DragPower = MovePower = ShotPower = 0;
    }
}
