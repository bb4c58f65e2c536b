namespace Corvanta;

/// <summary>The places where heroes can start, in groups.</summary>
public sealed class MapStartPosition : ListTable<MapStartPosition.Param>
{
    public sealed class Param
    {
        public int PositionListIndex;
        [OneOf(typeof(StartRow))] public int PositionType;
        public float PosX;
        public float PosZ;
        public float UnitAngle;
    }
}
