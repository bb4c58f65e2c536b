namespace Corvanta;

/// <summary>Everything that can be given to a player.</summary>
public sealed class RewardList() : KeyedTable<int, RewardList.Param>(nameof(Param.RewardIndex), row => row.RewardIndex)
{
    public sealed class Param
    {
        public int RewardIndex;
        [OneOf<eItemType>] public int Type;
        [SpriteName] public string RewardIcon = "";
        [TextKey] public string TxtRewardItem = "";
        [TextKey] public string TxtRewardDesc = "";
        [RowOf<CharacterBase>] public int CharacterIndex;
        public int SkinItemIndex;
        [OneOf<eBoxType>] public int BoxItemIndex;

        /// <summary>The count that the screens show.</summary>
        public int ItemCountMin;

        public int ItemCountMax;
    }
}
