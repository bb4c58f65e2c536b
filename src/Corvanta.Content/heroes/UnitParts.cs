namespace Corvanta.Content;

/// <summary>Gives the look of a bullet or a tombstone the scripts and colliders that make it one.</summary>
public static class UnitParts
{
    private const float BulletRadius = 0.5f;

    /// <summary>A bullet whose look points along +Z. A tween on the look, such as a spin, plays while the bullet flies.</summary>
    public static SceneObject Bullet(string name, SceneObject look)
    {
        var bullet = new CHero_BulletBase
        {
            BulletRigibody = new Body { UsesGravity = false },
            BulletUnitCrashCollider = new SphereCollider { Radius = BulletRadius, Friction = 0 },
            BulletObjectCrashCollider = new SphereCollider { Radius = BulletRadius, Friction = 0 },
            BulletObjectRoot = new SceneObject("Facing") { look },
            Animation = look.FindInChildren<TweenAnimation>(includeInactive: true),
        };
        return new SceneObject(name)
        {
            bullet,
            bullet.BulletRigibody,
            bullet.BulletObjectRoot,
            Holder("MeetsHeroes", eBattleLayer.ModelSkillBox, bullet.BulletUnitCrashCollider),
            Holder("MeetsMap", eBattleLayer.BulletObjectBox, bullet.BulletObjectCrashCollider),
        };
    }

    /// <summary>A tombstone that drops out of the sky and bounces into place.</summary>
    public static SceneObject Tomb(string name, SceneObject look)
    {
        const string Stone = "Stone";
        var stone = new SceneObject(Stone) { look };
        var arrival = new ClipPlayer
        {
            Clip = new AnimationClip
            {
                Length = 0.4f,
                Tracks =
                [
                    new ClipTrack { Path = Stone, Channel = ClipChannel.Position, Keys = [new(0, new(0, 3, 0)), new(0.14f, Vector3.Zero)] },
                    new ClipTrack
                    {
                        Path = Stone,
                        Channel = ClipChannel.Scale,
                        Keys =
                        [
                            new(0, new(0.7f, 1.2f, 0.7f)), new(0.13f, new(0.9f, 1.15f, 0.9f)), new(0.2f, new(1.25f, 0.7f, 1.25f)),
                            new(0.3f, new(0.95f, 1.08f, 0.95f)), new(0.4f, Vector3.One),
                        ],
                    },
                ],
            },
        };
        return new SceneObject(name) { new CHero_Tomb { CrashObjectSet = [stone], AnimationClip = arrival }, arrival, stone };
    }

    /// <summary>An object that exists to put a collider on a layer.</summary>
    internal static SceneObject Holder(string name, eBattleLayer layer, Collider collider)
    {
        var holder = new SceneObject(name) { collider };
        holder.Layer = (int)layer;
        return holder;
    }
}
