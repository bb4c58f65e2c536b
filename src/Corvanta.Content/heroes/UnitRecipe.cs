/*
 * Builds the template for a hero as one tree of scripts, colliders and anchors. Unit creates the
 * hero script first, because the movement, shooting, buff and skill scripts and both trajectory
 * calculators hold a reference to it. Movement and Shooting return scripts whose fields already
 * hold their colliders, lines and calculators; Unit then hangs those objects in the tree, so a new
 * piece needs both a field and a place there. The small helpers at the end build the anchors and
 * lines that these steps share.
 */
namespace Corvanta.Content;

/// <summary>The unit that every hero is made from: its body, colliders, anchors and aim lines. Its origin is at the feet.</summary>
internal sealed class UnitRecipe : IRecipeBook
{
    /// <summary>Narrow, so that a hero drops through a hole of one tile instead of wedging in it.</summary>
    private const float FootRadius = 0.3f;

    /// <summary>
    /// The two crash capsules have the same shape and differ in this bounce and in their layer, one
    /// for heroes and one for obstacles.
    /// </summary>
    private const float HeroBounce = 0.8f;
    private const float ObstacleBounce = 0.75f;
    /// <summary>
    /// Sets both the anchor of the buff effects and the height of the touch box, which reaches from
    /// the feet to here.
    /// </summary>
    private const float HeadHeight = 3.4f;
    /// <summary>
    /// In world units above the feet, unlike the constant of the same name in UnitDisplayRecipe,
    /// which is in canvas units.
    /// </summary>
    private const float BarHeight = 4.2f;
    private const float BarUnitsToWorld = 0.016f;

    /// <summary>Lifts what lies on the floor clear of it.</summary>
    private const float LineLift = 0.08f;

    public void Register(Catalogue catalogue) => catalogue.Template(TemplatePaths.HeroBase, Unit, builtIn: true);

    private static SceneObject Unit()
    {
        var hero = new CHero_Base
        {
            m_BuffEffectRoot = Point("BuffEffects", HeadHeight),
            m_BoddyEffectRoot = Point("BodyEffects", 0),
            UI2DRoot = BarAnchor(),
        };
        CHero_Move move = hero.HeroMove = Movement(hero);
        // Comes before the skill script, which takes the shot script as well as the hero.
        CHero_Shot shot = Shooting(hero);
        hero.HeroBuff = new CHero_Buff { HeroBase = hero };
        hero.HeroSkill = new CHero_Skill { HeroBase = hero, HeroShot = shot, SkillAvility = new CHero_SkillAbility { HeroBase = hero } };
        var modelRoot = new SceneObject("ModelRoot") { hero.m_BoddyEffectRoot };
        hero.m_UnitModelRoot = modelRoot.Transform;
        // What must turn, move or hide with the model goes in here. The aim lines, the ground
        // check and the bar's anchor hang from the root instead, so turning the view leaves them
        // alone.
        hero.m_ViewObject = new SceneObject("View")
        {
            modelRoot,
            hero.m_BuffEffectRoot,
            move.HeroCrashColliderSet,
            UnitParts.Holder("TouchBox", eBattleLayer.ModelTouchBox, TouchBox()),
        };

        // The foot capsule is 2 high and centred at 1, so its lowest point is at the origin, where
        // the feet are. Its friction comes from ProjectileMath, so that physics and that class use
        // one value.
        var unit = new SceneObject("Hero_Base")
        {
            hero, move, move.HeroRigidbody, hero.HeroSkill, hero.HeroSkill.SkillAvility, hero.HeroBuff, shot,
            new CapsuleCollider { Radius = FootRadius, Height = 2, Centre = Vector3.UnitY, Friction = ProjectileMath.FloorFriction },
            UnitParts.Holder("GroundCheck", eBattleLayer.Model, move.GroundCheckCollider),
            hero.m_ViewObject,
            hero.UI2DRoot,
            move.HeroPhysics.SceneObject, move.m_MoveDragLine.SceneObject, move.m_ShadowDragLine.SceneObject,
            shot.ShotPhysics.SceneObject, shot.m_ShotDragLine.SceneObject, shot.m_ShadowDragLine.SceneObject,
        };
        unit.Layer = (int)eBattleLayer.Model;
        return unit;
    }

