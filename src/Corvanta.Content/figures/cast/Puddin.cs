/*
 * Builds a character whose whole pudding is the Head part, while Body holds only the dish it sits
 * on. There is accordingly no Skull, Torso or Legs call, and the face and cheeks are laid directly
 * on the lathed pudding. Neck is set low, at y 0.5, inside the pudding. The cream and cherry
 * topping is modelled separately and used on the head and as the keepsake.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A custard pudding with a cherry on top and an appetite.</summary>
internal sealed class Puddin : Figure
{
    public Puddin()
    {
        (Color custard, Color caramel, Color cherry) = (Hex("#FFDF7E"), Hex("#B2591F"), Hex("#F0264B"));
        (Theme, Moves, ShadowRadius, Shoulder, Neck) = (custard, Moves.Bite, 1.2f, V(0.76f, 0.9f, 0.1f), V(0, 0.5f, 0));

        // The profile climbs to the rim at 1.1, then turns back inward and down to radius 0.7. It
        // stops there, and the pudding, about 0.79 wide at that height, covers the opening.
        Body.Lathe(White, default, 0.6f, 0.02f, 0.92f, 0.08f, 1.1f, 0.24f, 1.02f, 0.27f, 0.7f, 0.18f);
        Body.Ring(Hex("#6CC6FF"), V(0, 0.26f, 0), 1.07f, 0.045f);
        Piece pudding = Head.Lathe(custard, V(0, 0.14f, 0), 0.76f, 0, 0.92f, 0.2f, 0.86f, 0.7f, 0.72f, 1.3f, 0.56f, 1.56f);
        // The glaze spans y 1.42 to 1.84 and is wider than the custard beneath it, so it
        // overhangs. Its last radius of 0 closes the top.
        Head.Lathe(caramel, V(0, 1.42f, 0), 0.7f, 0, 0.74f, 0.08f, 0.66f, 0.28f, 0.44f, 0.39f, 0, 0.42f);
        // Drips and bulges go without outlines so that no ink line separates them from the glaze
        // they merge into.
        Head.Limb(caramel, V(0.41f, 1.52f, 0.48f), V(0.44f, 1.34f, 0.53f), 0.14f, 0.11f).Around(5).WithoutOutline();
        Head.Ball(caramel, V(0, 1.45f, 0.63f), V(0.2f, 0.14f, 0.12f)).Around(5).WithoutOutline();
        Head.Ball(Hex("#F0A866"), V(0.3f, 1.72f, 0.42f), V(0.13f, 0.04f, 0.07f)).Turned(35, 35, 0).WithoutOutline().Glowing();
        Cheeks(pudding, 0.58f, 0.76f);
        Face = new Face(pudding, new(0.33f, 1.0f))
        {
            Whites = null,
            Iris = Hex("#C8793A"),
            EyeSize = new(0.25f, 0.31f),
            Mouth = (pudding, 0.74f),
            MouthWidth = 0.36f,
        };

        var topping = new MeshBuilder();
        topping.Ball(White, V(0.2f, 0.08f, 0), V(0.19f, 0.14f, 0.17f)).Around(6);
        topping.Ball(White, V(0, 0.2f, 0), V(0.26f, 0.15f, 0.26f));
        topping.Paint(topping.Ball(cherry, V(0, 0.46f, 0), 0.21f), White, Oval(0.07f, 0.54f, 0.08f, 0.06f)).Glowing();
        topping.Tube(Hex("#54B43C"), [V(0, 0.64f, 0), V(-0.04f, 0.82f, 0), V(-0.18f, 0.94f, 0)], 0.03f, 0.03f);
        // At 1.8 the topping sinks 0.04 into the glaze's peak, which leaves no gap under the
        // cream.
        Head.Include(topping, V(0, 1.8f, 0));
        Keepsake.Include(topping);

        Arm.Limb(custard, Shoulder, V(1.04f, 0.8f, 0.34f), 0.15f, 0.17f);
        var spoon = new MeshBuilder();
        spoon.Limb(Steel, V(0, -0.3f, 0), V(0, 0.7f, 0), 0.075f, 0.05f);
        spoon.Paint(spoon.Ball(Steel, V(0, 0.95f, 0), V(0.26f, 0.35f, 0.08f)), Hex("#94A5C6"), Oval(0, 0.95f, 0.36f, 0.52f));
        // The spoon is placed by literal numbers beside the arm's end at (1.04, 0.8, 0.34), so
        // changing the arm means changing this too.
        RightProp.Include(spoon, V(1.08f, 0.8f, 0.42f), V(8, 0, -12));
    }
}
