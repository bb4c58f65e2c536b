/*
 * Checks when passive skills fire, whom they pick and what they leave behind. Most tests provoke a
 * passive by a real shot, a bump or a passed turn, and one calls the trigger directly with a list
 * of heroes. Rows from PassiveOf are changed first where the trigger, the target choice or the
 * limit is the point. Proof that a passive fired comes from a buff, a heal, lost hit points or a
 * turned hero, and Shoot must also outlast the passive for these to be visible when it returns.
 */
namespace Corvanta.Game.Tests;

/// <summary>What sets passive skills off, and whom they choose.</summary>
public sealed class PassiveTests : ArenaTest
{
    /// <summary>
    /// At yaw 180 the hero faces the striker, who comes from negative z, and at 350 it has its back
    /// to it. Kiri strikes with her body and Pip with a bullet, which separates the body and bullet
    /// triggers.
    /// </summary>
    [Theory]
    [InlineData(ePassiveTriggerType.MyTeamCrash, Kiri, Us, 180, true)]
    [InlineData(ePassiveTriggerType.MyTeamCrash, Kiri, Them, 180, false)]
    [InlineData(ePassiveTriggerType.EnemyBodyCrash, Kiri, Them, 180, true)]
    [InlineData(ePassiveTriggerType.EnemyBodyCrash, Pip, Them, 180, false)]
    [InlineData(ePassiveTriggerType.EnemyBulletCrash, Pip, Them, 180, true)]
    [InlineData(ePassiveTriggerType.EnemyBulletCrash, Kiri, Them, 180, false)]
    [InlineData(ePassiveTriggerType.EnemyCrash, Pip, Them, 180, true)]
    [InlineData(ePassiveTriggerType.EnemyCrash, Kiri, Us, 180, false)]
    [InlineData(ePassiveTriggerType.EnemyCrash, Lumi, Them, 180, false)]
    [InlineData(ePassiveTriggerType.EnemyCrashForward180, Kiri, Them, 180, true)]
    [InlineData(ePassiveTriggerType.EnemyCrashForward180, Kiri, Them, 350, false)]
    [InlineData(ePassiveTriggerType.EnemyCrashBackward180, Kiri, Them, 350, true)]
    [InlineData(ePassiveTriggerType.EnemyCrashBackward180, Kiri, Them, 180, false)]
    [InlineData(ePassiveTriggerType.DeadToMyTeamCrash, Kiri, Us, 180, false)]
    public void ACrashSetsOffOnlyTheMatchingTrigger(ePassiveTriggerType trigger, int striker, int team, float yaw, bool fires)
    {
        PassiveOf(Bongo).TriggerType = (int)trigger;
        CHero_Base bongo = Spawn(Bongo, Us, 0, 0, yaw);

        // The ghost's lob falls short, so it reaches the hero only by its range.
        Shoot(Spawn(striker, team, -1, -8), striker == Lumi ? 5 : 9, 10);

        // The buff with index 701 serves as the sign that the passive fired.
        Assert.Equal(fires, bongo.HeroBuff.All.Any(buff => buff.ExcelData.Index == 701));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void TheTurnLimitCountsEvents(int limit, int stacks)
    {
        PassiveOf(Bongo).TirggerTurnCount = limit;
        CHero_Base bongo = Spawn(Bongo, Them, 0, 0);

        // The boomerang hits on its way out and again on its way back, so one throw makes two
        // events. A limit of 0 lets both count, and 1 stops the second.
        Shoot(Spawn(Sirocco, Us, 0, -8), 5);

        Assert.Equal(stacks, bongo.HeroBuff.StackBuffList.Single().StackCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABumpedBoxerFiresAtTheNearestEnemyIfThereIsOne(bool hasEnemies)
    {
        CHero_Base mochi = Spawn(Mochi, Us, 0, -6);
        CHero_Base rocco = Spawn(Rocco, Us, 0, 0);
        // The first enemy is about 12.4 units from Rocco and the second exactly 10, so the damage
        // must land on the second although it comes later in the list.
        CHero_Base[] enemies = hasEnemies ? [Target(-12, 3), Target(8, 6)] : [];
        List<int> told = [];
        rocco.HeroSkill.SkillAvility.NotifyPassiveEnd = told.Add;

        Shoot(mochi, 7);

        // The end of the passive is reported even when there is nobody to fire at, with 0 in place
        // of 1.
        Assert.Equal([hasEnemies ? 1 : 0], told);
        Assert.Equal(hasEnemies ? [0, Share(rocco, 80)] : [], enemies.Select(Lost));
    }

    [Theory]
    [InlineData(TargetChoice.NearestEnemy, 90)]
    [InlineData(TargetChoice.FarthestEnemy, 0)]
    [InlineData(TargetChoice.NearestAlly, 270)]
    [InlineData(TargetChoice.FarthestAlly, 180)]
    public void ALaunchTurnsToTheHeroItsRowChooses(int choice, float yaw)
    {
        CHero_Base rocco = Spawn(Rocco, Us, 0, 0, yaw: 45);
        // The hero at (3, 3) is nearer than any other, but it is killed below and must be passed
        // over. It lies at 45 degrees, Rocco's starting yaw, so choosing it would look like no
        // turn at all.
        List<CHero_Base> around = [Target(5, 0), Target(0, 9), Spawn(Pip, Us, -6, 0), Spawn(Pip, Us, 0, -8), Target(3, 3)];
        Kill(around[^1]);
        PassiveOf(Rocco).SelfAbilityIndex = [Ability(ePassiveSkillType.BulletLaunch, choice)];

        rocco.HeroSkill.SkillAvility.BodyPassiveAbilityTriggerStart(PassiveOf(Rocco), null, around, eCrashType.None);

        // Between measures the angle across the wrap, so 359.95 and 0 count as close.
        Assert.Equal(0, Headings.Between(yaw, rocco.GetAngleY), 0.1f);
    }

    [Fact]
    public void ALaunchWhoseAnimationNeverComesDoesNotHoldTheTurn()
    {
        PassiveOf(Rocco).AniType = 0;
        CHero_Base mochi = Spawn(Mochi, Us, 0, -6);
        Spawn(Rocco, Us, 0, 0);
        CHero_Base enemy = Target(8, 6);

        Shoot(mochi, 7);

        // Two things are checked: Shoot came back, so the turn was not held, and the glove that
        // waited for the animation was never fired.
        Assert.Equal(0, Lost(enemy));
    }

    /// <summary>
    /// Facing Rocco, Boulder takes 0.6 of the damage and slides 2.8, which is 0.4 of the full 7.
    /// Hit from behind, the passive stays silent and both are whole.
    /// </summary>
    [Theory]
    [InlineData(180, 0.6f, 2.8f)]
    [InlineData(0, 1, 7)]
    public void StandingModifiersCountOnlyForTheHitThatSetsThePassiveOff(float yaw, float damageShare, float pushed)
    {
        CHero_Base rocco = Spawn(Rocco, Us, 0, -6);
        CHero_Base boulder = Spawn(Boulder, Them, 0, 0, yaw);

        Shoot(rocco, 6);

        // The factors are multiplied before the one rounding up; rounding the attack share first
        // could differ by a point.
        Assert.Equal(MathF.Ceiling(rocco.GetAttackValue * 1.3f * damageShare), Lost(boulder));
        AssertAt(boulder, 0, pushed, 0.25f);
    }

    [Fact]
    public void ThornsCanKillTheAttacker()
    {
        CHero_Base kiri = Spawn(Kiri, Us, 0, -6);
        CHero_Base puddin = Spawn(Puddin, Them, 0, 0);
        // Kiri has exactly as many hit points as the thorns take, so they just kill her, and her
        // own hit must still count in full.
        SetHP(kiri, Share(puddin, 40));

        Shoot(kiri, 12);

        Assert.Equal((eHeroState.Dead, Share(kiri, 160)), (kiri.HeroState, Lost(puddin)));
    }

    [Fact]
    public void ACounterAttackUsesALentSkillUntilTheTurnEnds()
    {
        CHero_Base rocco = Spawn(Rocco, Us, 0, -6);
        CHero_Base vesper = Spawn(Vesper, Them, 0, 0);

        Shoot(rocco, 6);
        Assert.Equal(Share(vesper, 60), Lost(rocco));
        // Vesper's own move starts from about z 7, where the punch left her, so the counter waits
        // for the push to end.
        Assert.Equal(7, vesper.HeroMove.m_MoveStartPos.Z, 0.3f);

        PassTurn();
        Assert.Same(ActiveOf(Vesper), vesper.HeroSkill.GetActiveSkillData());
    }

    [Theory]
    [InlineData(Mochi, false, true)]
    [InlineData(Mochi, true, false)]
    [InlineData(Lumi, false, false)]
    [InlineData(Lumi, true, true)]
    public void TurnEndPassivesHealAlliesInRangeOnTheirOwnTurn(int index, bool isDead, bool heals)
    {
        CHero_Base healer = Spawn(index, Us, 0, 0);
        // One ally is in range at 4 and one is outside it at 12. The enemy stands as near as the
        // first ally, so a heal that ignored teams would show.
        CHero_Base[] others = [Spawn(Pip, Us, 4, 0), Spawn(Pip, Us, 12, 0), Target(-4, 0)];
        Array.ForEach(others, hero => SetHP(hero, 100));
        if (isDead)
        {
            Kill(healer);
        }

        // Both teams' turns end once, yet a single heal is expected, so the passive must answer to
        // one of the two.
        PassTurn();
        PassTurn();

        int heal = heals ? (int)MathF.Ceiling(CStatValueCalculator.CalcStatValue($"@H1,S,{PassiveOf(index).Index}", index, 1)) : 0;
        Assert.Equal([100 + heal, 100, 100], others.Select(hero => hero.GetNowHP));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(400, false)]
    public void OnlyAKillSetsOffTheKillPassiveAndTheTurnWaitsForIt(int enemyHitPoints, bool fires)
    {
        CHero_Base kiri = Spawn(Kiri, Us, 0, -4);
        SetHP(Target(0, 0), enemyHitPoints);

        Shoot(kiri, 5);

        // The buff is read right after Shoot, so it is there only if the turn waited for the
        // passive.
        Assert.Equal(fires, kiri.HeroBuff.BuffAbilityTypeCheck(BuffAbility.DamageUp));
    }

    [Fact]
    public void ASuccessPassiveLoopsItsAnimationWhileItsBuffLasts()
    {
        CHero_Base digby = Spawn(Digby, Us, 0, -6);
        Target(0, 0);
        Tables.GetSkillObjectData(ActiveOf(Digby).ObjectIndex)!.ObjectType = 1;

        Shoot(digby, 8);
        PassTurn();
        Assert.True(digby.HeroAnimator.PassiveSkillLoopAni && digby.HeroBuff.BuffAbilityTypeCheck(BuffAbility.PushImmunity));
        Assert.Empty(Battle.SkillDropCheckSet);

        // The second pass outlasts the buff: the loop must stop with it and the mass must return
        // to the weight in the table.
        PassTurn();
        Assert.False(digby.HeroAnimator.PassiveSkillLoopAni);
        Assert.Equal(digby.HeroStateExcelData.Weight, digby.GetHeroMass);
    }

    [Fact]
    public void ThePhoenixReturnsFromOneFallWithTheHitPointsItHad()
    {
        CHero_Base ember = Spawn(Ember, Us, 0, 12);
        SetHP(ember, 30);

        // Fourteen units from z 12 carry her over the edge. She must come back to her starting
        // place with 30 hit points, not a full bar, and the same shot a turn later is final.
        Shoot(ember, 14);
        Assert.Equal((eHeroState.Idle, 30), (ember.HeroState, ember.GetNowHP));
        AssertAt(ember, 0, 12);

        PassTurn();
        Shoot(ember, 14);
        Assert.Equal(eHeroState.Destroy, ember.HeroState);
    }

    [Theory]
    [InlineData(50, 51)]
    [InlineData(0, 1)]
    public void AnAllysBumpRevivesTheRobot(float percent, int hitPoints)
    {
        // An odd maximum shows the rounding: half of 101 is 50.5 and becomes 51. At 0 percent the
        // robot still rises with 1.
        Tables.GetCharacterStateData(Bolt, 1)!.HP = 101;
        PassiveOf(Bolt).SelfAbilityIndex = [Ability(ePassiveSkillType.resurrection, percent)];
        CHero_Base bolt = Spawn(Bolt, Us, 0, 0);
        Kill(bolt);

        // Rocco bumps into the tombstone, which has to react to the crash for the revival to
        // happen.
        Shoot(Spawn(Rocco, Us, 0, -5), 6);

        Assert.Equal((eHeroState.Idle, hitPoints, 101), (bolt.HeroState, bolt.GetNowHP, bolt.GetMaxHP));
        Assert.False(bolt.HeroTombObject.IsRunning);
    }
}
