namespace Corvanta;

/// <summary>The faces that players show each other in battle.</summary>
public sealed class EmoticonList() : KeyedTable<int, EmoticonList.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        [SpriteName] public string EmoticonName = "";

        /// <summary>Seconds that the bubble stays.</summary>
        public float Time;
    }
}
