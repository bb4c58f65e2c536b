namespace Corvanta;

/// <summary>Marks a column of text keys. The content build checks that each has a text.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;
