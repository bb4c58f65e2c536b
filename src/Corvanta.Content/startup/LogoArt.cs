/*
 * Builds the logo as SVG text from glyph outlines, so the picture needs no font when it is drawn.
 * Letters sets each outline on a wide arc and returns bare paths without any paint. Svg then
 * repeats those same paths in eight layers, each with its own offset and colours, over a ribbon
 * and under a star.
 */
namespace Corvanta.Content;

/// <summary>Draws the game's logo: the name in chunky arched letters, with a star that has just been shot over it.</summary>
internal static class LogoArt
{
    private const string Word = "CORVANTA";
    private const float Width = 1240;
    private const float Height = 440;
    private const float LetterSize = 200;
    private const float EndLetterSize = 244;
    private const float Tracking = 15;
    private const float Baseline = 322;
    private const float ArchRadius = 3000;
    private const float Thickness = 22;

    public static string Svg()
    {
        var letters = Letters();
        // The paths carry no paint of their own and take it from this group. A positive drop moves
        // the copy down, a negative one up.
        string Layer(float drop, string paint) =>
            $"""<g transform="translate(0 {drop})" {paint}>{string.Concat(letters)}</g>""";

        // The layers run from the widest stroke to the narrowest, and each must come after the
        // wider one or it would be hidden. Half of a stroke lies outside the letter, so white
        // reaches 36 and ink 26, which leaves a white rim of 10. Copies lowered by Thickness give
        // the letters their depth. The white copy at -5 peeks out 4 above the gold as a highlight.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" stroke-linejoin="round" stroke-linecap="round">
              <linearGradient id="gold" x1="0" y1="0" x2="0" y2="1">
                <stop offset="0.1" stop-color="#FFF3A6"/><stop offset="0.5" stop-color="#FFD23F"/><stop offset="1" stop-color="#FFA51F"/>
              </linearGradient>
              <path d="M250 176 Q560 -16 962 52 L950 112 Q580 26 250 176 Z" fill="#FF5252" stroke="#1B1F3B" stroke-width="10"/>
              <path d="M520 82 Q720 42 900 66" fill="none" stroke="#FFB0A0" stroke-width="8"/>
              {Layer(Thickness, """fill="#FFFFFF" stroke="#FFFFFF" stroke-width="72" """)}
              {Layer(0, """fill="#FFFFFF" stroke="#FFFFFF" stroke-width="72" """)}
              {Layer(Thickness, """fill="#1B1F3B" stroke="#1B1F3B" stroke-width="52" """)}
              {Layer(0, """fill="#1B1F3B" stroke="#1B1F3B" stroke-width="52" """)}
              {Layer(Thickness, """fill="#D9620F" stroke="#D9620F" stroke-width="13" """)}
              {Layer(Thickness / 2, """fill="#D9620F" stroke="#D9620F" stroke-width="13" """)}
              {Layer(-5, """fill="#FFFFFF" stroke="#FFFFFF" stroke-width="11" """)}
              {Layer(0, """fill="url(#gold)" stroke="url(#gold)" stroke-width="13" """)}
              <path transform="translate(978 80) rotate(16)" fill="#FFD23F" stroke="#1B1F3B" stroke-width="11"
                    d="M0 -66 L21 -27 L64 -20 L34 12 L40 55 L0 36 L-40 55 L-34 12 L-64 -20 L-21 -27 Z"/>
              <path d="M948 58 L970 58 L986 42" fill="none" stroke="#FFF8D0" stroke-width="8"/>
            </svg>
            """;
    }

    private static List<string> Letters()
    {
        // The list matters: the outlines are gone through twice, once for the total width and once
        // for placing. A lazy query would make them again, and the first set would never be
        // disposed.
        var shapes = Word.Select((letter, i) => Fonts.Outline(letter, i == 0 || i == Word.Length - 1 ? EndLetterSize : LetterSize))
            .ToList();
        // Tracking is added once per letter but lies only between letters, so one is taken off:
        // eight letters have seven gaps. Starting at minus half the total centres the word.
        float x = -(shapes.Sum(shape => shape.TightBounds.Width + Tracking) - Tracking) / 2;
        List<string> letters = [];
        foreach (var shape in shapes)
        {
            var bounds = shape.TightBounds;
            // The distance along the arc divided by its radius is the angle in radians. A letter
            // whose middle lies 300 right of centre leans 0.1 radians, about 5.7 degrees.
            float degrees = (x + bounds.Width / 2) / ArchRadius * Maths.RadiansToDegrees;
            // SVG applies these from right to left: the letter is centred and lifted by the
            // radius, turned, then moved to the circle's centre far below. At 0 degrees its
            // baseline lands on Baseline.
            string place = $"translate({Width / 2} {Baseline + ArchRadius}) rotate({degrees}) translate({-bounds.MidX} {-ArchRadius})";
            letters.Add($"""<path transform="{place}" d="{shape.ToSvgPathData()}"/>""");
            x += bounds.Width + Tracking;
            shape.Dispose();
        }

        return letters;
    }
}
