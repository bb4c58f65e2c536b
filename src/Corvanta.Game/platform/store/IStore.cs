namespace Corvanta;

/// <summary>A store that sells consumables for money and remembers each purchase until the game confirms its delivery.</summary>
public interface IStore
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Purchases that are paid for and not confirmed, those of earlier runs included.</summary>
    IReadOnlyList<StoreReceipt> Unconfirmed { get; }

    /// <summary>Registers the products; <paramref name="ready"/> runs once they can be bought, and never if that fails.</summary>
    void Initialize(IEnumerable<string> productIds, Action ready);

    /// <summary>Asks the player to pay; <paramref name="paid"/> runs only if they do.</summary>
    void Purchase(string productId, Action<StoreReceipt> paid);

    void Confirm(StoreReceipt receipt);
}
