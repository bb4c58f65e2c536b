/*
 * Checks the life of pooled copies: spawning, recycling, scene loads and the end of their pool.
 * Each test makes a pool from the shared template through the pool manager and takes copies with
 * Spawn; Step lets loads and destruction finish.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>Handing out and taking back pooled copies.</summary>
public sealed class PoolTests : EngineTest
{
    private readonly PoolItem template = Template.Build(() => new SceneObject("Ball").Add<PoolItem>());

    [Fact]
    public void APoolHandsOutTheCopyThatWaitedLongestAndGrowsWhenItRunsDry()
    {
        var pool = Pool_Manager.inst.CreatePool(template, 2);
        PoolItem[] balls = [Spawn(pool), Spawn(pool), Spawn(pool)];
        Assert.Equal(["Ball1", "Ball2", "Ball3"], balls.Select(ball => ball.Name));

        balls[2].Recycle();
        // Recycling twice must queue the copy once, or Ball3 would be handed out twice below.
        balls[2].Recycle();
        balls[0].Recycle();

        Assert.Same(pool, Pool_Manager.inst.CreatePool(template, 50));
        // The queue holds Ball3 and then Ball1, in the order they came back; the third spawn finds
        // it empty and makes Ball4.
        Assert.Equal(["Ball3", "Ball1", "Ball4"], Enumerable.Range(0, 3).Select(_ => Spawn(pool).Name));
    }

    [Fact]
    public void CopiesOutliveASceneLoadButNotTheirPool()
    {
        var pool = Pool_Manager.inst.CreatePool(template, 2);
        var inUse = Spawn(pool);
        // Peek leaves the copy in the queue, so it is still waiting when the scene changes.
        var waiting = pool.GameObjectQueue.Peek();

        Scenes.LoadAsync(new SceneAsset { Name = "Next" }, additive: false);
        Step();
        Assert.True(inUse.IsAlive() && inUse.SceneObject.IsActive && waiting.IsAlive());

        Pool_Manager.inst.DestroyPool(template);
        Step();
        Assert.False(inUse.IsAlive() || waiting.IsAlive() || pool.IsAlive() || Pool_Manager.inst.HasPool(template));
    }

    [Fact]
    public void ACopyThatWasHiddenWhenItsPoolWentIsDestroyedByRecycling()
    {
        var hidden = Spawn(Pool_Manager.inst.CreatePool(template, 1));
        hidden.Hide();
        Pool_Manager.inst.DestroyPool(template);
        Step();

        // With its pool gone the copy has no queue to return to, so recycling destroys it.
        hidden.Recycle();
        Step();
        Assert.False(hidden.IsAlive());
    }

    private static PoolItem Spawn(Pool pool) => pool.SpawnGameObjectPoolItem(Vector3.One, Quaternion.Identity).Get<PoolItem>();
}
