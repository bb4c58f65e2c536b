/*
 * Builds the hidden introduction for a game mode, with one plate per team, and the "VS" sign that
 * the result window uses too. The mode picks a list of places, and the length of that list sets
 * the number of plates and of TeamSet entries.
 */
namespace Corvanta.Content;

public static partial class BattleHudRecipe
{
    private const float PlateX = 480;
    private const float PlateY = 160;
    /// <summary>
    /// A plate is built this far outward from its place: for a place at x -480 its centre is at
    /// -480 - 1500 = -1980. An offset of zero puts it on the place.
    /// </summary>
    private const float PlateTravel = 1500;

    /// <summary>The introduction of the players: friends slide in from the left, enemies from the right.</summary>
    public static SceneObject Intro(eGameVsMode mode, out UI_Window_InGameAnimation window)
    {
        // The order here is the order of TeamSet: left places come first, so with three players
        // index 0 stands alone on the left and 1 and 2 are on the right.
        Vector2[] places = mode switch
        {
            eGameVsMode.TwoVsTwo => [new(-PlateX, PlateY), new(-PlateX, -PlateY), new(PlateX, PlateY), new(PlateX, -PlateY)],
            eGameVsMode.OneVsOneVsOne => [new(-PlateX, 0), new(PlateX, PlateY), new(PlateX, -PlateY)],
            _ => [new(-PlateX, 0), new(PlateX, 0)],
        };
        var intro = window = new UI_Window_InGameAnimation { TeamSet = new UIEntry_TeamHeroIconView[places.Length] };
        var plates = places.Select((place, i) =>
            Ui.Group("Place", Plate(out intro.TeamSet[i]).At(Anchor.Centre, MathF.Sign(place.X) * PlateTravel))
                .At(Anchor.Centre, place.X, place.Y, 0, 0));
        return Ui.Group($"Intro{mode}", [Ui.Dim(0.5f), Ui.Rays(Color.White.WithAlpha(0.35f), 900), .. plates, Versus(150).Popping(0, 0.3f)])
            .With(intro).Hidden();
    }

    public static SceneObject Versus(float size) =>
        Ui.Label(size, "VS").Named("Versus").Tinted(Palette.Gold).Sized(size * 2, size * 1.4f).Turned(6);

    private static SceneObject Plate(out UIEntry_TeamHeroIconView view)
    {
        var plate = view = new UIEntry_TeamHeroIconView { TeamHeroIcon = new Image[TeamInfo.SlotCount] };
        return Ui.Tile(
                Color.White,
                Ui.Label(TextSize.Large).OneLine().Across(Anchor.Top, 14, 64, 24, 24).As(out plate.UserNicName),
                Ui.Row(16, PerSlot(slot => Portrait(176, out plate.TeamHeroIcon[slot]))).Across(Anchor.Bottom, 32, 176))
            .Named("Plate").Sized(624, 292).With(plate);
    }
}
