namespace KDM.Shared;

/// <summary>One letter in the mailbox.</summary>
public sealed class PostInfo
{
    public int PostID;
    public string Subject = null!;
    public int RewardIndex;
    public short ItemCount;
    public DateTime ExpireTime;
}
