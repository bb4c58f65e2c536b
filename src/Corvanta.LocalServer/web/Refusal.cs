using System.Diagnostics.CodeAnalysis;

namespace Corvanta.LocalServer;

/// <summary>Ends a command with a result other than success, and undoes whatever it had changed.</summary>
internal sealed class Refusal(ApiResultCode result) : Exception(result.ToString())
{
    public ApiResultCode Result => result;

    public static void Unless([DoesNotReturnIf(false)] bool condition, ApiResultCode result)
    {
        if (!condition)
        {
            throw new Refusal(result);
        }
    }
}
