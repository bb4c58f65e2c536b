/*
 * Turns a pooled unit into a playable hero or an unseen dummy, and takes it apart again. Both
 * creation paths start with Become, which wipes the last use, reads the table rows and sets the
 * state to Idle. CreateHero then spawns the ring, bar, model, tombstone and sounds, while a dummy
 * goes without them. The flag holdsSpawnedParts carries that difference to ReturnPoolUnit, which
 * hands back only what was spawned.
 */
namespace Corvanta;

public sealed partial class CHero_Base
{
    private const int DefaultSkin = 0;
    private const int DummyLevel = 0;
    private const float ModelScale = 1.3f;

    /// <summary>
    /// Set once CreateHero has spawned its parts and cleared by ReturnPoolUnit, so a second return,
    /// such as the one inside Become on reuse, does not recycle the same parts twice.
    /// </summary>
    private bool holdsSpawnedParts;

    /// <summary>Makes a unit from the pool into a hero. Every hero fights in its default skin.</summary>
    public void CreateHero(int HeroIndex, int SkinIndex, int Level, int TeamCode, long SID)
    {
        // Has to come first: it clears the fields that the next lines fill, and the spawns need
        // the new index and rows.
        Become(HeroIndex, Level, TeamCode, SID);
        HeroBattleUI = Required(Prefab_Manager.inst.UnitBattleUISpawn(Transform.Position, Quaternion.Identity), "ring");
        HeroBattleUI.SetUnitLink(this);
        HeroBattle2DUI = Required(Prefab_Manager.inst.UnitBattle2DUISpawn(Transform.Position, Quaternion.Identity), "bar");
        HeroBattle2DUI.SetUIData(this, UI2DRoot, eBattleUIViewType.WorldType);
        ModelLoad();
        SoundLoad();
        holdsSpawnedParts = true;

        HeroMove.SetHeroStateData(HeroBaseExcelData, HeroStateExcelData, HeroAnimator, this);
        InitMainSkills(isDummy: false);
        MovePowerLimitUpdate();
        ShotPowerLimitUpdate();
        HeroBattle2DUI.BuffIconUpdate();
        ShowAs(eHeroState.Idle);
        // Reads HeroAnimator, so it can only run after ModelLoad. The unit is standing by now, so
        // its buff list is not cleared here.
        TurnEnd();
    }

    /// <summary>Makes a unit from the pool into an unseen copy for trial shots. Its mass and limits stay those of level 0.</summary>
    public void CreateDummyHero(int HeroIndex, int TeamCode, long SID)
    {
        Become(HeroIndex, DummyLevel, TeamCode, SID);
        m_UnitModelRoot.SceneObject.SetActive(true);
        HeroMove.SetHeroStateData(HeroBaseExcelData, HeroStateExcelData, HeroAnimator, this);
        // Keeps the copy from striking the real heroes during a trial.
        HeroMove.HeroCrashCollider.Enabled = false;
        HeroMove.DestroyDragLine();
        HeroSkill.HeroShot.DestroyDragLine();
        InitMainSkills(isDummy: true);
        MovePowerLimitUpdate();
        ShotPowerLimitUpdate();
    }

    /// <summary>
    /// Swaps the rows and main skills only. Model, sounds and both power limits stay as they were
    /// until their own methods are called.
    /// </summary>
    public void HeroExcelDataSetting(int HeroIndex, int HeroLevel)
    {
        ReadRows(HeroIndex, HeroLevel);
        InitMainSkills(isDummy: false);
    }

    public void ModelLoad()
    {
        m_UnitModelRoot.SceneObject.SetActive(true);
        HeroAnimator = Required(Prefab_Manager.inst.ModelSpawn(HeroIndex, DefaultSkin), "model").Get<CHero_Animator>();
        Mount(HeroAnimator.Transform);
        HeroAnimator.SetHeroBase(this);
        HeroTombObject = Required(Prefab_Manager.inst.UnitTombSpawn(HeroIndex), "tombstone");
        Mount(HeroTombObject.Transform);
    }

