using System.Globalization;

using KDM.CSPacket;

namespace Corvanta;

public sealed partial class UI_Window_Shop
{
    private Routine? AdRewardTimeCoroutine;

    private static int FreeItemsPerDay => MaxValueClass.GetValue(eMaxCount.FreeItemBuyMax);

    private static int FreeItemsLeft => FreeItemsPerDay - UserData_Manager.inst.ShopAdFreeRewardCount;

    private static TimeSpan FreeItemWait => UserData_Manager.inst.ShopAdFreeTime - Network_Manager.inst.GetServerTimeNow;

    private UIEntry_NotiObject? ShopFreeNoti => scrollbarItemCellView?.NotiObject;

    public void OnTouch_FreeItemButton()
    {
        if (FreeItemWait <= TimeSpan.Zero && FreeItemsLeft > 0)
        {
            PlugIn_Manager.inst.RewardedAds.UserChoseToWatchAd();
        }
    }

    /// <summary>Claims the free item, once an advertisement has been watched to its end.</summary>
    public void AdViewReward()
    {
        UI_Manager.inst.ShowWaiting(this);
        Network_Manager.inst.AdViewGetRewardSend(GrantFreeItem, _ => UI_Manager.inst.EndWaiting(this));
    }

    private void GrantFreeItem(ShopFreeItemBuy.Response answer)
    {
        UI_Manager.inst.EndWaiting(this);
        UserData_Manager.inst.ShopAdFreeTime = answer.FreeItemBuyTime;
        UserData_Manager.inst.ShopAdFreeRewardCount = answer.FreeItemBuyCount;
        ContentNoti_Manager.inst.EndNotiData(eNotiContentKey.Shop);
        ContentNoti_Manager.inst.UpdateNotiObject(eNotiContentKey.Shop);
        RestartCountdown();
        UI_Popup_RewardAcheive.Open(answer.ItemList, eBoxType.None, null);
        UI_Manager.inst.UpdateCurrencyMenu();
        Quest_Manager.inst.OnEvent_ViewAd();
    }

    private void RestartCountdown()
    {
        StopRoutine(AdRewardTimeCoroutine);
        AdRewardTimeCoroutine = scrollbarItemCellView is { } page ? StartRoutine(AdRewardTimeProgress(page)) : null;
    }

    private IEnumerator AdRewardTimeProgress(UI_Window_Shop_CellView page)
    {
        page.AdRewardCount.Text = Texts.Format("UI_Shop_19", FreeItemsLeft, FreeItemsPerDay);
        ShowFreeItemReady(page, false);
        while (FreeItemsLeft > 0 && FreeItemWait is { Ticks: > 0 } wait)
        {
            page.AdRewardTime.Text = DescribeWait(wait);
            yield return Wait.Seconds(1);
        }

        page.AdRewardTime.Text = Texts.Get("UI_Shop_21");
        ShowFreeItemReady(page, FreeItemsLeft > 0);
    }

    /// <summary>Minutes and seconds, or hours and minutes once the wait reaches an hour.</summary>
    public static string DescribeWait(TimeSpan wait) => wait.TotalHours >= 1
        ? Texts.Format("UI_Shop_20_Hours", (int)wait.TotalHours, wait.Minutes.ToString("00", CultureInfo.InvariantCulture))
        : Texts.Format("UI_Shop_20", wait.Minutes, wait.Seconds);

    private void ShowFreeItemReady(UI_Window_Shop_CellView page, bool isReady)
    {
        page.FreeRewardTrans.FindInChildren<Button>()!.Interactable = isReady;
        ShopFreeNoti?.SetActive(isReady);
        ShopFreeNoti?.SetMarkNoti();
    }
}
