/*
 * Registers two templates, the floor ring and the hit-point bar, by handing the catalogue a
 * factory for each. A factory creates the unit's script, builds the visible pieces, stores them in
 * the script's fields and puts script and pieces into one tree, so a piece left out of its field
 * is out of the script's reach. Buff slots and pop-up numbers are built in full here but hidden,
 * ready to be shown rather than created during a battle.
 */
namespace Corvanta.Content;

/// <summary>What is shown with every unit: the ring at its feet, and the hit-point bar with its numbers and buff icons.</summary>
internal sealed class UnitDisplayRecipe : IRecipeBook
{
    /// <summary>
    /// UnitRecipe sizes the bar's anchor from this width and height, so the two stay equal. They
    /// are canvas units: at its scale of 0.016 the bar is 3.04 wide and 0.544 high in the world.
    /// </summary>
    public const float BarWidth = 190;
    public const float BarHeight = 34;

    private const float BarRim = 4;
    private const int TickMarks = 13;
    private const int BuffSlots = 4;
    private const float BuffSize = 64;
    private const float RingWidth = 3.1f;

    /// <summary>Where the numbers start, so that those of one volley do not cover each other.</summary>
    private static readonly Vector2[] NumberSpots = [new(0, 40), new(-130, 0), new(130, 10), new(-75, 120), new(80, 130)];

    public void Register(Catalogue catalogue)
    {
        catalogue.Template(TemplatePaths.BattleUiFolder + "HeroBattleUI", Ring);
        catalogue.Template(TemplatePaths.BattleUiFolder + "HeroBattle2DUI", Bar);
    }

    private static SceneObject Ring()
    {
        var ring = new CHero_BattleUI
        {
            TeamColorViewUI = RingSprite("Team"),
            SelectHeroViewUI = RingSprite("Selection"),
            SelectHeroAni = TweenAnimation.Sway(TweenKind.Scale, Vector3.One, new Vector3(1.2f), 0.3f, playsOnStart: false),
            FloorSensor = new SphereCollider { Radius = 0.3f, IsTrigger = true },
        };
        // The tween sits on Pulse, which holds the selection ring but not the team ring, so only
        // the selection swells. It waits to be started, because playsOnStart is false.
        return UnitParts.Holder("HeroBattleUI", eBattleLayer.Model, ring.FloorSensor)
            .With(ring, new Body { UsesGravity = false })
            .With(ring.TeamColorViewUI.SceneObject, new SceneObject("Pulse") { ring.SelectHeroAni, ring.SelectHeroViewUI.SceneObject });
    }

    private static SpriteView RingSprite(string name)
    {
        var holder = new SceneObject(name);
        holder.Transform.LocalPosition = new Vector3(0, 0.06f, 0);
        // A sprite stands upright in its own plane; a quarter turn about X lays it on the floor.
        holder.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return holder.Add(new SpriteView { Sprite = Art.Sprite("unit_ring"), Size = new Vector2(RingWidth) });
    }

    private static SceneObject Bar()
    {
        var bar = new CHero_Battle2DUI();
        SceneObject gauge = Ui.Bar(Color.White, BarWidth, BarHeight).As(out bar.HPProgressBar);
        bar.BarImage = gauge.FindInChildren<BarFillView>(includeInactive: true)!.Get<Image>();
        SceneObject frame = Ui.Outline(Color.White).Named("SideFrame").Fill(-BarRim);
        bar.BarFrameImage = frame.Get<Image>();
        // The ticks share the width inside the rim, 190 - 8 = 182. If HPLine were a fourteenth of
        // MaxHPLint, the step would be 13 and the thirteenth mark would stand at 169. Multiplying
        // before dividing keeps the fraction even when both are integers.
        float tickStep = (BarWidth - (2 * BarRim)) * bar.HPLine / bar.MaxHPLint;
        bar.HPLineObjectSet = Ui.Group("Ticks", Enumerable.Range(1, TickMarks).Select(mark => Tick(mark * tickStep))).Fill(BarRim);

        SceneObject[] buffs = [.. Enumerable.Range(0, BuffSlots).Select(_ => BuffSlot())];
        bar.BuffIconSet = [.. buffs.Select(slot => slot.Get<CHero_Bufficon>())];
        (bar.DamageAniRoot, bar.DamageText) = Numbers("Damage", Color.Hex("#FFE066"), 84);
        (bar.HealAniRoot, bar.HealText) = Numbers("Heal", Color.Hex("#7DFF8E"), 72);
        // At the top edge Across counts downwards, so -66 means 66 up: the row reaches from 2 to
        // 66 above the bar.
        SceneObject buffRow = Ui.Row(8, buffs).Across(Anchor.Top, -BuffSize - 2, BuffSize);
        bar.UIGrop = Ui.Group("Content", [gauge.With(bar.HPLineObjectSet, frame), buffRow, .. bar.HealAniRoot, .. bar.DamageAniRoot]);
        return Ui.Group("HeroBattle2DUI", bar.UIGrop).Sized(BarWidth, BarHeight).With(bar);
    }

    private static SceneObject Tick(float offset) =>
        Ui.Group("Tick", Ui.Box(Palette.Ink.WithAlpha(0.55f)).Down(Anchor.Right, 0, 4)).Down(Anchor.Left, 0, offset).Pivoted(Anchor.Left);

    private static SceneObject BuffSlot()
    {
        var slot = new CHero_Bufficon();
        // The negative offsets push the count 18 past the icon's right edge and 10 below it.
        return Ui.Icon(null, BuffSize).Named("Buff").As(out slot.BuffIconImg)
            .With(Ui.Label(TextSize.Body).OneLine().At(Anchor.BottomRight, -18, -10, 52, 42).As(out slot.BuffText))
            .With(slot)
            .Hidden();
    }

    private static (SceneObject[] PopUps, Label[] Labels) Numbers(string name, Color color, float size)
    {
        // Both arrays follow the order of NumberSpots, so one index finds a pop-up and its label.
        SceneObject[] popUps = [.. NumberSpots.Select(spot => Number(color, size).Named(name).At(Anchor.Centre, spot.X, spot.Y, 320, 120))];
        return (popUps, [.. popUps.Select(popUp => popUp.Get<Label>())]);
    }

    /// <summary>Bursts out, drifts up and has faded when the bar hides it after a second.</summary>
    private static SceneObject Number(Color color, float size) => Ui.Label(size).OneLine().Tinted(color).Hidden().With(
        Once(TweenKind.Scale, new Vector3(0.3f), Vector3.One, 0.25f, Ease.OutBack),
        Once(TweenKind.Move, Vector3.Zero, new Vector3(0, 80, 0), 0.9f, Ease.OutQuad),
        Once(TweenKind.Fade, Vector3.One, Vector3.Zero, 0.25f, Ease.InQuad, delay: 0.75f));

    /// <summary>
    /// RestartsOnEnable lets a hidden number be used again: showing it replays its tweens from the
    /// start.
    /// </summary>
    private static TweenAnimation Once(TweenKind kind, Vector3 from, Vector3 to, float seconds, Ease ease, float delay = 0) =>
        new() { Kind = kind, From = from, To = to, Seconds = seconds, Ease = ease, Delay = delay, RestartsOnEnable = true };
}
