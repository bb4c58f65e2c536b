/*
 * Turns touches into changes of separate transforms: a pan moves this object over the ground, a
 * tilt and a turn rotate tilter and rotor, and a pinch slides the camera along its local Z.
 * CameraUpdate does one step, and has to run every frame for a drag to last. SetClampedPositions
 * has to come before the first pan, as its limits start at 0.
 */
namespace Corvanta;

/// <summary>Moves the battle camera by touch: one finger pans, two pinch, tilt and turn.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>Finger movements count as on a screen of this height, whatever the real one.</summary>
    private const float ReferenceHeight = 1080;

    [Stored] public Camera cam = null!;
    [Stored] public Transform rotor = null!;
    [Stored] public Transform tilter = null!;
    [Stored] public bool mobileMovement = true;
    [Stored] public bool CameraMovementOption = true;
    [Stored] public bool CameraZoomOption = true;
    [Stored] public bool CameraTiltOption = true;
    [Stored] public bool CameraRotationOption = true;

    /// <summary>The gain common to all four motions.</summary>
    [Stored] public float smoot = 0.04f;

    [Stored] public float mobileMoveSpeed = 7;
    [Stored] public float mobileZoomSpeed = 1.3f;
    [Stored] public float mobileTiltSpeed = 4;
    [Stored] public float mobileRotSpeed = 2.4f;

    /// <summary>The mask of the layers that a panning finger takes hold of.</summary>
    [Stored] public int terrainLayer;

    [Stored] public float minMovement;
    [Stored] public float maxMovementY = 1000;
    [Stored] public float minRot = 30;
    [Stored] public float maxRot = 90;

    private float minXpos;
    private float maxXpos;
    private float minYpos;
    private float maxYpos;
    /// <summary>
    /// Both zoom limits are positive distances, which Pinch negates for the camera's local Z. The
    /// minimum must not exceed the maximum, or Math.Clamp throws.
    /// </summary>
    private float minZoom = 30;
    private float maxZoom = 100;

    /// <summary>The ground point that the panning finger holds.</summary>
    private Vector3? oldRayPos;

    private Vector2? oldMidPoint;
    private int lastStepFrame;

    /// <summary>
    /// Makes a swipe over the same share of the screen count alike: by default 0.04 at a height of
    /// 1080 and 0.02 at 2160. Pan goes without it, since it measures on the ground.
    /// </summary>
    private float Gain => ReferenceHeight / Screen.Height * smoot;

    /// <summary>
    /// The Y pair limits world Z; Pan holds the height at 0.
    /// </summary>
    public void SetClampedPositions(float minXpos_, float maxXpos_, float minYpos_, float maxYpos_) =>
        (minXpos, maxXpos, minYpos, maxYpos) = (minXpos_, maxXpos_, minYpos_, maxYpos_);

    public void SetZoomValue(float minZoom_, float maxZoom_) => (minZoom, maxZoom) = (minZoom_, maxZoom_);

    /// <summary>Lets go of whatever the fingers held.</summary>
    public void InitCameraDragData() => (oldRayPos, oldMidPoint) = (null, null);

    public void CameraUpdate()
    {
        // Fingers may have been lifted and set down again while the battle had the camera.
        if (Input.TouchCount == 0 || Clock.FrameCount != lastStepFrame + 1)
        {
            InitCameraDragData();
        }

        // Noted before the early return, so that frames without a touch count as steps too.
        lastStepFrame = Clock.FrameCount;
        if (!mobileMovement || Input.TouchCount == 0)
        {
            return;
        }

        if (Input.TouchCount == 1)
        {
            Pan(Input.GetTouch(0));
            return;
        }

        // Without this, a finger left over from a pinch would pull toward the ground point of an
        // earlier pan, and the camera would jump.
        oldRayPos = null;
        (Touch first, Touch second) = (Input.GetTouch(0), Input.GetTouch(1));
        Pinch(first, second);
        Tilt(first, second);
        Turn(first, second);
    }

    private void Pan(Touch finger)
    {
        if (!CameraMovementOption || !Physics.Raycast(cam.ScreenToRay(finger.Position), out RayHit hit, float.MaxValue, terrainLayer))
        {
            return;
        }

        // The held point stays fixed through the drag. Each frame moves by smoot * mobileMoveSpeed
        // of the gap between it and the point now under the finger, 0.28 by default; on the first
        // frame the gap is 0.
        oldRayPos ??= hit.Point;
        Vector3 moved = Transform.Position + Transform.TransformDirection((oldRayPos.Value - hit.Point).Flat() * smoot * mobileMoveSpeed);
        Transform.Position = Vector3.Clamp(moved, new Vector3(minXpos, 0, minYpos), new Vector3(maxXpos, 0, maxYpos));
    }

    private void Pinch(Touch first, Touch second)
    {
        // Position less Delta is where a finger was before, so the result is positive as the
        // fingers close.
        float closing = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta)
            - Vector2.Distance(first.Position, second.Position);
        if (CameraZoomOption && MathF.Abs(closing) > minMovement
            && MathF.Min(MathF.Abs(first.Delta.Y), MathF.Abs(second.Delta.Y)) < maxMovementY)
        {
            // At a height of 1080 and the default speeds, fingers closing by 100 take Z from -50
            // to -55.2, further back.
            float z = cam.Transform.LocalPosition.Z - (closing * Gain * mobileZoomSpeed);
            cam.Transform.LocalPosition = new Vector3(0, 0, Math.Clamp(z, -maxZoom, -minZoom));
        }
    }

    private void Tilt(Touch first, Touch second)
    {
        // Both fingers have to move the same way vertically. Turn needs a product of 0 or less, so
        // the two never act in the same step.
        if (!CameraTiltOption || first.Delta.Y * second.Delta.Y <= 0)
        {
            return;
        }

        Vector2 middle = (first.Position + second.Position) / 2;
        float rise = middle.Y - (oldMidPoint ?? middle).Y;
        oldMidPoint = middle;
        // The sum runs on the negated angle, so the limits are negated and change places. With the
        // defaults at a height of 1080, a rise of 25 from an X of 50 gives 4 - 50 = -46, and X
        // becomes 46.
        float rotX = Math.Clamp((rise * Gain * mobileTiltSpeed) - tilter.LocalEulerAngles.X, -maxRot, -minRot);
        tilter.LocalEulerAngles = new Vector3(-rotX, 0, 0);
    }

    private void Turn(Touch first, Touch second)
    {
        (float left, float right) =
            first.Position.X < second.Position.X ? (first.Delta.Y, second.Delta.Y) : (second.Delta.Y, first.Delta.Y);
        // Fingers at the same X have no left and right, so the sense of the turn would be
        // arbitrary.
        if (CameraRotationOption && first.Position.X != second.Position.X && left * right <= 0)
        {
            rotor.Rotate(new Vector3(0, (right - left) * Gain * mobileRotSpeed, 0));
        }
    }
}
