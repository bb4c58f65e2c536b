namespace Corvanta;

// PENDING(hero)
public class CHero_BattleUI : PoolItem
{
}
