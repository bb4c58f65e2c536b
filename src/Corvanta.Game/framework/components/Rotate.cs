/*
 * Turns the object at a fixed 100 degrees a second by advancing its own copy of the angles.
 */
namespace Corvanta;

/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Transform.EulerAngles;

    protected override void OnUpdate()
    {
        // The whole stored vector is written back each frame, so a rotation set elsewhere after
        // the first frame is overwritten.
        angle.Y += Clock.DeltaTime * DegreesPerSecond;
        Transform.EulerAngles = angle;
    }
}
