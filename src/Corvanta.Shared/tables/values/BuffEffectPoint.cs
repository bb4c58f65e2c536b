namespace Corvanta;

/// <summary>The values of a buff's <c>EffectPos</c>: where on the hero its effect is shown.</summary>
public static class BuffEffectPoint
{
    public const int BuffPoint = 0;
    public const int Body = 1;
}
