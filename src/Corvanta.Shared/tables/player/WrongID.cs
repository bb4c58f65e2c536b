namespace Corvanta;

/// <summary>Texts that no nickname may contain.</summary>
public sealed class WrongID() : KeyedTable<string, WrongID.Param>(nameof(Param.WrongID), row => row.WrongID)
{
    public sealed class Param
    {
        public string WrongID = "";
    }
}
