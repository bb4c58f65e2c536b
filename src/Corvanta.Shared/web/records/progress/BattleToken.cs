namespace KDM.Shared;

/// <summary>The pool that battles pay their tokens from, and its next refill.</summary>
public sealed class BattleToken
{
    public bool isFull;
    public int Count;
    public int CountPerCharge;
    public DateTime RefillTime;
    public int RemainTime;
}
