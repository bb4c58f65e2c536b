namespace Corvanta;

/// <summary>The heroes that a new account owns from the start, in the order in which they fill each of its teams.</summary>
[ServerTable]
public sealed class StarterHero() : KeyedTable<int, StarterHero.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        [RowOf<CharacterBase>] public int Index;
    }
}
