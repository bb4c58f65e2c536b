namespace Corvanta;

/// <summary>The values of a passive skill's <c>AniType</c>. Any other plays nothing.</summary>
public static class PassiveAnimation
{
    public const int Once = 1;
    public const int Loop = 2;
}
