namespace Corvanta;

/// <summary>The physics layers of a battle.</summary>
public enum eBattleLayer
{
    Model = 10,
    DummyHero = 15,
    DropFloor = 19,
    MapFloor = 20,
    MapColliderObject = 21,
    MapSummonObject = 22,
    ModelControllBox = 25,
    ModelCrashBox = 26,
    ModelTouchBox = 27,
    ModelSkillBox = 28,

    /// <summary>The collider by which a bullet meets floors and obstacles.</summary>
    BulletObjectBox = 29,

    /// <summary>The unseen plane that a panning finger takes hold of. It meets nothing.</summary>
    CameraGround = 30,
}
