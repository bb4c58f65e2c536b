namespace Corvanta;

/// <summary>The values of a passive skill's <c>AniType</c>.</summary>
public static class PassiveAnimation
{
    public const int None = 0;
    public const int Once = 1;
    public const int Loop = 2;
}
