namespace Corvanta;

/// <summary>Aims, launches and stops a hero's body, and notices when it has come to rest or fallen off the map.</summary>
public sealed class CHero_Move : Launcher
{
    /// <summary>A hero below this height is past saving.</summary>
    public const float FallingHeight = -1;

    [Stored] public Body HeroRigidbody = null!;
    [Stored] public CHero_Physics HeroPhysics = null!;
    [Stored] public SceneObject HeroCrashColliderSet = null!;
    [Stored] public CapsuleCollider HeroCrashCollider = null!;
    [Stored] public CapsuleCollider ObjectCrashCollider = null!;

    /// <summary>Notices the landing; on only while the hero is airborne.</summary>
    [Stored] public BoxCollider GroundCheckCollider = null!;

    [Stored] public CUnit_DragLine m_MoveDragLine = null!;
    [Stored] public float m_MinDistance;
    [Stored] public float m_StopCheckMinSpeed = 0.05f;
    [Stored] public float m_HightMinCheck = 0.11f;

    public CHero_Base HeroBase = null!;
    public CHero_Animator HeroAnimator = null!;
    public CharacterBase.Param HeroBaseData = null!;
    public CharacterState.Param HeroStateData = null!;
    public float m_MovePower;
    public Vector3 m_MoveStartPos;
    public Vector3 m_MoveEndPos;
    public Action<SceneObject>? NotifyDropOut;

    /// <summary>This turn's fall has been handled.</summary>
    public bool DropCheck;

    public float YPowerCheck => HeroRigidbody.Velocity.Y;

    /// <summary>Whether the hero is at rest. Asking also arms the landing of a hero in the air, and ends one that has fallen.</summary>
    public bool GetRigidbodyStopCheck
    {
        get
        {
            if (HeroBase.HeroState == eHeroState.Destroy)
            {
                return true;
            }

            float height = Transform.Position.Y;
            if (height < FallingHeight && HeroBase.IsStanding)
            {
                HeroAnimator.SetState(eHeroAnimationType.SkyDamage);
                HeroBase.FallSound?.PlayEffectIfSilent();
            }

            if (HeroBase.IsFallen)
            {
                return DropOut();
            }

            if (HeroRigidbody.Velocity.Length() < m_StopCheckMinSpeed)
            {
                return true;
            }

            GroundCheckCollider.Enabled |= height > m_HightMinCheck;
            return false;
        }
    }

    protected override CHero_Physics Calculator => HeroPhysics;

    protected override CUnit_DragLine AimLine => m_MoveDragLine;

    public void SetHeroStateData(
        CharacterBase.Param BaseData, CharacterState.Param StateData, CHero_Animator HeroAnimator, CHero_Base HeroBase)
    {
        HeroBaseData = BaseData;
        HeroStateData = StateData;
        this.HeroAnimator = HeroAnimator;
        this.HeroBase = HeroBase;
        HeroRigidbody.Mass = StateData.Weight;
        HeroCrashCollider.Radius = ObjectCrashCollider.Radius = BaseData.ColliderSize;
        HeroCrashCollider.Enabled = ObjectCrashCollider.Enabled = true;
    }

    /// <summary>Aims a move of the given length along a yaw; <paramref name="AngleZ"/> is the launch angle.</summary>
    public void SaveDragPower(float DragPower, float AngleY, float AngleZ)
    {
        m_MovePower = DragPower;
        m_MoveStartPos = Transform.Position;
        m_MoveEndPos = GetMoveEndPosition(DragPower, AngleY);
        if (DragPower > 0 && DragPower >= m_MinDistance)
        {
            Aim(m_MoveEndPos, AngleZ, withLines: true);
        }
        else
        {
            HeroPhysics.currentSpeed = 0;
        }
    }

    public void MovePositionSave(Vector3 MoveEndPosition, float AngleY, float AngleZ)
    {
        m_MoveStartPos = Transform.Position;
        m_MoveEndPos = MoveEndPosition;
        Aim(MoveEndPosition, AngleZ, withLines: false);
    }

    public void MoveStart() => Launch(HeroRigidbody);

    public void MoveStop()
    {
        HeroRigidbody.Velocity = Vector3.Zero;
        GroundCheckCollider.Enabled = false;
        HeroBodyPenetrateType(Pierce.Nothing);
    }

    public void HeroBodyPenetrateType(int Type) => PierceColliders.Apply(Type, HeroCrashCollider, ObjectCrashCollider);

    /// <summary>Launches the body at a point; <paramref name="AngleY"/> is the launch angle.</summary>
    public void KnockBack(Vector3 EndPos, float AngleY)
    {
        Aim(EndPos, AngleY, withLines: false);
        HeroPhysics.Move(HeroRigidbody);
        HeroCrashCollider.IsTrigger |= AngleY != 0;
    }

    internal override void Renew()
    {
        base.Renew();
        NotifyDropOut = null;
        HeroRigidbody.IsKinematic = false;
        HeroRigidbody.IsFrozen = false;
        HeroCrashColliderSet.SetActive(true);
        HeroCrashCollider.SceneObject.SetActive(true);
        MoveStop();
    }

    /// <summary>The first fall of a turn does not count as rest yet, because a passive may answer it.</summary>
    private bool DropOut()
    {
        eHeroState before = HeroBase.HeroState;
        HeroBase.HeroDestroyProgress();
        if (DropCheck)
        {
            return true;
        }

        DropCheck = true;
        HeroBase.HeroSkill.OutDropPassiveCheck(before);
        return false;
    }
}
