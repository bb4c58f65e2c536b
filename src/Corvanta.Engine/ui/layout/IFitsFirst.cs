namespace Corvanta.Engine;

/// <summary>A component that fits its own rectangle to its parent's, at the end of each frame, before its children are arranged.</summary>
internal interface IFitsFirst
{
    void Fit();
}
