namespace Corvanta.Content;

/// <summary>
/// The sets on which heroes pose for the interface, each with its own camera. They lie far from the stages and from each
/// other, so that no camera sees another's set and the pooled models can keep their layers.
/// </summary>
public static class ModelStudioRecipe
{
    public static readonly Vector2 LobbyPictureSize = new(1440, 960);

    private const float SetSpacing = 60;
    private const float FieldOfView = 26;
    private const float FacingTheCamera = 180;

    // A little under life size, so that even the tallest hero's cheer keeps below the announcement banner.
    private const float LobbyHeroScale = 0.84f;

    private static readonly Vector3 Origin = new(0, 0, -400);
    private static readonly Vector3[] LobbySpots = [new(-2.45f, 0, 0), new(0, 0, -0.6f), new(2.45f, 0, 0)];

    public static SceneObject Create()
    {
        var studio = new ModelCamera { LobbyIsland = LobbyIsland.Create().Hidden() };
        studio.LobbyHeroModelRoot = [.. LobbySpots.Select((spot, i) => Slot($"Hero{i}", spot, spot.X * 5).Scaled(LobbyHeroScale))];
        studio.InfoHeroRoot = Slot("InfoHero", new Vector3(0, -1.25f, -0.4f), 14).With(LobbyIsland.Pedestal()).Scaled(1.55f);
        SceneObject light = new SceneObject("Light") { new SunLight() }.As(out studio.DirectionLightModelCamera);
        light.Transform.LocalEulerAngles = new Vector3(42, 28, 0);

        SceneObject lobbyCamera = LobbyCamera().As(out studio.ModleViewCamera);
        SceneObject[] sets =
        [
            new("Lobby") { lobbyCamera, studio.LobbyIsland, studio.LobbyHeroModelRoot, studio.InfoHeroRoot },
            ResultSet("Result1", out studio.BattleRewardTeam1Camera, out studio.HeroTeam1Set1, out studio.HeroTeam1Set2),
            ResultSet("Result2", out studio.BattleRewardTeam2Camera, out studio.HeroTeam2Set1, out studio.HeroTeam2Set2),
            new SceneObject(UI_Popup_RewardAcheive.HeroStagePath) { Stand("0", 0) }.Hidden(),
            new SceneObject(UI_Window_MedalProgress.StandsPath)
                .With(Enumerable.Range(0, UI_Window_MedalProgress.StandCount).Select(i => Stand($"{i}", i * SetSpacing))).Hidden(),
        ];
        foreach ((int index, SceneObject set) in sets.Index())
        {
            set.Transform.LocalPosition = Origin + Vector3.UnitX * SetSpacing * index;
        }

        return new SceneObject("ModelCameraSet") { studio, light, sets };
    }

    /// <summary>A square view for the model camera's texture, cropped to the hero who stands there alone.</summary>
    public static SceneObject InfoView()
    {
        float width = LobbyPictureSize.Y / LobbyPictureSize.X;
        return Ui.View().Set<TextureImage>(view => view.Uv = new Rect((1 - width) / 2, 0, width, 1));
    }

    /// <summary>Where a point above one of the lobby's heroes appears, from the middle of the picture.</summary>
    internal static Vector2 AboveLobbyHero(int slot, float height)
    {
        Vector3 point = LobbyCamera().Get<Camera>().WorldToScreen(LobbySpots[slot] + Vector3.UnitY * height);
        return new Vector2(point.X, point.Y) - LobbyPictureSize / 2;
    }

    private static SceneObject LobbyCamera() =>
        CameraAt(new Vector3(0, 3.9f, -13.6f), 0.55f, new RenderTexture((int)LobbyPictureSize.X, (int)LobbyPictureSize.Y));

    private static SceneObject CameraAt(Vector3 position, float aimHeight, RenderTexture? target)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 1, Far = SetSpacing / 2, Target = target });
        camera.Transform.LocalPosition = position;
        camera.Transform.LookAt(Vector3.UnitY * aimHeight);
        return camera;
    }

    private static SceneObject Slot(string name, Vector3 spot, float turn)
    {
        var slot = new SceneObject(name);
        slot.Transform.LocalPosition = spot;
        slot.Transform.LocalEulerAngles = new Vector3(0, FacingTheCamera + turn, 0);
        return slot.Hidden();
    }

    /// <summary>A slot for one hero that carries its own camera, a little to the side of where the hero looks.</summary>
    private static SceneObject Stand(string name, float x)
    {
        SceneObject camera = CameraAt(new Vector3(1.7f, 2.7f, 8.8f), 1.3f, null);
        return Slot(name, Vector3.UnitX * x, 0).With(camera, LobbyIsland.Pedestal());
    }

    /// <summary>One team in the picture's upper half and another in the lower, which the result window cuts apart.</summary>
    private static SceneObject ResultSet(string name, out Camera camera, out SceneObject[] upper, out SceneObject[] lower)
    {
        const float heroPitch = 3.1f;
        const float rowHeight = 4.96f;
        const float footRoom = 0.5f;
        SceneObject lens = CameraAt(new Vector3(0, 2.6f, -13), 0, new RenderTexture(900, 960)).As(out camera);
        (camera.IsOrthographic, camera.OrthographicSize) = (true, rowHeight);

        SceneObject[] Row(string row, float height) =>
            [.. Enumerable.Range(-1, 3).Select(i =>
                Slot($"{row}{i + 1}", lens.Transform.Up * height + Vector3.UnitX * i * heroPitch, i * 10))];

        upper = Row("Upper", footRoom);
        lower = Row("Lower", footRoom - rowHeight);
        return new SceneObject(name) { lens, upper, lower };
    }
}
