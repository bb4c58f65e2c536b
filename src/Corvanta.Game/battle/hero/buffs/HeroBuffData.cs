namespace Corvanta;

/// <summary>One buff on one hero.</summary>
public sealed class HeroBuffData
{
    public int TurnCount;
    public int StackCount;

    /// <summary>Given by a passive whose animation loops for as long as the buff lasts.</summary>
    public bool PassiveAniLink;

    /// <summary>Given during the turn of the holder's player, whose end therefore does not count against it.</summary>
    public bool MyTurnSelfBuff;

    public float SaveValue;
    public BuffSkillAbility.Param ExcelData = null!;
    public CEffectPlayer? BuffLoopEffect;

    public bool IsFull => StackCount == ExcelData.StackMax;

    public bool IsDue => ExcelData.DeleteType switch
    {
        BuffExpiry.NoTurnsLeft => TurnCount <= 0,
        BuffExpiry.NoStacksLeft => StackCount <= 0,
        BuffExpiry.StacksFull => StackCount >= ExcelData.StackMax,
        _ => false,
    };

    public void BuffDataFirstSetup(BuffSkillAbility.Param row, bool PassiveAniLink_, bool MyTurnSelfBuff_)
    {
        ExcelData = row;
        PassiveAniLink = PassiveAniLink_;
        MyTurnSelfBuff = MyTurnSelfBuff_;
        TurnCount = row.Turn;
        StackCount = 1;
    }

    public void BuffDataFirstSetup(BuffSkillAbility.Param row, bool PassiveAniLink_, bool MyTurnSelfBuff_, CEffectPlayer? effect)
    {
        BuffDataFirstSetup(row, PassiveAniLink_, MyTurnSelfBuff_);
        BuffLoopEffect = effect;
    }

    public void HideEffect()
    {
        BuffLoopEffect?.EffectHide();
        BuffLoopEffect = null;
    }
}
