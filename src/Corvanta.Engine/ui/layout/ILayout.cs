namespace Corvanta.Engine;

/// <summary>A component that places its children or sizes its own rectangle, at the end of each frame and after its children.</summary>
public interface ILayout
{
    void Arrange();
}
