/*
 * Simulates purchases without charging: Initialize prices the products from the sale table,
 * Purchase asks through a two-button popup, and agreeing writes a receipt. Open receipts live in
 * ProtectedStorage as JSON, so they outlast the run until Confirm takes them out. Initialize has
 * to come before Purchase, which turns down an id that Products lacks.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Corvanta;

/// <summary>The desktop's stand-in for a store: a dialog that charges nothing and writes its own receipts.</summary>
public sealed class LocalStore : IStore
{
    private const string StorageKey = "UnconfirmedPurchases";
    /// <summary>
    /// Counted in hex digits, so 32 means 16 random bytes.
    /// </summary>
    private const int TokenLength = 32;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>
    /// Each read parses a new list, so a loop over an earlier result is not disturbed when Keep
    /// rewrites the storage.
    /// </summary>
    public IReadOnlyList<StoreReceipt> Unconfirmed =>
        JsonSerializer.Deserialize<List<StoreReceipt>>(ProtectedStorage.GetString(StorageKey, "[]")) ?? [];

    public void Initialize(IEnumerable<string> productIds, Action ready)
    {
        Products = [.. productIds.Select(id => new StoreProduct(id, CashPrice.Text(SaleOf(id).PriceCount)))];
        ready();
    }

    public void Purchase(string productId, Action<StoreReceipt> paid)
    {
        if (Products.Find(product => product.Id == productId) is not { } product)
        {
            Log.Warning($"The store does not sell \"{productId}\".");
            return;
        }

        var reward = ExcelData_Manager.inst.GetRewardData(SaleOf(productId).RewardIndex)!;
        string message = Texts.Format("UI_Store_Message", RewardNames.Of(reward, reward.ItemCountMin), product.LocalizedPrice);
        UI_Manager.inst.OpenTwoButtonPopup(
            Texts.Get("UI_Store_Title"), message, Texts.Get("UI_Store_Cancel"), Texts.Get("UI_Store_Buy"), null, Pay);

        void Pay()
        {
            UI_Manager.inst.ClouseTwoButtonPopup();
            var receipt = new StoreReceipt(
                eMarketType.Google, productId, $"local.{Guid.NewGuid():N}", RandomNumberGenerator.GetHexString(TokenLength));
            // Stored before the callback runs, so a delivery that fails midway leaves the receipt
            // to be tried again.
            Keep(Unconfirmed.Append(receipt));
            paid(receipt);
        }
    }

    /// <summary>
    /// Records compare by value, so a receipt parsed from storage equals the one handed out at
    /// purchase.
    /// </summary>
    public void Confirm(StoreReceipt receipt) => Keep(Unconfirmed.Where(kept => kept != receipt));

    /// <summary>
    /// Throws if no sale carries the id; of several, the first in the table counts.
    /// </summary>
    private static JewelSale.Param SaleOf(string productId) =>
        ExcelData_Manager.inst.GetJewelSaleDataList()!.Values.First(sale => sale.BillingItemID == productId);

    private static void Keep(IEnumerable<StoreReceipt> receipts) =>
        ProtectedStorage.SetString(StorageKey, JsonSerializer.Serialize(receipts));
}
