namespace Corvanta;

/// <summary>Throws the pictures below it outwards each time it is shown; they tumble, slow down, sink and fade.</summary>
public sealed class Confetti : Component
{
    /// <summary>Spreads the pieces evenly but not regularly, without drawing on the game's random numbers.</summary>
    private const float GoldenAngle = 2.39996f;

    private const float Drag = 4;
    private const float FadeSeconds = 0.5f;

    [Stored] public float Reach = 700;
    [Stored] public float Seconds = 2;

    /// <summary>Units a second, once the throw has died away.</summary>
    [Stored] public float Sinking = 140;

    private float start;

    protected override void OnEnable() => start = Clock.Time;

    protected override void OnLateUpdate()
    {
        float time = Math.Min(Clock.Time - start, Seconds);
        float thrown = 1 - MathF.Exp(-Drag * time);
        int count = Transform.ChildCount;
        for (int i = 0; i < count; i++)
        {
            var piece = (UiRect)Transform.Children[i];
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            float distance = Reach * MathF.Sqrt((i + count / 4f) / (count * 1.25f)) * thrown;
            piece.AnchoredPosition = new Vector2(cos * distance, sin * distance * 0.7f - Sinking * time * thrown);
            piece.LocalEulerAngles = new Vector3(0, 0, (i * 47) + (time * 300 * cos));
            piece.Get<Graphic>().Alpha = Math.Min(1, (Seconds - time) / FadeSeconds);
        }
    }
}
