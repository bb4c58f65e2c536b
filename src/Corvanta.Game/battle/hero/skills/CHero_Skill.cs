/*
 * Keeps a hero's active and passive skill rows, with their bullet rows, in two layers, main and
 * sub; the getters hand out the sub row wherever one is set. The Init methods look a row up by
 * index, where 0 means none, and then load the bullets it calls for. After a change of active
 * skill the hero works out anew how it attacks. The passive events a turn starts stay listed until
 * TurnEnd, because the length of that list is what a per-turn limit is compared with. Renew builds
 * on TurnEnd and also takes the sub skills out.
 */
namespace Corvanta;

/// <summary>Holds a hero's skills and bullets, and decides when each skill acts and on whom.</summary>
public sealed partial class CHero_Skill : Component
{
    [Stored] public CHero_SkillAbility SkillAvility = null!;
    [Stored] public CHero_Base HeroBase = null!;
    [Stored] public CHero_Shot HeroShot = null!;

    public int MainActiveSKillIndex;
    public ActiveSkill.Param? MainActiveSkill;
    public ActiveBullet.Param? MainActiveSkillBullet;
    public int SubActiveSkillIndex;
    public ActiveSkill.Param? SubActiveSkill;
    public ActiveBullet.Param? SubActiveSkillBullet;
    public int MainPassiveSKillIndex;
    public PassiveSkill.Param? MainPassiveSkill;
    public PassiveBullet.Param? MainPassiveSkillBullet;
    public int SubPassiveSkillIndex;
    public PassiveSkill.Param? SubPassiveSkill;
    public PassiveBullet.Param? SubPassiveSkillBullet;

    public bool BulletAttackCheck => GetActiveBulletData() is not null;

    public float GetMoveAngle => GetActiveSkillData()?.MoveAngle ?? 0;

    public float GetBulletAngle => GetActiveBulletData()?.MoveAngle ?? 0;

    /// <summary>An action or a kill check is still waiting for somebody to come to rest.</summary>
    internal bool HasFollowUps => HeroActiveSkillCoroutine.Exists(IsUnderWay) || deadChecks.Exists(IsUnderWay);

    private static ExcelData_Manager Tables => ExcelData_Manager.inst;

    /// <summary>
    /// The sub row wins while it is set. SubActiveSkillInit(0) sets it to null, which brings the
    /// main row back without a new lookup.
    /// </summary>
    public ActiveSkill.Param? GetActiveSkillData() => SubActiveSkill ?? MainActiveSkill;

    public ActiveBullet.Param? GetActiveBulletData() => SubActiveSkillBullet ?? MainActiveSkillBullet;

    public PassiveSkill.Param? GetPassiveSkillData() => SubPassiveSkill ?? MainPassiveSkill;

    public PassiveBullet.Param? GetPassiveBulletData() => SubPassiveSkillBullet ?? MainPassiveSkillBullet;

    public void MainAcitveSkillInit(int SkillIndex_, bool DummyHero)
    {
        MainActiveSKillIndex = SkillIndex_;
        MainActiveSkill = ActiveRow(SkillIndex_);
        MainActiveSkillBullet = null;
        if (!DummyHero)
        {
            // A dummy gets the skill row but no bullet row, and loads no bullets.
            ActiveSkillBulletObjectLoad(SkillIndex_, eSkillSelectType.Main);
        }

        // Has to follow the new row, since it reads GetActiveSkillData. It judges by the row's
        // BulletIndex, not by the loaded bullet, so a dummy with a bullet skill still counts as a
        // bullet attacker.
        HeroBase.HeroAttackTypeCheck();
    }

    public void MainPassiveSkillInit(int SkillIndex_, bool DummyHero)
    {
        MainPassiveSKillIndex = SkillIndex_;
        MainPassiveSkill = PassiveRow(SkillIndex_);
        MainPassiveSkillBullet = null;
        if (!DummyHero)
        {
            PassiveSkillBulletObjectLoad(SkillIndex_, eSkillSelectType.Main);
        }
    }

