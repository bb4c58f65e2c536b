namespace Corvanta;

/// <summary>The texts that arrive with the bundles.</summary>
public sealed class Patch_Language() : KeyedTable<string, Patch_Language.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : TextRow;
}
