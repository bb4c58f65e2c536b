namespace Corvanta;

/// <summary>A patch of floor that a skill has cracked, and the turn on which it falls.</summary>
public sealed class DropObjectCheckSet
{
    public Vector3 Position;
    public float Range;
    public int Turn;
    public List<DropObjectDataSet> DropObjectSet = [];
}
