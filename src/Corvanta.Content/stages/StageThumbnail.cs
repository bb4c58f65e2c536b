/*
 * Turns a stage plan into one SVG string by appending elements in paint order: sky, clouds, the
 * blocks of the floor, then the props. SVG has no depth, so whatever is appended later covers what
 * came before, and the order of the loops decides what is seen. The local functions share the tile
 * size and the builder: At places a cell on the picture, Block draws a rectangle measured in
 * tiles, and Add writes the element.
 */
using System.Globalization;
using System.Text;

namespace Corvanta.Content;

/// <summary>A stage's picture for the map list, drawn from its plan so that the two never differ.</summary>
internal static class StageThumbnail
{
    private const int Width = 480;
    private const int Height = 270;
    private const float Foreshortening = 0.62f;
    private static readonly string Ink = $"#{Palette.Ink.ToHex()}";

    public static string Svg(StagePlan plan, StageTheme theme)
    {
        var svg = new StringBuilder();
        // The tighter of two fits wins, so the whole plan stays inside the picture. For 10 columns
        // and 10 rows the width allows 40.3 pixels a tile and the height 29.6, so a tile is 29.6
        // wide.
        float tile = MathF.Min(Width * 0.84f / plan.Columns, Height * 0.68f / plan.Rows / Foreshortening);
        StageCell[] cells = [.. plan.Cells.OrderBy(cell => cell.Row)];
        // Z is negated because y grows downwards in SVG.
        Vector2 At(StageCell cell) => new Vector2(Width / 2f, Height * 0.45f)
            + (new Vector2(cell.Position.X, -cell.Position.Z * Foreshortening) * tile / StagePlan.TileSize);
        // Taking a FormattableString delays the formatting until here, where a decimal point is
        // certain; a decimal comma would break the SVG's numbers.
        void Add(FormattableString element) => svg.Append(element.ToString(CultureInfo.InvariantCulture));
        // The extra half pixel makes neighbours overlap, so no seam shows between them.
        void Block(StageCell cell, float down, float height, string paint) =>
            Add($"""
                <rect x="{At(cell).X - (tile / 2)}" y="{At(cell).Y + ((down - (Foreshortening / 2)) * tile)}"
                width="{tile + 0.5f}" height="{(height * tile) + 0.5f}" {paint}/>
                """);

        Add($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" stroke-linejoin="round">""");
        Add($"""
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#{theme.Sky.Light.ToHex()}"/>
            <stop offset="1" stop-color="#{theme.Sky.Dark.ToHex()}"/></linearGradient>
            """);
        Add($"""<rect width="{Width}" height="{Height}" rx="20" fill="url(#sky)"/>""");
        foreach ((int x, int y) in new[] { (14, 62), (366, 50), (20, 252), (364, 244) })
        {
            Add($"""
                <path d="M{x} {y}a14 14 0 0 1 16-22a24 24 0 0 1 44-8a17 17 0 0 1 26 12a10 10 0 0 1 8 18z"
                {Fill(theme.Cloud.Light)} opacity="0.85"/>
                """);
        }

        float Depth(StageCell cell) => Foreshortening + (cell.IsDark ? 0.9f : 1.3f);
        // The ink goes under all cells before any is painted. The fills then cover it between
        // neighbours, and it stays visible only around the outside of the floor.
        Array.ForEach(cells, cell => Block(cell, 0, Depth(cell), $"""fill="{Ink}" stroke="{Ink}" stroke-width="8" """));
        foreach (StageCell cell in cells)
        {
            StageTheme.Tones top = cell.Floor == StageCell.Bedrock ? theme.Bedrock : theme.Ground;
            // Three rectangles share one upper edge and get shorter, so each leaves a strip of the
            // last showing: 0.62 tiles of top, 0.5 of light earth, then 0.4 of dark earth on a
            // dark cell or 0.8 on a light one.
            Block(cell, 0, Depth(cell), Fill(theme.Earth.Dark));
            Block(cell, 0, Foreshortening + 0.5f, Fill(theme.Earth.Light));
            Block(cell, 0, Foreshortening, Fill(cell.IsDark ? top.Dark : top.Light));
        }

        // Props wait until all blocks are painted, or a later row could cover them. Any prop other
        // than a tree is drawn as a rock.
        foreach (StageCell cell in cells.Where(cell => cell.HasProp))
        {
            string shape = cell.Prop == StageCell.Tree
                ? $"""
                    <path d="M-4 3v-16h8v16z" {Fill(theme.Earth.Light)}/>
                    <path d="M-10-8a8 8 0 0 1 -1-15a11 11 0 0 1 22 0a8 8 0 0 1 -1 15z" {Fill(theme.Leaves.Light)}/>
                    """
                : $"""<path d="M-11 4l2-14l8-6l9 4l4 16z" {Fill(theme.Rock.Light)}/>""";
            Add($"""<g transform="translate({At(cell).X} {At(cell).Y})" stroke="{Ink}" stroke-width="3">{shape}</g>""");
        }

        return svg.Append("</svg>").ToString();
    }

    private static string Fill(Color color) => $"fill=\"#{color.ToHex()}\"";
}
