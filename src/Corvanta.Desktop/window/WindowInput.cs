/*
 * Passes one frame's input on to Input: first the queued left-button changes, then the current
 * pointer, the wheel, keys and text. GameWindow calls Feed before each game step, so that the step
 * sees fresh input.
 */
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal static class WindowInput
{
    public static void Feed()
    {
        bool isSecondaryHeld = Raylib.IsMouseButtonDown(MouseButton.Right);
        // Replaying the changes in order lets a press and release within one frame both arrive
        // before the polled state.
        foreach ((Vector2 position, bool isHeld) in ClickWatch.Changes)
        {
            Input.FeedPointer(ToScreen(position), isHeld, isSecondaryHeld);
        }

        ClickWatch.Changes.Clear();
        Input.FeedPointer(ToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), isSecondaryHeld);
        Input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
        FeedKeys();
        // Characters are queued, and 0 marks the end. One beyond U+FFFF becomes a surrogate pair.
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            Input.FeedText(char.ConvertFromUtf32(character));
        }
    }

    private static Vector2 ToScreen(Vector2 inWindow)
    {
        // Turns window coordinates from the top left into screen pixels from the bottom left. In a
        // 1280 by 720 window with a 2560 by 1440 screen, (320, 180) becomes (640, 1080). The
        // minimum of one avoids dividing by zero.
        Vector2 share = inWindow / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        return new Vector2(share.X * Screen.Width, (1 - share.Y) * Screen.Height);
    }

    private static void FeedKeys()
    {
        bool isCommandHeld =
            IsDown(KeyboardKey.LeftControl, KeyboardKey.RightControl) || IsDown(KeyboardKey.LeftSuper, KeyboardKey.RightSuper);
        for (KeyboardKey key = NextKey(); key != KeyboardKey.Null; key = NextKey())
        {
            switch (key)
            {
                case KeyboardKey.Escape:
                    Input.FeedKey(Key.Back);
                    break;
                case KeyboardKey.Backspace:
                    Input.FeedKey(Key.Backspace);
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter:
                    Input.FeedKey(Key.Enter);
                    break;
                case KeyboardKey.LeftControl or KeyboardKey.RightControl or KeyboardKey.LeftSuper or KeyboardKey.RightSuper:
                    // Catches a modifier that was tapped and released within the frame, provided
                    // that it precedes V in the queue.
                    isCommandHeld = true;
                    break;
                case KeyboardKey.V when isCommandHeld:
                    Input.FeedText(Raylib.GetClipboardText_() ?? "");
                    break;
            }
        }

        // The key queue holds only first presses, so repeats of a held Backspace are asked for
        // separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.FeedKey(Key.Backspace);
        }
    }

    private static KeyboardKey NextKey() => (KeyboardKey)Raylib.GetKeyPressed();

    private static bool IsDown(KeyboardKey left, KeyboardKey right) => Raylib.IsKeyDown(left) || Raylib.IsKeyDown(right);
}
