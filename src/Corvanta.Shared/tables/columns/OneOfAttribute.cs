namespace Corvanta;

/// <summary>Marks a number column whose values come from an enumeration. A cell holds the member's name or its number.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class OneOfAttribute(Type kinds) : Attribute
{
    public Type Kinds => kinds;
}

/// <inheritdoc />
public sealed class OneOfAttribute<TEnum>() : OneOfAttribute(typeof(TEnum))
    where TEnum : struct, Enum;
