namespace Corvanta;

/// <summary>Short ways to play a hero's sounds.</summary>
internal static class HeroSounds
{
    public static void PlayEffect(this SimpleSound sound) => sound.PlaySound(1, false);

    public static void PlayEffectIfSilent(this SimpleSound sound)
    {
        if (!sound.IsPlaying())
        {
            sound.PlayEffect();
        }
    }
}
