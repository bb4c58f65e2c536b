/*
 * Follows a hero through death, tombstone, destruction and reuse, and checks the bar and effects
 * that hang on it. Some tests reach a state by real shots or Kill, while others hand it in through
 * HeroPositionAckUpdate, which can overrule what the hero was about to do. The pool test spoils a
 * unit in many ways, returns it and then looks for anything left over.
 */
namespace Corvanta.Game.Tests;

/// <summary>A hero's death, its tombstone and its return from the pool.</summary>
public sealed class LifeTests : ArenaTest
{
    [Fact]
    public void AHeroDiesIntoATombstoneWhichCanBePushedAndBroken()
    {
        CHero_Base rocco = Spawn(Rocco, Us, 0, -14);
        CHero_Base pip = Target(0, -9);
        SetHP(pip, 10);

        Shoot(rocco, 8);
        // Once dead, the hero reports the hit points of its tombstone in place of its own.
        Assert.Equal((eHeroState.Dead, pip.HeroStateExcelData.TombHP), (pip.HeroState, pip.GetNowHP));
        Assert.True(pip.HeroTombObject.IsRunning && !pip.HeroAnimator.IsRunning && !pip.HeroBattle2DUI.IsRunning);

        float restedAt = pip.Transform.Position.Z;
        rocco.TurnEnd();
        Shoot(rocco, 12);
        // The second shot must move the tombstone without costing it hit points.
        Assert.Equal(0, Lost(pip));
        Assert.True(pip.Transform.Position.Z > restedAt + 1);

        Kill(pip);
        Assert.Equal(eHeroState.Destroy, pip.HeroState);
    }

    [Theory]
    [InlineData(eHeroState.Idle)]
    [InlineData(eHeroState.Destroy)]
    public void ADeathThatIsOverruledShowsNoTombstone(eHeroState reported)
    {
        CHero_Base hero = Target(0, 0);
        SetHP(hero, 0);
        hero.KnockBackAniStart();
        // Ten steps bring the hero partway into its fall at zero hit points, before any state has
        // been reported. The report then arrives in the middle of it.
        Step(10);

        SetHP(hero, 50);
        hero.HeroPositionAckUpdate(reported);
        Step(120);

        Assert.False(hero.HeroTombObject.SceneObject.IsActiveSelf);
        // After Idle the hero must be visible and have its own maximum again, not the tombstone's.
        // After Destroy the two must not both hold.
        Assert.Equal(reported == eHeroState.Idle, hero.m_ViewObject.IsActive && hero.GetMaxHP == hero.HeroStateExcelData.HP);
        Settle();
    }

    [Fact]
    public void AReportedDeathIsAnnouncedTwiceWithTheOldStateStillStored()
    {
        CHero_Base hero = Target(0, 0);
        List<(eHeroState, eHeroState, eHeroState)> heard = [];
        // The stored state is read inside the handler, so each entry shows what a listener would
        // find at that moment: Idle during the first call, Dead during the second.
        hero.onChangeHeroState += (unit, from, to) => heard.Add((unit.HeroState, from, to));

        hero.HeroPositionAckUpdate(eHeroState.Dead);

        Assert.Equal([(eHeroState.Idle, eHeroState.Idle, eHeroState.Dead), (eHeroState.Dead, eHeroState.Dead, eHeroState.Dead)], heard);
        Assert.True(hero.HeroStopCheck);
    }

    [Fact]
    public void AnAttackerThatIsDestroyedBeforeItsAnimationEndsItsSequence()
    {
        CHero_Base hero = Spawn(Pip, Us, 0, 0);
        bool reported = false;
        hero.NotifyActionSkillEnd = (_, _) => reported = true;
        Release(hero, 12);

        hero.HeroPositionAckUpdate(eHeroState.Destroy);

        // The wait is the check: it finishes only if the end of the skill is reported although the
        // attacker is gone.
        StepUntil(() => reported);
    }

