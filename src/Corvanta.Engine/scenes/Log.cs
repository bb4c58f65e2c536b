namespace Corvanta.Engine;

/// <summary>The one place where the engine and the game report what happened. Safe on any thread.</summary>
public static class Log
{
    /// <summary>Raised for every entry. Without a listener, warnings and errors go to the standard error stream.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string message, Exception exception) => Error($"{message}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        if (Written is { } listeners)
        {
            listeners(level, message);
        }
        else if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
