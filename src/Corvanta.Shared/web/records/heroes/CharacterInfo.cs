namespace KDM.Shared;

/// <summary>An owned hero. <c>CharacterID</c> is the hero index; for a computer player <c>DBID</c> is its bot row.</summary>
public sealed class CharacterInfo
{
    public ulong DBID;
    public ulong UserID;
    public int CharacterID;
    public int Medal;
    public int PowerLevel;
    public int PowerPoint;
    public byte Rank;
}
