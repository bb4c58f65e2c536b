namespace Corvanta.Journeys;

/// <summary>What the journeys see of the field: the screen rectangles of tiles, heroes and their bars as this frame draws them.</summary>
internal static class FieldChecks
{
    private static Battle_Manager Battle => Battle_Manager.inst;

    /// <summary>
    /// No tile of the island and no standing hero, with its bar and buff icons, is cut off by the window's edge or lies under a
    /// panel or a shown banner. Given the server's <paramref name="announcement"/>, its strip counts as a panel, and the banners
    /// are looked at where it has pushed them; otherwise only in their own place.
    /// </summary>
    public static void AssertFieldIsClear(Scene_GamePlay scene, UIEntry_NoticeMessage? announcement = null)
    {
        (Rect[] panels, Rect[] shownBanners) = Panels(announcement);
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        string when = When(scene);
        foreach (BoxCollider floor in Scenes.FindComponents<BoxCollider>().Where(box => box.IsFloor() && box.Enabled))
        {
            Vector3 top = floor.Transform.Position + floor.Centre + (Vectors.Up * floor.Size.Y / 2);
            if (MathF.Abs(top.Y) <= 0.5f)
            {
                Rect tile = OnScreen(Camera.Main!, top, floor.Size with { Y = 0 });
                Assert.True(Holds(window, tile), $"The tile {floor.SceneObject.Path} at {tile} is cut off {when}.");
                Assert.All(shownBanners, banner => Assert.False(banner.Overlaps(tile), $"The tile {floor.SceneObject.Path} is under a banner {when}."));
            }
        }

        AssertHeroesAreClear(Battle.AllUnits.Where(unit => unit.IsStanding && unit.Transform.Position.Y >= -0.5f), panels, when);
    }

    /// <summary>None of these heroes, with its bar and buff icons, is cut off by the window's edge or lies under a panel or a shown banner.</summary>
    public static void AssertHeroesAreClear(Scene_GamePlay scene, IEnumerable<CHero_Base> heroes, string? when = null) =>
        AssertHeroesAreClear(heroes, Panels(announcement: null).Panels, when ?? When(scene));

    private static void AssertHeroesAreClear(IEnumerable<CHero_Base> heroes, Rect[] panels, string when)
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (CHero_Base hero in heroes)
        {
            BoxCollider box = hero.AllInChildren<BoxCollider>().Single(collider => collider.SceneObject.IsOn(eBattleLayer.ModelTouchBox));
            Rect figure = BarPieces(hero).Aggregate(OnScreen(Camera.Main!, box.Transform.Position + box.Centre, box.Size), Union);
            string where = $"{hero} at {figure} of a {Screen.Width}x{Screen.Height} window {when}";
            Assert.True(Holds(window, figure), $"{where} is cut off.");
            Assert.All(panels, panel => Assert.False(panel.Overlaps(figure), $"{where} is under the panel at {panel}."));
        }
    }

    private static string When(Scene_GamePlay scene) =>
        $"in {scene.CurrentTurn} of turn {Battle.m_TurnCount} ({(Battle.MyTurnCheck ? "own" : "another's")})";

    /// <summary>
    /// The panels that nothing of the field may lie under, the shown banners among them. While a drag aims, the interface has
    /// faded nearly away, and the field shows through it.
    /// </summary>
    private static (Rect[] Panels, Rect[] ShownBanners) Panels(UIEntry_NoticeMessage? announcement)
    {
        UI_Window_InGame hud = Battle.InGameUI!;
        SceneObject[] banners =
            [hud.MyTurnText, hud.OhterPlayerTurnText, hud.WarningRedText.Transform.Parent!.SceneObject, hud.WarningPurpleText.Transform.Parent!.SceneObject];
        bool faded = hud.Get<CanvasGroup>().Alpha < 0.5f;
        bool bannersCount = !faded && (announcement is not null || BannersAreInPlace(hud));
        Rect[] shownBanners = [.. banners.Where(banner => bannersCount && banner.IsActive).Select(banner => ((UiRect)banner.Transform).ScreenBounds)];
        Rect[] panels = faded ? [] :
        [
            .. hud.TeamListItems.Where(entry => entry.SceneObject.IsActive).Select(entry => ((UiRect)entry.Transform).ScreenBounds),
            .. new Component[] { hud.TurnEndButton, hud.MapDropCheckButton, hud.TimeProgressBar }.Select(part => ((UiRect)part.Transform).ScreenBounds),
            .. shownBanners,
            .. announcement is { IsSeen: true } ? [((UiRect)announcement.BGImage.Transform).ScreenBounds] : Array.Empty<Rect>(),
        ];
        return (panels, shownBanners);
    }

    /// <summary>The screen rectangles of a hero's bar and of the buff icons over it, where they stand stacked over their neighbours'.</summary>
    public static IEnumerable<Rect> BarPieces(CHero_Base hero) =>
        new[] { (UiRect)hero.UI2DRoot.Transform }
            .Concat(hero.HeroBattle2DUI.BuffIconSet.Where(icon => icon.SceneObject.IsActive).Select(icon => (UiRect)icon.Transform))
            .Select(part => Drawn(part, part.Area));

    /// <summary>Where a number that pops up over a bar shows its digits.</summary>
    public static Rect Digits(Label number) => Drawn((UiRect)number.Transform, Rect.FromCorners(
        number.Rect.Area.Center - (number.TextSize / 2), number.Rect.Area.Center + (number.TextSize / 2)));

    /// <summary>
    /// A server's announcement, which comes at its own time, takes the top of the screen and pushes the banners down under it;
    /// in their own place they keep clear of the field.
    /// </summary>
    private static bool BannersAreInPlace(UI_Window_InGame hud) => ((UiRect)hud.MyTurnText.Transform.Parent!).AnchoredPosition.Y == 0;

    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>The screen rectangle of an area of a piece of the interface that hangs in the world, turned to the camera.</summary>
    private static Rect Drawn(UiRect part, Rect area)
    {
        Vector2[] corners =
        [
            .. from corner in new[] { area.Min, area.Max, new Vector2(area.Min.X, area.Max.Y), new Vector2(area.Max.X, area.Min.Y) }
            select Camera.Main!.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), part.LocalToWorld)).XY(),
        ];
        return Enclosing(corners);
    }

    /// <summary>The screen rectangle around a box in the world.</summary>
    private static Rect OnScreen(Camera camera, Vector3 middle, Vector3 size)
    {
        Vector2[] corners =
        [
            .. from x in new[] { -0.5f, 0.5f }
            from y in new[] { -0.5f, 0.5f }
            from z in new[] { -0.5f, 0.5f }
            select camera.WorldToScreen(middle + (size * new Vector3(x, y, z))).XY(),
        ];
        return Enclosing(corners);
    }

    private static Rect Enclosing(Vector2[] corners) => Rect.FromCorners(
        new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
        new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));

    private static Rect Union(Rect one, Rect other) =>
        Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
