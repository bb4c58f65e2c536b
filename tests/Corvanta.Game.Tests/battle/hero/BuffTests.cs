/*
 * Checks how buffs combine, count down and are undone, seen through what they change: move limit,
 * size, mass, collider, icons and the active skill in use. The constructor spawns one hero of ours
 * for each case, with Us holding the turn. Tests give it rows made by Buff, then use PassTurn or
 * Shoot to set off the countdowns. Because Us starts, an odd number of passes leaves the turn with
 * Them and an even number brings it back.
 */
namespace Corvanta.Game.Tests;

/// <summary>How buffs join, last and wear off.</summary>
public sealed class BuffTests : ArenaTest
{
    private readonly CHero_Base hero;

    public BuffTests() => hero = Spawn(Rocco, Us, 0, 0);

    /// <summary>
    /// Each buff adds 10 to a limit of 100. Always keeps four records for 40, Stacks keeps one that
    /// is capped at 3 for 30 and shows +3, and the other two types stay at one record and 10.
    /// </summary>
    [Theory]
    [InlineData(BuffJoin.Always, 4, 40, "1")]
    [InlineData(BuffJoin.ReplacesGroup, 1, 10, "1")]
    [InlineData(BuffJoin.Stacks, 1, 30, "+3")]
    [InlineData(BuffJoin.OnlyOnce, 1, 10, "")]
    public void ABuffGivenFourTimesJoinsByItsType(int join, int records, float total, string count)
    {
        var buff = Buff(BuffAbility.MoveUp, 10, row => (row.BuffType, row.StackMax, row.BuffIcon) = (join, 3, "Buff_Haste"));
        hero.HeroStateExcelData.MovePowerLimit = 100;

        // The first buff has no icon, so it must not take up one of the icons counted below.
        Give(hero, Buff(BuffAbility.FullAimLine, 0), buff, buff, buff, buff);

        Assert.Equal(100 + total, hero.MovePowerLimit);
        IEnumerable<CHero_Bufficon> shown = hero.HeroBattle2DUI.BuffIconSet.Where(icon => icon.IsRunning);
        Assert.Equal(Enumerable.Repeat(count, records), shown.Select(icon => icon.BuffText.Text));
    }

    /// <summary>
    /// The new buff lasts 2 turns. An old one with 2 left does not outlast it and its size is
    /// undone, while one with 3 left stays at 1.2. The new mass applies in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, 1f)]
    [InlineData(3, 1.2f)]
    public void AGroupsBuffIsReplacedAndUndoneUnlessItWouldOutlastTheNewOne(int turnsLeft, float scale)
    {
        Give(hero, Buff(BuffAbility.SizeUp, 20, row => (row.BuffType, row.Overlap, row.Turn) = (BuffJoin.ReplacesGroup, 5, turnsLeft)));

        Give(hero, Buff(BuffAbility.MassUp, 50, row => (row.BuffType, row.Overlap, row.Turn) = (BuffJoin.ReplacesGroup, 5, 2)));

        Assert.Equal((scale, 1.5f * hero.HeroStateExcelData.Weight), (hero.Transform.LocalScale.X, hero.GetHeroMass));
    }

    /// <summary>
    /// From a limit of 30, 10 percent more is 33, 15 percent less is 25.5 and rounds up to 26, and
    /// 150 percent less would be negative but stops at 1.
    /// </summary>
    [Theory]
    [InlineData(BuffAbility.MoveUp, 10, 33)]
    [InlineData(BuffAbility.MoveDown, 15, 26)]
    [InlineData(BuffAbility.MoveDown, 150, 1)]
    public void ALimitIsRoundedUpAndNeverReachesZero(int ability, float percent, float limit)
    {
        hero.HeroStateExcelData.MovePowerLimit = 30;

        Give(hero, Buff(ability, percent), Buff(BuffAbility.MassDown, 150), Buff(BuffAbility.SizeDown, 150));

        Assert.Equal(limit, hero.MovePowerLimit);
        Assert.True(hero.GetHeroMass > 0 && hero.Transform.LocalScale.X > 0);
    }

    /// <summary>
    /// A buff given in the owner's own turn survives that turn's end and goes at the end of the
    /// owner's next one, which is the third pass. A stacking buff gets no such grace and goes at
    /// the first. One that counts at turn start goes when the owner's turn comes round, at the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(BuffCountdown.TurnEnd, BuffJoin.Always, false, 1)]
    [InlineData(BuffCountdown.TurnEnd, BuffJoin.Always, true, 3)]
    [InlineData(BuffCountdown.TurnEnd, BuffJoin.Stacks, true, 1)]
    [InlineData(BuffCountdown.TurnStart, BuffJoin.Always, true, 2)]
    public void AOneTurnBuffLastsByItsCountdownAndItsMark(int countdown, int join, bool ownTurn, int turnsPassed)
    {
        var buff = Buff(BuffAbility.Untouchable, 0, row => (row.DownTrigger, row.BuffType) = (countdown, join));
        hero.HeroBuff.BuffAdd(buff, false, ownTurn, 0);

        for (int turn = 0; turn < turnsPassed; turn++)
        {
            Assert.False(hero.HeroMove.HeroCrashCollider.Enabled);
            PassTurn();
        }

        Assert.True(hero.HeroMove.HeroCrashCollider.Enabled);
    }

