using System.Reflection;

namespace Corvanta;

/// <summary>
/// Marks a number column whose values come from an enumeration, or from the whole-number constants of a class of values. A cell
/// holds a value's name or its number; any other number is refused when the tables are read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public class OneOfAttribute(Type kinds) : Attribute
{
    public Type Kinds => kinds;

    /// <summary>The allowed values by name, in the order of their declaration.</summary>
    public IReadOnlyList<(string Name, int Value)> Values { get; } = kinds.IsEnum
        ? [.. Enum.GetNames(kinds).Select(name => (name, Convert.ToInt32(Enum.Parse(kinds, name))))]
        : [.. kinds.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .Select(field => (field.Name, (int)field.GetRawConstantValue()!))];

    public bool Allows(int value) => Values.Any(known => known.Value == value);

    /// <summary>The allowed values as a designer reads them, such as "Damage (0), KnockBack (1)".</summary>
    public string Listed() => string.Join(", ", Values.Select(known => $"{known.Name} ({known.Value})"));
}

/// <inheritdoc />
public sealed class OneOfAttribute<TEnum>() : OneOfAttribute(typeof(TEnum))
    where TEnum : struct, Enum;