    /// <summary>
    /// Needs the base row. Unlike the model, a sound may be missing: the field then stays null and
    /// players such as HurtSoundPlay skip it.
    /// </summary>
    public void SoundLoad()
    {
        Prefab_Manager prefabs = Prefab_Manager.inst;
        DragSound = prefabs.SoundSpawn(GameSounds.Drag);
        MoveSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundMove);
        AttackSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundAttack);
        HurtSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundHurt);
        BulletHitSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundBulletHit);
        FallSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundFall);
        PassiveSkillActionSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundPassiveAction);
        PassiveSkillBulletHitSound = prefabs.SoundSpawn(HeroBaseExcelData.SoundPassiveBulletHit);
    }

    /// <summary>Hands back everything the unit took from the pools. The caller then recycles the unit itself.</summary>
    public void ReturnPoolUnit()
    {
        // Stops a running Reel or HeroDeadProgress before the bar, model and tombstone they use go
        // back to the pools.
        StopAllRoutines();
        ActiveSkillAttackCheckCoroutine = null;
        DeadInitPorgress = null;
        // Stands before the check below because a dummy has to return its bullets too.
        HeroSkill.ReturnBulletObjectPool();
        if (!holdsSpawnedParts)
        {
            return;
        }

        holdsSpawnedParts = false;
        StopMoveSound();
        bodyEffect = null;
        HeroBuff.BuffListInit();
        // Inactive children are included because ShowAs may have switched off the objects that
        // carry the effects.
        foreach (CEffectPlayer effect in AllInChildren<CEffectPlayer>(includeInactive: true))
        {
            effect.EffectHide();
        }

        // The lobby shows the same pooled models, whose clip events must no longer reach this unit.
        HeroAnimator.SetHeroBase(null);
        HeroAnimator.Recycle();
        HeroTombObject.Recycle();
        HeroBattleUI.LinkHero = null;
        HeroBattleUI.Recycle();
        HeroBattle2DUI.TargetHero = null;
        HeroBattle2DUI.Recycle();
    }

    private void Become(int heroIndex, int level, int teamCode, long userId)
    {
        // Also drops the onChangeHeroState listeners, so the change to Idle at the end of this
        // method is told to nobody from the last use.
        ForgetLastLife();
        UserID = userId;
        TeamCode = teamCode;
        ReadRows(heroIndex, level);
        SetHeroState = eHeroState.Idle;
    }

    private void ForgetLastLife()
    {
        // Must precede the null assignments, since it recycles the parts through those very
        // fields.
        ReturnPoolUnit();
        HeroBattleUI = null!;
        HeroBattle2DUI = null!;
        HeroAnimator = null!;
        HeroTombObject = null!;
        ServerCharInfo = null!;
        DragSound = MoveSound = AttackSound = HurtSound = BulletHitSound = FallSound = null;
        PassiveSkillActionSound = PassiveSkillBulletHitSound = null;
        onChangeHeroState = null;
        NotifyActionSkillStart = null;
        NotifyActionSkillEnd = null;
        IsIgnoreTouch = CrashCheck = false;
        LastPositionObject = null;
        SaveDeadHP = 0;
        // ForgetShot empties HeroCrashList but not this list.
        HeroCrashListInMove.Clear();
        ForgetShot();

        SceneObject.Layer = (int)eBattleLayer.Model;
        Transform.LocalScale = Vector3.One;
        SetRotation(0);
        // ShowAs hides this object for a destroyed hero. A dummy's setup never calls ShowAs, so it
        // relies on this line to undo that.
        m_ViewObject.SetActive(true);
        UI2DRoot.SetActive(true);
        HeroMove.Renew();
        HeroSkill.Renew();
    }

    private void ReadRows(int heroIndex, int level)
    {
        // Index and level are stored before the lookups so that the message from Required names
        // the pair that was asked for.
        HeroIndex = heroIndex;
        HeroLevel = level;
        HeroBaseExcelData = Required(ExcelData_Manager.inst.GetCharacterBaseData(heroIndex), "base row");
        HeroStateExcelData = Required(ExcelData_Manager.inst.GetCharacterStateData(heroIndex, level), "state row");
    }

    private void InitMainSkills(bool isDummy)
    {
        HeroSkill.MainAcitveSkillInit(HeroStateExcelData.ActiveSkillIndex, isDummy);
        HeroSkill.MainPassiveSkillInit(HeroStateExcelData.PassiveSkillIndex, isDummy);
    }

    /// <summary>
    /// The part takes its place relative to the model root and so turns with it. Its scale
    /// multiplies with the unit's own: a size balance of 20 gives 1.2 × 1.3 = 1.56.
    /// </summary>
    private void Mount(Transform part)
    {
        part.SetParent(m_UnitModelRoot, keepWorldPose: false);
        part.LocalScale = new Vector3(ModelScale);
    }

    /// <summary>
    /// Stops the setup at the first missing row or part, with a message like "Hero 12 at level 3
    /// has no model.", instead of a null reference later on.
    /// </summary>
    private T Required<T>(T? part, string what)
        where T : class =>
        part ?? throw new InvalidOperationException($"Hero {HeroIndex} at level {HeroLevel} has no {what}.");
}
