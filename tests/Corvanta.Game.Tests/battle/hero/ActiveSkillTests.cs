/*
 * Checks each kind of active skill by firing real shots and reading hit points, positions and
 * buffs afterwards. A test rewrites the skill's table row before shooting, usually with ability
 * rows from the spare ones, then spawns heroes on a line and calls Shoot, which returns when the
 * action has settled. Expected damage comes from Share, which rounds a percentage of attack up.
 * Distances are chosen so that a shot of the given power ends at, or passes, a known point.
 */
namespace Corvanta.Game.Tests;

/// <summary>What active skills do to the heroes that they hit.</summary>
public sealed class ActiveSkillTests : ArenaTest
{
    /// <summary>
    /// The buffs multiply after the flat part is added: 50 + 10 is 60, times 1.2 is 72, times 0.9
    /// is 64.8, rounded up to 65. A flat 0.2 still costs 1, and a reduction of 150 percent stops at
    /// 0 instead of healing.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 20, 10, 65)]
    [InlineData(0, 0.2f, 0, 0, 1)]
    [InlineData(100, 0, 0, 150, 0)]
    public void DamageFollowsAttackAndBuffsAndIsRoundedUp(float percent, float flat, float dealtUp, float takenDown, int expected)
    {
        Tables.GetCharacterStateData(Rocco, 1)!.Atk = 50;
        // The leading 0 names no ability and must not stop the one after it.
        ActiveOf(Rocco).EnemyAbilityIndex = [0, Ability(eActiveSkillType.Damage, percent, flat)];
        CHero_Base rocco = Spawn(Rocco, Us, 0, 0);
        CHero_Base enemy = Target(0, 5);
        Give(rocco, Buff(BuffAbility.DamageUp, dealtUp));
        Give(enemy, Buff(BuffAbility.DamageTakenDown, takenDown));

        Shoot(rocco, 6);

        Assert.Equal(expected, Lost(enemy));
    }

    /// <summary>
    /// With attack 80 and 40 of 95 hit points, half the attack gives 40, a tenth of the maximum is
    /// 9.5 and rounds up to 10, and a quarter of the current points gives 10. A flat 500 is cut to
    /// the 55 that are missing, and the unknown measure 4 heals nothing.
    /// </summary>
    [Theory]
    [InlineData(HealMeasure.Flat, 30, 30)]
    [InlineData(HealMeasure.HealerAttack, 50, 40)]
    [InlineData(HealMeasure.MaxHitPoints, 10, 10)]
    [InlineData(HealMeasure.CurrentHitPoints, 25, 10)]
    [InlineData(HealMeasure.Flat, 500, 55)]
    [InlineData(4, 30, 0)]
    public void AHealIsMeasuredAsItsRowSays(int measure, float value, int healed)
    {
        Tables.GetCharacterStateData(Mochi, 1)!.Atk = 80;
        ActiveOf(Mochi).AllyAbilityIndex = [Ability(eActiveSkillType.Heal, measure, value)];
        CHero_Base mochi = Spawn(Mochi, Us, 0, 0);
        CHero_Base ally = Spawn(Pip, Us, 0, 5);
        ally.SetHeroIdleHP(40, 95);

        Shoot(mochi, 6);

        Assert.Equal(40 + healed, ally.GetNowHP);
    }

    // The boxer comes along +Z and meets the target at 30 degrees, so its own motion and his facing differ.
    // A push that is wholly resisted leaves it the speed of the bump.
    [Theory]
    [InlineData(PushDirection.Onward, 0, 0, 2.5f, 4.33f)]
    [InlineData(PushDirection.Onward, 20, 0, 3, 5.2f)]
    [InlineData(PushDirection.Onward, 0, 35, 2.5f, 4.33f)]
    [InlineData(PushDirection.OwnerFacing, 0, 0, 0, 5)]
    [InlineData(PushDirection.OwnerFacing, -150, 0, 1.5f, 2.55f)]
    [InlineData(PushDirection.OwnerBack, 0, 35, 0, -5)]
    [InlineData(PushDirection.Backward, 0, 35, -2.5f, -4.33f)]
    public void APushGoesItsDistanceInItsDirection(int direction, float further, float launchAngle, float x, float z)
    {
        // The distance is 5, so at 30 degrees Onward gives 2.5 and 4.33. Pushed 20 percent further
        // it is 6, giving 3 and 5.2. The launch angle changes the flight but not where the target
        // ends.
        ActiveOf(Rocco).EnemyAbilityIndex = [Ability(eActiveSkillType.KnockBack, direction, 5, launchAngle)];
        // Starting 1 to the side of the target is what makes the contact 30 degrees off the
        // direction of travel.
        CHero_Base rocco = Spawn(Rocco, Us, -1, -3);
        CHero_Base enemy = Target(0, 0);
        Give(enemy, Buff(BuffAbility.PushedFurther, further));

        Shoot(rocco, 5);

        AssertAt(enemy, x, z, 0.45f);
    }

