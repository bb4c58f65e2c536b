namespace Corvanta;

/// <summary>The medal road: steps numbered from 1, each with a reward.</summary>
public sealed class MedalReward() : KeyedTable<int, MedalReward.Param>(nameof(Param.Index), row => row.Index)
{
    private protected override void OnFilled()
    {
        foreach (var step in Rows)
        {
            step.PreRequireFullMedal = Find(step.Index - 1)?.RequireFullMedal ?? 0;
        }
    }

    public sealed class Param
    {
        public int Index;
        public int RequireFullMedal;
        [RowOf<RewardList>] public int RewardItem;

        /// <summary>The medals that the step before needs; 0 for the first.</summary>
        public int PreRequireFullMedal { get; internal set; }

        /// <summary>The medals between the step before and this one.</summary>
        public int GetableMedalCount => RequireFullMedal - PreRequireFullMedal;
    }
}
