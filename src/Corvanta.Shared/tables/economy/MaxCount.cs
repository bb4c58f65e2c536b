/*
 * Holds one setting per row, found by a Type that eMaxCount must allow.
 */
namespace Corvanta;

/// <summary>The game-wide limits and settings.</summary>
public sealed class MaxCount() : KeyedTable<int, MaxCount.Param>(nameof(Param.Type), row => row.Type)
{
    public sealed class Param
    {
        [OneOf<eMaxCount>] public int Type;
        public int MaxCount;
    }
}
