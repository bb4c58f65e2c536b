namespace KDM.Shared;

/// <summary>A hero's strength without its owner.</summary>
public sealed class PvPCharacterInfo
{
    public int CharacterID;
    public int Medal;
    public int Rank;
    public int PowerLevel;
    public int PowerPoint;
}
