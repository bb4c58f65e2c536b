/*
 * Fills one mailbox row from a post and keeps its remaining time current. SetDataMailBoxInfo
 * stores the post and the tap callback, draws the fixed parts and draws the time by calling
 * OnLateUpdate itself. Later updates rewrite the time only when the whole minute has changed. A
 * tap hands the row to the callback, which finds the post in MailBoxItemData.
 */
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

    /// <summary>
    /// Only the largest unit is told and the rest is dropped: 1 day 23 hours reads as 1 day, 59
    /// seconds as under a minute.
    /// </summary>
    public static string DescribeTimeLeft(TimeSpan left) => left switch
    {
        { Ticks: <= 0 } => Texts.Get("UI_Mail_Expired"),
        { Days: > 0 } => Texts.Format("UI_Mail_Days", left.Days),
        { Hours: > 0 } => Texts.Format("UI_Mail_Hours", left.Hours),
        { Minutes: > 0 } => Texts.Format("UI_Mail_Minutes", left.Minutes),
        _ => Texts.Get("UI_Mail_UnderMinute"),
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
        // NaN differs from every number, so a reused row redraws its time even if the new post has
        // the same minutes left.
        shownMinutes = double.NaN;
        OnLateUpdate();
    }

    public void OnClick_MailBoxItem() => GetItemButton?.Invoke(this);

    protected override void OnLateUpdate()
    {
        // Without a post the difference is null and nothing is drawn. Floor turns 0.5 minutes into
        // 0 and -0.5 into -1, so running out also counts as a change.
        if (MailBoxItemData?.ExpireTime - Network_Manager.inst.GetServerTimeNow is { } left
            && Math.Floor(left.TotalMinutes) != shownMinutes)
        {
            shownMinutes = Math.Floor(left.TotalMinutes);
            TimeText.Text = DescribeTimeLeft(left);
        }
    }
}
