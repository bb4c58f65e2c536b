using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>Pictures of the heroes, painted from their models on a clear background.</summary>
public static class Portraits
{
    private const int BustPixels = 320;

    /// <summary>Busts are cut off at this height of the figure, and hats and ears at most at the other.</summary>
    private const float BustBottom = 0.42f;
    private const float BustTop = 2.9f;
    private const float Margin = 0.07f;

    /// <summary>Head and shoulders, in a square.</summary>
    public static Picture Bust(string hero)
    {
        StillPainter still = Sit(hero, new Pose { Head = V(-3, 6, -3) }, yaw: 14);
        float side = Math.Min(still.Bounds.Max.Y + Margin, BustTop) - BustBottom;
        return new Picture(still.Paint(new Rect(-side / 2, BustBottom, side, side), BustPixels), BustPixels / 256f);
    }

    /// <summary>The whole figure in a square of <paramref name="pixels"/>, standing on its lower edge.</summary>
    /// <param name="yaw">Degrees that the figure is turned to the viewer's left.</param>
    public static Picture FullBody(string hero, int pixels, float yaw = 18, bool isCheering = false)
    {
        Pose cheer = new() { Roll = -5, Arms = V(-6, 30, 22), Head = V(-8, 0, -5), Stride = 20, Face = Expression.Happy };
        StillPainter still = Sit(hero, isCheering ? cheer : new Pose { Head = V(-3, -6, 0) }, yaw);
        Rect bounds = still.Bounds;
        float side = Math.Max(bounds.Width, bounds.Height) + 2 * Margin;
        return new Picture(still.Paint(new Rect(bounds.Center.X - side / 2, bounds.Y - Margin, side, side), pixels));
    }

    private static StillPainter Sit(string hero, Pose pose, float yaw)
    {
        const float LookDown = 7;
        Figure figure = HeroModels.Named(hero);
        SceneObject puppet = HeroModels.Puppet(figure);
        foreach (ClipTrack track in new Choreography(figure.Moves).Hold(pose).Tracks.Where(track => track.Channel != ClipChannel.Scale))
        {
            Transform joint = puppet.Transform.FindChild(track.Path)!;
            joint.LocalPosition += track.Channel == ClipChannel.Position ? track.ValueAt(0) : default;
            joint.LocalRotation *= Rotations.Euler(track.Channel == ClipChannel.Rotation ? track.ValueAt(0) : default);
        }

        puppet.Transform.LocalRotation = Rotations.Euler(-LookDown, 0, 0) * Rotations.Euler(0, 180 + yaw, 0);
        Flipbook face = puppet.FindInChildren<Flipbook>(includeInactive: true)!;
        return new StillPainter(
        [
            .. puppet.AllInChildren<MeshView>(includeInactive: true).Select(view => (view.Mesh, view.Transform.LocalToWorld)),
            (face.Page, face.Transform.LocalToWorld),
        ]);
    }
}
