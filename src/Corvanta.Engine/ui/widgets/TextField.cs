/*
 * Edits one line of text from the keyboard while it holds the focus, a static reference that lets
 * one field at a time take the keys. Each frame the focused field turns key presses into
 * assignments to Text, whose setter filters them, updates the label and raises Changed.
 * Placeholder and caret follow in OnLateUpdate, once the text of the frame is settled.
 */
using System.Text;

namespace Corvanta.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter or a press elsewhere takes that away.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const char MaskDot = '•';

    [Stored] public Label View = null!;
    [Stored] public Label? Placeholder;
    [Stored] public UiRect? Caret;
    [Stored] public int CharacterLimit = 64;
    [Stored] public bool TakesFocusWhenShown;

    /// <summary>Shows a dot for each character, as a password field does.</summary>
    [Stored] public bool IsMasked;

    /// <summary>Runs on Enter.</summary>
    [Stored] public Binding? OnSubmit;

    private static TextField? focused;
    private float blinkStart;

    // What a masked field holds; its label shows only the dots.
    private string hidden = "";

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public bool HasFocus => focused == this;

    public string Text
    {
        get => IsMasked ? hidden : View.Text;
        set
        {
            // Control characters go before the limit is counted, so they use none of it. The limit
            // counts runes: an emoji stored as two chars counts once.
            string text = string.Concat(value.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(CharacterLimit));
            if (text != Text)
            {
                hidden = IsMasked ? text : "";
                View.Text = IsMasked ? new string(MaskDot, text.EnumerateRunes().Count()) : text;
                blinkStart = Clock.Time;
                Changed?.Invoke(text);
            }
        }
    }

    public void Focus()
    {
        focused = this;
        blinkStart = Clock.Time;
    }

    protected override void OnPress() => Focus();

    protected override void OnEnable()
    {
        if (TakesFocusWhenShown)
        {
            Focus();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Another field may have taken the focus already, so only the holder clears it.
        focused = HasFocus ? null : focused;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (HasFocus && Interactable)
        {
            Edit();
        }
    }

    protected override void OnLateUpdate()
    {
        Placeholder?.SceneObject.SetActive(Text.Length == 0);
        if (Caret is not null)
        {
            // The caret shows in the first half of each period. Focusing and changing the text
            // restart the period, which keeps it visible while someone types.
            Caret.SceneObject.SetActive(HasFocus && (Clock.Time - blinkStart) % BlinkSeconds < BlinkSeconds / 2);
            Caret.LocalPosition = Caret.LocalPosition with { X = View.EndX };
        }
    }

    private void Edit()
    {
        for (int i = 0; i < Input.KeyPresses(Key.Backspace); i++)
        {
            // The last rune may be one or two chars long, and cutting half of a pair would leave
            // broken text. Empty text gives length 0, so Backspace then changes nothing.
            Rune.DecodeLastFromUtf16(Text, out _, out int length);
            Text = Text[..^length];
        }

        if (Input.TypedText.Length > 0)
        {
            Text += Input.TypedText;
        }

        bool submits = Input.KeyDown(Key.Enter);
        if (submits || (Input.PointerDown && PointerSystem.PressTargetAt(Input.PointerPosition) != SceneObject))
        {
            // The focus goes before the listeners run, so a listener that calls Focus keeps it. On
            // Enter, EditEnded comes before OnSubmit.
            focused = null;
            EditEnded?.Invoke(Text);
        }

        if (submits)
        {
            OnSubmit?.Invoke();
        }
    }
}
