namespace Corvanta;

/// <summary>What the shop always sells.</summary>
public sealed class RegularSale() : KeyedTable<int, RegularSale.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : SaleRow;
}
