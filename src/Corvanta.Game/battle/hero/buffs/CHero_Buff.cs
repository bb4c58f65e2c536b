/*
 * Holds a hero's buffs in four lists, one for each way of joining, and recomputes the hero's
 * values when a buff changes. BuffAdd picks the list by the row's BuffType, and the add method for
 * that list appends, replaces, stacks or ignores. Changes end in Reapply, which has the hero work
 * its value out again from the lists instead of adding or subtracting a difference. The lists must
 * therefore be up to date before Reapply runs.
 */
namespace Corvanta;

/// <summary>Keeps a hero's buffs, and keeps what they change on the hero in step with them.</summary>
public sealed partial class CHero_Buff : Component
{
    private const float EffectSeconds = 2;

    /// <summary>
    /// Takes an entry for every add, so the same row given twice counts twice.
    /// </summary>
    public readonly List<HeroBuffData> TurnBuffList = [];
    /// <summary>
    /// Buffs here are matched by their Overlap group, not by row.
    /// </summary>
    public readonly List<HeroBuffData> TurnOneBuffList = [];
    /// <summary>
    /// Holds one entry for a row, with its repeats kept in StackCount.
    /// </summary>
    public readonly List<HeroBuffData> StackBuffList = [];
    /// <summary>
    /// Holds one entry for a row, and repeats are ignored.
    /// </summary>
    public readonly List<HeroBuffData> OneBuffList = [];

    [Stored] public CHero_Base HeroBase = null!;

    /// <summary>
    /// Refers to the same four list objects as the fields above, so a list must be emptied in place
    /// and not swapped for a new one.
    /// </summary>
    private readonly List<HeroBuffData>[] lists;

    /// <summary>
    /// Filled here because a field initializer cannot read other instance fields.
    /// </summary>
    public CHero_Buff() => lists = [TurnBuffList, TurnOneBuffList, StackBuffList, OneBuffList];

    /// <summary>Every buff, in the order in which the bar shows them.</summary>
    public IEnumerable<HeroBuffData> All => lists.SelectMany(list => list);

    public float BuffAbilityTypeTotalValue1(int AbilityType)
    {
        float total = 0;
        foreach (List<HeroBuffData> list in lists)
        {
            foreach (HeroBuffData buff in list)
            {
                if (buff.ExcelData.AbilityType == AbilityType)
                {
                    // Stacks multiply the value only in the stacking list: a Value1 of 5 with 3
                    // stacks adds 15 there, and 5 in any other list. A stacking buff at 0 stacks
                    // adds nothing, even before it is removed.
                    total += buff.ExcelData.Value1 * (list == StackBuffList ? buff.StackCount : 1);
                }
            }
        }

        return total;
    }

