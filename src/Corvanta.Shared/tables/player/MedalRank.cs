namespace Corvanta;

/// <summary>The ranks that a hero climbs with its own medals.</summary>
public sealed class MedalRank() : KeyedTable<int, MedalRank.Param>(nameof(Param.Rank), row => row.Rank)
{
    public sealed class Param
    {
        public int Rank;

        /// <summary>The medal count at which the rank begins.</summary>
        public int RequireAccMedal;

        public int RewardSilverToken;
    }
}
