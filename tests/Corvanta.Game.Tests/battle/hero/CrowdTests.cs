/*
 * Fires random shots into a packed arena and checks after each one that no standing hero has zero
 * hit points or a collider left as a trigger. One run per hero index builds a crowd, lets the
 * shooter act for a few turns while it stands, and returns the units to the pool before the next
 * crowd.
 */
namespace Corvanta.Game.Tests;

/// <summary>Random shots among many heroes at once.</summary>
public sealed class CrowdTests : ArenaTest
{
    private const int Heroes = 15;
    private const int Crowds = 8;
    private const int TurnsEach = 4;

    public static TheoryData<int> EveryHero => [.. Enumerable.Range(1, Heroes)];

    /// <summary>Settling fails the test by itself after twenty game seconds, and so does any logged error.</summary>
    [Theory]
    [MemberData(nameof(EveryHero))]
    public void RandomShotsIntoACrowdComeToRestWithNobodyAliveAtZero(int index)
    {
        // The hero index is the seed, so a failing case plays the same way when it is run again.
        var random = new Random(index);
        Obstacle(-6, 12);
        Obstacle(6, 4);
        for (int crowd = 0; crowd < Crowds; crowd++)
        {
            CHero_Base shooter = Spawn(index, Us, 0, 2);
            GatherCrowd(random, index);
            for (int turn = 0; turn < TurnsEach && shooter.IsStanding; turn++)
            {
                CHero_Base[] others = [.. Battle.AllUnits.Where(hero => hero != shooter)];
                float yaw = (others[random.Next(others.Length)].Transform.Position - shooter.Transform.Position).Yaw();
                // The upper bound is exclusive: power runs from 5 to 21 and the aim strays by up
                // to 8 degrees to either side.
                Shoot(shooter, random.Next(5, 22), yaw + random.Next(-8, 9));
                Assert.DoesNotContain(Battle.AllUnits, hero => hero.IsStanding && hero.GetNowHP <= 0);
                Assert.DoesNotContain(Battle.AllUnits, hero => hero.IsStanding && hero.HeroMove.HeroCrashCollider.IsTrigger);
                PassTurn();
            }

            Battle.BattleEndReturnPool();
        }
    }

    /// <summary>Nine heroes of both teams, close together, near the edge and half worn out.</summary>
    private static void GatherCrowd(Random random, int shooter)
    {
        int[] indexes = [.. Enumerable.Range(1, Heroes).Where(index => index != shooter)];
        random.Shuffle(indexes);
        for (int place = 0; place < 9; place++)
        {
            // Places 0 to 8 fill x -3, 0, 3 and z 8, 11, 14. The row at z 8, nearest the shooter,
            // is its own team.
            CHero_Base hero = Spawn(indexes[place], place % 3 == 0 ? Us : Them, (place / 3 * 3) - 3, 8 + (place % 3 * 3), random.Next(360));
            SetHP(hero, random.Next(1, hero.GetMaxHP));
        }
    }
}
