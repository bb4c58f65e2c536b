/*
 * Sculpts a figure from boxes, tubes and cylinders, without the base class's helpers for skull,
 * arms and legs. The constructor fills the inherited builders, which Figure turns into bones when
 * they are first asked for. Foot stays empty, so the foot joints carry no mesh and the wheel moves
 * with the body.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A tin robot on one wheel, with plugs for hands.</summary>
internal sealed class Bolt : Figure
{
    /// <summary>
    /// Shoulder has to be set before the arm is sculpted, because the arm's tube starts there.
    /// </summary>
    public Bolt()
    {
        (Color tin, Color trim, Color spark) = (Hex("#FFD52E"), Hex("#4C5880"), Hex("#5DF2FF"));
        (Theme, Moves, Shoulder, EarRoot) = (tin, Moves.Thrust, V(0.42f, 0.92f, 0), V(0.7f, 1.68f, 0));

        Head.Box(tin, V(0, 1.68f, 0), V(1.4f, 1.08f, 1.14f), 0.3f);
        // The screen's front lies at 0.42 + 0.2 = 0.62 and the head's at 0.57, so the screen
        // stands out and its painted face is not buried.
        Piece screen = Head.Box(Hex("#232A55"), V(0, 1.66f, 0.42f), V(1.08f, 0.76f, 0.4f), 0.14f).Glowing(0.6f);
        Head.Paint(screen, Hex("#FF7CC8"), Oval(0.37f, 1.5f, 0.12f, 0.06f)).Mirrored().Glowing();
        Head.Box(trim, V(0, 1.68f, -0.56f), V(0.7f, 0.5f, 0.1f), 0.04f);
        Face = new Face(screen, new(0.23f, 1.73f))
        {
            IsDisplay = true,
            Lines = spark,
            EyeSize = new(0.18f, 0.26f),
            Mouth = (screen, 1.49f),
            MouthWidth = 0.26f,
        };
        Ear.Cylinder(Steel, V(0.74f, 1.68f, 0), 0.26f, 0.16f, 0.05f).Turned(0, 0, 90);
        Ear.Ball(Hex("#FF7A2E"), V(0.83f, 1.68f, 0), V(0.1f, 0.15f, 0.15f));

        var aerial = new MeshBuilder();
        aerial.Dome(Steel, default, V(0.2f, 0.12f, 0.2f));
        aerial.Tube(trim, [V(0, 0.08f, 0), V(0.07f, 0.2f, 0), V(-0.06f, 0.32f, 0), V(0, 0.46f, 0)], 0.035f, 0.035f);
        aerial.Ball(spark, V(0, 0.56f, 0), 0.15f).FadingTo(White).Glowing();
        // The head's top is at 1.68 + 0.54 = 2.22, so the aerial sinks in by 0.01 and leaves no
        // gap.
        Head.Include(aerial, V(0, 2.21f, 0));
        Keepsake.Include(aerial);

        Body.Cylinder(trim, V(0, 1.1f, 0), 0.18f, 0.16f);
        Piece chest = Body.Box(tin, V(0, 0.8f, 0), V(0.82f, 0.56f, 0.68f), 0.16f);
        Body.Paint(chest, trim, Oval(0, 0.8f, 0.38f, 0.38f));
        Body.Paint(chest, spark, Polygon(0.05f, 0.96f, -0.1f, 0.78f, -0.02f, 0.78f, -0.05f, 0.64f, 0.1f, 0.82f, 0.02f, 0.82f)).Glowing();
        // Turned on its side, the cylinder becomes a wheel; its radius equals the height of its
        // middle, so it just touches the floor.
        Body.Cylinder(Hex("#3A3F63"), V(0, 0.29f, 0), 0.29f, 0.3f, 0.11f).Turned(0, 0, 90);
        Body.Limb(Steel, V(0.2f, 0.56f, 0), V(0.2f, 0.29f, 0), 0.06f, 0.09f).Mirrored();
        Body.Cylinder(Hex("#4CD964"), V(0.18f, 0.84f, -0.44f), 0.15f, 0.46f).Mirrored().Glowing(0.4f);
        Arm.Tube(trim, [Shoulder, V(0.68f, 0.78f, 0), V(0.74f, 0.76f, 0.22f)], 0.065f, 0.065f);
        Arm.Box(White, V(0.75f, 0.76f, 0.34f), V(0.34f, 0.28f, 0.3f), 0.09f);
        // The prongs start at 0.48, just inside the plug's front at 0.49, and lie 0.08 to either
        // side of its middle.
        Arm.Limb(Gold, V(0.67f, 0.76f, 0.48f), V(0.67f, 0.76f, 0.68f), 0.04f);
        Arm.Limb(Gold, V(0.83f, 0.76f, 0.48f), V(0.83f, 0.76f, 0.68f), 0.04f);
    }
}
