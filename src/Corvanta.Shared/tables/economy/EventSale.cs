namespace Corvanta;

/// <summary>Offers that each player may buy only a few times.</summary>
public sealed class EventSale() : KeyedTable<int, EventSale.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : SaleRow
    {
        public int BuyLimit;
        public string BillingItemID = "";
    }
}
