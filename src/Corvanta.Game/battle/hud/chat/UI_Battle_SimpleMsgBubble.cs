/*
 * Shows one message in two places, each moved every frame after the other updates. SetData must
 * come first, as it supplies the hero, the icon and the colour and starts the timer that destroys
 * the bubble.
 */
namespace Corvanta;

/// <summary>A quick message in its sender's colour: big over the hero that it is about, and small over that hero's icon.</summary>
public sealed class UI_Battle_SimpleMsgBubble : HeroBubble
{
    /// <summary>
    /// In interface units, scaled to pixels: at a scale factor of 2 the bubble stands 500 pixels
    /// above the feet.
    /// </summary>
    private const float BigHeight = 250;

    /// <summary>In world units of the interface camera.</summary>
    private const float SmallHeight = 1.5f;

    [Stored] public SceneObject BigBubble = null!;
    [Stored] public SceneObject SmallBubble = null!;
    [Stored] public Image BigBubble_BackImage = null!;
    [Stored] public Image BigBubble_ArrowImage = null!;
    [Stored] public Image SmallBubble_BackImage = null!;
    [Stored] public Image SmallBubble_ArrowImage = null!;
    [Stored] public Label BigMessageText = null!;
    [Stored] public Label SmallMessageText = null!;

    private SceneObject? TargetHeroIcon;

    public void SetData(long commander, SceneObject? icon, CHero_Base hero, SimpleMsgList.Param row, Canvas canvas)
    {
        Follow(hero, canvas);
        TargetHeroIcon = icon;
        // Without an icon to hang over, the small bubble stays hidden.
        SmallBubble.SetActive(icon != null);
        SetColor(Battle_Manager.inst.GetTeamColor(commander));
        SetText(row);
        CallAfter(row.Time, DestroySimpleMsgBubble);
    }

    public void SetColor(Color color) =>
        BigBubble_BackImage.Color = BigBubble_ArrowImage.Color = SmallBubble_BackImage.Color = SmallBubble_ArrowImage.Color = color;

    public void SetText(SimpleMsgList.Param row) => BigMessageText.Text = SmallMessageText.Text = Texts.Get(row.TxtSimpleMsg);

    /// <summary>
    /// No callback tells the owner, which has to sweep dead bubbles from its list.
    /// </summary>
    public void DestroySimpleMsgBubble() => SceneObject.Destroy();

    protected override void OnLateUpdate()
    {
        PlaceOverHero(BigBubble.Transform, BigHeight);
        // The icon can be missing from the start or go before the bubble does.
        if (TargetHeroIcon.IsAlive())
        {
            SmallBubble.Transform.Position = TargetHeroIcon.Transform.Position + Vector3.UnitY * SmallHeight;
        }
    }
}
