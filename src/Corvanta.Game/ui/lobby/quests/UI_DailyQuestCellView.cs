/*
 * Fills one row of the daily quest list from the quest at the given index. When there is no such
 * quest the cell is left as it was.
 */
namespace Corvanta;

/// <summary>One daily quest with its progress and its reward.</summary>
public sealed class UI_DailyQuestCellView : ListCell
{
    [Stored] public Label TitleText = null!;
    [Stored] public Label ContentText = null!;
    [Stored] public Label CurrentCountText = null!;
    [Stored] public Label CompleteCountText = null!;
    [Stored] public AnimatedProgressBar ProgressBar = null!;
    [Stored] public Image RewardImage = null!;
    [Stored] public Label RewardCountText = null!;
    [Stored] public Image RewardCheckImage = null!;
    [Stored] public Button CurrentTextButton = null!;
    [Stored] public SceneObject QuestNoticeTextObj = null!;

    public void SetData(int DataIndex)
    {
        if (Quest_Manager.inst.GetQuestData(DataIndex) is not { } quest)
        {
            return;
        }

        ContentText.Text = quest.QuestTitle;
        // Capped at the goal, so 7 of 5 reads as 5 of 5. The bar below takes the capped number
        // too.
        CurrentCountText.Number = Math.Min(quest.CurrentCount, quest.CompleteCount);
        CompleteCountText.Number = quest.CompleteCount;
        ProgressBar.SetValue(CurrentCountText.Number, quest.CompleteCount);
        // ItemCountMin is the amount shown; a reward without a table row leaves just the "x".
        RewardCountText.Text = $"x{ExcelData_Manager.inst.GetRewardData(quest.RewardItemIndex)?.ItemCountMin}";
        RewardImage.Sprite = RewardIcons.Of(quest.RewardItemIndex);
        RewardCheckImage.SetActive(quest.IsComplete);
        CurrentTextButton.Interactable = !quest.IsComplete;
        // The notice belongs to the list as a whole, so only the first cell shows it.
        QuestNoticeTextObj.SetActive(DataIndex == 0);
    }
}
