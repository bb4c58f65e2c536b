/*
 * Gathers what is fed between frames and publishes it in one step, so that input stays constant
 * while a frame reads it. The Feed methods write only to the fed fields and the queue; BeginFrame
 * moves these into the public properties and empties the ones that add up. Position and the
 * secondary button are levels and stay until fed again.
 */
using System.Text;

namespace Corvanta.Engine;

public static partial class Input
{
    private static readonly Queue<(bool Held, Vector2 Position)> buttonChanges = new();
    private static readonly StringBuilder fedText = new();
    private static readonly int[] fedKeys = new int[Enum.GetValues<Key>().Length];
    /// <summary>
    /// Must be declared after fedKeys, as static fields are initialised in textual order and this
    /// reads its length.
    /// </summary>
    private static readonly int[] keys = new int[fedKeys.Length];
    private static Vector2 fedPosition;
    private static Vector2 previousPosition;
    private static bool fedHeld;
    private static bool fedSecondary;
    private static float fedWheel;

    /// <summary>Reports the pointer's state. A press and a release fed within one frame are played over two.</summary>
    public static void FeedPointer(Vector2 position, bool held, bool secondaryHeld = false)
    {
        fedPosition = position;
        fedSecondary = secondaryHeld;
        if (held != fedHeld)
        {
            fedHeld = held;
            buttonChanges.Enqueue((held, position));
        }
    }

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedKey(Key key) => fedKeys[(int)key]++;

    /// <summary>Reports typed or pasted characters.</summary>
    public static void FeedText(string text) => fedText.Append(text);

    /// <summary>Turns what was fed since the last frame into this frame's state.</summary>
    internal static void BeginFrame()
    {
        previousPosition = PointerPosition;
        // Takes one change per frame, at the position where it happened. A press and release fed
        // together give PointerDown now and PointerUp next frame.
        bool changed = buttonChanges.TryDequeue(out var change);
        PointerPosition = changed ? change.Position : fedPosition;
        PointerDown = changed && change.Held;
        PointerUp = changed && !change.Held;
        PointerHeld = changed ? change.Held : PointerHeld;

        Wheel = fedWheel;
        fedWheel = 0;
        TypedText = fedText.ToString();
        fedText.Clear();
        fedKeys.CopyTo(keys, 0);
        Array.Clear(fedKeys);
    }

    internal static void Reset()
    {
        buttonChanges.Clear();
        fedText.Clear();
        Array.Clear(fedKeys);
        fedPosition = default;
        fedWheel = 0;
        fedHeld = fedSecondary = PointerHeld = false;
        pinchLeft = 0;
        touches.Clear();
        // Publishes the emptied state; PointerHeld had to be cleared beforehand, since BeginFrame
        // keeps it when no change is queued.
        BeginFrame();
    }
}
