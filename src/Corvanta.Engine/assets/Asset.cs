namespace Corvanta.Engine;

/// <summary>Stored data that objects share instead of copying: pictures, meshes, clips, tables.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    /// <summary>False when loaded sizes contradict the data that they describe, which native code would read past.</summary>
    internal virtual bool IsConsistent => true;
}
