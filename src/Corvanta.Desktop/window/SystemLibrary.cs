using System.Runtime.InteropServices;

namespace Corvanta.Desktop;

/// <summary>Reaches into libraries that only some systems have.</summary>
internal static class SystemLibrary
{
    public static bool Exists(string library) => NativeLibrary.TryLoad(library, out _);

    /// <summary>The address of a function, or 0 where the library or the function is missing.</summary>
    public static nint Function(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint function) ? function : 0;
}
