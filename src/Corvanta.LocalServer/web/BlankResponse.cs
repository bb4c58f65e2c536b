using System.Reflection;
using KDM.CSPacket.Auth;

namespace Corvanta.LocalServer;

/// <summary>
/// The start of every response, refused ones too: the request's members echoed, but never a secret that it carried; lists
/// and texts empty, never null.
/// </summary>
internal static class BlankResponse<TRequest, TResponse>
    where TResponse : BaseResponse, new()
{
    private static readonly string[] Secrets = [nameof(UserCreate.Request.LoginToken), nameof(UserCreate.Request.AuthCode)];

    private static readonly (FieldInfo Field, FieldInfo? Echoed)[] Members =
    [
        .. typeof(TResponse).GetFields().Select(field => (field, Secrets.Contains(field.Name) ? null : typeof(TRequest).GetField(field.Name))),
    ];

    public static TResponse For(TRequest request)
    {
        var response = new TResponse();
        foreach (var (field, echoed) in Members)
        {
            if ((echoed?.GetValue(request) ?? EmptyOf(field.FieldType)) is { } value)
            {
                field.SetValue(response, value);
            }
        }

        return response;
    }

    private static object? EmptyOf(Type type) => type == typeof(string) ? "" : type.IsGenericType ? Activator.CreateInstance(type) : null;
}
