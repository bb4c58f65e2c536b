/*
 * Describes who sits in a seat, with team, slot and heroes.
 */
namespace KDM.Shared;

/// <summary>One seat of a battle room.</summary>
public sealed class NetPlayerInfo
{
    /// <summary>
    /// A byte and not a bool, so JSON carries it as a number.
    /// </summary>
    public byte IsAI;
    public uint ID;
    public string Name = null!;
    public byte TeamID;
    public byte RoomSlot;
    public int Profile;
    public int CurrentMedal;
    public int Rank;
    /// <summary>
    /// Starts as an empty list, so heroes can be added at once.
    /// </summary>
    public List<CharacterInfo> CharacterInfoList = [];
}
