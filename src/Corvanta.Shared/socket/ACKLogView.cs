namespace KDMNetClient;

/// <summary>Shows a server message to a developer.</summary>
public static class ACKLogView
{
    /// <summary>The message as JSON. It can hold a room password, so it is for a debugger and never for a log.</summary>
    public static string LogViewACK(BaseACK message) => WebJson.Write(message);
}
