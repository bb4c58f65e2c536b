/*
 * Counts buffs down as turns, attacks and passives pass, and takes away those that are used up.
 * The turn methods and the passive trigger lower the counters first and then remove in a second
 * pass, whereas the attack trigger leaves removal to its caller. Every removal but BuffListInit
 * goes through Remove, which also undoes the buff's effect on the hero.
 */
namespace Corvanta;

public sealed partial class CHero_Buff
{
    /// <summary>
    /// Scratch space for Remove, since a list cannot lose items while it is being walked. Empty
    /// between calls.
    /// </summary>
    private readonly List<HeroBuffData> RemoveData = [];

    public void TurnExitCountDown()
    {
        foreach (HeroBuffData buff in CountedDownBy(BuffCountdown.TurnEnd))
        {
            // The first turn end only clears the flag. A buff of 2 turns given in the holder's own
            // turn goes 2, 1, 0 over three turn ends; without the flag it takes two.
            if (buff.MyTurnSelfBuff)
            {
                buff.MyTurnSelfBuff = false;
            }
            else
            {
                buff.TurnCount--;
            }
        }

        RemoveCheckBuffListData();
    }

    public void TurnStartCountDown()
    {
        foreach (HeroBuffData buff in CountedDownBy(BuffCountdown.TurnStart))
        {
            buff.TurnCount--;
        }

        RemoveCheckBuffListData();
    }

    /// <summary>The holder has attacked in this turn. The caller removes what is used up.</summary>
    public void ActiveSkillBuffTriggerStart()
    {
        foreach (HeroBuffData buff in All)
        {
            switch (buff.ExcelData.DownTrigger)
            {
                case BuffCountdown.AttackTakesAll:
                // A buff with a StackMax of 3 keeps its 2 stacks through an attack, but loses all
                // 3 once full.
                case BuffCountdown.AttackTakesAllWhenFull when buff.IsFull:
                    SetStacks(buff, 0);
                    break;
                case BuffCountdown.AttackTakesOne:
                    SetStacks(buff, buff.StackCount - 1);
                    break;
            }
        }
    }

    /// <summary>A passive of the holder has played out.</summary>
    public void PassiveSkillBuffTrigger()
    {
        // A buff given in the holder's own turn is spared until a turn end has cleared its flag.
        foreach (HeroBuffData buff in All.Where(buff => !buff.MyTurnSelfBuff))
        {
            switch (buff.ExcelData.DownTrigger)
            {
                case BuffCountdown.PassiveTakesAll:
                    SetStacks(buff, 0);
                    break;
                case BuffCountdown.PassiveTakesOne:
                    SetStacks(buff, buff.StackCount - 1);
                    break;
            }
        }

        RemoveCheckBuffListData();
    }

    public void RemoveCheckBuffListData() => RemoveEverywhere(buff => buff.IsDue);

    public void BuffListClear() => RemoveEverywhere(_ => true);

    /// <summary>Drops every buff without undoing it, for a unit that is set up afresh.</summary>
    public void BuffListInit()
    {
        foreach (List<HeroBuffData> list in lists)
        {
            list.Clear();
        }
    }

    /// <summary>Removes only the stacking and once-only buffs whose stacks say so.</summary>
    public void RemoveAllDataStackTypeAndOneBuffType(int AbilityType)
    {
        // A stacking buff that expires by turns stays, even with no turns left.
        Remove(StackBuffList, buff => buff.ExcelData.DeleteType != BuffExpiry.NoTurnsLeft && buff.IsDue);
        Remove(OneBuffList, buff => buff.StackCount <= 0);
    }

    private IEnumerable<HeroBuffData> CountedDownBy(int trigger) => All.Where(buff => buff.ExcelData.DownTrigger == trigger);

    private void RemoveEverywhere(Func<HeroBuffData, bool> goes)
    {
        foreach (List<HeroBuffData> list in lists)
        {
            Remove(list, goes);
        }

        RefreshIcons();
    }

    private void Remove(List<HeroBuffData> list, Func<HeroBuffData, bool> goes)
    {
        RemoveData.AddRange(list.Where(goes));
        foreach (HeroBuffData buff in RemoveData)
        {
            buff.HideEffect();
            list.Remove(buff);
            // Has to follow the removal, because the hero's values are worked out from the buffs
            // still in the lists.
            BuffSkillAbilityUpdate(buff);
        }

        RemoveData.Clear();
    }
}
