namespace Corvanta;

/// <summary>Tables could not be read; the message has a line for each fault.</summary>
public sealed class TableException(IReadOnlyList<TableFault> faults) : Exception(string.Join(Environment.NewLine, faults))
{
    public IReadOnlyList<TableFault> Faults => faults;

    public static void ThrowIfAny(IReadOnlyList<TableFault> faults)
    {
        if (faults.Count > 0)
        {
            throw new TableException(faults);
        }
    }
}
