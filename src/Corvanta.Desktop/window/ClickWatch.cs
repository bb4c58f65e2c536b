using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvanta.Desktop;

/// <summary>
/// The window library only polls the buttons, and so misses a click that is shorter than a frame. On X11, where frames may be drawn
/// in software and take long, we note each change of the left button as it comes in from the display server.
/// </summary>
internal static unsafe class ClickWatch
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> translate;

    /// <summary>The changes since the list was last emptied, in window pixels from the top left.</summary>
    public static List<(Vector2 Position, bool IsHeld)> Changes { get; } = [];

    /// <summary>Starts watching the window that has just opened. On other systems it does nothing.</summary>
    public static void Attach()
    {
        if (SystemLibrary.Function("libGL.so.1", "glXGetCurrentDisplay") is not 0 and var currentDisplay
            && SystemLibrary.Function("libX11.so.6", "XESetWireToEvent") is not 0 and var setTranslator
            && ((delegate* unmanaged[Cdecl]<nint>)currentDisplay)() is not 0 and var display)
        {
            delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> ours = &OnEvent;
            foreach (int type in (int[])[ButtonPress, ButtonRelease])
            {
                // Both kinds of event share one translator.
                nint theirs = ((delegate* unmanaged[Cdecl]<nint, int, nint, nint>)setTranslator)(display, type, (nint)ours);
                translate = (delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int>)theirs;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint display, nint translated, WireEvent* wire)
    {
        const int TypeBits = 0x7F;
        if (wire->Button == LeftButton)
        {
            Changes.Add((new Vector2(wire->X, wire->Y), (wire->Type & TypeBits) == ButtonPress));
        }

        return translate(display, translated, wire);
    }

    /// <summary>The fields that we need of a button event in the X protocol.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
