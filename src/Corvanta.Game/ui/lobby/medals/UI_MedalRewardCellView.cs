/*
 * Hands the step, its index and the touch callback to the one reward item that it holds.
 */
namespace Corvanta;

/// <summary>A cell of the medal road.</summary>
public sealed class UI_MedalRewardCellView : ListCell
{
    [Stored] public UI_MedalRewardItem rewardItem = null!;

    public void SetData(int firstIndex, MedalRewardData step, Action<UI_MedalRewardItem> touched) =>
        rewardItem.SetItemData(firstIndex, step, touched);
}
