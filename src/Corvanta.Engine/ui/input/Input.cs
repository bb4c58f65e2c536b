namespace Corvanta.Engine;

/// <summary>
/// The player's input for the current frame. The window or a pilot feeds it between frames; the game reads it.
/// Positions are screen pixels with the origin at the bottom left and y up.
/// </summary>
public static partial class Input
{
    private static readonly List<Touch> touches = new(2);

    /// <summary>Where the pointer is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The primary button is held.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>The primary button went down in this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>The primary button came up in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Wheel notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The characters typed or pasted in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool BackKeyDown => KeyDown(Key.Back);

    /// <summary>The held primary button is one finger; the secondary button and the wheel's pinch are two.</summary>
    public static int TouchCount => touches.Count;

    public static Touch GetTouch(int index) => touches[index];

    public static bool KeyDown(Key key) => KeyPresses(key) > 0;

    /// <summary>How often a key was struck in this frame, repeats included.</summary>
    public static int KeyPresses(Key key) => keys[(int)key];

    /// <summary>Keeps this frame's wheel turn from also becoming a pinch.</summary>
    internal static void UseWheel() => Wheel = 0;
}
