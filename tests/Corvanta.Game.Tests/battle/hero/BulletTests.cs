/*
 * Fires bullets through the arena helpers inherited from ArenaTest and checks whom they hit, how
 * far they go and when they end. A test first edits the table rows it gets from BulletOf or
 * PassiveOf, then spawns heroes, shoots, and reads damage with Lost or places with AssertAt. Where
 * the bullets themselves matter, BulletsOf reads them from the shooter's skill. Shoot plays a shot
 * through to rest, while Release leaves it in flight so that a test can look at it midway.
 */
namespace Corvanta.Game.Tests;

/// <summary>How bullets fly, hit and end.</summary>
public sealed class BulletTests : ArenaTest
{
    [Theory]
    [InlineData(Pierce.Nothing, 5, true, false, false)]
    [InlineData(Pierce.Nothing, 2.1f, true, false, false)]
    [InlineData(Pierce.Heroes, 5, true, true, false)]
    [InlineData(Pierce.HeroesAndObjects, 5, true, true, true)]
    public void AStraightBulletHitsEachHeroOnceUntilSomethingStopsIt(int pierce, float gap, bool first, bool second, bool behindStone)
    {
        PassiveOf(Pip).TriggerType = 0;
        BulletOf(Pip).UnitPierce = pierce;
        // A flat 10 per hit makes Lost a hit counter: a bullet that struck the same hero twice
        // would read 20 and fail.
        BulletOf(Pip).EnemyAbilityIndex = [Ability(eActiveSkillType.Damage, 0, 10)];
        CHero_Base pip = Spawn(Pip, Us, 0, -15);
        // The stone at z 0 stands between the second target at -4 and the third at 3. A gap of 5
        // puts the first target at z -10, and 2.1 puts it at -12.9, almost touching the shooter at
        // -15.
        CHero_Base[] row = [Target(0, gap - 15), Target(0, -4), Target(0, 3)];
        Obstacle(0, 0);

        Shoot(pip, 5);

        Assert.Equal(new[] { first, second, behindStone }.Select(hit => hit ? 10 : 0), row.Select(Lost));
    }

    /// <summary>
    /// Ten units changed by 25 percent make 12.5 and 7.5, and the expected values are the next
    /// whole numbers, 13 and 8. A cut of 100 percent must still leave a flight of 1.
    /// </summary>
    [Theory]
    [InlineData(BuffAbility.ShotUp, 25, 13)]
    [InlineData(BuffAbility.ShotDown, 25, 8)]
    [InlineData(BuffAbility.ShotDown, 100, 1)]
    public void BuffsChangeHowFarABulletFlies(int ability, float percent, float distance)
    {
        BulletOf(Pip).DirectShotDistance = 10;
        CHero_Base pip = Spawn(Pip, Us, 0, 0);
        Give(pip, Buff(ability, percent));

        Shoot(pip, 5);

        Assert.InRange(BulletsOf(pip)[0].Transform.Position.Z, distance, distance + 1);
    }

    [Theory]
    [InlineData(Pip)]
    [InlineData(Zezo)]
    public void ABulletWearsABreakableObstacleDownByOneStage(int shooter)
    {
        CMap_CrashBGObject stone = Obstacle(0, 8).Add(new CMap_CrashBGObject { CrashObjectSet = [new("Cracked"), new("Whole")] });

        Shoot(Spawn(shooter, Us, 0, 0), 8);

        Assert.Equal(1, stone.ViewCrashIndex);
    }

    [Fact]
    public void APassiveLobComesDownOnTheHeroItChose()
    {
        PassiveBullet.Param glove = Tables.GetPassiveBulletData(PassiveOf(Rocco).BulletIndex)!;
        (glove.ShotType, glove.MoveAngle) = (BulletFlight.Parabola, 60);
        CHero_Base rocco = Spawn(Rocco, Us, 0, 0);
        CHero_Base enemy = Target(14, 2);
        // The stone stands halfway to the enemy and almost on the line from Rocco, so a lob has to
        // pass over it to land the expected damage.
        Obstacle(7, 2);

        // Mochi's bump is what sets Rocco's passive off; the damage must come from Rocco's glove.
        Shoot(Spawn(Mochi, Us, 0, -5), 6);

        Assert.Equal(Share(rocco, 80), Lost(enemy));
    }

    [Fact]
    public void ABulletThatNothingStopsStillEnds()
    {
        (BulletOf(Pip).DirectShotDistance, BulletOf(Pip).UnitPierce) = (0, Pierce.HeroesAndObjects);

        // There is no assertion because a shot that never came to rest would already fail inside
        // Shoot.
        Shoot(Spawn(Pip, Us, 0, 0), 5);
    }

