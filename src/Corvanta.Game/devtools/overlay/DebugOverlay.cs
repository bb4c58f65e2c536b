namespace Corvanta;

/// <summary>Lays the debug popup over a test battle, measuring from the hero last picked up to the pointer.</summary>
public sealed class DebugOverlay : Component
{
    [Stored] public CDragPoint Marker = null!;

    protected override void OnEnable()
    {
        Marker.SceneObject.SetActive(true);
        CAIController.inst.StartObj = Battle_Manager.inst.AllUnits.First().SceneObject;
        CAIController.inst.EndObj = Marker.SceneObject;
        CAIController.inst.TestFunc3();
    }

    protected override void OnDisable() => Marker.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (Battle_Manager.inst.SelectUnit is { } hero)
        {
            CAIController.inst.StartObj = hero.SceneObject;
        }

        // The battle camera looks down at a slant, so how far away the field is depends on where the pointer is.
        if (Camera.Main is { } camera && camera.ScreenToRay(Input.PointerPosition) is { Direction.Y: < 0 } ray)
        {
            Vector3 onField = ray.PointAt((CDragPoint.Height - ray.Origin.Y) / ray.Direction.Y);
            Marker.Depth = Vector3.Dot(onField - camera.Transform.Position, camera.Transform.Forward);
        }
    }
}
