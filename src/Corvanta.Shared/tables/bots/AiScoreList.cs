/*
 * Declares the sheet of scores that computer players use, one row per Index, which BotList rows
 * name in AiScoreIndex. RowParser pairs the sheet's columns with the public fields of Param by
 * exact name, so a field and its column must be renamed, added or removed together. A score cell
 * left empty counts as 0.
 */
namespace Corvanta;

/// <summary>What a target is worth to a computer player, by quarter of its hit points, class and distance.</summary>
public sealed class AiScoreList() : KeyedTable<int, AiScoreList.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        public int FirstHpValue1;
        public int FirstHpValue2;
        public int FirstHpValue3;
        public int FirstHpValue4;
        public int FirstClassValue1;
        public int FirstClassValue2;
        public int FirstClassValue3;
        public int FirstClassValue4;
        public int FirstClassValue5;
        public int FirstClassValue6;
        public int SecondHpValue1;
        public int SecondHpValue2;
        public int SecondHpValue3;
        public int SecondHpValue4;
        public int SecondClassValue1;
        public int SecondClassValue2;
        public int SecondClassValue3;
        public int SecondClassValue4;
        public int SecondClassValue5;
        public int SecondClassValue6;
        public int DistanceValue1;
        public int DistanceValue2;
        public int DistanceValue3;
    }
}
