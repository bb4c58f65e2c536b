/*
 * Cuts the path out of the request type's full name by fixed lengths, so each request must be a
 * class called Request, nested in its command under KDM.CSPacket.
 */
namespace KDM.Shared;

/// <summary>Derives a command's path from its name: KDM.CSPacket.Auth.Login+Request is posted to auth/login.</summary>
public static class CommandHelper
{
    private const string Namespace = "KDM.CSPacket";
    private const string NestedRequest = "+Request";

    public static readonly int LeftLength = Namespace.Length + 1;
    public static readonly int CutLength = LeftLength + NestedRequest.Length;

    public static string GetApiPath(BaseRequest request) => GetApiPath(request.GetType());

    public static string GetApiPath(Type requestType)
    {
        string name = requestType.FullName!;
        // The example name has 31 characters: 31 - 21 leaves 10, taken from position 13, which
        // gives Auth.Login.
        return name.Substring(LeftLength, name.Length - CutLength).Replace('.', '/').ToLowerInvariant();
    }
}
