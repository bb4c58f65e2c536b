namespace Corvanta;

/// <summary>One skill as the lobby presents it, with its values worked out for a power level.</summary>
internal sealed record SkillSheet(string Name, Sprite? Icon, string Description, SkillLine[] Lines);
