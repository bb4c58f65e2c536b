/*
 * Fetches the waiting posts, lists them and claims the one that is tapped. SetScrollData starts
 * each fetch with an emptied list and a blocked screen, and the answer goes to ShowPosts or
 * ShowFailure, which both lift the block. A claim ends in Remove, which takes the post out of
 * MailBoxList and redraws. The list view reads its rows from MailBoxList, so every change to that
 * list needs a Reload after it.
 */
namespace Corvanta;

/// <summary>The posts that wait for the player. A tap claims a post's reward.</summary>
public sealed class UI_Window_MailBox : UI_WindowBase, IListSource
{
    private const float RowHeight = 86;

    [Stored] public ListView MailBoxScroll = null!;
    [Stored] public UIEntry_MailBoxListItem MailBoxScrollItem = null!;
    [Stored] public Label NoMailListText = null!;

    /// <summary>The picture that goes with <see cref="NoMailListText"/>.</summary>
    [Stored] public SceneObject NoMailPicture = null!;

    /// <summary>Shown when the list could not be fetched: it asks for it again.</summary>
    [Stored] public SceneObject RetryButton = null!;

    private List<PostInfo> MailBoxList = [];

    // An empty list says that no mail waits only when the server has said so.
    private bool isFetched;

    public override void Hide()
    {
        // The window can close while the fetch is still out, and the block and the held back key
        // must not outlast it.
        SetWaiting(false);
        // Claiming the last post ends the notification too, since Remove empties the list and
        // isFetched stays true.
        if (isFetched && MailBoxList.Count == 0)
        {
            ContentNoti_Manager.inst.EndNotiData(eNotiContentKey.MailBox);
            ContentNoti_Manager.inst.UpdateNotiObject(eNotiContentKey.MailBox);
        }

        base.Hide();
    }

    public void SetScrollData()
    {
        MailBoxScroll.Source = this;
        MailBoxList = [];
        // Reloading with the new empty list takes the old rows away before the wait begins.
        MailBoxScroll.Reload();
        isFetched = false;
        NoMailListText.Text = Texts.Get("UI_Mail_07");
        NoMailPicture.Show();
        RetryButton.Hide();
        SetWaiting(true);
        Network_Manager.inst.GetMailBoxItemList(answer => ShowPosts(answer.PostInfoList), _ => ShowFailure());
    }

    public void OnClick_RetryButton() => SetScrollData();

    public int GetNumberOfCells(ListView scroller) => MailBoxList.Count;

    public float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        UIEntry_MailBoxListItem row = scroller.GetCellView(MailBoxScrollItem);
        row.SetDataMailBoxInfo(MailBoxList[dataIndex], OnClick_GetMailBoxRewardItem);
        return row;
    }

    public void OnClick_GetMailBoxRewardItem(UIEntry_MailBoxListItem row)
    {
        // The row may show another post by the time the answer comes.
        int postId = row.MailBoxItemData!.PostID;
        // Success and failure both drop the post from the list, but only success shows rewards.
        Network_Manager.inst.GetMailBoxItem(
            postId,
            answer =>
            {
                UI_Popup_RewardAcheive.Open(answer.RewardItemList);
                Remove(postId);
            },
            _ => Remove(postId));
    }

    public void MailBoxCenterText()
    {
        NoMailListText.Text = MailBoxList.Count > 0 ? "" : Texts.Get("UI_Mail_06");
        NoMailPicture.SetActive(MailBoxList.Count == 0);
    }

    private void SetWaiting(bool isWaiting)
    {
        UI_Manager.inst.ScreenBlockImg(this, isWaiting);
        if (isWaiting)
        {
            UI_Manager.inst.HoldBackKey(this);
        }
        else
        {
            UI_Manager.inst.ReleaseBackKey(this);
        }
    }

    private void ShowPosts(List<PostInfo>? posts)
    {
        isFetched = true;
        // An answer without a list counts as an empty mailbox.
        MailBoxList = posts ?? [];
        MailBoxCenterText();
        MailBoxScroll.Reload();
        SetWaiting(false);
    }

    /// <summary>
    /// The list stays empty and isFetched stays false, so closing the window now leaves the
    /// notification on.
    /// </summary>
    private void ShowFailure()
    {
        NoMailListText.Text = Texts.Get("UI_Mail_08");
        RetryButton.Show();
        SetWaiting(false);
    }

    private void Remove(int postId)
    {
        // Matching by id finds the post wherever it now stands, and does nothing if it has already
        // gone.
        MailBoxList.RemoveAll(post => post.PostID == postId);
        MailBoxCenterText();
        // Passing the present position keeps the player's place in the list.
        MailBoxScroll.Reload(MailBoxScroll.NormalizedPosition);
    }
}
