namespace Corvanta;

/// <summary>The points that a view of the whole battle must hold: the island's floor, and every standing hero with its bar.</summary>
public static class BattleField
{
    /// <summary>Half a hero's width, or of its bar where that is wider.</summary>
    private const float HeroHalfWidth = 1.6f;

    /// <summary>From a hero's bar anchor to above its buff icons.</summary>
    private const float BarReach = 1.6f;

    /// <summary>A floor piece whose top is further from floor height has dropped, or is dropping; so has a hero that far below it.</summary>
    private const float FloorTolerance = 0.5f;

    /// <summary>Whether a hero is alive and on the island, not a tombstone nor falling from it.</summary>
    public static bool IsOnIsland(CHero_Base hero) => hero.IsStanding && hero.Transform.Position.Y >= -FloorTolerance;

    /// <summary>The floor pieces of the stage, dropped ones included.</summary>
    public static List<BoxCollider> Floors() => [.. Scenes.FindComponents<BoxCollider>().Where(box => box.IsFloor())];

    public static List<Vector3> Outline(IEnumerable<CHero_Base> heroes)
    {
        List<Vector3> points = [];
        Outline(points, Floors(), heroes);
        return points;
    }

    /// <summary>Fills <paramref name="points"/> with the outline, in place of what it held, so that a view at rest can look every frame.</summary>
    public static void Outline(List<Vector3> points, IReadOnlyList<BoxCollider> floors, IEnumerable<CHero_Base> heroes)
    {
        points.Clear();
        for (int i = 0; i < floors.Count; i++)
        {
            BoxCollider floor = floors[i];
            if (!floor.IsAlive() || !floor.Enabled || !floor.SceneObject.IsActive)
            {
                continue;
            }

            Vector3 middle = floor.Transform.Position + floor.Centre;
            Vector3 half = floor.Size / 2;
            if (MathF.Abs(middle.Y + half.Y) <= FloorTolerance)
            {
                AddCorners(points, middle with { Y = middle.Y + half.Y }, half with { Y = 0 });
            }
        }

        foreach (CHero_Base hero in heroes)
        {
            if (IsOnIsland(hero))
            {
                // The bar may stand raised over a neighbour's.
                float top = hero.UI2DRoot.Transform.Position.Y - hero.Transform.Position.Y + BarReach;
                AddCorners(points, hero.Transform.Position + (Vectors.Up * top / 2), new Vector3(HeroHalfWidth, top / 2, HeroHalfWidth));
            }
        }
    }

    private static void AddCorners(List<Vector3> points, Vector3 middle, Vector3 half)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            points.Add(middle + (half * side));
        }
    }
}
