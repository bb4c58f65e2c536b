namespace Corvanta.Engine.Tests;

/// <summary>Laying out and drawing a canvas in windows of any shape.</summary>
public sealed class CanvasTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1440, 1080)]
    [InlineData(1280, 1024, 1440, 1152)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void AWindowOfAnyShapeIsAsHighAsTheReferenceAndAtLeast4By3AndCornersStayPinned(int width, int height, float unitsWide, float unitsHigh)
    {
        var corner = new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One };
        Root.SceneObject.Add(new SceneObject("Corner", corner));
        Step();

        (Screen.Width, Screen.Height) = (width, height);
        Step();

        Assert.InRange(Vector2.Distance(Root.Rect.Size, new Vector2(unitsWide, unitsHigh)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(corner.ScreenBounds.Max, Screen.Size), 0, 0.01f);
    }

    [Fact]
    public void WithACameraWorldPositionsAreTheCamerasAndThePictureStaysPut()
    {
        Image image = Place(new Image(), new Rect(910, 980, 100, 100));
        Root.Camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true, OrthographicSize = 5 });

        Assert.Equal(5 * 490f / 540, image.Transform.Position.Y, 3);
        Assert.Equal(980, Paint().Min(vertex => vertex.Position.Y), 1);
    }

    [Fact]
    public void AStackSkipsHiddenChildrenAndGrowsWithATextThatSizesItself()
    {
        StackLayout row = Place(new StackLayout { Spacing = 10, FitsContent = true }, new Rect(500, 500, 10, 50));
        Label label = Place(new Label { Text = "Hello", FitsWidthUpTo = 900 }, new Rect(0, 0, 1, 50), row);
        Place(new Image(), new Rect(0, 0, 500, 50), row).SceneObject.SetActive(false);
        Image icon = Place(new Image(), new Rect(0, 0, 40, 40), row);

        Step();

        Assert.Equal(36, label.ShownSize);
        Assert.Equal(label.TextSize.X + 50, ((UiRect)row.Transform).Size.X, 1);
        Assert.Equal(label.Rect.ScreenBounds.Max.X + 10, icon.Rect.ScreenBounds.X, 1);
    }

    [Fact]
    public void AColumnThatStretchesItsChildrenNarrowsThemWithItselfAndKeepsTheirHeights()
    {
        var stretching = new StackLayout { Axis = Axis.Vertical, Spacing = 8, Padding = new(16, 0), StretchesAcross = true };
        StackLayout column = Place(stretching, new Rect(0, 0, 600, 300));
        Image[] rows = [Place(new Image(), new Rect(0, 0, 100, 40), column), Place(new Image(), new Rect(0, 0, 700, 64), column)];
        var sizes = () => string.Join(' ', rows.Select(row => $"{row.Rect.Size.X:0}x{row.Rect.Size.Y:0}"));

        Step();
        Assert.Equal("568x40 568x64", sizes());

        ((UiRect)column.Transform).SetOffsets(Vector2.Zero, new Vector2(400, 300));
        Step();
        Assert.Equal("368x40 368x64", sizes());
        Assert.Equal(rows[0].Rect.ScreenBounds.Min.Y - 8, rows[1].Rect.ScreenBounds.Max.Y, 1);
    }

    [Fact]
    public void NineSlicedCornersKeepTheirSize()
    {
        var sprite =
            new Sprite { Texture = new Texture(64, 64), Region = new Rect(0, 0, 64, 64), Border = new(8, 12, 16, 20), Density = 2 };
        Place(new Image { Sprite = sprite }, new Rect(0, 0, 300, 200));

        QuadVertex[] corners = Paint();

        Assert.Equal([0, 4, 292, 300], corners.Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order());
        Assert.Equal([0, 10, 194, 200], corners.Select(vertex => MathF.Round(vertex.Position.Y)).Distinct().Order());
    }

    [Theory]
    [InlineData(1920, 1, 1)]
    [InlineData(1900, 1, 2)]
    [InlineData(1920, 0.9f, 2)]
    public void OnlyASolidCoverOfTheWholeScreenDropsWhatLiesUnderIt(float width, float groupAlpha, int quads)
    {
        Place(new Image(), new Rect(0, 0, 100, 100));
        Place(new Image(), new Rect(0, 0, width, 1080)).SceneObject.Add(new CanvasGroup { Alpha = groupAlpha });

        Assert.Equal(quads * 4, Paint().Length);
    }

    [Fact]
    public void TheMaskOpensWhereAHoleFollowsItsTarget()
    {
        Image target = Place(new Image(), new Rect(100, 100, 200, 100));
        CutOutMask mask = Place(new CutOutMask(), new Rect(0, 0, 1920, 1080));
        Place(new CutOutHole(), default, mask).FitTo(target.Rect);
        target.Rect.AnchoredPosition += new Vector2(760, 390);
        Step();
        Paint();

        Assert.Equal(0, mask.CoverAt(new Vector2(90, 0)));
        Assert.Equal(1, mask.CoverAt(new Vector2(-760, -390)));
    }

    [Fact]
    public void AGreyedPictureStaysGreyUnderThePointersGlow()
    {
        var sprite = new Sprite { Texture = new Texture(64, 64), Region = new Rect(0, 0, 64, 64) };
        Button button = Place(new Button(), new Rect(0, 0, 300, 100));
        Place(new Image { Sprite = sprite, IsGreyed = true }, new Rect(0, 0, 100, 100), button);
        for (int frame = 0; frame < 30; frame++)
        {
            Point(50, 50, held: false);
        }

        var list = new DrawList();
        list.Collect(null);
        DrawCommand[] drawn = [.. list.Commands.ToArray().Where(command => command.Style.Texture == sprite.Texture)];

        Assert.True(drawn.Sum(command => command.Count) > 1, "The pointer should have made the picture glow.");
        Assert.All(drawn, command => Assert.True(command.Style.IsGreyed));
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        StackLayout row = Place(new StackLayout(), new Rect(0, 0, 800, 200));
        Button button = Place(new Button(), new Rect(0, 0, 300, 100), row);
        Place(new Label { Text = "가나다 abc", OutlineColor = Color.Black, FitsWidthUpTo = 300 }, new Rect(0, 0, 300, 100), button);
        Place(new Image(), new Rect(0, 0, 100, 100), Place(new Clip(), new Rect(0, 0, 50, 50)));
        Input.FeedPointer(new Vector2(400, 100), held: false);
        var list = new DrawList();
        long allocated = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            list.Collect(null);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
