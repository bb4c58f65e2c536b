namespace Corvanta;

/// <summary>The tokens that battles can still pay out, and when they refill.</summary>
public sealed class BattleTokenInfo
{
    public bool IsFull { get; set; }

    public int Count { get; set; }

    public int CountPerCharge { get; set; }

    public DateTime RefillTime { get; set; }

    public int RemainTime { get; set; }

    public void SetServerData(BattleToken ServerData)
    {
        IsFull = ServerData.isFull;
        Count = ServerData.Count;
        CountPerCharge = ServerData.CountPerCharge;
        RefillTime = ServerData.RefillTime;
        RemainTime = ServerData.RemainTime;
    }
}
