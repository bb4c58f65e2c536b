namespace KDMNet;

/// <summary>Marks a value that is lent, not given: the receiver may read it but neither keep nor change it.</summary>
public readonly record struct Const<T>(T Value);
