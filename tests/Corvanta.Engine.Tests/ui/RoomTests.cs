/*
 * Screen sizes are set by hand and a frame is stepped, so that LeastRoom can scale a whole layout
 * or NarrowPose can swap one piece's placement. The canvas is 1080 units high, so its width in
 * units is the pixel width times 1080 over the pixel height: 1024 by 768 gives 1440. Body supplies
 * the stretched rectangle that LeastRoom shrinks, and the later tests check that scrolling and
 * mask holes still match screen pixels inside it.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Layouts made for the reference width on narrower screens: shrunk whole, or with pieces moved aside.</summary>
public sealed class RoomTests : InterfaceTest
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// At 1024 by 768 the canvas is 1440 units wide, so a layout of 1920 is scaled by 1440 / 1920 =
    /// 0.75. At 2560 by 1080 there is more room than asked for, so the layout widens to 2560 at
    /// scale 1.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 0.75f)]
    [InlineData(1920, 1080, 1920, 1)]
    [InlineData(2560, 1080, 2560, 1)]
    public void ALayoutThatNeedsTheReferenceWidthShrinksToFitAndIsPressedWhereItIsDrawn(int width, int height, float unitsWide, float scale)
    {
        (Screen.Width, Screen.Height) = (width, height);
        LeastRoom room = Body().SceneObject.Add(new LeastRoom { Size = new(1920, 0) });
        var corner = new UiRect { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.UnitX, Pivot = Vector2.UnitX, SizeDelta = new(200, 100) };
        int clicks = 0;
        room.SceneObject.Add(new SceneObject("Corner", corner)).Add(new Button()).Clicked += () => clicks++;
        Step();

        // The button sits in the bottom right corner, so this point hits it just when the shrunk
        // layout still reaches the screen's edge.
        Click(width - 10, 10);

        Assert.Equal(unitsWide, ((UiRect)room.Transform).Size.X, 0.01f);
        Assert.Equal(scale, room.Scale, 4);
        Assert.Equal(1, clicks);
        // Both scales multiply: 768 / 1080 * 0.75 is about 0.533 pixels per unit.
        Assert.Equal(height / 1080f * scale, corner.PixelsPerUnit, 3);
        Assert.InRange(Vector2.Distance(corner.ScreenBounds.Max with { Y = 0 }, new Vector2(width, 0)), 0, 0.01f);
    }

    [Fact]
    public void APieceMovesAsideOnANarrowScreenAndComesBackOnAWideOne()
    {
        var piece = new UiRect
        {
            AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, Pivot = Vector2.UnitY, AnchoredPosition = new(472, -20), SizeDelta = new(432, 104),
        };
        Root.SceneObject.Add(new SceneObject("Piece", piece)).Add(new NarrowPose
        {
            Below = 1800, AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, Pivot = Vector2.UnitY, AnchoredPosition = new(40, -140),
            SizeDelta = new(400, 104),
        });
        List<Rect> places = [];
        // The widths in units are 1920, 1440 and 1920, so the second alone is below 1800. The last
        // is narrower in pixels than 1800 but not in units, and must bring the first placement
        // back.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(1920, 1080), (1024, 768), (1280, 720)])
        {
            (Screen.Width, Screen.Height) = (width, height);
            Step();
            places.Add(new Rect(piece.AnchoredPosition.X, piece.AnchoredPosition.Y, piece.SizeDelta.X, piece.SizeDelta.Y));
        }

        Assert.Equal([new(472, -20, 432, 104), new(40, -140, 400, 104), new(472, -20, 432, 104)], places);
    }

    [Fact]
    public void APieceThatItsCodeMovesNarrowsWhereItIsAndWidensAgainOnAWideScreen()
    {
        var piece = new UiRect { AnchorMin = Middle, AnchorMax = Middle, Pivot = Middle, SizeDelta = new(344, 352) };
        // With KeepsPlace the pose changes the size and leaves the position to whoever sets it.
        Root.SceneObject.Add(new SceneObject("Card", piece)).Add(new NarrowPose { Below = 1800, KeepsPlace = true, SizeDelta = new(240, 352) });
        List<Rect> places = [];
        foreach ((int width, int height, float x) in (ReadOnlySpan<(int, int, float)>)[(1024, 768, 120), (1024, 768, -300), (1920, 1080, -300)])
        {
            (Screen.Width, Screen.Height) = (width, height);
            // The position is set before each frame, as moving code would do, and must outlast
            // both the narrowing and the return to the full size.
            piece.AnchoredPosition = new Vector2(x, 0);
            Step();
            places.Add(new Rect(piece.AnchoredPosition.X, piece.AnchoredPosition.Y, piece.SizeDelta.X, piece.SizeDelta.Y));
        }

        Assert.Equal([new(120, 0, 240, 352), new(-300, 0, 240, 352), new(-300, 0, 344, 352)], places);
    }

    [Fact]
    public void AListInsideAShrunkLayoutFollowsThePointerPixelForPixel()
    {
        (Screen.Width, Screen.Height) = (1024, 768);
        UiRect body = Body();
        body.SceneObject.Add(new LeastRoom { Size = new(1920, 0) });
        var content = new UiRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY, SizeDelta = new(0, 2000) };
        ScrollArea area = Place(new ScrollArea { Content = content }, new Rect(0, 0, 400, 400), body);
        area.SceneObject.Add(new SceneObject("Content", content));
        Step();

        Point(100, 50, held: true);
        // This first move gets the drag past its threshold, so that the distance measured from
        // here on is pure scrolling.
        Point(100, 100, held: true);
        float before = content.ScreenBounds.Max.Y;
        Point(100, 250, held: true);

        // The pointer moved 150 pixels; at about 0.533 pixels per unit the content has to move
        // some 281 units to keep up.
        Assert.Equal(150, content.ScreenBounds.Max.Y - before, 0.5f);
    }

    [Fact]
    public void AHoleInAShrunkMaskOpensOverItsTargetExactly()
    {
        (Screen.Width, Screen.Height) = (1024, 768);
        UiRect body = Body();
        body.SceneObject.Add(new LeastRoom { Size = new(1920, 0) });
        Image target = Place(new Image(), new Rect(300, 300, 200, 100));
        CutOutMask mask = Place(new CutOutMask(), new Rect(0, 0, 1920, 1440), body);
        CutOutHole hole = Place(new CutOutHole { Margin = 0 }, default, mask);
        // The target lies outside the shrunk body, so its size must be converted: 200 units there
        // are 200 / 0.75, about 267, inside the mask.
        hole.FitTo(target.Rect);
        Step();

        Assert.InRange(Vector2.Distance(target.Rect.ScreenBounds.Size, hole.Rect.ScreenBounds.Size), 0, 0.01f);
    }

    private UiRect Body()
    {
        var stretched = UiRect.Stretched();
        stretched.Pivot = Middle;
        Root.SceneObject.Add(new SceneObject("Body", stretched));
        return stretched;
    }
}
