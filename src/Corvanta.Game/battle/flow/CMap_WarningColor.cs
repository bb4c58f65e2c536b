namespace Corvanta;

// PENDING(battle)
public sealed class CMap_WarningColor : PoolItem
{
}
