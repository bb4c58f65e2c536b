/*
 * Switches canvases, wires up buttons and toggles, and greys buttons out. Disabling a button lays
 * a half-transparent black child over it, and enabling hides that child again. The child's name is
 * the only link between the two, so a cover is made once per button and found by name afterwards.
 */
namespace Corvanta;

public static partial class Extension
{
    private const string CoverName = "Button(Cover)";
    private const string NewMarkName = "Image_New";
    private static readonly Color CoverColor = new(0, 0, 0, 0.5f);

    /// <summary>The object's canvas. One that has to be added starts as <paramref name="enabled"/> says.</summary>
    public static Canvas AttachCanvas(this SceneObject target, bool enabled) =>
        target.Find<Canvas>() ?? target.Add(new Canvas { Enabled = enabled });

    /// <summary>
    /// The argument only counts for a canvas that has to be added, so the switch is set again for
    /// one that was already there.
    /// </summary>
    public static void ShowCanvas(this SceneObject target) => target.AttachCanvas(true).Enabled = true;

    public static void HideCanvas(this SceneObject target) => target.AttachCanvas(false).Enabled = false;

    public static void AddEvent(this Button? button, Action? action) => button?.Clicked += action;

    /// <summary>Makes the action the button's only listener.</summary>
    public static void SetEvent(this Button? button, Action? action)
    {
        // A null action leaves the listeners as they are; it does not clear them.
        if (button is not null && action is not null)
        {
            button.ClearListeners();
            button.Clicked += action;
        }
    }

    /// <summary>
    /// Needs the delegate that was added: a lambda written out again is a different one and removes
    /// nothing.
    /// </summary>
    public static void RemoveEvent(this Button? button, Action? action) => button?.Clicked -= action;

    public static void EnableEx(this Button button)
    {
        button.Transform.FindChild(CoverName)?.Hide();
        button.Interactable = true;
    }

    /// <summary>Switches a button off under a dark cover of its own shape.</summary>
    public static void DisableEx(this Button button)
    {
        if (button.Transform.FindChild(CoverName) is { } cover)
        {
            cover.Show();
        }
        else
        {
            // The picture is looked up before the cover is added, so the search can't return the
            // cover's own image. The new mark is then moved in front, or the cover would darken it
            // too.
            button.SceneObject.Add(CreateCover(button.FindInChildren<Image>()));
            button.Transform.FindChild(NewMarkName)?.MoveToFront();
        }

        // A white tint leaves the button's colours alone, so the darkening comes from the cover
        // only.
        button.DisabledTint = Color.White;
        button.Interactable = false;
    }

    public static void Active(this Button button, bool enabled)
    {
        if (enabled)
        {
            button.EnableEx();
        }
        else
        {
            button.DisableEx();
        }
    }

    public static void AddEvent(this Toggle toggle, Action<bool> action) => toggle.Changed += action;

    public static void TurnOn(this Toggle toggle) => toggle.IsOn = true;

    public static void SetColor(this Graphic graphic, byte r, byte g, byte b, byte a) => graphic.Color = Color.FromBytes(r, g, b, a);

    /// <summary>
    /// Copies the shape of the given picture. Without one the cover has no sprite and fills the
    /// button as a plain rectangle.
    /// </summary>
    private static SceneObject CreateCover(Image? face) => new(CoverName, UiRect.Stretched())
    {
        new Image
        {
            Sprite = face?.Sprite,
            Mode = face?.Mode ?? default,
            KeepsAspect = face?.KeepsAspect ?? false,
            PieceScale = face?.PieceScale ?? 1,
            Color = CoverColor,
        },
        new IgnoreLayout(),
    };
}
