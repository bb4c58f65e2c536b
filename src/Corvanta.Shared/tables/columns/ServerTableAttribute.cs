namespace Corvanta;

/// <summary>Marks a table that only the servers read. The content build checks it like the others but ships it to no client.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServerTableAttribute : Attribute;
