namespace Corvanta;

/// <summary>The built-in texts, for everything that shows before the bundles are patched.</summary>
public sealed class Local_Language() : KeyedTable<string, Local_Language.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : TextRow;
}
