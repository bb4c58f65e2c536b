namespace Corvanta.Engine;

/// <summary>Stored data that objects share instead of copying: pictures, meshes, clips, tables.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}
