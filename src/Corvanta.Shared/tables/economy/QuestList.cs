namespace Corvanta;

/// <summary>The daily quests that the server draws from.</summary>
public sealed class QuestList() : KeyedTable<int, QuestList.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        [OneOf<eQuestType>] public int QuestType;

        /// <summary>The hero, class or mode that the quest's type asks for.</summary>
        public int Value;

        [TextKey] public string TxtQuestTitle = "";

        /// <summary>The quest's weight in the draw.</summary>
        public int SelectValueRate;

        public int MinCount;
        public int MaxCount;
        [RowOf<RewardList>] public int RewardIndex;
    }
}
