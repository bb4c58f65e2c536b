namespace Corvanta.Engine;

/// <summary>What scene objects, components and assets have in common: a name, and a place in stored data.</summary>
public abstract class EngineObject
{
    private protected EngineObject()
    {
    }

    public abstract string Name { get; set; }

    /// <summary>True from the end of the frame in which the object was destroyed.</summary>
    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
