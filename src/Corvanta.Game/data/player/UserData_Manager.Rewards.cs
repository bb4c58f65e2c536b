using KDM.CSPacket;

namespace Corvanta;

// The shop's state, granted rewards and the booty of the last battle.
public sealed partial class UserData_Manager
{
    /// <summary>When the shop's free item can be taken again, by the server's clock.</summary>
    public DateTime ShopAdFreeTime = DateTime.MinValue;

    public int ShopAdFreeRewardCount;
    public List<EventSaleItem> EventSaleItemInfo = [];

    /// <summary>The heroes granted since the hero list was last closed.</summary>
    public readonly List<int> NewAquireHeroList = [];

    /// <summary>The rewards of the last battle, until the lobby has shown them flying in.</summary>
    public BootyData? Booty;

    public bool ShopFreeCheck =>
        ShopAdFreeTime <= Network_Manager.inst.GetServerTimeNow && ShopAdFreeRewardCount < MaxValueClass.GetValue(eMaxCount.FreeItemBuyMax);

    public void SetShopInfo(ShopInfoSelect.Response answer)
    {
        ShopAdFreeTime = answer.FreeItemBuyTime;
        ShopAdFreeRewardCount = answer.FreeItemBuyCount;
        EventSaleItemInfo = answer.EventSaleItemList;
    }

    public bool IsPossibleBuyEventItem(int index, int buyLimit) =>
        EventSaleItemInfo.Find(item => item.ShopItemIndex == index) is not { } bought || bought.BuyCount < buyLimit;

    public bool IsNewHero(int heroIndex) => NewAquireHeroList.Contains(heroIndex);

    public void SetNewHeroAquire(int heroIndex) => NewAquireHeroList.Add(heroIndex);

    public BootyData? GetBootyData() => Booty;

    public void SetBootyDataAfterBattle(NG_GAME_END_ACK ack) => Booty = new BootyData(ack, 0);

    public void ClearBootyData() => Booty = null;

    /// <summary>Applies granted rewards. Balances take the server's total, so that the two can't drift apart.</summary>
    public void SetRewardItemListData(IEnumerable<RewardItem>? items)
    {
        foreach (var item in items ?? [])
        {
            if (ExcelData_Manager.inst.GetRewardData(item.RewardIndex) is { } reward)
            {
                Apply(item, reward.CharacterIndex);
            }
        }
    }

    private void Apply(RewardItem item, int heroIndex)
    {
        switch ((eItemType)item.Type)
        {
            case eItemType.DiaFree:
                m_PlayUserData.DiaFree = (ulong)item.RemainCount;
                break;
            case eItemType.DiaCash:
                m_PlayUserData.DiaCash = (ulong)item.RemainCount;
                break;
            case eItemType.Coin:
                m_PlayUserData.Coin = (ulong)item.RemainCount;
                break;
            case eItemType.TokenDoubler:
                m_PlayUserData.TokenDoubler = (int)item.RemainCount;
                break;
            case eItemType.Hero:
                Hero_Manager.inst.AddMyHero(heroIndex);
                ContentNoti_Manager.inst.UpdateNotiData(eNotiContentKey.Hero, false, null);
                break;
            case eItemType.PowerPoint:
                Hero_Manager.inst.AddPowerPoint(heroIndex, item.Count);
                ContentNoti_Manager.inst.UpdateNotiData(eNotiContentKey.Hero, false, null);
                break;
        }
    }
}
