namespace Corvanta;

// PENDING(hero)
public class CHero_BulletBase : PoolItem
{
}
