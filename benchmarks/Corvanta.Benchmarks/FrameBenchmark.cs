/*
 * Builds one scene in an open window and times the same frame with plain edges, then with smoothed
 * ones. The plain frame is drawn in turns with BareFrame's, so that its cost can be read as a
 * ratio. World and labels are made once, before the first frame, and stay outside the timings.
 */
using Corvanta.Content;
using Corvanta.Desktop;

namespace Corvanta.Benchmarks;

/// <summary>A frame of 400 tiles, 12 animated heroes and 300 labels at 1280x720, against the bare frame.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int TilesAcross = 20;
    private const int Heroes = 12;
    private const int Labels = 300;

    public IEnumerable<Figure> Run()
    {
        using var window = new GameWindow(smoothEdges: false);
        AddWorld();
        AddLabels();
        void Frame()
        {
            GameLoop.Step(1f / 60);
            window.Draw();
        }

        // Compare has drawn the frame many times by the time the allocation is counted, so the
        // bytes of a first frame are left out.
        List<Figure> figures = [.. BareFrame.Compare("frame", Frame), new("frame_allocation", Measure.AllocatedBytes(Frame), "B")];
        window.SmoothEdges = true;
        return [.. figures, new("frame_smoothed", Measure.MedianMilliseconds(Frame), "ms")];
    }

    private static void AddWorld()
    {
        var camera = new SceneObject("Camera") { new Camera { Background = Color.Hex("#5EC2FF") } };
        camera.Transform.Position = new Vector3(0, 42, -32);
        camera.Transform.LookAt(Vector3.Zero);

        var builder = new MeshBuilder();
        builder.Box(Color.White, new Vector3(0, -0.5f, 0), new Vector3(2, 1, 2));
        Mesh tile = builder.Build(MeshBuilder.CoarseDetail);
        // The tiles share one mesh and differ in tint and place. Both axes run from -19 to 19,
        // centred on the origin: tile 43 is row 2, column 3, so it takes the second tint and
        // stands at x -13, z -15.
        for (int i = 0; i < TilesAcross * TilesAcross; i++)
        {
            (int row, int column) = Math.DivRem(i, TilesAcross);
            Color tint = Color.Hex((row + column) % 2 == 0 ? "#7ED957" : "#6CC648");
            var piece = new SceneObject("Tile") { new MeshView { Mesh = tile, Material = Materials.Scenery, Tint = tint } };
            piece.Transform.Position = new Vector3(column * 2 - 19, 0, row * 2 - 19);
        }

        // Copies are placed, so the catalogue's own objects keep their position and scale. Hero 4
        // stands at x -4, z 0.
        foreach ((int i, string path) in Catalogue.Game.Paths.Where(path => path.StartsWith("Prefab/Model/Hero/")).Take(Heroes).Index())
        {
            Transform hero = Catalogue.Game.Get<SceneObject>(path).Copy().Transform;
            hero.Position = new Vector3(i * 3 - 16, 0, i % 3 * 8 - 8);
            hero.LocalScale = new Vector3(1.3f);
        }
    }

    /// <summary>
    /// Fifteen columns of 128 by twenty rows of 54 cover 1920x1080, and the number in each text
    /// makes all the labels differ.
    /// </summary>
    private static void AddLabels() => Ui.Canvas("Labels").With(Enumerable.Range(0, Labels)
        .Select(i => Ui.Label(TextSize.Small, $"영웅 {i}").At(Anchor.TopLeft, i % 15 * 128, i / 15 * 54, 128, 54)));
}
