using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Corvanta.Benchmarks;

/// <summary>The yardstick for frame times on a machine whose speed swings: a frame drawn through the window library alone.</summary>
internal static class BareFrame
{
    private const int Boxes = 400;
    private const int Spheres = 180;
    private const int Quads = 300;
    private const int Rounds = 151;

    /// <summary>Median times of a frame and of the bare one, drawn in turns in the open window so that both meet the same load.</summary>
    public static IEnumerable<Figure> Compare(string name, Action frame)
    {
        Measure.MedianMilliseconds(frame, runs: 1);
        (double Bare, double Ours)[] rounds =
            [.. Enumerable.Range(0, Rounds).Select(_ => (Measure.Milliseconds(Draw), Measure.Milliseconds(frame)))];
        double bare = Measure.Median(rounds.Select(round => round.Bare));
        double ours = Measure.Median(rounds.Select(round => round.Ours));
        return [new(name, ours, "ms"), new($"{name}_bare", bare, "ms"), new($"{name}_ratio", ours / bare, "x")];
    }

    private static void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginMode3D(new Camera3D(new Vector3(0, 42, 32), Vector3.Zero, Vector3.UnitY, 40, CameraProjection.Perspective));
        for (int i = 0; i < Boxes; i++)
        {
            Raylib.DrawCube(new Vector3(i % 20 * 2 - 19, -0.5f, i / 20 * 2 - 19), 1.9f, 1, 1.9f, i % 2 == 0 ? Color.Green : Color.Lime);
        }

        for (int i = 0; i < Spheres; i++)
        {
            Raylib.DrawSphereEx(new Vector3(i % 12 * 3 - 16, 0.5f + i / 12 * 0.2f, i % 12 % 3 * 8 - 8), 0.7f, 8, 12, Color.Orange);
        }

        Raylib.EndMode3D();
        for (int i = 0; i < Quads; i++)
        {
            Raylib.DrawRectangle(i % 15 * 85, i / 15 * 36, 64, 20, Color.White);
        }

        Raylib.EndDrawing();
    }
}
