using KDM.CSPacket;

namespace Corvanta;

/// <summary>The rankings, of the world or the country. The tabs' looks follow the server's answers, not the taps.</summary>
public sealed class UI_Window_RankInfo : UI_WindowBase
{
    private const int WorldTab = 0;
    private const int CountryTab = 1;
    private const byte MedalTab = 0;
    private const byte HeroTab = 1;
    private const byte WinsTab = 2;
    private const int FirstHero = 1;

    [Stored] public Button[] GlobalTapSelect = [];
    [Stored] public Button[] GlobalTapNoSelect = [];
    [Stored] public Button[] RankTapSelect = [];
    [Stored] public Button[] RankTapNoSelect = [];
    [Stored] public SceneObject HeroScrollRoot = null!;
    [Stored] public UIEntry_FriendListItem MyRankInfoBar = null!;
    [Stored] public UIEntry_RankHeroListScrollSet HeroScrollList = null!;
    [Stored] public UIEntry_RankListScrollSet RankViewList = null!;

    private int WorldTapIndex;
    private int RankTapIndex;

    /// <summary>The hero of the hero ranking; 0 until that is first asked for.</summary>
    private int SelectHeroIndex;

    public void FristOpen()
    {
        WorldTapIndex = WorldTab;
        RankTapIndex = MedalTab;
        MyRankInfoBar.SceneObject.SetActive(false);
        GlobalTapUI();
        RankTapUI();
        PacketSend();
    }

    public void SelectGlobalTap(int tab) => Choose(ref WorldTapIndex, tab);

    public void SelectRankTap(int tab) => Choose(ref RankTapIndex, tab);

    public void SelectHeroScroll(int heroIndex) => Choose(ref SelectHeroIndex, heroIndex);

    public void RankListResponseAction(RankingSelect.Response answer)
    {
        GlobalTapUI();
        RankTapUI();
        RankViewList.SetListData(answer.RankingList, answer.RankingType == WinsTab);
        MyRankInfoBar.ShowUnit(answer.RankingType == WinsTab);
        bool isPlaced = answer.MyRanking != 0;
        if (answer.RankingType == HeroTab)
        {
            HeroScrollList.UpdateScrollData((int)answer.RankingHeroID);
            isPlaced &= Hero_Manager.inst.MyHeroCheck((int)answer.RankingHeroID);
        }

        MyRankInfoBar.SceneObject.SetActive(isPlaced);
        if (isPlaced)
        {
            MyRankInfoBar.SetMyDataRank(answer.MyRanking, answer.MyMedal, UIEntry_FriendListItem.UserIconType, null);
        }
    }

    private void Choose(ref int choice, int value)
    {
        if (choice != value)
        {
            choice = value;
            PacketSend();
        }
    }

    private void PacketSend()
    {
        byte kind = RankTapIndex is HeroTab or WinsTab ? (byte)RankTapIndex : MedalTab;
        if (kind == HeroTab && SelectHeroIndex == 0)
        {
            SelectHeroIndex = FirstHero;
            HeroScrollList.LoadData();
        }

        string country = WorldTapIndex == CountryTab ? Network_Manager.Country : "";
        uint hero = kind == HeroTab ? (uint)SelectHeroIndex : 0;
        Network_Manager.inst.GetRankListData(WorldTapIndex == WorldTab, country, kind, hero, RankListResponseAction);
    }

    private void GlobalTapUI() => TabLooks.Select(GlobalTapSelect, GlobalTapNoSelect, WorldTapIndex);

    private void RankTapUI()
    {
        TabLooks.Select(RankTapSelect, RankTapNoSelect, RankTapIndex);
        HeroScrollRoot.SetActive(RankTapIndex == HeroTab);
    }
}
