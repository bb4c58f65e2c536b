namespace Corvanta;

/// <summary>The short messages that players send each other in battle.</summary>
public sealed class SimpleMsgList() : KeyedTable<int, SimpleMsgList.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        [TextKey] public string TxtSimpleMsg = "";

        /// <summary>Seconds that the bubble stays.</summary>
        public float Time;
    }
}
