/*
 * Defines the look of the four islands as fixed values: tones for each material, a blossom colour
 * and the function that models the tree. StageBook goes through All to register a stage for each,
 * and the builder and the backdrop take their colours and trees from the theme they are given. The
 * members are required, so a new theme does not compile until it sets every one.
 */
namespace Corvanta.Content;

/// <summary>The palette and the plants of an island.</summary>
public sealed record StageTheme(string Name)
{
    /// <summary>
    /// The name is more than a label: it picks the plan file, such as Meadow.txt, forms the scene
    /// and icon names, starts the prop names and must equal MapName in the map tables. Renaming the
    /// property changes it in all these places but not in the file or the tables.
    /// </summary>
    public static StageTheme Meadow { get; } = new(nameof(Meadow))
    {
        Ground = Pair("#8FDC5C", "#7ACD4C"),
        Bedrock = Pair("#E9DDB4", "#DBCB9B"),
        Earth = Pair("#B5764A", "#7E5140"),
        Rock = Pair("#A9B3CC", "#6C6F9B"),
        Leaves = Pair("#55CF6A", "#23995A"),
        Sky = Pair("#C9F0FF", "#4DB4FA"),
        Cloud = Pair("#FFFFFF", "#BFE2FF"),
        Blossom = Color.Hex("#FF6B6B"),
        Tree = StageTrees.Orchard,
    };

    public static StageTheme Canyon { get; } = new(nameof(Canyon))
    {
        Ground = Pair("#F7D58A", "#EEC36F"),
        Bedrock = Pair("#FFF4DC", "#F1E2C2"),
        Earth = Pair("#D4693F", "#94402F"),
        Rock = Pair("#D98A66", "#8E4A48"),
        Leaves = Pair("#62CC7E", "#2A9468"),
        Sky = Pair("#C4F5EA", "#35B7CF"),
        Cloud = Pair("#FFF8E8", "#B5E4E4"),
        Blossom = Color.Hex("#FF6FB1"),
        Tree = StageTrees.Cactus,
    };

    public static StageTheme Glacier { get; } = new(nameof(Glacier))
    {
        Ground = Pair("#F1F8FF", "#D5E8FB"),
        Bedrock = Pair("#9EDDF7", "#88CEF0"),
        Earth = Pair("#6FB9EC", "#3D6FC4"),
        Rock = Pair("#A5E6FF", "#4A82D8"),
        Leaves = Pair("#35B79B", "#1A7580"),
        Sky = Pair("#7FA9F2", "#2F4AA8"),
        Cloud = Pair("#C4D8FF", "#6684D6"),
        Blossom = Color.Hex("#7FD4FF"),
        Tree = StageTrees.Fir,
    };

    public static StageTheme Twilight { get; } = new(nameof(Twilight))
    {
        Ground = Pair("#B49BF2", "#A186E6"),
        Bedrock = Pair("#FFE3A6", "#F5D187"),
        Earth = Pair("#6B4AA8", "#3C2C74"),
        Rock = Pair("#7FF0E0", "#3F6FC0"),
        Leaves = Pair("#FF9AD0", "#E0489E"),
        Sky = Pair("#FFC98A", "#E8608F"),
        Cloud = Pair("#FFE6CF", "#F593A6"),
        Blossom = Color.Hex("#FFF3A8"),
        Tree = StageTrees.Toadstool,
    };

    /// <summary>
    /// Must stay below the four themes, because static initialisers run in the order of the text
    /// and would otherwise put nulls in the list. A theme left out of it gets no stage.
    /// </summary>
    public static IReadOnlyList<StageTheme> All { get; } = [Meadow, Canyon, Glacier, Twilight];

    public required Tones Ground { get; init; }

    public required Tones Bedrock { get; init; }

    public required Tones Earth { get; init; }

    public required Tones Rock { get; init; }

    public required Tones Leaves { get; init; }

    /// <summary>Light towards the horizon, at the top of the screen, and dark in the depths.</summary>
    public required Tones Sky { get; init; }

    public required Tones Cloud { get; init; }

    public required Color Blossom { get; init; }

    /// <summary>Adds the pieces of a tree, whole or battered, to a mesh.</summary>
    public required Action<MeshBuilder, StageTheme, bool> Tree { get; init; }

    /// <summary>
    /// Light comes first and dark second; both are plain strings, so the compiler won't notice a
    /// swap.
    /// </summary>
    private static Tones Pair(string light, string dark) => new(Color.Hex(light), Color.Hex(dark));

    public readonly record struct Tones(Color Light, Color Dark);
}
