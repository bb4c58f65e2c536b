/*
 * Wires buttons to the playground's tweens and undoes their effect. The samples' local positions
 * are recorded on the first frame, before a button has moved them, and PutBack returns to those.
 */
namespace Corvanta;

/// <summary>Hands the playground's sample objects to those of its tweens that take one, and puts them back in their places.</summary>
public sealed class TweenButtons : Component
{
    [Stored] public GameTest Playground = null!;

    private readonly Dictionary<Transform, Vector3> homes = [];

    public void FlyBack() => Playground.PlayTest(Playground.MoveTarget, Playground.target);

    public void HopUp() => Playground.TestMoveTween2();

    public void MoveRect() => Playground.TestMoveTween2(Playground.target);

    public void PopText() => Playground.PlayMyTurnTextTween(Playground.temp1);

    public void SweepText() => Playground.PlayOtherPlayerTurnTextTween(Playground.temp2);

    public void CentreText() => Playground.PlayTest3(Playground.temp2);

    public void PutBack()
    {
        foreach ((Transform sample, Vector3 home) in homes)
        {
            // Running tweens are stopped first, or they would go on moving the sample after the
            // reset. Both the transform and its object are named because the playground's
            // sequences are made on the object.
            Tweens.Kill(sample);
            Tweens.Kill(sample.SceneObject);
            (sample.LocalPosition, sample.LocalScale) = (home, Vector3.One);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (SceneObject sample in new[] { Playground.target, Playground.temp1, Playground.temp2 })
        {
            homes[sample.Transform] = sample.Transform.LocalPosition;
        }
    }
}
