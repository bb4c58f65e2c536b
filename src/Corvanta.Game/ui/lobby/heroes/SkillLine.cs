namespace Corvanta;

/// <summary>One figure of a skill's short description.</summary>
internal readonly record struct SkillLine(string Title, string Value, string Unit)
{
    public string Text => Value + Unit;

    /// <summary>Reads the pieces of a description in threes.</summary>
    public static SkillLine[] From(List<string> pieces) =>
    [
        .. pieces.Chunk(3).Where(line => line.Length > 1).Select(line => new SkillLine(line[0], line[1], line.ElementAtOrDefault(2) ?? "")),
    ];

    /// <summary>This figure with what the next level adds to it.</summary>
    public string PreviewOf(SkillLine next) =>
        !int.TryParse(Value, out int now) || !int.TryParse(next.Value, out int then) ? Value
        : now == then ? Text
        : $"{Text}\r\n<color=#39E200><size=30>(+{then - now}{next.Unit})</size></color>";
}
