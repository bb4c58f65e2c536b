namespace Corvanta;

/// <summary>One player of the skill test: its heroes, where each starts, and its team.</summary>
public sealed class TestTeamSet
{
    public int[] UnitCode = [];
    public Vector3[] TeamStartPos = [];
    public int TeamCode;
}
