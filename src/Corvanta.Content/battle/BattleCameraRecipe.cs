namespace Corvanta.Content;

/// <summary>The camera rig of a stage: a point on the ground, and above it the pivots that turn, shake and tilt the camera.</summary>
public static class BattleCameraRecipe
{
    /// <summary>Wide enough that a turn, which always starts at the same distance from a hero, shows the rivals too.</summary>
    public const float BattleFieldOfView = 55;

    public const float TutorialFieldOfView = 46;

    private const float Pitch = 52;

    /// <summary>The whole island shows behind the intro.</summary>
    private const float OpeningZoom = 38;

    private const float GroundSize = 2000;

    public static SceneObject Create(float fieldOfView)
    {
        var camera = new Camera { IsMain = true, FieldOfView = fieldOfView, Near = 2, Far = 500, Background = Palette.SkyTop };
        var lens = new SceneObject("Camera", new Transform { LocalPosition = new Vector3(0, 0, -OpeningZoom) }) { camera };
        var tilter = new SceneObject("Tilter", new Transform { LocalEulerAngles = new Vector3(Pitch, 0, 0) }) { lens };
        var rotor = new SceneObject("Rotor") { new SceneObject("Shaker") { new CameraShaker(), tilter } };

        // A finger pans by a plane at floor height, so that it can take hold of the sky as well as of a tile.
        var ground = new SceneObject("Ground") { new BoxCollider { Centre = Vectors.Down, Size = new Vector3(GroundSize, 2, GroundSize) } };
        ground.Layer = (int)eBattleLayer.CameraGround;
        return new SceneObject("BattleCamera")
        {
            new CameraTween
            {
                _camera = camera,
                rotor = rotor.Transform,
                tilter = tilter.Transform,
                DelayTiem = 3,
                MoveSmoothTime = 0.11f,
                PaddingLeft = 9,
                PaddingRight = 9,
                PaddingUp = 9,
                PaddingDown = 7,
            },
            new CameraMovement
            {
                cam = camera,
                rotor = rotor.Transform,
                tilter = tilter.Transform,
                terrainLayer = eBattleLayer.CameraGround.Mask(),
                CameraRotationOption = false,
                minRot = 35,
                maxRot = 80,
            },
            rotor,
            ground,
        };
    }
}