    [Fact]
    public void ALobBurstsWhereItWasAimedAndKillsWithoutAPush()
    {
        // A lob of power 9 from z -9 lands on the origin. The three other heroes stand 3 units
        // from there, inside the burst, and Lumi stays 9 units away.
        CHero_Base lumi = Spawn(Lumi, Us, 0, -9);
        CHero_Base weak = Target(3, 0);
        CHero_Base strong = Target(0, 3);
        CHero_Base ally = Spawn(Pip, Us, -3, 0);
        SetHP(weak, 5);
        SetHP(ally, 100);
        SetHP(lumi, 100);

        Shoot(lumi, 9);

        Assert.Equal(eHeroState.Dead, weak.HeroState);
        // The killed hero must lie exactly where it stood, since a lethal hit from the burst gives
        // no push.
        AssertAt(weak, 3, 0);
        Assert.Equal(Share(lumi, 100), Lost(strong));
        Assert.True(strong.HeroBuff.BuffAbilityTypeCheck(BuffAbility.DamageDown));
        Assert.Equal(100 + Math.Ceiling(CStatValueCalculator.CalcStatValue("@H1,B,10", Lumi, 1)), ally.GetNowHP);
        // Lumi also starts at 100, so a heal that reached her out of range would show here.
        Assert.Equal(100, lumi.GetNowHP);
    }

    [Fact]
    public void AShooterInsideItsOwnBurstGetsTheSelfAbilities()
    {
        BulletOf(Lumi).SelfAbilityIndex = [Ability(eActiveSkillType.Vampire, 10)];
        // The burst lands 5 units from Lumi, so an ally range of 6 takes her in.
        BulletOf(Lumi).TargetRangeAlly = 6;
        CHero_Base lumi = Spawn(Lumi, Us, 0, 0);
        CHero_Base enemy = Target(3, 5);
        SetHP(lumi, 100);

        Shoot(lumi, 5);

        // Vampire 10 gives back a tenth of the damage, rounded up: with 41 lost, (41 + 9) / 10 is
        // 5 in whole numbers.
        Assert.Equal(100 + ((Lost(enemy) + 9) / 10), lumi.GetNowHP);
    }

    [Fact]
    public void AFanLeansHalfAStepToTheLeft()
    {
        (BulletOf(Finn).MultiBulletCount, BulletOf(Finn).MoveAngle, BulletOf(Finn).MultiBulletDelay) = (3, 15, 0);
        CHero_Base finn = Spawn(Finn, Us, 0, 0);

        Release(finn, 5);
        // Headings can be read only in flight, so the test stops stepping as soon as the first
        // bullet runs. With no delay between them, the other two are launched by then.
        StepUntil(() => BulletsOf(finn)[0].IsRunning);

        // The steps of 15 degrees are centred on -7.5 and not on 0: -22.5, -7.5 and 7.5, which Yaw
        // gives as 337.5, 352.5 and 7.5.
        Assert.Equal([337.5, 352.5, 7.5], BulletsOf(finn).Select(bullet => Math.Round(bullet.BulletRigibody.Velocity.Yaw(), 1)));
    }

    [Fact]
    public void ExtraAttacksRepeatTheWholeVolley()
    {
        // With no angle between the bullets the whole volley flies at the enemy, and at 1 damage
        // per hit Lost counts the bullets.
        BulletOf(Finn).MoveAngle = 0;
        BulletOf(Finn).EnemyAbilityIndex = [Ability(eActiveSkillType.Damage, 0, 1)];
        CHero_Base finn = Spawn(Finn, Us, 0, 0);
        CHero_Base enemy = Target(0, 6);
        Give(finn, Buff(BuffAbility.ExtraAttack, 2.7f));
        // Without the immunity the first hits could push the enemy away from the bullets that
        // follow.
        Give(enemy, Buff(BuffAbility.PushImmunity, 0));

        Shoot(finn, 5);

        // A buff of 2.7 adds two whole volleys to the normal one and the fraction is dropped, so
        // three volleys arrive.
        Assert.Equal(3 * BulletOf(Finn).MultiBulletCount, Lost(enemy));
    }

    [Fact]
    public void ABoomerangHitsOutAndBack()
    {
        CHero_Base sirocco = Spawn(Sirocco, Us, 0, -8);
        CHero_Base enemy = Target(0, 0);

        Shoot(sirocco, 5);

        Assert.Equal(2 * Share(sirocco, 60), Lost(enemy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASolidBoomerangSparesItsThrowerAndStopsAtAnEnemy(bool throwerIsUntouchable)
    {
        BulletOf(Sirocco).UnitPierce = Pierce.Nothing;
        // Allies now take the same damage as enemies, so a boomerang that hit its own thrower
        // would show in Lost.
        BulletOf(Sirocco).AllyAbilityIndex = BulletOf(Sirocco).EnemyAbilityIndex;
        CHero_Base sirocco = Spawn(Sirocco, Us, 0, 0);
        CHero_Base[] row = [Target(5, 0), Target(12, 0)];
        Give(sirocco, Buff(throwerIsUntouchable ? BuffAbility.Untouchable : BuffAbility.FullAimLine, 0));

        // The first throw meets nobody and comes all the way back to the thrower. The second, at
        // 90 degrees, flies along x into the row and must stop at the hero at 5.
        Shoot(sirocco, 5);
        Shoot(sirocco, 5, 90);

        AssertAt(sirocco, 0, 0, 0.01f);
        Assert.Equal([0, Share(sirocco, 60), 0], row.Prepend(sirocco).Select(Lost));
    }

    /// <summary>
    /// Single throws unless the skill holds exactly one set of bullets, so this suits heroes that
    /// have used one bullet row.
    /// </summary>
    private static List<CHero_BulletBase> BulletsOf(CHero_Base hero) => hero.HeroSkill.HeroBulletObject.Values.Single();
}
