using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Listens to the window library's log, which is the only place where it reports two things that we must know.</summary>
internal static unsafe class LibraryLog
{
    public const int NoDisplayExitCode = 2;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "swrast", "software", "basic render"];

    /// <summary>Whether the last window that opened is drawn by the processor rather than a graphics card.</summary>
    public static bool IsSoftwareRenderer { get; private set; }

    public static void Listen() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        ReadOnlySpan<byte> text = MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)format);
        if (text.StartsWith("GLFW: Failed to initialize"u8) || text.StartsWith("PLATFORM: Failed to initialize"u8))
        {
            // The library would carry on from here and crash.
            Console.Error.WriteLine("Corvanta could not open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(NoDisplayExitCode);
        }
        else if (text.IndexOf("> Renderer:"u8) >= 0)
        {
            string renderer = Logging.GetLogMessage((nint)format, (nint)arguments);
            IsSoftwareRenderer = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
        else if (text.IndexOf("error: %s"u8) >= 0 && text.StartsWith("SHADER"u8))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }
}
