/*
 * Sculpts a heavy figure from parts that are built around their own origins and then placed whole:
 * helmet, back shell and shield. The helmet goes to both the head and the keepsake, the latter at
 * a smaller scale. Arm and foot are sculpted for the right and mirrored by the base class, whereas
 * the shield exists on the left alone.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>An old turtle behind a helmet and a tower shield.</summary>
internal sealed class Boulder : Figure
{
    public Boulder()
    {
        (Color skin, Color shell, Color plate, Color blue) = (Hex("#3FC9B0"), Hex("#8A5A3C"), Hex("#FBE39A"), Hex("#3D7BF5"));
        (Theme, Moves, ShadowRadius, Shoulder) = (skin, Moves.Barge, 1.1f, V(0.56f, 0.98f, 0.1f));

        Piece skull = Skull(skin, 1.62f, V(0.68f, 0.56f, 0.64f));
        Head.Paint(skull, Hex("#1E8577"), Oval(0.06f, 1.47f, 0.04f, 0.055f)).Mirrored();
        Cheeks(skull, 0.47f, 1.4f, Hex("#8CEBD2"));
        Face = new Face(skull, new(0.29f, 1.62f)) { EyeSize = new(0.27f, 0.31f), Frown = 0.3f, Mouth = (skull, 1.33f), MouthWidth = 0.4f };

        var helmet = new MeshBuilder();
        helmet.Dome(Steel, default, V(0.68f, 0.5f, 0.66f));
        helmet.Ring(DarkSteel, default, 0.68f, 0.075f);
        helmet.Ball(Gold, V(0, 0.01f, 0.75f), 0.05f).Around(8).WithoutOutline();
        helmet.Ball(Gold, V(0, 0.52f, 0), 0.11f);
        helmet.Tube(blue, [V(0, 0.64f, 0.06f), V(0, 0.8f, -0.2f), V(0, 0.66f, -0.56f), V(0, 0.36f, -0.72f)], 0.1f, 0.18f, 0.06f);
        // Tilting by -9 degrees lifts the front of the rim by about 0.68 * sin 9° = 0.1, which
        // keeps it clear of the eyes.
        Head.Include(helmet, V(0, 1.88f, -0.02f), V(-9, 0, 0));
        Keepsake.Include(helmet, V(0, 0.04f, 0), default, 0.68f);

        Piece chest = Body.Ball(plate, V(0, 0.72f, 0.02f), V(0.68f, 0.58f, 0.52f));
        Body.Stroke(chest, Hex("#D9AE58"), 0.04f, -0.5f, 0.82f, 0, 0.76f, 0.5f, 0.82f);
        Body.Stroke(chest, Hex("#D9AE58"), 0.04f, -0.46f, 0.54f, 0, 0.48f, 0.46f, 0.54f);
        var back = new MeshBuilder();
        // The dome is turned to bulge towards +z, so its plates can be painted in x and y as seen
        // from the front; the half turn at the end moves the finished shell to the back.
        Piece dome = back.Dome(shell, default, V(0.86f, 0.72f, 0.76f)).Turned(90, 0, 0);
        // Scaling comes before the turn, so z here becomes the height: 0.85 * 0.9 = 0.765 fits the
        // dome's 0.76.
        back.Ring(Hex("#E0A45C"), default, 0.85f, 0.11f).Scaled(1, 1, 0.9f).Turned(90, 0, 0);
        back.Paint(dome, Hex("#BC8350"), Star(0.27f, 3, 1));
        // Six plates surround the middle one on an ellipse that is flatter than wide, like the
        // dome's own outline.
        foreach (Vector2 place in Loop(6, angle => new Vector2(MathF.Cos(angle) * 0.53f, MathF.Sin(angle) * 0.48f)))
        {
            back.Paint(dome, Hex("#BC8350"), Star(0.22f, 3, 1).Moved(place.X, place.Y));
        }

        Body.Include(back, V(0, 0.88f, -0.2f), V(-8, 180, 0));
        Arm.Limb(skin, Shoulder, V(0.88f, 0.7f, 0.3f), 0.17f, 0.21f);
        Arm.Dome(Steel, V(0.68f, 0.98f, 0.12f), V(0.26f, 0.2f, 0.26f)).Turned(0, 0, -35);
        Legs(skin, skin, 0.36f, 1.3f);

        var shield = new MeshBuilder();
        shield.Plate(Steel, default, Polygon(-0.46f, 0.6f, 0, 0.72f, 0.46f, 0.6f, 0.46f, -0.36f, 0, -0.72f, -0.46f, -0.36f), 0.18f);
        // The blue field reaches z = 0.14 and the steel 0.09, so the steel shows as a lower rim
        // around it.
        Piece field =
            shield.Plate(blue, V(0, 0, 0.07f), Polygon(-0.35f, 0.5f, 0, 0.6f, 0.35f, 0.5f, 0.35f, -0.3f, 0, -0.58f, -0.35f, -0.3f), 0.14f);
        shield.Paint(field, Gold, Star(0.27f).Moved(0, 0.06f));
        // LeftProp is not mirrored, so the place is given directly on the left with a negative x;
        // it moves with the left arm.
        LeftProp.Include(shield, V(-0.8f, 0.76f, 0.62f), V(0, -24, 0));
    }
}