    [Theory]
    [InlineData(1, eHeroState.Dead)]
    [InlineData(400, eHeroState.Idle)]
    public void AHeroThatCannotBePushedStaysPutAndCanStillDie(int hitPoints, eHeroState expected)
    {
        // Reversing the row's abilities covers the order that the table does not have: the
        // immunity must not swallow the damage, whichever comes first.
        ActiveOf(Rocco).EnemyAbilityIndex = [.. Enumerable.Reverse(ActiveOf(Rocco).EnemyAbilityIndex)];
        CHero_Base rocco = Spawn(Rocco, Us, 0, -5);
        CHero_Base enemy = Target(0, 0);
        SetHP(enemy, hitPoints);
        Give(enemy, Buff(BuffAbility.PushImmunity, 0));

        Shoot(rocco, 8);

        Assert.Equal(expected, enemy.HeroState);
        AssertAt(enemy, 0, 0, 0.25f);
    }

    [Fact]
    public void AnAbilityOfAnUnknownTypeDoesNothingAndSaysSo()
    {
        // 4 lies in the gap between Vampire (3) and PositionChange (5), so a plain range check
        // would let it through.
        int unknown = Ability((eActiveSkillType)4, 100, 50);
        ActiveOf(Rocco).EnemyAbilityIndex = [unknown];
        CHero_Base rocco = Spawn(Rocco, Us, 0, 0);
        CHero_Base enemy = Target(0, 5);

        Shoot(rocco, 6);

        Assert.Equal(0, Lost(enemy));
        // The same message may be logged more than once in a shot, so repeats are folded before
        // Single.
        Assert.Equal(
            $"ActiveSkillAbility row {unknown}, column Type: 4 is not one of Damage (0), KnockBack (1), Heal (2), Vampire (3), " +
            "PositionChange (5), so it does nothing.",
            Assert.Single(TakeErrors().Distinct()));
    }

    [Fact]
    public void ASkillThatDoesNotActOnAnAllyOnlyPushesIt()
    {
        CHero_Base rocco = Spawn(Rocco, Us, 0, -5);
        CHero_Base ally = Spawn(Pip, Us, 0, 0);

        Shoot(rocco, 10);

        Assert.Equal(0, Lost(ally));
        // The ally moves by the collision alone, without any loss of hit points.
        Assert.True(ally.Transform.Position.Z > 3);
    }

    /// <summary>
    /// The limit of two is spent on the first two enemies, so the third is passed unharmed. After
    /// the turn's end the shot back meets the third first and then the second, which explains why
    /// the second has two cuts and the first still one.
    /// </summary>
    [Fact]
    public void TheTurnLimitCountsActionsAndIsRenewedByTheTurnsEnd()
    {
        ActiveOf(Kiri).TirggerTurnCount = 2;
        CHero_Base kiri = Spawn(Kiri, Us, 0, -10);
        CHero_Base[] row = [Target(0, -6), Target(0, -2), Target(0, 2)];
        int cut = Share(kiri, 160);
        // The large pool keeps all three alive through both shots, so the losses can be compared.
        Array.ForEach(row, enemy => enemy.SetHeroIdleHP(1000, 1000));

        Shoot(kiri, 16);
        Assert.Equal([cut, cut, 0], row.Select(Lost));

        PassTurn();
        Shoot(kiri, 16, 180);
        Assert.Equal([cut, 2 * cut, cut], row.Select(Lost));
    }

    /// <summary>
    /// The jump ends near the origin. The enemy 3 away is hit and tossed 4 further out, the one
    /// about 8.5 away is out of range, and the ally at 3 is spared for its side.
    /// </summary>
    [Fact]
    public void ASlamOnNobodyTossesTheEnemiesInRangeAndSparesTheRest()
    {
        CHero_Base bongo = Spawn(Bongo, Us, 0, -10);
        CHero_Base near = Target(3, 0);
        CHero_Base far = Target(6, 6);
        CHero_Base ally = Spawn(Pip, Us, -3, 0);

        Shoot(bongo, 10);

        Assert.Equal([Share(bongo, 100), 0, 0], new[] { near, far, ally }.Select(Lost));
        AssertAt(near, 7, 0, 0.5f);
    }

