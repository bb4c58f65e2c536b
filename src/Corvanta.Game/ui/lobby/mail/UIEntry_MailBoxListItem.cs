namespace Corvanta;

/// <summary>One post of the mailbox: its subject, its reward and the time left to claim it.</summary>
public sealed class UIEntry_MailBoxListItem : ListCell
{
    [Stored] public Label InfoText = null!;
    [Stored] public Image IconImage = null!;
    [Stored] public Label CountText = null!;
    [Stored] public Label TimeText = null!;

    public PostInfo? MailBoxItemData;

    private TouchGetMailBoxRewardItemDelegate? GetItemButton;
    private double shownMinutes;

    public delegate void TouchGetMailBoxRewardItemDelegate(UIEntry_MailBoxListItem row);

    public static string DescribeTimeLeft(TimeSpan left) => left switch
    {
        { Ticks: <= 0 } => "기간 만료",
        { Days: > 0 } => $"{left.Days}일",
        { Hours: > 0 } => $"{left.Hours}시간",
        { Minutes: > 0 } => $"{left.Minutes}분",
        _ => "1분 미만",
    };

    public void SetDataMailBoxInfo(PostInfo? post, TouchGetMailBoxRewardItemDelegate? touched)
    {
        MailBoxItemData = post;
        GetItemButton = touched;
        if (post is null)
        {
            return;
        }

        InfoText.Text = Texts.Get(post.Subject ?? "");
        CountText.Number = post.ItemCount;
        RewardList.Param? reward = ExcelData_Manager.inst.GetRewardData(post.RewardIndex);
        IconImage.Sprite = reward is null ? null : UI_Manager.inst.GetFindSpriteImage(RewardIcons.NameOfKind(reward));
        shownMinutes = double.NaN;
        OnLateUpdate();
    }

    public void OnClick_MailBoxItem() => GetItemButton?.Invoke(this);

    protected override void OnLateUpdate()
    {
        if (MailBoxItemData?.ExpireTime - Network_Manager.inst.GetServerTimeNow is { } left
            && Math.Floor(left.TotalMinutes) != shownMinutes)
        {
            shownMinutes = Math.Floor(left.TotalMinutes);
            TimeText.Text = DescribeTimeLeft(left);
        }
    }
}
