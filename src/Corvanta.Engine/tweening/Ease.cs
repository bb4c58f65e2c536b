namespace Corvanta.Engine;

/// <summary>The curve that a tween follows from its start to its end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    InOutQuart,
    InBack,
    OutBack,
    OutBounce,
}
