namespace KDM.Shared;

/// <summary>A floor group and the turn in which it drops.</summary>
public sealed class MapDropData
{
    public int DropID;
    public int DropTurn;
}
