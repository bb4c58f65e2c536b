namespace Corvanta;

/// <summary>Marks a column of sprite names. The content build checks that each is in an atlas.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteNameAttribute : Attribute;
