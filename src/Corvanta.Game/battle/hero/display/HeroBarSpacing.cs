namespace Corvanta;

/// <summary>
/// Keeps the bars of heroes that stand close apart on the screen. Nearest first, that is lowest on the screen, each bar with
/// its buff icons keeps its place or rises until it clears the bars already placed; the numbers that pop from a bar go with it,
/// and are then kept apart from one another.
/// </summary>
public sealed class HeroBarSpacing : Component
{
    /// <summary>Pixels between two bars, one over the other.</summary>
    private const float Gap = 4;

    /// <summary>The seconds in which a bar makes up most of its way to a new height.</summary>
    private const float RiseSeconds = 0.05f;

    /// <summary>The height of each bar's anchor over its hero's feet, before any was raised.</summary>
    private readonly Dictionary<CHero_Base, float> restHeights = [];

    private readonly HeroNumberSpacing numbers = new();

    // Kept between frames, which place the bars every frame, so that a frame allocates nothing.
    private readonly List<Bar> bars = [];
    private readonly List<Rect> placed = [];
    private readonly List<Rect> shownBars = [];
    private Func<IEnumerable<Rect>>? showBars;
    private Camera? placedFor;

    // Late, after the camera has moved, so that the bars are placed as this frame shows them.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !Battle_Manager.inst.IsInBattle)
        {
            return;
        }

        bars.Clear();
        foreach (CHero_Base hero in Battle_Manager.inst.AllUnits)
        {
            Transform anchor = hero.UI2DRoot.Transform;
            if (!restHeights.TryGetValue(hero, out float rest))
            {
                restHeights[hero] = rest = anchor.LocalPosition.Y;
            }

            float raised = anchor.LocalPosition.Y - rest;
            if (!BattleField.IsOnIsland(hero) || !hero.HeroBattle2DUI.SceneObject.IsActive)
            {
                anchor.LocalPosition = anchor.LocalPosition with { Y = rest };
                continue;
            }

            // Ordered by where the bars rest, which their rising does not change, or two bars in a row would swap places.
            Matrix4x4 toWorld = anchor.Parent!.LocalToWorld;
            Vector3 restPoint = Vector3.Transform(anchor.LocalPosition with { Y = rest }, toWorld);
            Vector2 order = camera.WorldToScreen(restPoint).XY();
            Rect shown = OnScreen(camera, hero);
            float risen = camera.WorldToScreen(anchor.Position).Y - order.Y;
            bars.Add(new Bar(hero, shown with { Y = shown.Y - risen }, order, restPoint, Vector3.TransformNormal(Vectors.Up, toWorld), raised, bars.Count));
        }

        bars.Sort(static (a, b) => (a.Order.Y, a.Order.X, a.Index).CompareTo((b.Order.Y, b.Order.X, b.Index)));
        placed.Clear();
        foreach ((CHero_Base hero, Rect atRest, _, Vector3 restPoint, Vector3 up, float raised, _) in bars)
        {
            Rect place = Clear(atRest, placed);
            placed.Add(place);
            float wanted = Height(camera, restPoint, up, place.Min.Y - atRest.Min.Y);
            float share = 1 - MathF.Exp(-Clock.DeltaTime / RiseSeconds);
            Transform anchor = hero.UI2DRoot.Transform;
            anchor.LocalPosition = anchor.LocalPosition with { Y = restHeights[hero] + Maths.Lerp(raised, wanted, share) };
        }

        placedFor = camera;
        numbers.Place(camera, Battle_Manager.inst.AllUnits, showBars ??= ShownBars, static () =>
        {
            // The numbers keep to where the field shows, off the interface at the top and the teams at the bottom.
            (float top, float bottom) = Battle_Manager.inst.InGameUI?.FieldClearance() ?? (0, 0);
            return new Rect(0, bottom, Screen.Width, Screen.Height - top - bottom);
        });
    }

    /// <summary>Where each bar placed this frame shows, with its buff icons, now that it has risen.</summary>
    private List<Rect> ShownBars()
    {
        shownBars.Clear();
        foreach (Bar bar in bars)
        {
            shownBars.Add(OnScreen(placedFor!, bar.Hero));
        }

        return shownBars;
    }

    protected override void OnDestroy()
    {
        // The heroes go back to their pool, and their next battle starts with the bars and numbers where they belong.
        foreach ((CHero_Base hero, float rest) in restHeights.Where(pair => pair.Key.IsAlive()))
        {
            Transform anchor = hero.UI2DRoot.Transform;
            anchor.LocalPosition = anchor.LocalPosition with { Y = rest };
        }

        numbers.Reset();
    }

    /// <summary>How far up, in units of the anchor's own height, a point must rise to rise by some pixels on the screen.</summary>
    private static float Height(Camera camera, Vector3 point, Vector3 up, float pixels)
    {
        // Measured once over a unit and once over the height found, since the view is in perspective.
        float height = 0;
        for (int measure = 0; measure < 2 && pixels > 0; measure++)
        {
            float over = MathF.Max(height, 1);
            float perUnit = (camera.WorldToScreen(point + (up * over)).Y - camera.WorldToScreen(point).Y) / over;
            height = perUnit > 0 ? pixels / perUnit : 0;
        }

        return height;
    }

    /// <summary>The lowest place, at or over its own, where a rectangle overlaps none of those placed, and keeps a gap over those it rises past.</summary>
    internal static Rect Clear(Rect place, List<Rect> placed, float gap = Gap)
    {
        for (int tries = 0; tries <= placed.Count; tries++)
        {
            float? under = null;
            foreach (Rect other in placed)
            {
                under = other.Overlaps(place) ? MathF.Max(under ?? float.MinValue, other.Max.Y) : under;
            }

            if (under is not { } top)
            {
                break;
            }

            place = place with { Y = top + gap };
        }

        return place;
    }

    /// <summary>The screen rectangle of a hero's bar and the buff icons that show over it.</summary>
    private static Rect OnScreen(Camera camera, CHero_Base hero)
    {
        (Vector2 least, Vector2 most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Take(camera, (UiRect)hero.UI2DRoot.Transform, ref least, ref most);
        foreach (CHero_Bufficon icon in hero.HeroBattle2DUI.BuffIconSet)
        {
            if (icon.SceneObject.IsActive)
            {
                Take(camera, (UiRect)icon.Transform, ref least, ref most);
            }
        }

        return Rect.FromCorners(least, most);
    }

    /// <summary>Widens <paramref name="least"/> and <paramref name="most"/> to the corners of a piece as the screen shows it.</summary>
    private static void Take(Camera camera, UiRect part, ref Vector2 least, ref Vector2 most)
    {
        Rect area = part.Area;
        Matrix4x4 toWorld = part.LocalToWorld;
        for (int corner = 0; corner < 4; corner++)
        {
            var local = new Vector2((corner & 1) == 0 ? area.Min.X : area.Max.X, (corner & 2) == 0 ? area.Min.Y : area.Max.Y);
            Vector2 seen = camera.WorldToScreen(Vector3.Transform(new Vector3(local, 0), toWorld)).XY();
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }
    }

    private readonly record struct Bar(CHero_Base Hero, Rect AtRest, Vector2 Order, Vector3 RestPoint, Vector3 Up, float Raised, int Index);
}
