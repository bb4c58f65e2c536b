/*
 * Checks the path of a hero from aim to rest: the formulas behind it, the aim lines, the order of
 * the attack's animations and what stops or ends a slide. SavePower only aims, Shoot also plays
 * the move out, and Release starts a move that the test then steps through itself. Results are
 * mostly read from the hero's final place, so the start, the power and the positions of others are
 * chosen to make each outcome land somewhere different.
 */
namespace Corvanta.Game.Tests;

/// <summary>Aiming a hero and where its move ends.</summary>
public sealed class MovementTests : ArenaTest
{
    [Fact]
    public void TheFormulasGiveTheirKnownValues()
    {
        Assert.Equal(9.9536f, ProjectileMath.MoveSpeed(10, 0.5f, 9.81f), 0.0001f);
        // The speed found above for a distance of 10 is fed back in and must return about 10, so
        // the two formulas undo each other.
        Assert.Equal(9.9998f, ProjectileMath.MoveLange(9.9536f, 0.5f, 9.81f), 0.0002f);
        // At 45 degrees on level ground the speed is the root of 9.81 * 10, or 9.9045, and the
        // flight time below follows from it.
        Assert.Equal(9.9045f, ProjectileMath.LaunchSpeed(10, 0, 9.81f, MathF.PI / 4), 0.0001f);
        Assert.Equal(1.4278f, ProjectileMath.TimeOfFlight(9.9045f, MathF.PI / 4, 0, 9.81f), 0.0001f);
        Assert.Equal(0, ProjectileMath.LaunchSpeed(0, 0, 9.81f, MathF.PI / 4));
        Assert.Equal(0, ProjectileMath.LaunchSpeed(1, -5, 9.81f, MathF.PI / 4));
    }

    /// <summary>
    /// Yaw 0 points along z and 90 along x, so 10 units at 225 degrees end at -7.07 on both axes. A
    /// negative, infinite or undefined power must leave the hero where it is.
    /// </summary>
    [Theory]
    [InlineData(Rocco, 12, 0, 0, 12, 0.05f)]
    [InlineData(Mochi, 10, 90, 10, 0, 0.05f)]
    [InlineData(Digby, 10, 225, -7.07f, -7.07f, 0.05f)]
    [InlineData(Bongo, 10, 270, -10, 0, 0.35f)]
    [InlineData(Ember, 5, 180, 0, -5, 0.35f)]
    [InlineData(Pip, 9, 0, 0, 0, 0.01f)]
    [InlineData(Pip, 10, 0, 0, 5, 0.05f)]
    [InlineData(Rocco, -8, 0, 0, 0, 0.01f)]
    [InlineData(Bongo, float.NaN, 0, 0, 0, 0.01f)]
    [InlineData(Zezo, float.PositiveInfinity, 0, 0, 0, 0.01f)]
    public void AShotEndsWhereItWasAimed(int index, float power, float yaw, float x, float z, float tolerance)
    {
        CHero_Base hero = Spawn(index, Us, 0, 0);
        // An earlier aim of 15 is in place, so the rows that expect no movement also show that a
        // refused power does not fall back on it.
        hero.SavePower(15);

        Shoot(hero, power, yaw);

        AssertAt(hero, x, z, tolerance);
        Assert.False(hero.HeroMove.HeroCrashCollider.IsTrigger);
    }

    /// <summary>
    /// With MoveThenStrike the strike needs a cause: either the row strikes at rest or the move
    /// meets an enemy. With neither, no Attack state appears.
    /// </summary>
    [Theory]
    [InlineData(AttackOrder.StrikeWhileMoving, false, false, "Charge MoveLoop Idle")]
    [InlineData(AttackOrder.StrikeThenMove, false, false, "Charge Attack MoveLoop Idle")]
    [InlineData(AttackOrder.MoveThenStrike, true, false, "Charge MoveLoop Attack Idle")]
    [InlineData(AttackOrder.MoveThenStrike, false, false, "Charge MoveLoop Idle")]
    [InlineData(AttackOrder.MoveThenStrike, false, true, "Charge MoveLoop Attack Idle")]
    public void AnAttackPlaysInTheOrderOfItsRow(int order, bool strikesAtRest, bool meetsEnemy, string expected)
    {
        ActiveSkill.Param skill = ActiveOf(Boulder);
        (skill.AniType, skill.StopDelay, skill.TriggerType) = (order, strikesAtRest, ActiveTrigger.Always);
        CHero_Base hero = Spawn(Boulder, Us, 0, 0);
        // The target stands in the path at x 0 or well beside it at x 8.
        Target(meetsEnemy ? 0 : 8, 6);
        List<string> played = [];

        Release(hero, 10);
        // The condition also samples the animation state each time it is asked, which is how the
        // sequence is recorded.
        StepUntil(() =>
        {
            played.Add(hero.HeroAnimator.UnitAnimator.StateName);
            return hero.HeroStopCheck;
        });

        // Leading Idle states are dropped first, since Distinct keeps the first occurrence and
        // would otherwise put Idle at the front and not at the end.
        Assert.Equal(expected, string.Join(' ', played.SkipWhile(state => state == "Idle").Distinct()));
    }

