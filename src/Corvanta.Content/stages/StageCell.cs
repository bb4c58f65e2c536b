namespace Corvanta.Content;

/// <summary>One tile of a <see cref="StagePlan"/>, with the two letters that describe it.</summary>
public sealed record StageCell(int Column, int Row, Vector3 Position, char Floor, char Prop)
{
    public const char Sky = '.';
    public const char Bedrock = 'O';
    public const char Tree = 'T';
    public const char Stone = 'S';

    /// <summary>The floor group that the tile drops with, from 0; none when no scheduled drop takes it.</summary>
    public int? Group => char.IsAsciiDigit(Floor) ? Floor - '1' : null;

    public bool HasProp => Prop is Tree or Stone;

    public bool IsDark => (Column + Row) % 2 == 1;

    /// <summary>A number that looks random but is the same in every build.</summary>
    public int Variety => (int)((((uint)Column * 73856093u) ^ ((uint)Row * 19349663u)) * 2654435761u >> 12);
}
