namespace Corvanta;

/// <summary>The points that a view of the whole battle must hold: the island's floor, and every standing hero with its bar.</summary>
public static class BattleField
{
    /// <summary>Half a hero's width, or of its bar where that is wider.</summary>
    private const float HeroHalfWidth = 1.6f;

    /// <summary>Above the top of a hero's hit-point bar.</summary>
    private const float HeroTop = 4.7f;

    /// <summary>A floor piece whose top is further from floor height has dropped, or is dropping.</summary>
    private const float FloorTolerance = 0.5f;

    public static List<Vector3> Outline(IEnumerable<CHero_Base> heroes)
    {
        List<Vector3> points = [];
        foreach (BoxCollider floor in Scenes.FindComponents<BoxCollider>().Where(box => box.Enabled && box.IsFloor()))
        {
            Vector3 middle = floor.Transform.Position + floor.Centre;
            Vector3 half = floor.Size / 2;
            if (MathF.Abs(middle.Y + half.Y) <= FloorTolerance)
            {
                AddCorners(points, middle with { Y = middle.Y + half.Y }, half with { Y = 0 });
            }
        }

        foreach (CHero_Base hero in heroes.Where(hero => hero.IsStanding))
        {
            AddCorners(points, hero.Transform.Position + (Vectors.Up * HeroTop / 2), new Vector3(HeroHalfWidth, HeroTop / 2, HeroHalfWidth));
        }

        return points;
    }

    private static void AddCorners(List<Vector3> points, Vector3 middle, Vector3 half)
    {
        foreach (int x in (int[])[-1, 1])
        {
            foreach (int y in (int[])[-1, 1])
            {
                foreach (int z in (int[])[-1, 1])
                {
                    points.Add(middle + (half * new Vector3(x, y, z)));
                }
            }
        }
    }
}
