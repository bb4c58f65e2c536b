namespace Corvanta;

/// <summary>The values of a bullet's <c>ShotType</c>.</summary>
public static class BulletFlight
{
    public const int Straight = 1;
    public const int Parabola = 2;
    public const int Fan = 3;
    public const int Returning = 4;
}
