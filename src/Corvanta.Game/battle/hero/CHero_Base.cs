namespace Corvanta;

// PENDING(hero)
public sealed partial class CHero_Base : PoolItem
{
}
