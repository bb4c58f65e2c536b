namespace Corvanta;

/// <summary>The extent of the framed objects along one axis of the framing plane.</summary>
public readonly record struct ProjectionHits(float Max, float Min)
{
    public float Middle => (Max + Min) / 2;

    public ProjectionHits AddPadding(float paddingToMax, float paddingToMin) => new(Max + paddingToMax, Min - paddingToMin);
}
