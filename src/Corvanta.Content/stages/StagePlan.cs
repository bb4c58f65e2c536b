namespace Corvanta.Content;

/// <summary>
/// An island seen from above, centred on the origin, two letters to a tile. The first is the floor: '.' sky, '#' a tile,
/// '1' to '9' a tile of that drop group, 'O' bedrock that not even a skill can drop. The second may be 'T' for a tree or
/// 'S' for a stone.
/// </summary>
public sealed class StagePlan
{
    public const float TileSize = 2;

    private readonly Dictionary<(int Column, int Row), StageCell> cells = [];

    public StagePlan(string text)
    {
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        (Columns, Rows) = (lines.Max(line => line.Length + 1) / 2, lines.Length);

        // The nearest row comes first, so that the renderer can skip the earth that it hides.
        for (int row = Rows - 1; row >= 0; row--)
        {
            foreach ((int column, char[] letters) in lines[row].Chunk(2).Index().Where(cell => cell.Item[0] != StageCell.Sky))
            {
                Vector3 position = new Vector3(column - ((Columns - 1) / 2f), 0, ((Rows - 1) / 2f) - row) * TileSize;
                cells[(column, row)] = letters is ['#' or StageCell.Bedrock or (>= '1' and <= '9'), ..]
                    and ([_] or [_, ' ' or StageCell.Tree or StageCell.Stone])
                    ? new StageCell(column, row, position, letters[0], letters[^1])
                    : throw new ContentException($"Line {row + 1} of the plan has the unknown tile '{new string(letters)}'.");
            }
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public IEnumerable<StageCell> Cells => cells.Values;

    public int GroupCount => Cells.Max(cell => cell.Group + 1) ?? 0;

    public static StagePlan Load(Catalogue catalogue, string name) =>
        new(File.ReadAllText(Path.Combine(catalogue.ContentFolder, "stages", $"{name}.txt")));

    /// <summary>The tiles that a hero standing at a point would touch; null for each one that is sky.</summary>
    public IEnumerable<StageCell?> Around(float x, float z, float radius) =>
        from side in new[] { -radius, radius }
        from depth in new[] { -radius, radius }
        select cells.GetValueOrDefault(
            (Maths.FloorToInt(((x + side) / TileSize) + (Columns / 2f)), Maths.FloorToInt((Rows / 2f) - ((z + depth) / TileSize))));

    /// <summary>Whether the tile borders on the sky, now or once a group has dropped.</summary>
    public bool IsAtAnEdge(StageCell cell) =>
        new[] { (0, 1), (0, -1), (-1, 0), (1, 0) }.Any(step =>
            !cells.TryGetValue((cell.Column + step.Item1, cell.Row + step.Item2), out StageCell? neighbour)
            || (neighbour.Group != null && neighbour.Group != cell.Group));
}
