namespace Corvanta;

/// <summary>The gem packs, sold through the store.</summary>
public sealed class JewelSale() : KeyedTable<int, JewelSale.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : SaleRow
    {
        /// <summary>The store's name for the product.</summary>
        public string BillingItemID = "";
    }
}