    /// <summary>
    /// A stack is worth 0.25 of size, so the scale tells how many are left. With a maximum of 3,
    /// the variant that needs full stacks leaves 2 untouched and clears 3.
    /// </summary>
    [Theory]
    [InlineData(BuffCountdown.AttackTakesAll, 2, 0, 2)]
    [InlineData(BuffCountdown.AttackTakesOne, 2, 1, 2)]
    [InlineData(BuffCountdown.AttackTakesAllWhenFull, 2, 2, 2)]
    [InlineData(BuffCountdown.AttackTakesAllWhenFull, 3, 0, 3)]
    [InlineData(BuffCountdown.PassiveTakesAll, 2, 2, 0)]
    [InlineData(BuffCountdown.PassiveTakesOne, 2, 2, 1)]
    public void AttacksAndPassivesWearStacksDown(int countdown, int stacks, int afterAttack, int afterPassive)
    {
        BuffSkillAbility.Param buff = Buff(BuffAbility.SizeUp, 25);
        (buff.BuffType, buff.StackMax, buff.DownTrigger, buff.DeleteType) = (BuffJoin.Stacks, 3, countdown, BuffExpiry.NoStacksLeft);
        // She stands 10 away from the shot and does not attack, so her stacks change through her
        // passive alone.
        CHero_Base nurse = Spawn(Mochi, Us, 10, 0);
        Give(hero, [.. Enumerable.Repeat(buff, stacks)]);
        Give(nurse, [.. Enumerable.Repeat(buff, stacks)]);

        Shoot(hero, 5);
        PassTurn();

        Assert.Equal((1 + (0.25f * afterAttack), 1 + (0.25f * afterPassive)), (hero.Transform.LocalScale.X, nurse.Transform.LocalScale.X));
    }

    /// <summary>
    /// While both are held, the later one counts. It lasts one turn, after which the earlier
    /// sub-skill takes over, and the hero's own skill returns once that has gone too.
    /// </summary>
    [Fact]
    public void WhenOneOfTwoSubSkillsLeavesTheOtherHolds()
    {
        Give(hero, Buff(BuffAbility.SubActiveSkill, Bongo, row => row.Turn = 2), Buff(BuffAbility.SubActiveSkill, Pip));
        Assert.False(hero.IsMeleeAttackHero);

        PassTurn();
        Assert.Same(ActiveOf(Bongo), hero.HeroSkill.GetActiveSkillData());

        PassTurn();
        PassTurn();
        Assert.Same(ActiveOf(Rocco), hero.HeroSkill.GetActiveSkillData());
    }

    [Fact]
    public void RageSwapsTheSkillAtFullStacksForOneAttack()
    {
        CHero_Base bongo = Spawn(Bongo, Us, 8, -8);
        BuffSkillAbility.Param rage = Tables.GetBuffSkillAbilityData(701)!;

        // One stack short of the maximum must leave the skill as it is. The next stack swaps it,
        // and the drop recorded after the shot shows that the swapped skill was used.
        Give(bongo, [.. Enumerable.Repeat(rage, rage.StackMax - 1)]);
        Assert.Same(ActiveOf(Bongo), bongo.HeroSkill.GetActiveSkillData());
        Give(bongo, rage);
        Shoot(bongo, 8);
        Assert.Single(Battle.SkillDropCheckSet);

        PassTurn();
        Assert.Same(ActiveOf(Bongo), bongo.HeroSkill.GetActiveSkillData());
        // The effect attached to the hero has to go together with the buff.
        Assert.Empty(bongo.AllInChildren<CEffectPlayer>());
    }

    /// <summary>
    /// A second buff of 50 percent would make the scale 2, so 1.5 shows that it was refused. The
    /// first had 9 turns to run and is still removed at the turn's end.
    /// </summary>
    [Fact]
    public void ATombstoneTakesNoBuffsAndLosesItsOwnAtTheTurnsEnd()
    {
        Give(hero, Buff(BuffAbility.SizeUp, 50, row => row.Turn = 9));
        Kill(hero);

        Give(hero, Buff(BuffAbility.SizeUp, 50));
        Assert.Equal(1.5f, hero.Transform.LocalScale.X);

        PassTurn();
        Assert.Equal(1, hero.Transform.LocalScale.X);
    }
}