    [Fact]
    public void AMoveIsCutToItsLimit()
    {
        CHero_Base hero = Spawn(Boulder, Us, 0, -12);

        Shoot(hero, 99);

        AssertAt(hero, 0, hero.MovePowerLimit - 12);
    }

    [Fact]
    public void AimLinesShowHalfTheWayUntilABuffShowsAllOfIt()
    {
        CHero_Base hero = Spawn(Bongo, Us, 0, 0, yaw: 90);
        LineView arc = hero.HeroMove.m_MoveDragLine.lineRenderer;
        // The points are local to the line, so the last one goes through its transform before it
        // is compared in world space.
        static Vector3 End(LineView line) => Vector3.Transform(line.Points[^1], line.Transform.LocalToWorld);

        hero.SavePower(10);
        Assert.Equal(4.5f, End(arc).X, 0.01f);
        Assert.Equal(5, End(hero.HeroMove.m_ShadowDragLine.lineRenderer).X, 0.01f);

        Give(hero, Buff(BuffAbility.FullAimLine, 0));
        // The aim is saved again because the lines are checked as drawn after the buff, now for
        // the full 10 units.
        hero.SavePower(10);
        Assert.True(arc.IsRunning);
        Assert.Equal(10, End(arc).X, 0.01f);

        hero.SavePower(0);
        Assert.Empty(hero.AllInChildren<LineView>());
    }

    [Theory]
    [InlineData(Rocco, false, false)]
    [InlineData(Kiri, true, false)]
    [InlineData(Bolt, true, true)]
    public void PierceModesDecideWhatASlidePassesThrough(int index, bool passesHeroes, bool passesObstacles)
    {
        CHero_Base hero = Spawn(index, Us, 0, -10);
        CHero_Base enemy = Target(0, -5);
        Obstacle(0, 6);

        // A power of 20 from z -10 would reach 10, beyond both the enemy at -5 and the stone at 6,
        // so the final z tells which of them was passed.
        Shoot(hero, 20);

        Assert.True(Lost(enemy) > 0);
        Assert.Equal(passesHeroes, hero.Transform.Position.Z > -5);
        Assert.Equal(passesObstacles, hero.Transform.Position.Z > 6);
    }

    [Fact]
    public void ASlideThatEndsInsideAPiercedHeroStrikesItOnceAndPartsFromIt()
    {
        CHero_Base kiri = Spawn(Kiri, Us, 0, -8);
        CHero_Base enemy = Target(0, 0);

        // From -8 a move of 8.5 ends at 0.5, inside the enemy at 0. The extra steps give the two
        // time to part and would expose a second strike.
        Shoot(kiri, 8.5f);
        Step(60);

        Assert.Equal(Share(kiri, 160), Lost(enemy));
        Assert.True(Vector3.Distance(kiri.Transform.Position, enemy.Transform.Position) > 1.7f);
    }

    [Fact]
    public void AHeroPushedOverTheEdgeIsDestroyedAndTheBoxerStaysOn()
    {
        CHero_Base rocco = Spawn(Rocco, Us, 0, Edge - 9);
        CHero_Base pip = Target(0, Edge - 3);

        Shoot(rocco, 22);

        Assert.Equal((eHeroState.Destroy, 0), (pip.HeroState, pip.GetNowHP));
        // The fall sets the hit points to 0, while SaveDeadHP keeps what was left after the punch.
        Assert.Equal(pip.HeroStateExcelData.HP - Share(rocco, 130), pip.SaveDeadHP);
        AssertAt(rocco, 0, Edge - 5, 0.3f);
    }

    [Fact]
    public void TheRingStaysOnOverTileSeamsAndGoesOverTheEdge()
    {
        CHero_Base hero = Spawn(Rocco, Us, 0, 5);
        SceneObject ring = hero.HeroBattleUI.SelectHeroViewUI.SceneObject;
        Release(hero, 20);

        StepUntil(() => !ring.IsActive);

        // Had a seam between tiles hidden the ring, the hero would still be short of the edge
        // here.
        Assert.InRange(hero.Transform.Position.Z, Edge, Edge + 1.5f);
    }

    [Fact]
    public void AKnockBackEndsTheWholeAttack()
    {
        CHero_Base kiri = Spawn(Kiri, Us, 0, -10);
        CHero_Base enemy = Target(0, 4);
        Release(kiri, 20);
        // The knock-back has to come while she is sliding, so the test waits until she has covered
        // two of her units.
        StepUntil(() => kiri.Transform.Position.Z > -8);
        Assert.Single(kiri.m_BoddyEffectRoot.Transform.Children);

        kiri.KnockBack(new Vector3(0, 0, 8), 0);

        Assert.False(kiri.Attacker);
        Assert.Empty(kiri.m_BoddyEffectRoot.Transform.Children);
        Settle();
        Assert.Equal(0, Lost(enemy));
        // Her slide normally pierces heroes. Staying short of z 4 shows that the piercing ended
        // with the attack.
        Assert.True(kiri.Transform.Position.Z < 4, "She should have bumped into the enemy, not passed through it.");
    }
}
