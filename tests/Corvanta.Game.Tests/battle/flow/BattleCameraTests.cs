/*
 * Each test works on a fresh copy of the battle camera's rig: CameraTween glides, follows targets
 * and frames a field, while CameraMovement turns pointer input into pans, zooms and tilts. Play
 * steps frames for the tween alone; Touch feeds input, steps a frame and then runs CameraMovement.
 * Framing is judged by projecting world points to the screen and comparing them with the room
 * between the interface bands. A FixedField stands for the battlefield and is asked for its points
 * and bands anew, so tests can change them between frames.
 */
using Corvanta.Content;
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>How the battle camera glides, follows and obeys the player.</summary>
public sealed class BattleCameraTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly CameraTween tween;
    private readonly CameraMovement movement;

    public BattleCameraTests()
    {
        (Screen.Width, Screen.Height) = (1280, 720);
        SceneObject rig = Template.Build(() => BattleCameraRecipe.Create(BattleCameraRecipe.BattleFieldOfView)).Copy();
        (tween, movement) = (rig.Get<CameraTween>(), rig.Get<CameraMovement>());
        // These limits hold back the player's pans, X to 4 either way and Z to 30; the glides
        // below go past them on purpose.
        movement.SetClampedPositions(-4, 4, -30, 30);
        movement.SetZoomValue(30, 60);
    }

    /// <summary>
    /// A zoom of 0 is not taken as a target: that case ends at 38. A smoothing of 0 must work too,
    /// without a division by zero or an endless glide.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 30, 30, 60)]
    [InlineData(0.1f, 30, 30, 240)]
    [InlineData(0.03f, 0, 38, 20)]
    [InlineData(0, 40, 40, 60)]
    public void AGlideEndsOnItsPointWithinTwoSecondsAtAnyFrameRate(float smoothing, float zoom, float endZoom, int frameRate)
    {
        tween.SetPosition(new Vector3(12, 5, -7), smoothing, zoom);
        Assert.True(tween.CheckTweenCameraAni);

        Play(2, frameRate);

        Assert.False(tween.CheckTweenCameraAni);
        // The glide was asked for a height of 5, yet the rig ends at 0: it stays on the ground
        // plane.
        Assert.Equal(new Vector3(12, 0, -7), tween.Transform.Position);
        Assert.Equal(endZoom, tween.GetCameraZoom, 0.2f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void EvenALongGlideIsOverWithinAFewTenthsOfASecond(int frameRate)
    {
        tween.SetPosition(new Vector3(80, 0, -60), 0.1f, 45);

        // Play rounds up to whole frames, so this is 13 frames at 30 a second and 61 at 144.
        Play(0.42f, frameRate);

        Assert.False(tween.CheckTweenCameraAni);
        Assert.Equal(new Vector3(80, 0, -60), tween.Transform.Position);
        Assert.Equal(45, tween.GetCameraZoom, 0.2f);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void TheOverviewHoldsEveryPointClearOfTheBandsAsCloselyAsItCan(int width, int height)
    {
        (Vector3[] points, float top, float bottom) = SettleOnField(width, height);

        Assert.False(tween.CheckTweenCameraAni);
        Vector2[] seen = [.. points.Select(point => tween._camera.WorldToScreen(point).XY())];
        // The points keep 8 pixels from the sides; the 7.9 leaves a tenth for rounding. Screen Y
        // grows upwards, so the bottom band is the lower limit.
        Assert.All(seen, point => Assert.InRange(point.X, 7.9f, width - 7.9f));
        Assert.All(seen, point => Assert.InRange(point.Y, bottom - 0.1f, height - top + 0.1f));
        // The slack is the smallest gap left on any of the four sides. Near 0 means that some
        // point touches its limit, so the camera could not come closer; more than 1 would mean a
        // view wider than needed.
        float slack = MathF.Min(
            MathF.Min(seen.Min(point => point.X) - 8, width - 8 - seen.Max(point => point.X)),
            MathF.Min(seen.Min(point => point.Y) - bottom, height - top - seen.Max(point => point.Y)));
        Assert.InRange(slack, -0.1f, 1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void OnAFieldAShotKeepsAllOfItInViewAtEveryFrameAsAHeroFliesOff(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        (float top, float bottom) = (140, 170);
        Vector3 flier = Vector3.Zero;
        Vector3[] island = [new(-15, 0, -12), new(15, 0, -12), new(15, 0, 12), new(-15, 0, 12)];
        // The lambda reads flier at each call, so moving the variable moves the field. The point 5
        // units above it keeps room over the hero as well.
        tween.Field = new FixedField(() => [.. island, flier, flier + new Vector3(0, 5, 0)], top, bottom);
        tween.ShowAll(0.1f);
        Play(0.5f);
        float restingZoom = tween.GetCameraZoom;

        // A jump that leaves the island at its far corner, far faster than the framing's smoothing.
        var hero = new SceneObject("hero");
        // The hero's object stays where it was made; what flies off is the field's point, so the
        // framing has to react to the field and not to the target.
        tween.AddTarget(hero);
        for (int frame = 1; frame <= 60; frame++)
        {
            // That is 30 units a second along X, so the flier passes the island's edge at 15 on
            // frame 31 and ends at (30, 9, 18).
            flier = new Vector3(0.5f, 0.15f, 0.3f) * frame;
            GameLoop.Step(1f / 60);
            // The check runs in each frame, because a smoothed camera that lagged and caught up
            // later would pass a check at the end.
            foreach (Vector3 point in (Vector3[])[.. island, flier, flier + new Vector3(0, 5, 0)])
            {
                Vector2 seen = tween._camera.WorldToScreen(point).XY();
                Assert.InRange(seen.X, 7.9f, width - 7.9f);
                Assert.InRange(seen.Y, bottom - 0.1f, height - top + 0.1f);
            }
        }

        Assert.True(tween.GetCameraZoom > restingZoom, "The framing never drew back.");
        // Keeping up with a moving field must not count as a running glide.
        Assert.False(tween.CheckTweenCameraAni);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AQuakeAfterTheOverviewHasSettledNeverSwaysThePointsOutOfTheirRoom(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        Vector3[] points = [new(-20, 0, -14), new(22, 0, -12), new(18, 5, 15), new(-17, 0, 13)];
        (float top, float bottom) = (120, 150);
        tween.Field = new FixedField(() => points, top, bottom);
        tween.ShowAll(0.1f);
        Play(0.5f);
        Assert.False(tween.CheckTweenCameraAni);

        // As a floor falls: the quake starts once the camera rests on the whole field.
        CameraShaker shaker = tween.rotor.SceneObject.FindInChildren<CameraShaker>()!;
        shaker.Shake(magnitude: 4, roughness: 8, fadeInSeconds: 1.75f, fadeOutSeconds: 1.75f);
        float swayed = 0;
        // The fades take 1.75 seconds each, so these 210 frames cover the whole quake.
        for (int frame = 0; frame < 3.5f * 60; frame++)
        {
            GameLoop.Step(1f / 60);
            // The largest sway is kept to prove that the quake moved the camera at all; without
            // it, a shaker that did nothing would pass.
            swayed = MathF.Max(swayed, shaker.Transform.LocalPosition.Length());
            Vector2[] seen = [.. points.Select(point => tween._camera.WorldToScreen(point).XY())];
            Assert.All(seen, point => Assert.InRange(point.X, 7.9f, width - 7.9f));
            Assert.All(seen, point => Assert.InRange(point.Y, bottom - 0.1f, height - top + 0.1f));
        }

        Assert.True(swayed > 0.2f, $"The quake swayed the camera by only {swayed}.");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void AnOverviewAtRestMakesRoomWhenTheFieldOrTheInterfaceGrowsAndClosesInAgainWhenItShrinks(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        Vector3[] points = [new(-20, 0, -14), new(22, 0, -12), new(18, 2, 15), new(-17, 0, 13)];
        (float top, float bottom) = (120, 150);
        // The bands are passed as a function, since top changes later; the other constructor would
        // hold on to its first value.
        tween.Field = new FixedField(() => points, () => (top, bottom));
        tween.ShowAll(0.1f);
        Play(0.5f);
        float restingZoom = tween.GetCameraZoom;

        // As bars stack up over heroes that came together at the far edge, and then an announcement pushes the banners down.
        points[2] = points[2] with { Y = 6 };
        Play(0.5f);
        AssertHeld();
        // The top band grows from 120 to 260 pixels with the points unchanged, so the interface
        // alone must make the view draw back.
        top = 260;
        Play(0.5f);
        AssertHeld();
        Assert.True(tween.GetCameraZoom > restingZoom + 1, "The view never drew back.");

        (points[2], top) = (points[2] with { Y = 2 }, 120);
        Play(0.5f);
        AssertHeld();
        // With the field and the bands as at first, the zoom must return too; a view that could
        // only widen would fail here.
        Assert.Equal(restingZoom, tween.GetCameraZoom, 0.2f);

        void AssertHeld()
        {
            // The overview adjusts while it counts as at rest, so no glide may be reported.
            Assert.False(tween.CheckTweenCameraAni);
            Vector2[] seen = [.. points.Select(point => tween._camera.WorldToScreen(point).XY())];
            Assert.All(seen, point => Assert.InRange(point.X, 7.9f, width - 7.9f));
            Assert.All(seen, point => Assert.InRange(point.Y, bottom - 0.1f, height - top + 0.1f));
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1440, 900)]
    [InlineData(2560, 1080)]
    public void AnAimOnAFieldHoldsAllOfItFromAnyViewThatThePlayerLeftAndDrawsBackAsTheDragAsks(int width, int height)
    {
        (Vector3[] points, float top, float bottom) = SettleOnField(width, height);
        (Vector3 framed, float framedZoom) = (tween._camera.Transform.Position, tween.GetCameraZoom);

        // Picked from the view that the turn starts on, the camera stays; pulled further, it draws back, holding all at each frame.
        tween.Aim(0.1f, framedZoom);
        // The aim asks for the zoom that the camera already has, so nothing should move.
        Play(0.3f);
        Assert.True(Vector3.Distance(framed, tween._camera.Transform.Position) < 0.01f, "The aim moved the camera off the framed view.");
        // The asked zoom rises by a sixth each frame, 10 in all. The check below wants more than 5
        // of it, which leaves room for smoothing.
        for (int frame = 1; frame <= 60; frame++)
        {
            tween.Aim(0.1f, framedZoom + (frame / 6f));
            GameLoop.Step(1f / 60);
            AssertHeld();
        }

        Assert.True(tween.GetCameraZoom > framedZoom + 5, $"The aim drew back only from {framedZoom} to {tween.GetCameraZoom}.");

        // Taken back, and the view moved off the field by a pan and a zoom: the next aim's glide brings all of it back.
        foreach ((Vector2 pan, float notches) in new[] { (new Vector2(300, 100), 40f), (new Vector2(-100, -600), -8f) })
        {
            // The first pass left the aim drawn back by 10, so each round starts by returning to
            // the framed zoom.
            tween.SetZoom(0.01f, framedZoom);
            Play(0.1f);
            Touch(Middle, held: true);
            Touch(Middle + pan, held: true, frames: 60);
            // Positive notches zoom in and negative ones out, so the two rounds leave the camera
            // too close and then too far, each with a pan.
            Input.FeedWheel(notches);
            Touch(Middle, held: false, frames: 30);
            // This guards the setup: if the field were still in view, the aim below would have
            // nothing to bring back.
            Assert.False(Holds(), $"The pan and the zoom left all of the field in view, at {tween.Transform.Position} and zoom {tween.GetCameraZoom}, from {framedZoom}.");
            float leftZoom = tween.GetCameraZoom;

            tween.Aim(0.1f, leftZoom);
            Play(0.42f);
            AssertHeld();
            Assert.False(tween.CheckTweenCameraAni);
            // The aim ends on the wider of the two zooms. A player who had zoomed in is drawn back
            // to the framed zoom; one who had zoomed out keeps the wider view.
            Assert.InRange(tween.GetCameraZoom, MathF.Max(leftZoom, framedZoom) - 0.1f, MathF.Max(leftZoom, framedZoom) + 0.1f);
        }

        void AssertHeld() => Assert.True(Holds(), $"A point is out of its room at zoom {tween.GetCameraZoom}.");

        // It returns a result rather than asserting, because one step above needs the field to be
        // out of its room.
        bool Holds() => points.Select(point => tween._camera.WorldToScreen(point).XY())
            .All(point => point.X is >= 7.9f && point.X <= width - 7.9f && point.Y >= bottom - 0.1f && point.Y <= height - top + 0.1f);
    }

    [Fact]
    public void OneTargetIsFollowedAndTwoAreFramedWithoutAJumpAfterwards()
    {
        SceneObject[] heroes = [new("near"), new("far")];
        heroes[0].Transform.Position = new Vector3(-10, 0, -25);
        heroes[1].Transform.Position = new Vector3(50, 0, 30);
        tween.AddTarget(heroes[0]);
        // Adding the same target twice must still count as one, so the camera follows it instead
        // of framing a pair.
        tween.AddTarget(heroes[0]);
        Play(3);
        Assert.True(Vector3.Distance(tween.Transform.Position, heroes[0].Transform.Position) < 0.1f);

        tween.AddTarget(heroes[1]);
        Play(4);

        // This is the 1280 by 720 window less 40 pixels on each side.
        var view = new Rect(40, 40, 1200, 640);
        Assert.All(heroes, hero => Assert.True(view.Contains(tween._camera.WorldToScreen(hero.Transform.Position).XY())));
        Vector3 framedFrom = tween._camera.Transform.Position;
        // Asking for the zoom that the camera has must leave it where the framing put it, with no
        // jump back to a followed target.
        tween.SetZoom(0.1f, tween.GetCameraZoom);
        Play(0.1f);
        Assert.True(Vector3.Distance(framedFrom, tween._camera.Transform.Position) < 0.01f);
    }

    [Fact]
    public void APanKeepsTheGroundUnderTheFingerUpToEachAxisLimit()
    {
        Touch(Middle, held: true);
        Touch(Middle + new Vector2(300, 100), held: true, frames: 60);

        // Dragging right moves the camera left, and X stops at its limit of -4.
        Assert.Equal(-4, tween.Transform.Position.X);
        // The axes are limited separately: with X stopped, the ground still follows the finger's
        // 100 pixels along Y.
        Assert.Equal(Middle.Y + 100, tween._camera.WorldToScreen(Vector3.Zero).Y, 1f);
    }

    /// <summary>
    /// Forty notches either way overshoot, so the zoom must stop exactly on the limits of 30 and 60
    /// set in the constructor.
    /// </summary>
    [Theory]
    [InlineData(40, 30)]
    [InlineData(-40, 60)]
    public void TheWheelZoomsAsFarAsTheMapAllows(float notches, float zoom)
    {
        Input.FeedWheel(notches);
        Touch(Middle, held: false, frames: 30);

        Assert.Equal(zoom, tween.GetCameraZoom);
    }

    [Fact]
    public void ATiltStartsFromThePitchThatTheCameraHas()
    {
        float pitch = tween.tilter.LocalEulerAngles.X;
        // The first of the four frames presses without moving, then the pointer rises 10 pixels a
        // frame. A tilt that began from a fixed angle would jump on that press and miss the narrow
        // range below.
        for (int rise = 0; rise <= 3; rise++)
        {
            Touch(Middle + new Vector2(0, rise * 10), held: false, tilting: true);
        }

        Assert.InRange(tween.tilter.LocalEulerAngles.X, pitch - 8, pitch - 1);
    }

    /// <summary>Lets the camera come to rest on the overview of a field of five points, with bands of interface at the top and bottom.</summary>
    private (Vector3[] Points, float Top, float Bottom) SettleOnField(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        // Points at different heights and uneven distances keep the framing from being centred by
        // symmetry alone.
        Vector3[] points = [new(-20, 0, -14), new(22, 0, -12), new(18, 5, 15), new(-17, 0, 13), new(3, 0, 1)];
        (float top, float bottom) = (120, 150);
        tween.Field = new FixedField(() => points, top, bottom);
        tween.ShowAll(0.1f);
        Play(0.5f);
        return (points, top, bottom);
    }

    [Fact]
    public void ATurnsStartTakesTheTiltBackToTheRigsOwnPitch()
    {
        // The manager is static, so it is set up anew and given this test's camera before use.
        Battle_Manager.inst.Initialize();
        Battle_Manager.inst.SetCameraTween(tween);
        float pitch = tween.tilter.LocalEulerAngles.X;
        for (int rise = 0; rise <= 3; rise++)
        {
            Touch(Middle + new Vector2(0, rise * 10), held: false, tilting: true);
        }

        // The tilt must really have changed the pitch, or the reset below would prove nothing.
        Assert.NotEqual(pitch, tween.tilter.LocalEulerAngles.X, 3);
        Battle_Manager.inst.CameraUnitCheckMove();

        Assert.Equal(pitch, tween.tilter.LocalEulerAngles.X, 3);
    }

    /// <summary>A field of given points, with given bands of interface at the top and bottom.</summary>
    private sealed class FixedField(Func<Vector3[]> points, Func<(float Top, float Bottom)> clearance) : IFieldView
    {
        /// <summary>
        /// For bands that do not change: the two values are captured once and returned at each
        /// call.
        /// </summary>
        public FixedField(Func<Vector3[]> points, float top, float bottom)
            : this(points, () => (top, bottom))
        {
        }

        public IReadOnlyCollection<Vector3> Points() => points();

        public (float Top, float Bottom) Clearance() => clearance();
    }

    private static void Play(float seconds, int frameRate = 60)
    {
        // A part of a frame counts as a whole one: 0.42 seconds at 30 frames a second is 12.6, so
        // 13 frames run.
        for (int frame = 0; frame < seconds * frameRate; frame++)
        {
            GameLoop.Step(1f / frameRate);
        }
    }

    /// <summary>
    /// Repeating one point over many frames lets smoothed movement settle. Tilting is passed on as
    /// the secondary button being held.
    /// </summary>
    private void Touch(Vector2 point, bool held, bool tilting = false, int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Input.FeedPointer(point, held, tilting);
            GameLoop.Step(1f / 60);
            // CameraUpdate comes after the step, so that it reads the input which that frame has
            // taken in.
            movement.CameraUpdate();
        }
    }
}
