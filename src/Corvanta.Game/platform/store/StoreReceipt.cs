namespace Corvanta;

/// <summary>A store's proof of one purchase.</summary>
public sealed record StoreReceipt(eMarketType Market, string ProductId, string TransactionId, string PurchaseToken);
