namespace Corvanta;

// Where the field may show: between what the interface holds at the top and the teams along the bottom.
public sealed partial class UI_Window_InGame
{
    /// <summary>Room between the field and the interface, in layout units.</summary>
    private const float FieldGap = 8;

    /// <summary>Found at the first look; the camera and the bars look every frame, which then allocates nothing.</summary>
    private UiRect[]? topPieces;

    private UiRect[] TopPieces => topPieces ??=
    [
        (UiRect)TimeProgressBar.Transform.Parent!, (UiRect)MapDropCheckButton.Transform, (UiRect)TurnEndButton.Transform,
        .. Banners.Select(banner => (UiRect)banner.Transform),
    ];

    /// <summary>
    /// The pixels that the interface takes at the screen's top and bottom, from where its pieces stand now: the clock, the
    /// buttons and the banners' place, which stays free while no banner shows, so that one can come at any time; and the
    /// teams, each as high as its turn raises it, where they rest once their panel has slid in.
    /// </summary>
    public (float Top, float Bottom) FieldClearance()
    {
        float lowest = Screen.Height;
        foreach (UiRect piece in TopPieces)
        {
            lowest = MathF.Min(lowest, AtFullSize(piece).Min.Y - (FieldGap * PixelsPerUnit(piece)));
        }

        float highest = 0;
        foreach (UI_Battle_TeamListItem entry in TeamListItems)
        {
            if (!entry.SceneObject.IsActive)
            {
                continue;
            }

            // The seat stays where the entry rests, while the entry itself rises and sinks. Their panel slides away from a drag
            // and back after it, and into the window at the start; a view that followed it would drift as each turn began.
            var seat = (UiRect)(entry.Transform.Parent ?? entry.Transform);
            Rect rest = seat.Parent is UiRect panel && panel == BottomPanelTween?.Transform ? AtFullSize(seat, (UiRect?)panel.Parent) : seat.ScreenBounds;
            highest = MathF.Max(highest, rest.Max.Y + ((entry.fValue + FieldGap) * PixelsPerUnit(seat)));
        }

        return (MathF.Max(0, Screen.Height - lowest), highest);
    }

    /// <summary>
    /// The screen rectangle of a piece at its full size, as it is when it has popped up; with its parent taken to stand where
    /// <paramref name="restsOn"/> stands, when that is given.
    /// </summary>
    private static Rect AtFullSize(UiRect piece, UiRect? restsOn = null)
    {
        if (piece.Parent is not UiRect parent || parent.Area.Width <= 0)
        {
            return piece.ScreenBounds;
        }

        Rect place = (restsOn ?? parent).ScreenBounds;
        float perUnit = place.Width / parent.Area.Width;
        Vector2 corner = place.Min + ((piece.LocalPosition.XY() + piece.Area.Min - parent.Area.Min) * perUnit);
        return Rect.FromCorners(corner, corner + (piece.Area.Size * perUnit));
    }

    private static float PixelsPerUnit(UiRect piece) =>
        piece.Parent is UiRect parent && parent.Area.Width > 0 ? parent.ScreenBounds.Width / parent.Area.Width : Canvas.ScaleFactor;
}
