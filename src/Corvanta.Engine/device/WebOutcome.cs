namespace Corvanta.Engine;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    Pending,
    Success,

    /// <summary>The server answered with an error status; the body is kept.</summary>
    HttpError,

    /// <summary>No answer: a bad address or a broken connection.</summary>
    NetworkError,
    TimedOut,

    /// <summary>The server showed another certificate than the one remembered for it; nothing was sent.</summary>
    Untrusted,

    /// <summary>Nothing listens at the address: the connection was turned down at once.</summary>
    Refused,
}
