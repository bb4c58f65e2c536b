/*
 * Assembles a character from inherited part builders plus separate builders for the hat and gun.
 * Marks on the face and coat depend on paint order: the mouth is laid down before its teeth, and
 * the patch after its strap. The hat is nested, with one flap finished first, included three times
 * in the hat, and the hat then placed on the head and in the keepsake. The gun is modelled around
 * its own origin and anchored to Hand, so it follows if that point moves.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A shark pirate with a tricorn, an eye patch and a blunderbuss.</summary>
internal sealed class Finn : Figure
{
    public Finn()
    {
        (Color skin, Color coat, Color felt) = (Hex("#4D9DF0"), Hex("#D8324A"), Hex("#33345C"));
        (Theme, Moves) = (skin, Moves.Gun);

        Piece skull = Skull(skin, 1.54f, V(0.74f, 0.64f, 0.78f));
        Head.Paint(skull, White, Blob(-0.76f, 1.42f, 0, 1.52f, 0.76f, 1.42f, 0.46f, 0.96f, -0.46f, 0.96f));
        Head.Paint(skull, Hex("#7A1F3D"), Blob(-0.56f, 1.4f, 0, 1.32f, 0.56f, 1.4f, 0.3f, 1.08f, -0.3f, 1.08f));
        // Five teeth stand 0.155 apart and are 0.152 wide, so they nearly touch. The squared term
        // lifts the outer ones: y is 1.35 in the middle, 1.356 beside it and 1.374 at the ends.
        // Only tooth 1, at x 0.155, is gold.
        for (int tooth = -2; tooth <= 2; tooth++)
        {
            (float x, float y) = (tooth * 0.155f, 1.35f + tooth * tooth * 0.006f);
            Head.Paint(skull, tooth == 1 ? Gold : White, Polygon(x - 0.076f, y, x + 0.076f, y, x, y - 0.16f)).Glowing(0.6f);
        }

        Head.Stroke(skull, Ink, 0.05f, -0.66f, 1.56f, -0.34f, 1.74f, 0.1f, 2.0f);
        // The patch covers the place where the left eye would be, near (-0.34, 1.7); HasLeftEye is
        // switched off below to match. Moving the eyes means moving the patch too.
        Head.Paint(skull, Ink, Blob(-0.55f, 1.82f, -0.14f, 1.88f, -0.18f, 1.52f, -0.48f, 1.5f));
        Face = new Face(skull, new(0.34f, 1.7f)) { HasLeftEye = false, Frown = 0.4f, Iris = Hex("#1FB8C9"), EyeSize = new(0.3f, 0.34f) };
        // Plate outlines are drawn facing front, so the quarter turn about y stands the fin along
        // the body's length. The tail fin does the same.
        Head.Plate(skin, V(0, 1.5f, -0.66f), Polygon(0, -0.35f, 0.66f, 0.34f, -0.1f, 0.35f), 0.2f).Turned(0, 90, 0);

        var hat = new MeshBuilder();
        hat.Dome(felt, default, V(0.56f, 0.46f, 0.56f));
        var flap = new MeshBuilder();
        Vector2[] sweep = Blob(-0.98f, -0.04f, 0, -0.08f, 0.98f, -0.04f, 0.4f, 0.28f, 0, 0.6f, -0.4f, 0.28f);
        // Gold trim comes from the same outline, 4 percent wider, 0.07 higher and slightly behind
        // the felt, so it shows as an edge.
        flap.Plate(Gold, V(0, 0.05f, 0.42f), sweep, 0.08f).Scaled(1.04f, 1, 1);
        Piece front = flap.Plate(felt, V(0, -0.02f, 0.43f), sweep, 0.17f);
        flap.Paint(front, White, Star(0.14f).Moved(0, 0.2f));
        // Copies at 0, 120 and 240 degrees make the three-cornered brim, each carrying the star
        // painted on the flap.
        hat.Include(flap).Include(flap, default, V(0, 120, 0)).Include(flap, default, V(0, 240, 0));
        Head.Include(hat, V(0, 2.02f, 0), V(-10, 0, 6));
        Keepsake.Include(hat, V(0, 0.02f, 0), default, 0.66f);

        Piece torso = Torso(coat, 0.5f);
        Body.Paint(torso, White, Blob(-0.24f, 1.04f, 0.24f, 1.04f, 0.2f, 0.3f, -0.2f, 0.3f));
        Body.Paint(torso, Gold, Oval(0.28f, 0.72f, 0.08f, 0.08f)).Mirrored();
        Body.Ring(felt, V(0, 0.48f, 0), 0.47f, 0.06f).Scaled(1, 1.2f, 0.9f);
        Body.Box(Gold, V(0, 0.48f, 0.46f), V(0.2f, 0.17f, 0.07f), 0.03f);
        Arms(coat, skin);
        Legs(skin, felt, 0.25f);
        Tail.Limb(skin, V(0, 0.46f, -0.3f), V(0, 0.44f, -0.84f), 0.22f, 0.08f);
        Tail.Plate(skin, V(0, 0.44f, -0.8f), Polygon(-0.1f, 0, 0.36f, -0.32f, 0.22f, 0, 0.42f, 0.46f), 0.13f).Turned(0, 90, 0);

        var gun = new MeshBuilder();
        gun.Tube(Wood, [V(0, -0.14f, -0.26f), V(0, 0.06f, -0.08f), V(0, 0.1f, 0.3f)], 0.12f, 0.09f);
        // Lathe takes radius and height pairs: the barrel stays at 0.11 up to 0.4, then flares to
        // 0.28 at 0.78. The turn about x lays that axis forward along z.
        Piece bell = gun.Lathe(Gold, V(0, 0.18f, 0), 0.11f, 0, 0.11f, 0.4f, 0.16f, 0.62f, 0.28f, 0.78f).Turned(90, 0, 0);
        gun.Paint(bell, Ink, Oval(0, 0.18f, 0.4f, 0.4f));
        gun.Ring(DarkSteel, V(0, 0.18f, 0.26f), 0.12f, 0.04f).Turned(90, 0, 0);
        RightProp.Include(gun, Hand + V(0.04f, 0, 0.04f), V(-6, 18, 0));
    }
}
