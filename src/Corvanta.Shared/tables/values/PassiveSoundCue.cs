namespace Corvanta;

/// <summary>The values of a hero's <c>SoundPassiveActionType</c>: when its passive is heard.</summary>
public static class PassiveSoundCue
{
    public const int Start = 0;
    public const int Animation = 1;
    public const int EachOwnBuff = 2;
}
