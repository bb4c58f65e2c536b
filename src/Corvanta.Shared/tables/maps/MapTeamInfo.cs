namespace Corvanta;

/// <summary>Which group of start positions each team of a map gets.</summary>
public sealed class MapTeamInfo() : TwoKeyTable<MapTeamInfo.Param>(nameof(Param.TeamCode), row => (row.Index, row.TeamCode))
{
    public sealed class Param
    {
        [RowOf<MapBase>] public int Index;
        public int TeamCode;
        public int PositionListIndex;
    }
}