    [Fact]
    public void AJumpPassesOverOneHeroAndLandsOnAnother()
    {
        // A power of 12 lands near the origin, so the enemy at -8 lies under the flight and the
        // one at 1 is struck on landing.
        CHero_Base ember = Spawn(Ember, Us, 0, -12);
        CHero_Base passed = Target(0, -8);
        CHero_Base struck = Target(0, 1);

        Shoot(ember, 12);

        Assert.Equal((0, Share(ember, 130)), (Lost(passed), Lost(struck)));
        Assert.Equal(25, struck.HeroBuff.BuffAbilityTypeTotalValue1(BuffAbility.DamageTakenUp));
    }

    /// <summary>
    /// From -6 the shot ends at 6, beside the second enemy, which takes the flat 7, while the one
    /// passed takes only the cut. From 8 it would end at 20, beyond the edge at 17, so the hero
    /// falls and even the enemy in its path loses nothing.
    /// </summary>
    [Theory]
    [InlineData(-6, true)]
    [InlineData(Edge - 9, false)]
    public void ASkillThatWaitsForRestActsWhereItsOwnerStopsUnlessItFalls(float start, bool acts)
    {
        ActiveSkill.Param skill = ActiveOf(Kiri);
        (skill.TriggerTiming, skill.TargetPoint, skill.TargetRangeEnemy) = (SkillTiming.AtRest, SkillCentre.Owner, 3);
        skill.AroundEnemyAbilityIndex = [Ability(eActiveSkillType.Damage, 0, 7)];
        CHero_Base kiri = Spawn(Kiri, Us, 0, start);
        CHero_Base struck = Target(0, start + 3);
        CHero_Base atTheEnd = Target(3, 6);

        Shoot(kiri, 12);

        Assert.Equal(acts ? (Share(kiri, 160), 7) : (0, 0), (Lost(struck), Lost(atTheEnd)));
    }

    /// <summary>
    /// Half of 65 is 32.5. Two allies share it at 16.25 each, rounded up to 17, so both go from 100
    /// to 117.
    /// </summary>
    [Fact]
    public void ALifeStealSharesTheDamageAmongTheAlliesInRange()
    {
        ActiveSkill.Param bite = ActiveOf(Vesper);
        bite.EnemyAbilityIndex = [Ability(eActiveSkillType.Damage, 0, 65)];
        // One ability row serves both columns, yet the biter must receive a single share.
        bite.SelfAbilityIndex = bite.AroundAllyAbilityIndex = [Ability(eActiveSkillType.Vampire, 50)];
        bite.TargetRangeAlly = 4;
        CHero_Base[] team = [Spawn(Vesper, Us, 0, -5), Spawn(Pip, Us, 4, 0)];
        Target(0, 0);
        Array.ForEach(team, hero => SetHP(hero, 100));

        Shoot(team[0], 8);

        Assert.All(team, hero => Assert.Equal(117, hero.GetNowHP));
    }

    [Fact]
    public void APlaceChangePutsTheTargetWhereThisMoveBegan()
    {
        CHero_Base puddin = Spawn(Puddin, Us, 3, -8);
        CHero_Base enemy = Target(3, 2);

        Shoot(puddin, 14);

        // The place is where the shot started, not where the attacker was when it hit.
        AssertAt(enemy, 3, -8);
    }

    [Fact]
    public void TheDrillDoomsTheFloorUnderTheHeroItShoved()
    {
        CHero_Base digby = Spawn(Digby, Us, 0, -6);
        CHero_Base enemy = Target(0, 0);

        Shoot(digby, 10);

        // One drop is recorded, due in 2 turns. It holds the floor under the enemy's last
        // position, after the shove, and not the floor under the digger.
        DropObjectCheckSet drop = Assert.Single(Battle.SkillDropCheckSet);
        Assert.Equal(2, drop.Turn);
        Assert.Contains(drop.DropObjectSet, piece => piece.FloorObject == enemy.LastPositionObject);
        Assert.DoesNotContain(drop.DropObjectSet, piece => piece.FloorObject == digby.LastPositionObject);
    }
}
