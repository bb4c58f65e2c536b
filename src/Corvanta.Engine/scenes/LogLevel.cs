namespace Corvanta.Engine;

/// <summary>How much a log entry matters. An error is a fault of the program and fails any test that sees it.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
