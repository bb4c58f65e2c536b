namespace Corvanta;

/// <summary>One hero on the battle map: who it is, how it fares, and the parts that move, fight and show it.</summary>
public sealed partial class CHero_Base : PoolItem
{
    /// <summary>A unit below this height has left the map for good.</summary>
    public const float FallenHeight = -10;

    [Stored] public SceneObject m_ViewObject = null!;

    /// <summary>Carries the model and the tombstone. It alone turns; the unit's own object never does.</summary>
    [Stored] public Transform m_UnitModelRoot = null!;

    [Stored] public SceneObject m_BuffEffectRoot = null!;
    [Stored] public SceneObject m_BoddyEffectRoot = null!;
    [Stored] public SceneObject UI2DRoot = null!;
    [Stored] public CHero_Move HeroMove = null!;
    [Stored] public CHero_Skill HeroSkill = null!;
    [Stored] public CHero_Buff HeroBuff = null!;

    // Spawned by CreateHero. A dummy has none of them.
    public CHero_BattleUI HeroBattleUI = null!;
    public CHero_Battle2DUI HeroBattle2DUI = null!;
    public CHero_Animator HeroAnimator = null!;
    public CHero_Tomb HeroTombObject = null!;

    public SimpleSound? DragSound;
    public SimpleSound? MoveSound;
    public SimpleSound? AttackSound;
    public SimpleSound? HurtSound;
    public SimpleSound? BulletHitSound;
    public SimpleSound? FallSound;
    public SimpleSound? PassiveSkillActionSound;
    public SimpleSound? PassiveSkillBulletHitSound;

    public long UserID;
    public int TeamCode;
    public int HeroIndex;
    public int HeroLevel;
    public CharacterBase.Param HeroBaseExcelData = null!;
    public CharacterState.Param HeroStateExcelData = null!;
    public CharacterInfo ServerCharInfo = null!;
    public bool IsIgnoreTouch;

    /// <summary>Told the old and the new state on every assignment, before the new one is stored.</summary>
    public Action<CHero_Base, eHeroState, eHeroState>? onChangeHeroState;

    public eHeroState HeroState { get; private set; }

    public eHeroState SetHeroState
    {
        set
        {
            onChangeHeroState?.Invoke(this, HeroState, value);
            HeroState = value;
        }
    }

    public eHeroState GetHeroState => HeroState;

    /// <summary>Neither a tombstone nor gone.</summary>
    public bool IsStanding => HeroState == eHeroState.Idle;

    public Color HeroTeamColor => Battle_Manager.inst.GetTeamColor(TeamCode);

    public long GetControllUserSID => UserID;

    public int GetTeamCode => TeamCode;

    public int GetHeroIndex => HeroIndex;

    public int GetHeroLevel => HeroLevel;

    public int GetAttackValue => HeroStateExcelData.Atk;

    public int GetNowHP => HeroBattle2DUI.NowHP;

    public int GetMaxHP => HeroBattle2DUI.UnitMaxHP;

    public float GetHeroMass => HeroMove.HeroRigidbody.Mass;

    public eHeroClass GetHeroClass => (eHeroClass)HeroBaseExcelData.Class;

    public CharacterBase.Param GetUnitBaseData => HeroBaseExcelData;

    public CharacterState.Param GetUnitStateData => HeroStateExcelData;

    public Quaternion GetAngle => m_UnitModelRoot.LocalRotation;

    public float GetAngleY => m_UnitModelRoot.LocalEulerAngles.Y;

    public bool IsNormalMoveHero => HeroSkill.GetMoveAngle == 0;

    public bool IsMeleeAttackHero => HeroSkill.GetActiveSkillData() is not { BulletIndex: not 0 };

    public bool IsFallen => Transform.Position.Y < FallenHeight;

    /// <summary>Units also run without the battle's camera rig, as in the skill test scene.</summary>
    internal static CameraTween? BattleCamera => Battle_Manager.inst.m_CameraTween is { } camera && camera.IsAlive() ? camera : null;

    /// <summary>The same hero of the same player: a dummy equals the unit it copies.</summary>
    public bool Equals(CHero_Base? hero) =>
        hero is not null && hero.UserID == UserID && hero.TeamCode == TeamCode && hero.HeroIndex == HeroIndex;

    public bool IsAllyOf(CHero_Base hero) => hero.TeamCode == TeamCode;

    public void SetPosition(Vector3 WorldPos) => Transform.Position = WorldPos;

    public void SetRotation(float AngleY) => m_UnitModelRoot.LocalRotation = Rotations.Euler(0, AngleY, 0);

    public void SetLookAt(Vector3 LookAtPosition)
    {
        Vector3 way = LookAtPosition - m_UnitModelRoot.Position;
        if (way.X != 0 || way.Z != 0)
        {
            SetRotation(way.Yaw());
        }
    }

    public void SetObjectName() => SceneObject.Name = HeroBaseExcelData.ModelName;

    public void SelectUnit() => HeroBattleUI.SelectHeroAni.Play();

    public void NoSelectUnit()
    {
        HeroBattleUI.SelectHeroAni.Pause();
        HideAimLines();
    }

    public void SetTeamColor(Color color)
    {
        HeroBattleUI.TeamColorViewUI.Color = color;
        HeroBattleUI.SelectHeroViewUI.Color = color;
        HeroBattle2DUI.BarImage.Color = color;
        HeroBattle2DUI.BarFrameImage.Color = color;
    }

    public void HeroUIObjectState(bool State)
    {
        HeroBattleUI.SceneObject.SetActive(State);
        HeroBattle2DUI.SceneObject.SetActive(State);
    }

    /// <summary>Makes the ring and the bar come and go with the unit's own object.</summary>
    public void SetHeroUIParent()
    {
        HeroBattleUI.Transform.SetParent(Transform, keepWorldPose: true);

        // The bar has to stay on its canvas, which is already a part of the unit.
        HeroBattle2DUI.Transform.SetParent(UI2DRoot.Transform, keepWorldPose: true);
    }

    public void SetAnimationState(eHeroAnimationType State) => HeroAnimator.SetState(State);

    public void SetPassiveSkillOneAction() => HeroAnimator.SetPassiveSkillOneAction();

    public void SetPassiveSkillLoopAction(bool State) => HeroAnimator.SetPassiveSkillLoopAction(State);

    public void ActiveSubSkillChange(int Index) => HeroSkill.SubActiveSkillInit(Index);

    public void PassiveSubSkillChange(int Index) => HeroSkill.SubPassiveSKillInit(Index);

    public void HurtSoundPlay() => HurtSound?.PlayEffect();

    /// <summary>Plays the passive's sound if this is the cue that the hero's row asks for.</summary>
    internal void PlayPassiveSound(int cue)
    {
        if (HeroBaseExcelData.SoundPassiveActionType == cue)
        {
            PassiveSkillActionSound?.PlayEffect();
        }
    }
}
