/*
 * Pointer, wheel, key and text input is fed to the static Input and takes effect when frames are
 * stepped, either by Step or inside the Click and Point helpers. CountingButton makes buttons that
 * add to the shared clicks counter, and Scroller makes a list with 800 units of travel. The tests
 * then compare what was fed with clicks, scroll positions, touches, toggles and field text.
 */
namespace Corvanta.Engine.Tests;

/// <summary>Where clicks, drags and the wheel end up.</summary>
public sealed class PointerTests : InterfaceTest
{
    private static readonly Rect Corner = new(0, 0, 200, 200);

    private int clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a picture", 1)]
    [InlineData("a blocking child", 1)]
    [InlineData("a blocker on a lower canvas", 1)]
    [InlineData("a blocking picture", 0)]
    [InlineData("a blocker on a higher canvas", 0)]
    [InlineData("a clip", 0)]
    [InlineData("a group that lets through", 0)]
    [InlineData("being unusable", 0)]
    public void AClickGetsPast(string obstacle, int expectedClicks)
    {
        // The click at (100, 100) hits the button but lies outside this 50 by 50 holder, so an
        // enabled clip cuts it off while a disabled one changes nothing.
        CanvasGroup holder = Place(new CanvasGroup { BlocksPointer = obstacle != "a group that lets through" }, new Rect(0, 0, 50, 50));
        holder.SceneObject.Add<Clip>().Enabled = obstacle == "a clip";
        Button button = CountingButton(Corner, holder);
        button.Interactable = obstacle != "being unusable";
        // A blocker inside the button still lets the button be clicked, because the hit belongs to
        // one of its children. On other canvases SortOrder decides which lies on top.
        Component? blockerParent = obstacle switch
        {
            "a blocking child" => button,
            "a picture" or "a blocking picture" => Root,
            "a blocker on a lower canvas" => new SceneObject("Lower", new UiRect()).Add(new Canvas { SortOrder = -1 }),
            "a blocker on a higher canvas" => new SceneObject("Higher", new UiRect()).Add(new Canvas { SortOrder = 1 }),
            _ => null,
        };
        if (blockerParent is not null)
        {
            Place(new Image { BlocksPointer = obstacle != "a picture" }, Corner, blockerParent);
        }

        Click(100, 100);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void AClickInsideOneFrameCountsAndAReleaseElsewhereDoesNot()
    {
        CountingButton(Corner, Root);
        // Press and release are both fed before a frame runs, so a reader of just the latest state
        // would miss the click.
        Input.FeedPointer(new Vector2(100), held: true);
        Input.FeedPointer(new Vector2(100), held: false);
        Step(2);
        Point(100, 100, held: true);
        Point(300, 100, held: false);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(60, 0)]
    public void ADragPastTheThresholdScrollsInsteadOfClicking(float distance, int expectedClicks)
    {
        ScrollArea area = Scroller();
        // Y grows upwards, so 800 to 1000 is the top of the content, the part in view before
        // scrolling.
        CountingButton(new Rect(0, 800, 200, 200), area.Content);

        Point(100, 50, held: true);
        Point(100, 50 + distance, held: true);
        Point(100, 50 + distance, held: false);

        // A press ends as a click or as a scroll, not as both: 5 pixels stay under the threshold,
        // 60 pass it.
        Assert.Equal((expectedClicks, expectedClicks == 0), (clicks, area.ScrollPosition > 0));
    }

    [Fact]
    public void AListGlidesOnAndSpringsBackFromBeyondItsEnd()
    {
        ScrollArea area = Scroller();
        for (int y = 0; y <= 150; y += 15)
        {
            Point(100, y, held: true);
        }

        Point(100, 150, held: false);
        Step(200);
        // The drag itself covers 150, so 300 or more shows that the list glided on after the
        // release; 800 is the end, 1000 of content less 200 of view.
        Assert.InRange(area.ScrollPosition, 300, 800);

        Point(100, 190, held: true);
        // This pulls 1090 down, more than the 800 that the list can have scrolled, so it must pass
        // its start.
        Point(100, -900, held: true);
        Assert.True(area.ScrollPosition < 0);
        Point(100, -900, held: false);
        Step(120);
        Assert.Equal(0, area.ScrollPosition);
    }

    [Fact]
    public void TheWheelScrollsAListAndPinchesAnywhereElse()
    {
        ScrollArea area = Scroller();
        Input.FeedWheel(-1);
        Point(100, 100, held: false);
        // Over a list the wheel is used up by scrolling; elsewhere it becomes two touches that
        // move apart.
        Assert.Equal(0, Input.TouchCount);
        Step(20);
        Assert.True(area.ScrollPosition > 0);

        Input.FeedWheel(1);
        Point(900, 500, held: false);
        Assert.True(Input.GetTouch(0).Delta.X < 0 && Input.GetTouch(1).Delta.X > 0);
    }

    [Fact]
    public void ARightDragIsTwoFingersMovingUpTogether()
    {
        Input.FeedPointer(new Vector2(500), held: false, secondaryHeld: true);
        Step();
        Input.FeedPointer(new Vector2(530, 520), held: false, secondaryHeld: true);
        Step();

        // The pointer moved by (30, 20), but both touches keep just the vertical part, so they
        // cannot pinch or turn.
        Assert.Equal([new Vector2(0, 20), new Vector2(0, 20)], [Input.GetTouch(0).Delta, Input.GetTouch(1).Delta]);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = Root.SceneObject.Add<ToggleGroup>();
        Toggle left = Place(new Toggle { Group = group }, Corner);
        Toggle right = Place(new Toggle { Group = group }, Corner with { X = 200 });
        left.IsOn = true;

        Click(300, 100);
        // The second click lands on the toggle that is already on, which must not switch it off
        // and leave the group empty.
        Click(300, 100);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Theory]
    [InlineData(false, "한글a😀", "한글a")]
    [InlineData(true, "••••", "•••")]
    public void AFieldTakesTextOnlyWhileItHasTheFocusAndAMaskedOneShowsOnlyDots(bool isMasked, string shown, string shownAfter)
    {
        var view = Place(new Label(), Corner);
        TextField field = Place(new TextField { View = view, CharacterLimit = 4, IsMasked = isMasked }, Corner);
        Input.FeedText("no");
        Click(100, 100);
        // The line break is dropped and the limit of 4 counts the emoji as one character, though
        // it takes two UTF-16 units. Backspace then removes it whole.
        Input.FeedText("한\n글a😀 too long");
        Step();
        Assert.Equal(("한글a😀", shown), (field.Text, view.Text));

        Input.FeedKey(Key.Backspace);
        // Enter gives up the focus, so the "x" fed afterwards is not taken.
        Input.FeedKey(Key.Enter);
        Step();
        Input.FeedText("x");
        Step();
        Assert.Equal(("한글a", shownAfter), (field.Text, view.Text));
    }

    private Button CountingButton(Rect area, Component parent)
    {
        Button button = Place(new Button(), area, parent);
        button.Clicked += () => clicks++;
        return button;
    }

    private ScrollArea Scroller()
    {
        var content = new UiRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY, SizeDelta = new(0, 1000) };
        ScrollArea area = Place(new ScrollArea { Content = content }, Corner);
        area.SceneObject.Add(new SceneObject("Content", content));
        return area;
    }
}
