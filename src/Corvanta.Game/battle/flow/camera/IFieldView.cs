namespace Corvanta;

/// <summary>What a camera that keeps the whole field in view must hold, and where on the screen it may hold it.</summary>
public interface IFieldView
{
    /// <summary>The world points that must be seen, as they stand this frame; the collection may be filled afresh at the next call.</summary>
    IReadOnlyCollection<Vector3> Points();

    /// <summary>The pixels that the interface takes at the screen's top and at its bottom, this frame.</summary>
    (float Top, float Bottom) Clearance();
}
