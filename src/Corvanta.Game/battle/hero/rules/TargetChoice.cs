namespace Corvanta;

/// <summary>The values of <c>Value1</c> for a passive that launches a bullet or uses an active skill.</summary>
public static class TargetChoice
{
    /// <summary>Goes ahead with the aim that the hero already has.</summary>
    public const int Nobody = 0;
    public const int NearestEnemy = 1;
    public const int FarthestEnemy = 2;
    public const int NearestAlly = 3;
    public const int FarthestAlly = 4;
}
