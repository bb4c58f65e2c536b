using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine.</summary>
internal static unsafe class WindowInput
{
    private const int Press = 1;

    private static readonly List<(Vector2 Position, bool IsHeld)> buttonChanges = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> libraryButtonHandler;

    /// <summary>
    /// The library only polls the buttons, and so misses a click that is shorter than a frame. Where its window layer can be reached,
    /// we hear of each change first.
    /// </summary>
    public static void Attach()
    {
        nint library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint currentWindow)
            && NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setHandler))
        {
            delegate* unmanaged[Cdecl]<nint, int, int, int, void> handler = &OnButton;
            nint window = ((delegate* unmanaged[Cdecl]<nint>)currentWindow)();
            nint previous = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setHandler)(window, (nint)handler);
            libraryButtonHandler = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        }
    }

    public static void Feed()
    {
        bool isSecondaryHeld = Raylib.IsMouseButtonDown(MouseButton.Right);
        foreach ((Vector2 position, bool isHeld) in buttonChanges)
        {
            Input.FeedPointer(position, isHeld, isSecondaryHeld);
        }

        buttonChanges.Clear();
        Input.FeedPointer(PointerPosition(), Raylib.IsMouseButtonDown(MouseButton.Left), isSecondaryHeld);
        Input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);
        FeedKeys();
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            Input.FeedText(char.ConvertFromUtf32(character));
        }
    }

    private static Vector2 PointerPosition()
    {
        Vector2 share = Raylib.GetMousePosition() / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        return new Vector2(share.X * Screen.Width, (1 - share.Y) * Screen.Height);
    }

    private static void FeedKeys()
    {
        bool isCommandHeld = IsDown(KeyboardKey.LeftControl, KeyboardKey.RightControl) || IsDown(KeyboardKey.LeftSuper, KeyboardKey.RightSuper);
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
                    isCommandHeld = true;
                    break;
                case KeyboardKey.V when isCommandHeld:
                    Input.FeedText(Raylib.GetClipboardText_() ?? "");
                    break;
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.FeedKey(Key.Backspace);
        }
    }

    private static KeyboardKey NextKey() => (KeyboardKey)Raylib.GetKeyPressed();

    private static bool IsDown(KeyboardKey left, KeyboardKey right) => Raylib.IsKeyDown(left) || Raylib.IsKeyDown(right);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
        {
            buttonChanges.Add((PointerPosition(), action == Press));
        }

        libraryButtonHandler(window, button, action, modifiers);
    }
}
