/*
 * Paints eyes and mouth onto a figure's head, one page for each expression asked for. Figure calls
 * Paint once for each Expression and builds the pages into the meshes that the flipbook on the
 * head leafs through. Paint sends the eyes through PaintEye, which strokes closed and hurt eyes
 * itself and leaves open ones to PaintOpenEye; PaintMouth follows if there is a mouth.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>The features from which all expressions of a figure are painted. Places are x and y as seen from the front.</summary>
/// <param name="Host">The piece that carries the eyes.</param>
/// <param name="Eye">The middle of the right eye.</param>
internal sealed record Face(Piece Host, Vector2 Eye)
{
    private const float LineWidth = 0.055f;

    private static readonly Color Throat = Hex("#7A1F3D");

    public Vector2 EyeSize { get; init; } = new(0.3f, 0.37f);

    public Color Iris { get; init; } = Hex("#7A4A2B");

    /// <summary>Without whites, the eyes are dark beads.</summary>
    public Color? Whites { get; init; } = White;

    public Color Lines { get; init; } = Ink;

    /// <summary>Lit eyes on a screen: plain shapes in the colour of the lines.</summary>
    public bool IsDisplay { get; init; }

    /// <summary>How far the lids slant towards the nose at rest, from 0 to 1.</summary>
    public float Frown { get; init; }

    /// <summary>
    /// Lashes need an open eye with a level lid, so a Frown other than 0 hides them at rest too,
    /// and a display shows none.
    /// </summary>
    public bool HasLashes { get; init; }

    public bool HasLeftEye { get; init; } = true;

    /// <summary>The piece that carries the mouth and the height of the mouth on it; absent behind a beak or a veil.</summary>
    public (Piece Host, float Y)? Mouth { get; init; }

    public float MouthWidth { get; init; } = 0.24f;

    public bool HasFangs { get; init; }

    public MeshBuilder Paint(MeshBuilder head, Expression expression)
    {
        MeshBuilder page = head.Overlay();
        PaintEye(page, 1, expression);
        if (HasLeftEye)
        {
            PaintEye(page, -1, expression);
        }

        // Despite its var, the pattern fails on null, so a figure without a mouth skips this step.
        if (Mouth is var (host, y))
        {
            PaintMouth(page, host, y, expression);
        }

        return page;
    }

    /// <summary>
    /// The half width carries the sign of the side: x + w is the corner away from the nose and x -
    /// w the one near it, so one set of numbers serves both eyes.
    /// </summary>
    private void PaintEye(MeshBuilder page, int side, Expression expression)
    {
        (float x, float y, float w, float h) = (Eye.X * side, Eye.Y, EyeSize.X / 2 * side, EyeSize.Y / 2);
        void Line(params float[] path) => page.Stroke(Host, Lines, LineWidth * 1.2f, path).Glowing();
        switch (expression)
        {
            case Expression.Blink:
                Line(x - w, y - h * 0.1f, x, y - h * 0.4f, x + w, y - h * 0.1f);
                break;
            case Expression.Happy:
                Line(
                    x - w,
                    y - h * 0.3f,
                    x - w * 0.55f,
                    y + h * 0.25f,
                    x,
                    y + h * 0.42f,
                    x + w * 0.55f,
                    y + h * 0.25f,
                    x + w,
                    y - h * 0.3f);
                break;
            case Expression.Hurt:
                Line(x + w * 0.8f, y + h * 0.6f, x - w * 0.8f, y);
                Line(x + w * 0.8f, y - h * 0.6f, x - w * 0.8f, y);
                break;
            default:
                // Calm is what remains for the discard, so the figure's own Frown counts at rest
                // alone. A negative slant drops the outer corner instead of the inner one.
                PaintOpenEye(page, side, expression switch { Expression.Fierce => 1, Expression.Sad => -0.8f, _ => Frown });
                break;
        }

        if (expression == Expression.Sad)
        {
            page.Paint(Host, Hex("#8FE3FF"), Oval(x + w * 0.6f, y - h * 1.05f, 0.11f, 0.16f)).Glowing();
        }
    }

    private void PaintOpenEye(MeshBuilder page, int side, float frown)
    {
        (float x, float y, float w, float h) = (Eye.X * side, Eye.Y, EyeSize.X, EyeSize.Y);
        // Height of the lid's edge at this x. With frown 1 and an eye of 0.3 by 0.37, it lies 0.37
        // * 0.22 = 0.081 above the middle, 0.018 at the nose corner and 0.144 at the outer one. A
        // frown of 0 gives a height that no point reaches, so nothing is cut.
        float Lid(float at) => frown == 0 ? float.MaxValue : y + h * (0.46f - Math.Abs(frown) * 0.24f) + (at - x) * side * frown * 0.42f;
        // Points above the lid are pulled down onto it, so rim, white, iris and glints are cut
        // along one shared edge.
        void Disc(Color color, float dx, float dy, float width, float height) => page.Paint(
            Host,
            color,
            [.. Oval(x + dx * w, y + dy * h, width, height).Select(point => point with { Y = Math.Min(point.Y, Lid(point.X)) })]).Glowing();

        // Slightly larger than the white painted next, so a rim in the line colour stays visible;
        // on a display this disc is the whole eye.
        Disc(Lines, 0, 0, w + 0.03f, h + 0.03f);
        if (IsDisplay)
        {
            return;
        }

        float gaze = Whites is null ? 0 : -0.07f * side;
        if (Whites is { } whites)
        {
            Disc(whites, 0, -0.02f, w - 0.02f, h - 0.035f);
            Disc(Iris, gaze, -0.04f, w * 0.72f, h * 0.76f);
            Disc(Ink, gaze, 0, w * 0.52f, h * 0.56f);
        }
        else
        {
            Disc(Iris, 0, -0.25f, w * 0.66f, h * 0.38f);
        }

        Disc(White, gaze + 0.13f, 0.15f - Math.Abs(frown) * 0.1f, w * 0.3f, w * 0.3f);
        Disc(White, gaze - 0.14f, -0.2f, w * 0.14f, w * 0.14f);
        if (frown != 0)
        {
            page.Stroke(Host, Lines, LineWidth, x - w * 0.52f, Lid(x - w * 0.52f), x + w * 0.52f, Lid(x + w * 0.52f)).Glowing();
        }
        else if (HasLashes)
        {
            page.Stroke(Host, Lines, LineWidth * 0.8f, x + side * w * 0.36f, y + h * 0.33f, x + side * w * 0.7f, y + h * 0.48f).Glowing();
        }
    }

    private void PaintMouth(MeshBuilder page, Piece host, float y, Expression expression)
    {
        float w = MouthWidth / 2;
        // The default width of 0.24 gives 0.156; the cap takes over at a width of about 0.31.
        float depth = Math.Min(0.2f, w * 1.3f);
        void Line(params float[] path) => page.Stroke(host, Lines, LineWidth * 0.75f, path).Glowing();
        switch (expression)
        {
            // The guard covers both expressions, so a display shows them with the smile line of
            // the default case.
            case Expression.Happy or Expression.Fierce when !IsDisplay:
                page.Paint(
                    host,
                    Throat,
                    Blob(-w * 1.3f, y + 0.04f, 0, y + 0.01f, w * 1.3f, y + 0.04f, w * 0.7f, y - depth, -w * 0.7f, y - depth));
                page.Paint(host, Blush, Oval(0, y - depth * 0.7f, w, depth * 0.5f));
                break;
            case Expression.Hurt:
                page.Paint(host, IsDisplay ? Lines : Throat, Oval(0, y - depth * 0.35f, Math.Min(w * 1.2f, 0.3f), depth));
                return;
            case Expression.Sad:
                Line(-w * 0.7f, y - 0.07f, 0, y - 0.01f, w * 0.7f, y - 0.07f);
                return;
            default:
                Line(-w, y + 0.03f, -w * 0.5f, y - depth * 0.2f, 0, y - depth * 0.3f, w * 0.5f, y - depth * 0.2f, w, y + 0.03f);
                break;
        }

        if (HasFangs)
        {
            // Hurt and Sad have returned by now, so they show no fangs. The resting smile sags at
            // the fangs' place, hence their lower start there.
            float top = expression is Expression.Happy or Expression.Fierce ? y + 0.01f : y - depth * 0.22f;
            page.Paint(host, White, Polygon(w * 0.25f, top - 0.01f, w * 0.25f + 0.1f, top + 0.02f, w * 0.25f + 0.055f, top - 0.13f))
                .Mirrored().Glowing();
        }
    }
}
