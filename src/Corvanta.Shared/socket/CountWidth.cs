namespace KDMNetClient;

/// <summary>How the count in front of a list travels.</summary>
public enum CountWidth
{
    Byte,
    Int16,
    UInt16,
}
