namespace Corvanta;

/// <summary>Sets a body's two crash colliders to what its <see cref="Pierce"/> mode lets it pass through.</summary>
internal static class PierceColliders
{
    public static void Apply(int mode, Collider meetsHeroes, Collider meetsObjects)
    {
        if (mode is Pierce.Nothing or Pierce.Heroes or Pierce.HeroesAndObjects)
        {
            meetsHeroes.IsTrigger = mode != Pierce.Nothing;
            meetsObjects.IsTrigger = mode == Pierce.HeroesAndObjects;
        }
    }
}