    private static CHero_Move Movement(CHero_Base hero)
    {
        // The ground check spans -0.05 to 0.15 in height, and is half as wide as the foot capsule.
        // As a trigger it pushes nothing, and it starts switched off.
        var move = new CHero_Move
        {
            HeroRigidbody = new Body(),
            HeroPhysics = Calculator("MovePhysics", hero, 0),
            HeroCrashCollider = CrashCapsule(HeroBounce),
            ObjectCrashCollider = CrashCapsule(ObstacleBounce),

            // Reaches just below the feet, and is too narrow to brush the side of a tile in a fall.
            GroundCheckCollider = new BoxCollider
            {
                Size = new Vector3(FootRadius, 0.2f, FootRadius), Centre = new Vector3(0, 0.05f, 0), IsTrigger = true, Enabled = false,
            },
            m_MoveDragLine = Line("MoveLine", Palette.Blue, LineLift, 0.75f, 2),
            m_ShadowDragLine = Shadow("MoveShadow"),
            m_MinDistance = 1,
        };
        // Set after the initialiser because it needs the finished colliders. A layer belongs to an
        // object and not to a collider, so two layers take two holders.
        move.HeroCrashColliderSet = new SceneObject("CrashColliders")
        {
            UnitParts.Holder("MeetsHeroes", eBattleLayer.ModelCrashBox, move.HeroCrashCollider),
            UnitParts.Holder("MeetsObstacles", eBattleLayer.ModelControllBox, move.ObjectCrashCollider),
        };
        return move;
    }

    private static CHero_Shot Shooting(CHero_Base hero) => new()
    {
        ShotPhysics = Calculator("ShotPhysics", hero, CHero_Skill.MuzzleHeight),
        m_ShotDragLine = Line("ShotLine", Palette.Gold, CHero_Skill.MuzzleHeight, 0.6f, 3),
        m_ShadowDragLine = Shadow("ShotShadow"),
    };

    /// <summary>Sunk into the floor, which it does not meet, so that bullets and heroes of any width hit its straight side.</summary>
    private static CapsuleCollider CrashCapsule(float bounce) =>
        new() { Radius = 1, Height = 4.4f, Centre = Vector3.UnitY, Friction = 0, Bounce = bounce };

    /// <summary>Larger than any hero, to forgive a hasty finger.</summary>
    private static BoxCollider TouchBox() => new() { Size = new Vector3(3, HeadHeight, 3), Centre = new Vector3(0, HeadHeight / 2, 0) };

    /// <summary>
    /// Pitch hangs inside yaw, so it tilts about an axis that has already been turned towards the
    /// target; swapped, the tilt would ignore the heading. Returns the script, through whose
    /// SceneObject the caller reaches the whole branch.
    /// </summary>
    private static CHero_Physics Calculator(string name, CHero_Base hero, float height)
    {
        var pitch = new SceneObject("Pitch");
        var yaw = new SceneObject("Yaw") { pitch };
        SceneObject origin = Point(name, height).With(yaw);
        return origin.Add(new CHero_Physics
        {
            HeroBase = hero, firePoint = origin.Transform, YAngleTransform = yaw.Transform, ZAngleTransform = pitch.Transform,
        });
    }

    /// <summary>
    /// The move line, at height 0.08 and width 0.75, lies flat. A line at least as high as it is
    /// wide turns to the camera.
    /// </summary>
    private static CUnit_DragLine Line(string name, Color color, float height, float width, int sortOrder) => DragLine(
        name, color, height,
        new LineView
        {
            Width = width,
            Outline = 0.15f,
            StartOpacity = 0.9f,
            HasArrowhead = true,
            SortOrder = sortOrder,

            // Turned to the camera, a low line would be half sunk in the floor.
            LiesFlat = height < width,
        });

    /// <summary>
    /// Sorts at 1, under the move line's 2 and the shot line's 3.
    /// </summary>
    private static CUnit_DragLine Shadow(string name) =>
        DragLine(name, Palette.Ink.WithAlpha(0.3f), LineLift, new LineView { Width = 0.6f, LiesFlat = true, SortOrder = 1 });

    /// <summary>
    /// The view is both added to the object and given to the script, which also holds the normal
    /// and error colours to choose between.
    /// </summary>
    private static CUnit_DragLine DragLine(string name, Color color, float height, LineView view) =>
        Point(name, height).With(view).Add(new CUnit_DragLine { lineRenderer = view, NormalColor = color, errorColor = Palette.Red });

    private static SceneObject BarAnchor()
    {
        // Needs a UiRect from the start, since Sized casts the transform to one.
        var anchor = new SceneObject("UI2DRoot", new UiRect())
        {
            new Canvas { Space = CanvasSpace.World, SortOrder = 10 },
            new CameraFacingBillboard(),
        };
        anchor.Sized(UnitDisplayRecipe.BarWidth, UnitDisplayRecipe.BarHeight);
        // Set after Sized, which may pin the rect to the centre again and so reset its position.
        anchor.Transform.LocalPosition = new Vector3(0, BarHeight, 0);
        anchor.Transform.LocalScale = new Vector3(BarUnitsToWorld);
        return anchor;
    }

    private static SceneObject Point(string name, float height)
    {
        var point = new SceneObject(name);
        point.Transform.LocalPosition = new Vector3(0, height, 0);
        return point;
    }
}
