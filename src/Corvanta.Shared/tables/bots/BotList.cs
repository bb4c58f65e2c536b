namespace Corvanta;

/// <summary>How a computer player's hero chooses its target and how well it aims.</summary>
public sealed class BotList() : KeyedTable<int, BotList.Param>(nameof(Param.index), row => row.index)
{
    public sealed class Param
    {
        public int index;
        [RowOf<CharacterBase>] public int CharIndex;
        [RowOf<FirstActionRate>] public int Tier;
        public int PowerLevel;
        [OneOf<eDetectType>] public int DetectType;

        /// <summary>0 takes the larger of the hero's shot and move limits.</summary>
        public float DetectRange;

        [RowOf<AiScoreList>] public int AiScoreIndex;
        public int MoveType;

        /// <summary>First choice of drag power, in percent of the target's distance.</summary>
        public float DragValue1;

        /// <summary>Second choice, likewise.</summary>
        public float DragValue2;

        /// <summary>Third choice, in percent of the largest drag power.</summary>
        public float DragValue3;

        /// <summary>The most that the drag power is off by.</summary>
        public float DeviationDrag;

        /// <summary>The most that the angle is off by, in degrees.</summary>
        public float DeviationVector;
    }
}
