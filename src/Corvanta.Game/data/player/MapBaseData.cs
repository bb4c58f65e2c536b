namespace Corvanta;

/// <summary>A map that the server offers, and which of its rewards the player has taken.</summary>
public sealed class MapBaseData
{
    public int MapIndex;
    public bool OpenReward;
    public bool BattleReward;
    public DateTime OpenTime;
    public DateTime EndTime;

    /// <summary>Null for a map that this client's tables lack.</summary>
    public MapBase.Param? MapData;

    public void SetServerData(MapOpenInfo ServerData)
    {
        MapIndex = ServerData.MapID;
        OpenReward = ServerData.OpenReward;
        BattleReward = ServerData.FirstWinReward;
        OpenTime = ServerData.OpenTime;
        EndTime = ServerData.EndTime;
        MapData = ExcelData_Manager.inst.GetMapData(MapIndex);
    }
}
