namespace Corvanta;

/// <summary>
/// Keeps the numbers that pop up over the bars apart on the screen, those of one blow on close heroes and those that follow
/// one another on one hero alike. Oldest first, each number keeps the place it has while that is clear of those placed before
/// it and of every hero's bar, its own included, and inside the field's room on the screen; otherwise it moves to the nearest
/// place beside or over its own spot that is.
/// </summary>
internal sealed class HeroNumberSpacing
{
    /// <summary>Pixels between two numbers.</summary>
    private const float Gap = 3;

    /// <summary>How much wider and taller than at rest a number grows as it bursts out, on each side.</summary>
    private const float BurstShare = 0.06f;

    /// <summary>How many numbers' widths aside, and heights up, a number may move from its own spot.</summary>
    private const int Reach = 3;

    /// <summary>The steps aside and up from a number's own spot, nearest first, and upwards before downwards.</summary>
    private static readonly (int Aside, int Up)[] Steps =
    [
        .. from aside in Enumerable.Range(-Reach, (2 * Reach) + 1)
        from up in Enumerable.Range(-1, Reach + 2)
        orderby (aside * aside) + (up * up), -up, Math.Abs(aside)
        select (aside, up),
    ];

    /// <summary>For each pop-up: the showing that it was placed for, and how far it was moved, in its parent's units.</summary>
    private readonly Dictionary<SceneObject, (int Showing, Vector2 Moved)> raised = [];

    /// <summary>The numbers that show this frame, kept between frames, since most frames show none.</summary>
    private readonly List<(SceneObject PopUp, Label Number, int Showing)> shown = [];

    /// <summary>
    /// Places the numbers over the bars of <paramref name="heroes"/>, inside the room that <paramref name="room"/> gives where
    /// they can be, clear of the bars with their buff icons where <paramref name="bars"/> gives that they show.
    /// </summary>
    public void Place(Camera camera, IEnumerable<CHero_Base> heroes, Func<IEnumerable<Rect>> bars, Func<Rect> room)
    {
        shown.Clear();
        foreach (CHero_Base hero in heroes)
        {
            CHero_Battle2DUI bar = hero.HeroBattle2DUI;
            Look(bar, bar.DamageAniRoot, bar.DamageText);
            Look(bar, bar.HealAniRoot, bar.HealText);
        }

        if (shown.Count == 0)
        {
            return;
        }

        // The bars first, and then each number as it is placed.
        (List<Rect> taken, Rect inside) = ([.. bars()], room());
        foreach ((SceneObject popUp, Label number, int showing) in shown.OrderBy(entry => entry.Showing))
        {
            Vector2 moved = raised.GetValueOrDefault(popUp).Moved;
            (Rect now, Vector2 perUnit) = OnScreen(camera, popUp, number);
            if (perUnit.X > 0 && perUnit.Y > 0 && !Fits(now, taken, inside))
            {
                Rect spot = now with { X = now.X - (moved.X * perUnit.X), Y = now.Y - (moved.Y * perUnit.Y) };
                Rect clear = Nearest(spot, taken, inside);
                Vector2 wanted = (clear.Min - spot.Min) / perUnit;
                popUp.Transform.LocalPosition += new Vector3(wanted - moved, 0);
                (now, moved) = (clear, wanted);
            }

            raised[popUp] = (showing, moved);
            taken.Add(now);
        }
    }

    /// <summary>Notes the pop-ups that show, and puts back on its spot each that was moved for a showing now over.</summary>
    private void Look(CHero_Battle2DUI bar, SceneObject[] popUps, Label[] numbers)
    {
        for (int i = 0; i < popUps.Length; i++)
        {
            SceneObject popUp = popUps[i];
            int showing = popUp.IsActive ? bar.ShowingOf(popUp) : 0;
            if (raised.TryGetValue(popUp, out var was) && was.Showing != showing)
            {
                MoveBack(popUp, was.Moved);
                raised.Remove(popUp);
            }

            if (showing != 0)
            {
                shown.Add((popUp, numbers[i], showing));
            }
        }
    }

    /// <summary>Puts every number back on its own spot, as the heroes go back to their pool.</summary>
    public void Reset()
    {
        foreach ((SceneObject popUp, (_, Vector2 moved)) in raised.Where(pair => pair.Key.IsAlive()))
        {
            MoveBack(popUp, moved);
        }

        raised.Clear();
    }

    private static void MoveBack(SceneObject popUp, Vector2 moved) => popUp.Transform.LocalPosition -= new Vector3(moved, 0);

    private static bool Fits(Rect place, List<Rect> placed, Rect room) =>
        place.Min.X >= room.Min.X && place.Min.Y >= room.Min.Y && place.Max.X <= room.Max.X && place.Max.Y <= room.Max.Y
        && !placed.Any(other => other.Overlaps(place));

    /// <summary>
    /// The nearest place, in steps of the number's own size, that is clear of those placed and inside the room; failing that,
    /// the lowest place over its own spot that is clear of them.
    /// </summary>
    private static Rect Nearest(Rect spot, List<Rect> placed, Rect room)
    {
        Vector2 step = spot.Size + new Vector2(Gap);
        foreach ((int aside, int up) in Steps)
        {
            Rect place = spot with { X = spot.X + (aside * step.X), Y = spot.Y + (up * step.Y) };
            if (Fits(place, placed, room))
            {
                return place;
            }
        }

        return HeroBarSpacing.Clear(spot, placed, Gap);
    }

    /// <summary>
    /// Where a number's digits show once it has burst out to its full size, with room for the burst's overshoot; and how many
    /// pixels across and up the screen one unit across and up its parent takes it.
    /// </summary>
    private static (Rect Digits, Vector2 PerUnit) OnScreen(Camera camera, SceneObject popUp, Label number)
    {
        var rect = (UiRect)popUp.Transform;
        Matrix4x4 toWorld = rect.Parent!.LocalToWorld;
        Vector2 half = number.TextSize * (0.5f + BurstShare);
        Vector2 middle = rect.LocalPosition.XY() + rect.Area.Center;
        Vector2 Seen(Vector2 local) => camera.WorldToScreen(Vector3.Transform(new Vector3(local, rect.LocalPosition.Z), toWorld)).XY();
        Vector2[] corners = [.. from x in new[] { -1f, 1f } from y in new[] { -1f, 1f } select Seen(middle + (half * new Vector2(x, y)))];
        Vector2 at = Seen(middle);
        var perUnit = new Vector2(Seen(middle + Vector2.UnitX).X - at.X, Seen(middle + Vector2.UnitY).Y - at.Y);
        Rect digits = Rect.FromCorners(
            new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
        return (digits, perUnit);
    }
}
