namespace Corvanta.Engine;

/// <summary>
/// Marks a field or property of a component or asset as saved, loaded and copied. One of a non-nullable reference type is
/// required: saving fails while it is unset.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;