    [Fact]
    public void AUnitFromThePoolIsLikeNew()
    {
        CHero_Base used = Spawn(Boulder, Us, 0, 0);
        float ringSize = used.HeroBattleUI.SelectHeroViewUI.Transform.LocalScale.X;
        Give(used, Buff(BuffAbility.SizeUp, 50), Buff(BuffAbility.SubActiveSkill, Bongo), Tables.GetBuffSkillAbilityData(401)!);
        used.HeroMove.DestroyDragLine();
        // If this handler outlived the return to the pool, the unit's change to Idle after its
        // next spawn would fail the test.
        used.onChangeHeroState = (_, _, to) => Assert.NotEqual(eHeroState.Idle, to);
        used.HeroDestroyProgress();
        used.SceneObject.Layer = (int)eBattleLayer.DummyHero;
        CHero_Animator model = used.HeroAnimator;

        Battle.BattleEndReturnPool();
        Assert.Null(model.HeroBase);
        // The returned unit is expected to come out last, so twelve are spawned on a grid of four
        // by three. Place 11 gives x 3 * 4 - 8 = 4 and z 2 * 4 = 8, and the closing shot of 5
        // therefore ends at z 13.
        CHero_Base[] spawned = [.. Enumerable.Range(0, 12).Select(place => Spawn(Boulder, Us, (place % 4 * 4) - 8, place / 4 * 4))];

        Assert.Same(used, spawned[^1]);
        Assert.Equal((Vector3.One, (int)eBattleLayer.Model), (used.Transform.LocalScale, used.SceneObject.Layer));
        Assert.Single(used.AllInChildren<CHero_Tomb>(includeInactive: true));
        Assert.Empty(used.AllInChildren<CEffectPlayer>(includeInactive: true));
        // The ring size was taken before the size buff, so a scale that was kept or applied twice
        // would differ.
        Assert.All(spawned, hero => Assert.Equal(ringSize, hero.HeroBattleUI.SelectHeroViewUI.Transform.LocalScale.X));
        used.SavePower(5);
        Assert.True(used.IsNormalMoveHero && used.HeroMove.m_MoveDragLine.IsRunning);
        Shoot(used, 5);
        AssertAt(used, 4, 13);
    }

    /// <summary>
    /// Ticks stand between hundreds: 250 has them at 100 and 200, and 1000 has nine because none
    /// marks the end. The scale shrinks as the maximum grows, as 500 / 250 = 2 and 500 / 1000 = 0.5
    /// show.
    /// </summary>
    [Theory]
    [InlineData(250, 2f, 2)]
    [InlineData(1000, 0.5f, 9)]
    [InlineData(0, 0, 0)]
    public void TheBarHasATickForEachHundredHitPoints(int most, float scale, int ticks)
    {
        CHero_Battle2DUI bar = Target(0, 0).HeroBattle2DUI;

        bar.SetMaxHP(most);

        Transform[] shown = [.. bar.HPLineObjectSet.Transform.Children.Where(mark => mark.SceneObject.IsActive)];
        Assert.Equal(Enumerable.Repeat(scale, ticks), shown.Select(mark => mark.LocalScale.X));
    }

    [Fact]
    public void NumbersTakeTheFreePopUpsForASecond()
    {
        CHero_Battle2DUI bar = Target(0, 0).HeroBattle2DUI;
        // One number more than there are labels: the extra one must be dropped and not overwrite a
        // number still on show.
        int[] numbers = [.. Enumerable.Range(1, bar.DamageText.Length + 1)];

        Array.ForEach(numbers, bar.DamageFontAnimation);
        Assert.Equal(numbers[..^1].Select(number => $"{number}"), bar.DamageText.Select(label => label.Text));

        Step(62);
        Assert.DoesNotContain(bar.DamageAniRoot, popUp => popUp.IsActiveSelf);
    }

    [Fact]
    public void AnEffectOnAHiddenHeroStillEnds()
    {
        CHero_Base hero = Target(0, 0);
        Prefab_Manager.inst.EffectViewTime(HeroEffects.HealingName, hero.m_BoddyEffectRoot, 1, 1);

        hero.HeroPositionAckUpdate(eHeroState.Destroy);
        // The effect's time runs out while the hero is hidden, so two steps after it reappears
        // must be enough to remove it.
        Step(70);
        hero.HeroPositionAckUpdate(eHeroState.Idle);
        Step(2);

        Assert.Empty(hero.AllInChildren<CEffectPlayer>(includeInactive: true));
    }
}
