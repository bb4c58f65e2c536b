namespace Corvanta;

public abstract partial class Scene_BattleBase
{
    /// <summary>A drag power below this is no shot.</summary>
    public const float WeakestShot = 5;

    /// <summary>The drag power of a drag one unit long, as the interface camera measures it.</summary>
    public const float PowerPerUnit = 10;

    private const float LinePixelsPerUnit = 100;
    private const float PickReach = 300;
    private const float ZoomBackSeconds = 0.01f;

    /// <summary>The aim line on the screen, from where the drag began to the pointer.</summary>
    [Stored] public SceneObject lineImgRoot = null!;

    [Stored] public Image lineImg = null!;

    /// <summary>The aim band on the ground, behind the hero.</summary>
    [Stored] public SceneObject WorldLineImgRoot = null!;

    [Stored] public SpriteView WorldLineImg = null!;

    /// <summary>A battle gets its camera from the stage; the tutorial brings its own.</summary>
    [Stored] public Camera? BattleCamera;

    [Stored] public CameraTween? BattleCmaeraTween;

    /// <summary>Where the drag began, in the interface camera's space.</summary>
    private Vector3? startScreenPos;

    /// <summary>The zoom from before the aiming, or 0.</summary>
    protected float NowCameraZoomSave { get; set; }

    protected bool HasDragStart => startScreenPos.HasValue;

    protected abstract Camera InterfaceCamera { get; }

    protected abstract float AimLineWidth { get; }

    public static float AngleInRad(Vector3 a, Vector3 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X);

    public static float AngleInDeg(Vector3 a, Vector3 b) => AngleInRad(a, b) * Maths.RadiansToDegrees;

    public virtual void OnPointDown_BattleScreen()
    {
        if (TurnState == eTurnState.SelectUnit && Input.TouchCount == 1)
        {
            TouchStartPosSave();
        }
        else if (TurnState == eTurnState.ScreenMove)
        {
            UnitSelect();
        }
    }

    public abstract void OnDrag_BattleScreen();

    public abstract void onPointUp_BattleScreen();

    public void TouchStartPosSave()
    {
        if (Battle.SelectUnit is { } unit)
        {
            WorldLineImgRoot.Transform.Position = unit.Transform.Position;
            startScreenPos = InterfaceCamera.ScreenToWorld(Input.PointerPosition);
            lineImgRoot.Transform.Position = startScreenPos.Value;
            lineImgRoot.Transform.LocalPosition = lineImgRoot.Transform.LocalPosition with { Z = 0 };
        }
    }

    /// <summary>Drops the selection and the aim display.</summary>
    public virtual void TurnResetInit()
    {
        if (Battle.SelectUnit is { } unit)
        {
            NowCameraZoomSave = 0;
            Relax(unit);
        }

        EndAim();
    }

    /// <summary>Selects the hero under the pointer, if there is one that may be picked.</summary>
    protected abstract void UnitSelect();

    /// <summary>The zoom that leaves room for a shot of this power.</summary>
    protected abstract float ZoomFor(float power);

    /// <summary>Of the living heroes under the pointer that pass the test, selects the one nearest to the floor point there.</summary>
    protected CHero_Base? PickUnit(Func<CHero_Base, bool> mayPick)
    {
        if (Battle.SelectUnit is not null)
        {
            return null;
        }

        // Behind a hero at the island's rim there is only sky, so the floor point is taken at floor height, tile or no tile.
        Ray ray = BattleCamera!.ScreenToRay(Input.PointerPosition);
        Vector3 floorPoint = ray.PointAt(ray.Origin.Y / -ray.Direction.Y);
        CHero_Base? picked = Physics.RaycastAll(ray, PickReach, eBattleLayer.ModelTouchBox.Mask())
            .Select(hit => hit.Collider.FindInParents<CHero_Base>())
            .OfType<CHero_Base>()
            .Where(unit => unit.HeroState == eHeroState.Idle && mayPick(unit))
            .MinBy(unit => Vector3.Distance(unit.Transform.Position, floorPoint));
        if (picked is not null)
        {
            Battle.SelectUnit = picked;
            Battle.LineViewCheck = false;
            picked.SelectUnit();
            TouchStartPosSave();
            TurnChangeState = eTurnState.SelectUnit;
        }

        return picked;
    }

    /// <summary>Turns and charges the selected hero by the drag so far.</summary>
    /// <returns>False if there was no drag to measure yet.</returns>
    protected bool TouchDragPosUpdate()
    {
        if (Battle.SelectUnit is not { } unit || startScreenPos is not { } start)
        {
            TouchStartPosSave();
            return false;
        }

        Vector3 current = InterfaceCamera.ScreenToWorld(Input.PointerPosition);
        float distance = Vector3.Distance(current, start);
        float power = distance * PowerPerUnit;
        ShowAimLines(power >= WeakestShot);
        if (power < WeakestShot)
        {
            Relax(unit);
            return true;
        }

        if (NowCameraZoomSave == 0)
        {
            NowCameraZoomSave = BattleCmaeraTween!.GetCameraZoom;
        }

        BattleCmaeraTween!.Aim(Battle_Manager.CameraSeconds, ZoomFor(power));
        float heading = AngleInDeg(current, start);
        WorldLineImg.Transform.LocalScale = new Vector3(distance, distance, 1);
        WorldLineImg.Transform.LocalEulerAngles = new Vector3(0, 0, heading);
        lineImg.Rect.Size = new Vector2(distance * LinePixelsPerUnit, AimLineWidth);
        lineImg.Transform.LocalEulerAngles = new Vector3(0, 0, AngleInDeg(start, current));

        // The camera never turns, so up on the screen is forward in the world.
        unit.SetRotation(90 - heading);
        unit.SavePower(power);
        unit.SetAnimationState(eHeroAnimationType.Charge);
        return true;
    }

    /// <summary>Lets the selected hero go with the power it has saved.</summary>
    protected void Shoot(CHero_Base unit)
    {
        unit.Attack();
        EndAim();
        TurnChangeState = eTurnState.SkillAction;
    }

    /// <summary>Takes an aim back and returns to looking around.</summary>
    protected void CancelAim()
    {
        if (NowCameraZoomSave != 0)
        {
            BattleCmaeraTween!.SetZoom(ZoomBackSeconds, NowCameraZoomSave);
        }

        TurnResetInit();
        TurnChangeState = eTurnState.ScreenMove;
    }

    internal static void Relax(CHero_Base unit)
    {
        unit.SavePower(0);
        unit.SetAnimationState(eHeroAnimationType.Idle);
    }

    private void EndAim()
    {
        startScreenPos = null;
        ShowAimLines(false);
        Battle.SelectUnit?.NoSelectUnit();
        Battle.SelectUnit = null;
    }

    private void ShowAimLines(bool shown)
    {
        lineImgRoot.SetActive(shown && Battle.LineViewCheck);
        WorldLineImg.SceneObject.SetActive(shown);
    }
}
