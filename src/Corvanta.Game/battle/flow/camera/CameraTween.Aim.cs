namespace Corvanta;

public sealed partial class CameraTween
{
    /// <summary>The view of the field that the aim under way holds, taken once as the aim began; none when no aim is under way.</summary>
    private FieldViews? aimView;

    /// <summary>The zoom that the aim under way draws the camera back to at least.</summary>
    private float aimZoom;

    /// <summary>The smoothing time of the aim's zoom.</summary>
    private float aimSeconds;

    /// <summary>Whether the aim's camera has come to its view once; from then on it only follows the zoom that the drag asks for.</summary>
    private bool aimArrived;

    /// <summary>
    /// Brings the camera to a hero that is about to be aimed. On a field, the camera shows the whole field, wherever the player
    /// left it, at no closer than the zoom it has; elsewhere it glides to the hero.
    /// </summary>
    public void ShowShooter(Vector3 shooter, float seconds, float zoom)
    {
        if (Field is null)
        {
            SetPosition(shooter, seconds, zoom);
        }
        else
        {
            Aim(seconds, GetCameraZoom);
        }
    }

    /// <summary>
    /// Draws the camera back to a zoom that leaves room for an aim. On a field, the aim keeps the shooter and every hero that it
    /// may hit in view and clear of the interface, from any view that the player left: the camera glides to the view of the
    /// whole field that the turn starts on, drawn back to at least this zoom, and follows the zoom from there.
    /// </summary>
    public void Aim(float seconds, float zoom)
    {
        if (Field is null)
        {
            SetZoom(seconds, zoom);
            return;
        }

        if (move != Move.Aim)
        {
            // The field stands still while it is aimed at; so its view is found once, and the frames of the aim make no garbage.
            FieldViews? view = Nearest();
            Begin(view is null ? Move.None : Move.Aim, seconds, 0);
            (aimView, aimArrived, aimSeconds, glideSecondsLeft) = (view, false, seconds, LongestGlideSeconds);
        }

        aimZoom = zoom;
    }

    /// <summary>One step toward the aim's view: within the glide's longest time at first, and as smoothly as a zoom after that.</summary>
    private void StepAim()
    {
        if (aimView is not { } view)
        {
            move = Move.None;
            return;
        }

        Vector3 from = Vector3.Transform(Transform.Position, Quaternion.Inverse(view.Turn)) + new Vector3(0, 0, CameraZ);

        // Along the view's own axis the camera sees all it saw and more; so drawing back never lets the field go.
        Vector3 forward = Vector3.Transform(Vectors.Forward, view.Turn);
        float nearestZoom = Vector3.Transform(view.Nearest, view.Turn).Y / -forward.Y;
        Vector3 to = view.Nearest - new Vector3(0, 0, MathF.Max(0, aimZoom - nearestZoom));

        float share = aimArrived ? SmoothingShare(aimSeconds) : GlideShare();
        Vector3 at = Vector3.Lerp(from, to, share);
        if (!aimArrived && Vector3.Distance(at, to) <= ArrivalDistance)
        {
            (at, aimArrived) = (to, true);
        }

        PlaceCamera(Vector3.Transform(at, view.Turn), view.Turn);
    }
}