    /// <summary>Puts in a skill in place of the hero's own; 0 takes it out again.</summary>
    public void SubActiveSkillInit(int SkillIndex_)
    {
        SubActiveSkillIndex = SkillIndex_;
        SubActiveSkill = ActiveRow(SkillIndex_);
        SubActiveSkillBullet = SkillIndex_ == 0 ? null : SubActiveSkillBullet;
        ActiveSkillBulletObjectLoad(SkillIndex_, eSkillSelectType.Sub);
        // Needed for index 0 as well: the main skill is in force again, and the attack order and
        // contact rule have to be derived from it.
        HeroBase.HeroAttackTypeCheck();
    }

    public void SubPassiveSKillInit(int SkillIndex_)
    {
        SubPassiveSkillIndex = SkillIndex_;
        SubPassiveSkill = PassiveRow(SkillIndex_);
        SubPassiveSkillBullet = SkillIndex_ == 0 ? null : SubPassiveSkillBullet;
        PassiveSkillBulletObjectLoad(SkillIndex_, eSkillSelectType.Sub);
    }

    public void ActiveSkillBulletObjectLoad(int ActiveSkillIndex_, eSkillSelectType SkillSelectType_)
    {
        if (ActiveRow(ActiveSkillIndex_) is { BulletIndex: not 0 } skill)
        {
            bool isSub = SkillSelectType_ == eSkillSelectType.Sub;
            // A ref to the field itself, so that the assignment below lands in the sub or the main
            // slot and not in a local copy.
            ref ActiveBullet.Param? slot = ref isSub ? ref SubActiveSkillBullet : ref MainActiveSkillBullet;
            slot = Loaded(Tables.GetActiveBulletData(skill.BulletIndex));
        }
    }

    public void PassiveSkillBulletObjectLoad(int PassiveSkillIndex_, eSkillSelectType SkillSelectType_)
    {
        if (PassiveRow(PassiveSkillIndex_) is { BulletIndex: not 0 } skill)
        {
            bool isSub = SkillSelectType_ == eSkillSelectType.Sub;
            ref PassiveBullet.Param? slot = ref isSub ? ref SubPassiveSkillBullet : ref MainPassiveSkillBullet;
            slot = Loaded(Tables.GetPassiveBulletData(skill.BulletIndex));
        }
    }

    /// <summary>Ends whatever this turn started, which also renews the per-turn limits.</summary>
    public void TurnEnd()
    {
        StopAndForget(HeroActiveSkillCoroutine);
        StopAndForget(HeroPassiveEventCoroutine);
        StopAndForget(deadChecks);
        // Has to be emptied together with the event list, because PassiveStopCheck compares their
        // lengths. With two old entries left here, the first passive of the next turn would count
        // as finished at once, as 2 >= 1.
        HeroPassiveEventCheck.Clear();
    }

    /// <summary>Forgets the unit's last life.</summary>
    internal void Renew()
    {
        TurnEnd();
        StopMultiShot();
        // Lowering the flag also ends GiveUpLaunchInTime, whose loop runs only while it is up.
        PassiveRunchCheck = false;
        SubActiveSkillInit(0);
        SubPassiveSKillInit(0);
        SkillAvility.NotifyPassiveEnd = null;
        HeroShot.Renew();
    }

    private static ActiveSkill.Param? ActiveRow(int index) => index == 0 ? null : Tables.GetActiveSkillData(index);

    private static PassiveSkill.Param? PassiveRow(int index) => index == 0 ? null : Tables.GetPassiveSkillData(index);

    /// <summary>
    /// A kill check that has finished stays in deadChecks until TurnEnd, so HasFollowUps has to ask
    /// for a running routine; the length of the list would not tell.
    /// </summary>
    private static bool IsUnderWay(Routine routine) => routine.IsRunning;

    /// <summary>
    /// A limit of 0 means no limit. With a limit of 2, the counts 0 and 1 pass and a third start is
    /// refused.
    /// </summary>
    private static bool IsWithinLimit(int turnLimit, List<Routine> started) => turnLimit == 0 || started.Count < turnLimit;

    /// <summary>
    /// Loads as many bullets as one attack of this row needs and hands the row back, so that the
    /// caller can store it in the same expression. A null row loads nothing and comes back as null.
    /// </summary>
    private TRow? Loaded<TRow>(TRow? bullet)
        where TRow : BulletRow
    {
        if (bullet is not null)
        {
            BulletLoad(bullet.BulletIndex, bullet.MultiBulletCount);
        }

        return bullet;
    }

    private void StopAndForget(List<Routine> routines)
    {
        routines.ForEach(StopRoutine);
        routines.Clear();
    }
}
