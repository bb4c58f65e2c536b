namespace Corvanta;

// PENDING(hero)
public class CHero_Tomb : PoolItem
{
}
