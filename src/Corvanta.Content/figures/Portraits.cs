using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>Pictures of the heroes, painted from their models on a clear background.</summary>
public static class Portraits
{
    private const int BustPixels = 320;
    private const float BustUnits = 256;

    /// <summary>Busts are cut off this far below the neck, and nowhere else.</summary>
    private const float Chest = 0.3f;

    private const float LowestCut = 0.45f;

    private const float Margin = 0.05f;

    /// <summary>How much wider than the tightest pose a bust may be in order to show what the hero holds.</summary>
    private const float RoomForProps = 0.12f;

    /// <summary>From the arms at rest to the arms hanging down, out of the picture.</summary>
    private static readonly Vector3[] ArmPoses = [V(0, 0, 0), V(12, -18, -4), V(35, -20, -15), V(75, -10, -35)];

    /// <summary>Head and shoulders, in a square.</summary>
    public static Picture Bust(string hero)
    {
        float cut = Math.Max(LowestCut, HeroModels.Named(hero).Neck.Y - Chest);
        float Side(Rect bounds) => Math.Max(bounds.Width + 2 * Margin, bounds.Max.Y + Margin - cut);

        var sittings = ArmPoses
            .Select(arms => Sit(hero, new Pose { Head = V(-3, 4, -3), Arms = arms }, yaw: 12))
            .Select(still => (Still: still, Bounds: still.BoundsAbove(cut)))
            .ToList();
        float tightest = sittings.Min(sitting => Side(sitting.Bounds));
        (StillPainter still, Rect bounds) = sittings.First(sitting => Side(sitting.Bounds) <= tightest + RoomForProps);
        float side = Side(bounds);
        return new Picture(still.Paint(new Rect(bounds.Center.X - side / 2, cut, side, side), BustPixels), BustPixels / BustUnits);
    }

    /// <summary>The whole figure in a square of <paramref name="pixels"/>, standing on its lower edge.</summary>
    /// <param name="yaw">Degrees that the figure is turned to the viewer's left.</param>
    public static Picture FullBody(string hero, int pixels, float yaw = 18, bool isCheering = false)
    {
        Pose cheer = new() { Roll = -5, Arms = V(-6, 30, 22), Head = V(-8, 0, -5), Stride = 20, Face = Expression.Happy };
        StillPainter still = Sit(hero, isCheering ? cheer : new Pose { Head = V(-3, -6, 0) }, yaw);
        Rect bounds = still.BoundsAbove(float.MinValue);
        float side = Math.Max(bounds.Width, bounds.Height) + 2 * Margin;
        return new Picture(still.Paint(new Rect(bounds.Center.X - side / 2, bounds.Y - Margin, side, side), pixels));
    }

    private static StillPainter Sit(string hero, Pose pose, float yaw)
    {
        const float LookDown = 7;
        Figure figure = HeroModels.Named(hero);
        SceneObject puppet = HeroModels.Puppet(figure);
        foreach (ClipTrack track in new Choreography(figure.Moves with { Floats = false }).Hold(pose).Tracks)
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
