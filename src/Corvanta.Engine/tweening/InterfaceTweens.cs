namespace Corvanta.Engine;

/// <summary>Tweens of interface rectangles, graphics and texts.</summary>
public static class InterfaceTweens
{
    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 end, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

    public static Tween TintTo(this Graphic graphic, Color end, float seconds) =>
        Tweens.Value(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>Types a text in. It is laid out whole from the start, so no word jumps to the next line halfway.</summary>
    public static Tween TypeText(this Label label, string text, float seconds)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        return Tweens.Value(label, () => 0f, Reveal, 1f, seconds).Eased(Ease.Linear).WhenKilled(() => Reveal(1));

        void Reveal(float share) => label.VisibleCharacters = share < 1 ? (int)(share * label.CharacterCount) : int.MaxValue;
    }
}
