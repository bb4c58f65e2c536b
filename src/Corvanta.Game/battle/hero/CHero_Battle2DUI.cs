namespace Corvanta;

// PENDING(hero)
public class CHero_Battle2DUI : PoolItem
{
}
