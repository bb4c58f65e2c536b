namespace Corvanta;

/// <summary>A consumable that a store sells, with its price as the store words it.</summary>
public sealed record StoreProduct(string Id, string LocalizedPrice);