    /// <summary>
    /// Goes by presence alone, so a buff that has run out still counts until it is removed.
    /// </summary>
    public bool BuffAbilityTypeCheck(int AbilityType)
    {
        foreach (List<HeroBuffData> list in lists)
        {
            foreach (HeroBuffData buff in list)
            {
                if (buff.ExcelData.AbilityType == AbilityType)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Returns a new list, so a caller may add or remove buffs while walking it.
    /// </summary>
    public List<HeroBuffData> BuffAbilityTypeBuffList(int AbilityType) => [.. All.Where(buff => buff.ExcelData.AbilityType == AbilityType)];

    /// <summary>The percentage that a pair of opposed ability types comes to.</summary>
    public float Balance(int up, int down) => BuffAbilityTypeTotalValue1(up) - BuffAbilityTypeTotalValue1(down);

    public void BuffAdd(BuffSkillAbility.Param BuffSkillData_, bool PassiveAniLink_, bool MyTurnSelfBuff_, float SaveValue_)
    {
        // A fallen hero takes no buffs. The check sits here and not in the four add methods, so
        // calling one of those directly skips it, and the icon refresh too.
        if (!HeroBase.IsStanding)
        {
            return;
        }

        switch (BuffSkillData_.BuffType)
        {
            case BuffJoin.Always:
                TurnBuffListAdd(BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);
                break;
            case BuffJoin.ReplacesGroup:
                TurnOneBuffListAdd(BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);
                break;
            case BuffJoin.Stacks:
                // Stacking buffs never carry the own-turn flag when they come this way, so the
                // holder's passives and turn ends count against them from the start.
                StackBuffListAdd(BuffSkillData_, PassiveAniLink_, false, SaveValue_);
                break;
            case BuffJoin.OnlyOnce:
                OneBuffListAdd(BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);
                break;
        }

        RefreshIcons();
    }

    public void TurnBuffListAdd(BuffSkillAbility.Param BuffSkillData_, bool PassiveAniLink_, bool MyTurnSelfBuff_, float SaveValue_) =>
        Append(TurnBuffList, BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);

    public void TurnOneBuffListAdd(BuffSkillAbility.Param BuffSkillData_, bool PassiveAniLink_, bool MyTurnSelfBuff_, float SaveValue_)
    {
        // Finds a buff of the same group with no more turns left than the new row gives: one with
        // 1 turn left gives way to a row of 3 turns. If there is none, the new buff joins as an
        // entry of its own.
        HeroBuffData? buff = TurnOneBuffList.Find(
            held => held.ExcelData.Overlap == BuffSkillData_.Overlap && held.TurnCount <= BuffSkillData_.Turn);
        if (buff is null)
        {
            Append(TurnOneBuffList, BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);
            return;
        }

        // Must be read before the setup below overwrites ExcelData, or the old ability could not
        // be recomputed.
        int replacedAbility = buff.ExcelData.AbilityType;
        // The setup replaces the effect reference, so a looping effect not hidden by now could no
        // longer be reached.
        buff.HideEffect();
        buff.BuffDataFirstSetup(BuffSkillData_, buff.PassiveAniLink || PassiveAniLink_, MyTurnSelfBuff_, BuffEffectView(BuffSkillData_, 0));
        // The entry already holds the new row, so this takes the old ability off the hero, and the
        // next call puts the new one on.
        Reapply(replacedAbility, buff);
        BuffSkillAbilityUpdate(buff);
    }

    public void StackBuffListAdd(BuffSkillAbility.Param BuffSkillData_, bool PassiveAniLink_, bool MyTurnSelfBuff_, float SaveValue_)
    {
        HeroBuffData? buff = StackBuffList.Find(held => held.ExcelData.Index == BuffSkillData_.Index);
        if (buff is null)
        {
            Append(StackBuffList, BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);
        }
        else if (buff.StackCount > 0 && buff.StackCount < BuffSkillData_.StackMax)
        {
            SetStacks(buff, buff.StackCount + 1);
            buff.HideEffect();
            buff.BuffLoopEffect = BuffEffectView(BuffSkillData_, buff.StackCount);
            // SetStacks has already recomputed the ability. What this adds is switching off the
            // passive's loop action, if the buff is linked to one.
            if (buff.IsFull)
            {
                BuffSkillAbilityUpdate(buff);
            }
        }
    }

    public void OneBuffListAdd(BuffSkillAbility.Param BuffSkillData_, bool PassiveAniLink_, bool MyTurnSelfBuff_, float SaveValue_)
    {
        // A repeat leaves the held buff as it is, with its turns and stacks not renewed.
        if (!OneBuffList.Exists(held => held.ExcelData.Index == BuffSkillData_.Index))
        {
            Append(OneBuffList, BuffSkillData_, PassiveAniLink_, MyTurnSelfBuff_, SaveValue_);
        }
    }

    /// <summary>Shows a buff's effect, and returns it if it loops until it is hidden.</summary>
    public CEffectPlayer? BuffEffectView(BuffSkillAbility.Param row, int count)
    {
        if (row.EffectPos is not (BuffEffectPoint.BuffPoint or BuffEffectPoint.Body))
        {
            return null;
        }

        SceneObject point = row.EffectPos == BuffEffectPoint.BuffPoint ? HeroBase.m_BuffEffectRoot : HeroBase.m_BoddyEffectRoot;
        if (row.EffectLoop != 0)
        {
            // The caller must keep the returned effect, as Append does through BuffDataFirstSetup,
            // because HideEffect is what ends it.
            CEffectPlayer? loop = Prefab_Manager.inst.EffectView(row.EffectName, point, 1);
            loop?.SceneObject.SetActive(true);
            return loop;
        }

        // A count of 0 means that no number is shown. Only the buff point has the counted version,
        // so an effect on the body ignores the count.
        if (row.EffectPos == BuffEffectPoint.BuffPoint && count != 0)
        {
            Prefab_Manager.inst.EffectViewTimeStackCount(row.EffectName, point, 1, EffectSeconds, count);
        }
        else
        {
            Prefab_Manager.inst.EffectViewTime(row.EffectName, point, 1, EffectSeconds);
        }

        return null;
    }

    /// <summary>Works out again what a buff changes, after it has joined, filled up or left.</summary>
    public void BuffSkillAbilityUpdate(HeroBuffData buff)
    {
        if (buff.PassiveAniLink)
        {
            HeroBase.SetPassiveSkillLoopAction(false);
        }

        Reapply(buff.ExcelData.AbilityType, buff);
    }

    /// <summary>Puts in the sub active skill that the buffs give, or none.</summary>
    internal void RestoreSubActiveSkill() => HeroBase.ActiveSubSkillChange(SkillGivenBy(GivesActiveSkill, null));

    /// <summary>
    /// The second type gives its skill only at exactly StackMax stacks, so gaining or losing a
    /// stack can switch the skill on or off.
    /// </summary>
    private static bool GivesActiveSkill(HeroBuffData buff) =>
        buff.ExcelData.AbilityType == BuffAbility.SubActiveSkill ||
        (buff.ExcelData.AbilityType == BuffAbility.SubActiveSkillWhenFull && buff.IsFull);

    private static bool GivesPassiveSkill(HeroBuffData buff) => buff.ExcelData.AbilityType == BuffAbility.SubPassiveSkill;

    private void Append(List<HeroBuffData> list, BuffSkillAbility.Param row, bool animationLink, bool ownTurn, float saveValue)
    {
        var buff = new HeroBuffData { SaveValue = saveValue };
        buff.BuffDataFirstSetup(row, animationLink, ownTurn, BuffEffectView(row, list == StackBuffList ? 1 : 0));
        // Joins the list before the update, which reads the lists and would otherwise miss it.
        list.Add(buff);
        BuffSkillAbilityUpdate(buff);
    }

    /// <summary>
    /// Never goes below 0, and recomputes at once, so a lost stack takes effect even before the
    /// buff is removed.
    /// </summary>
    private void SetStacks(HeroBuffData buff, int stacks)
    {
        buff.StackCount = Math.Max(stacks, 0);
        Reapply(buff.ExcelData.AbilityType, buff);
    }

    private void Reapply(int abilityType, HeroBuffData changed)
    {
        // An ability type that is not listed needs no work here.
        switch (abilityType)
        {
            case BuffAbility.SubActiveSkill or BuffAbility.SubActiveSkillWhenFull:
                HeroBase.ActiveSubSkillChange(SkillGivenBy(GivesActiveSkill, changed));
                break;
            case BuffAbility.SubPassiveSkill:
                HeroBase.PassiveSubSkillChange(SkillGivenBy(GivesPassiveSkill, changed));
                break;
            case BuffAbility.MoveUp or BuffAbility.MoveDown:
                HeroBase.MovePowerLimitUpdate();
                break;
            case BuffAbility.ShotUp or BuffAbility.ShotDown:
                HeroBase.ShotPowerLimitUpdate();
                break;
            case BuffAbility.SizeUp or BuffAbility.SizeDown:
                HeroBase.HeroSizeUpdate();
                break;
            case BuffAbility.MassUp or BuffAbility.MassDown:
                HeroBase.HeroMassUpdate();
                break;
            case BuffAbility.Untouchable:
                HeroBase.HeroBodyColliderState();
                break;
        }
    }

    /// <summary>The skill of the buff that just changed, if it is there and gives one; else of the last that does; else 0.</summary>
    private int SkillGivenBy(Func<HeroBuffData, bool> givesSkill, HeroBuffData? changed)
    {
        // Suppose A gives skill 101 and B, later in the lists, gives 102. A change to A yields
        // 101. Once A is removed it is no longer found, so B's 102 is used, and with both gone the
        // result is 0.
        List<HeroBuffData> givers = [.. All.Where(givesSkill)];
        HeroBuffData? giver = givers.Find(buff => buff == changed) ?? givers.LastOrDefault();
        return (int)(giver?.ExcelData.Value1 ?? 0);
    }

    private void RefreshIcons() => HeroBase.HeroBattle2DUI.BuffIconUpdate();
}
