namespace KDM.Shared;

/// <summary>One granted reward; <c>Type</c> is an <see cref="eItemType"/> and <c>RemainCount</c> the new balance.</summary>
public sealed class RewardItem
{
    public int Type;
    public int RewardIndex;
    public short Count;
    public long RemainCount;
}
