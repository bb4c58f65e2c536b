using System.Runtime.InteropServices;

namespace Corvanta.Desktop.Tests;

/// <summary>
/// Gives letters keys of their own on the virtual keyboard. Otherwise xdotool borrows a key for a moment, and a window on a
/// busy machine looks at it too late.
/// </summary>
internal static class SpareKeys
{
    private const string Library = "libX11.so.6";
    private const int FirstSpareKey = 200;
    private const nuint UnicodeSymbol = 0x01000000;

    /// <summary>The connection stays open: a display forgets its keys when its last client leaves.</summary>
    public static void Assign(string letters)
    {
        nint display = XOpenDisplay(0);
        XChangeKeyboardMapping(display, FirstSpareKey, 1, [.. letters.Select(letter => UnicodeSymbol | letter)], letters.Length);
        XSync(display, discard: false);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern void XChangeKeyboardMapping(nint display, int firstKey, int symbolsPerKey, nuint[] symbols, int keys);

    [DllImport(Library)]
    private static extern void XSync(nint display, bool discard);
}
