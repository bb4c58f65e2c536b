namespace Corvanta;

/// <summary>How often, in rolls of 0 to 99, the computer players of a tier take their best choice.</summary>
public sealed class FirstActionRate() : KeyedTable<int, FirstActionRate.Param>(nameof(Param.Tier), row => row.Tier)
{
    public sealed class Param
    {
        public int Tier;
        public int PassiveOrMoveRate;
        public int HighScoreAtkRate;
        public int HighScoreMoveRate;
    }
}
