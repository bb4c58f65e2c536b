namespace Corvanta;

/// <summary>Marks a list of abilities and buffs. The range of an index tells which table holds it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AbilitiesAttribute : Attribute;
