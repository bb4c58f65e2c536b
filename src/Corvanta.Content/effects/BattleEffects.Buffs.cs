/*
 * Defines the effects that stay on a unit while a buff lasts, built from endless fountains, halos,
 * bubbles and orbits. Most go through the add delegate, which supplies the effect player. Focus
 * builds its own root instead, because its player must be given the pips.
 */
using static Corvanta.Content.Fx;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

internal sealed partial class BattleEffects
{
    /// <summary>Buffs can last the whole battle and pile up, so each stays sparse and keeps to a place or motion of its own.</summary>
    private static void AddBuffs(AddEffect add)
    {
        // A rate of 4 and Fountain's life of 0.8 keep about three arrows in the air (4 × 0.8 =
        // 3.2). Halo renews itself at 1.4 with a life of 1.2, so a new ring appears before the
        // last has faded.
        add("Ef_Buff_Power", () =>
        [
            At(0.4f, Fountain("arrow_up", Fire, 4, 1.3f, 0.75f, 2.6f)),
            At(0, Halo("ring", Fire.WithAlpha(0.6f), 3.2f, 0)),
        ]);
        // A negative rise turns the fountain downwards, which is why it starts at 2.8 and not near
        // the floor.
        add("Ef_Buff_Weak", () => [At(2.8f, Fountain("arrow_down", Violet, 4, 1.3f, 0.75f, -2.4f)), At(0, Halo("glow", Violet, 4, 0))]);
        add("Ef_Buff_Shield", () => [At(1.5f, Bubble(Cyan, 2))]);
        add("Ef_Buff_Haste", () => [At(0.1f, Halo("swirl", Mint, 3.4f, 420)), At(0.3f, Fountain("spark", White, 5, 1.2f, 0.5f, 1.2f))]);
        add("Ef_Buff_Slow", () =>
        [
            At(0, Halo("puff", Hex("#5E7BD9D0"), 3.6f, 20)),
            At(2.2f, Fountain("drop", Hex("#8FB4FF"), 3, 1.1f, 0.5f, -1.6f).With(FlyHeadFirst)),
        ]);
        add("Ef_Buff_Rage", () =>
        [
            At(V(0.9f, 3.1f, 0), Badge("anger", Red, 1)),
            At(2.6f, Fountain("puff", Hex("#FFD2C8"), 3, 0.9f, 0.6f, 1.3f).Tumbling(60)),
        ]);
        add("Ef_Buff_Mirage", () =>
        [
            At(1.5f, Bubble(Hex("#FFE9B0"), 1.8f)),
            At(0.6f, Fountain("puff", Hex("#F7CF8F90"), 7, 1.1f, 1.3f, 1.8f).Tumbling(90)),
        ]);
        add("Ef_Buff_Anchor", () =>
        [
            At(0, Halo("crack", Hex("#3B4468"), 3.8f, 0)),
            Orbit(0.7f, 4, Icon("anchor", Steel, 1), Icon("anchor", Steel, 1)),
        ]);
        add("Ef_Buff_Reload", () => [Orbit(1.6f, 1.6f, Bullets.Cannonball(0.3f), Bullets.Cannonball(0.3f))]);
        add("Ef_Buff_Burn", () => [At(0.7f, Fountain("flame", Yellow, 9, 0.9f, 1, 2.2f).Turning(Red))]);
    }

    private static SceneObject Focus()
    {
        const int Stacks = 3;
        // Pips 0, 1 and 2 land at x = -1, 0 and 1; the "- 1" centres them for three stacks only.
        // The same objects go to EffectCount and into the tree, so the player holds the very pips
        // that are shown.
        SceneObject[] pips = [.. Enumerable.Range(0, Stacks).Select(pip => At(V(pip - 1, -1, 0), Flash("target", Gold, 1.2f, 1.2f)))];
        return new SceneObject("Ef_Buff_Focus") { new CEffectPlayer { EffectCount = pips }, pips };
    }

    private static SpriteView Icon(string shape, Color color, float size) =>
        new() { Sprite = Shape(shape), Color = color, Size = new(size), FacesCamera = true };

    private static MeshView Bubble(Color color, float radius)
    {
        var bubble = new MeshBuilder();
        bubble.Ball(color, default, radius);
        return new MeshView { Mesh = bubble.Build(0.6f), Material = Materials.Bubble };
    }

    /// <summary>
    /// Puts the two parts at x = 1.6 and x = -1.6 and turns both about the vertical axis. One of
    /// them passes any point of the circle every half period: each 0.8 seconds for a period of 1.6.
    /// </summary>
    private static SceneObject Orbit(float height, float seconds, Component one, Component opposite)
    {
        const float Radius = 1.6f;
        return Spinning(V(0, 360, 0), seconds, At(V(Radius, height, 0), one), At(V(-Radius, height, 0), opposite));
    }
}
