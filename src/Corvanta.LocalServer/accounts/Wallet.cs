using System.Text.Json.Serialization;

namespace Corvanta.LocalServer;

/// <summary>A player's currencies and tokens. No balance can go below zero.</summary>
internal sealed class Wallet
{
    [JsonInclude]
    private Dictionary<eItemType, long> Balances { get; init; } = [];

    public long this[eItemType kind] => Balances.GetValueOrDefault(kind);

    /// <summary>Returns the new balance.</summary>
    public long Add(eItemType kind, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return Balances[kind] = this[kind] + amount;
    }

    public bool TrySpend(eItemType kind, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (this[kind] < amount)
        {
            return false;
        }

        Balances[kind] = this[kind] - amount;
        return true;
    }

    /// <summary>Takes as much of the amount as there is, and returns that.</summary>
    public long SpendUpTo(eItemType kind, long amount)
    {
        long taken = Math.Min(this[kind], amount);
        Balances[kind] = this[kind] - taken;
        return taken;
    }

    /// <summary>Pays with earned gems first, then with bought ones.</summary>
    public bool TrySpendGems(long amount) =>
        this[eItemType.DiaFree] + this[eItemType.DiaCash] >= amount
        && TrySpend(eItemType.DiaCash, amount - SpendUpTo(eItemType.DiaFree, amount));
}
