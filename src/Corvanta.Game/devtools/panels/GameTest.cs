/*
 * Runs sample tweens on the objects and values stored in the scene. The icon tests go through
 * Clone, which copies an icon over several frames and hands each copy to Fly for its whole flight.
 * The other tests animate a given object directly. The two public fields keep the latest sequence
 * and tween of the tests that set them.
 */
namespace Corvanta;

/// <summary>A playground for interface tweens: change the stored values, press a button and watch.</summary>
public sealed class GameTest : Component
{
    private const float Scatter = 2.5f;
    private const float Brisk = 0.3f;
    private const float Calm = 0.5f;
    private const float HoldSeconds = 1;

    [Stored] public SceneObject target = null!;
    [Stored] public SceneObject MoveTarget = null!;
    [Stored] public Transform root = null!;
    [Stored] public Ease tempEase = Ease.OutBack;
    [Stored] public Ease tempEase2;
    [Stored] public int CloneCount = 100;
    [Stored] public float fDuration = 0.5f;
    [Stored] public float fDelay = 0.5f;
    [Stored] public float fValue = 5;
    [Stored] public SceneObject temp1 = null!;
    [Stored] public SceneObject temp2 = null!;

    public TweenSequence? seq;
    public Tween? tempAnimation;

    /// <summary>
    /// Called once for each copy by StartIconTween, so seq ends up holding the last copy's flight
    /// only.
    /// </summary>
    public void MakeSequence(SceneObject icon) => seq = Fly(icon, MoveTarget, fDuration, fDelay, tempEase, tempEase2);

    public void PlaySequence(SceneObject icon, SceneObject goal) => Fly(icon, goal, Calm, Calm, Ease.OutBack, gather: null);

    public void StartIconTween() => StartRoutine(Clone(target, MakeSequence));

    /// <summary>
    /// Only builds the routine; nothing is copied until it is started, as PlayTest does.
    /// </summary>
    public IEnumerator IconTween(SceneObject icon, SceneObject goal) => Clone(icon, clone => PlaySequence(clone, goal));

    public void PlayTest(SceneObject icon, SceneObject goal) => StartRoutine(IconTween(icon, goal));

    public void TestMoveTween() => tempAnimation = target.Transform.MoveYTo(fValue, Brisk).KeepWhenDone();

    public void TestMoveTween1() => tempAnimation = target.Transform.MoveLocalYTo(fValue, Brisk).KeepWhenDone();

    public void TestMoveTween2()
    {
        // Here fValue is a distance from where the target stands at the press: from height 2 with
        // fValue 5 it goes to 7, and a second press goes higher still. In TestMoveTween it is the
        // height to reach.
        tempAnimation = target.Transform.MoveTo(target.Transform.Position + Vectors.Up * fValue, fDuration).Eased(tempEase).KeepWhenDone();
        seq = Tweens.Sequence(target).Then(tempAnimation);
    }

    public void TestMoveTween2(SceneObject piece)
    {
        // The cast throws unless the piece has a UiRect as its transform.
        var rect = (UiRect)piece.Transform;
        rect.MoveAnchoredTo(rect.AnchoredPosition with { Y = fValue }, Brisk);
    }

    public void PlayMyTurnTextTween(SceneObject text)
    {
        // Starting from zero lets the text grow into view; it then holds and shrinks away, 0.3 + 1
        // + 0.3 = 1.6 seconds in all.
        text.Transform.LocalScale = Vector3.Zero;
        Tweens.Sequence(text).Then(text.Transform.ScaleTo(1, Brisk)).Wait(HoldSeconds).Then(text.Transform.ScaleTo(0, Brisk));
    }

    public void PlayOtherPlayerTurnTextTween(SceneObject text)
    {
        Tweens.Sequence(text).Then(text.Transform.MoveLocalTo(Vector3.Zero, Calm));
        text.Transform.MoveLocalTo(Vectors.Right * MathF.Abs(text.Transform.Position.X), Calm);
    }

    public void PlayTest3(SceneObject text) => Tweens.Sequence(text).Then(text.Transform.MoveLocalTo(Vector3.Zero, Calm)).Wait(HoldSeconds);

    // Spare slots: bind a button to one while trying something out.
    public void test1()
    {
    }

    public void test2()
    {
    }

    public void test3()
    {
    }

    public void test4()
    {
    }

    public void test5()
    {
    }

    public void test6()
    {
    }

    public void test7()
    {
    }

    private static TweenSequence Fly(SceneObject icon, SceneObject goal, float seconds, float pause, Ease scatter, Ease? gather)
    {
        // Up to 2.5 units either way on x and y, drawn afresh for each icon so that copies spread
        // out before they gather.
        var offset = new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
        // The goal's position is read now, so a goal that moves later is not followed.
        Tween arrival = icon.Transform.MoveTo(goal.Transform.Position, seconds);
        // Scatter and fade-in run together, then the pause, the flight and the icon's removal.
        // With 0.5 for both times that takes 1.5 seconds.
        return Tweens.Sequence(icon)
            .Then(icon.Transform.MoveTo(icon.Transform.Position - offset, seconds).Eased(scatter))
            .With(icon.Get<Image>().FadeTo(1, seconds))
            .Wait(pause)
            .Then(gather is { } ease ? arrival.Eased(ease) : arrival)
            .Call(icon.Destroy);
    }

    private IEnumerator Clone(SceneObject icon, Action<SceneObject> animate)
    {
        // One copy a frame, so 100 copies take 100 frames. A count of 0 or less makes none.
        for (int i = 0; i < CloneCount; i++)
        {
            SceneObject clone = icon.Copy(root);
            clone.Transform.SiblingIndex = 0;
            animate(clone);
            yield return null;
        }
    }
}
