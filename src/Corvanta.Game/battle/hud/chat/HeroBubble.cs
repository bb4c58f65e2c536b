namespace Corvanta;

/// <summary>A speech bubble on the interface that follows a hero on the field.</summary>
public abstract class HeroBubble : Component
{
    private Canvas? BattleUICanvas;

    public CHero_Base? Hero { get; private set; }

    public SceneObject? TargetHeroObject => Hero.IsAlive() ? Hero.SceneObject : null;

    protected void Follow(CHero_Base hero, Canvas canvas) => (Hero, BattleUICanvas) = (hero, canvas);

    /// <summary>Puts a piece of the bubble <paramref name="height"/> interface units above the hero's feet.</summary>
    protected void PlaceOverHero(Transform piece, float height)
    {
        if (TargetHeroObject is { } target && BattleUICanvas is { } canvas && Camera.Main is { } camera)
        {
            var feet = camera.WorldToScreen(target.Transform.Position);
            piece.Position = canvas.ScreenToWorld(new Vector2(feet.X, feet.Y + height * Canvas.ScaleFactor));
        }
    }
}
