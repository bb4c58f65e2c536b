/*
 * Keeps the signed-in player's profile, battle tokens, medal road position and maps as state that
 * the rest of the client reads through one shared instance. SetUserData spreads a full profile
 * answer over these parts, and the smaller setters overwrite single values afterwards. The getters
 * compute from the current profile on each read, so they need no refresh of their own. Map data
 * has two sources: the static table gives a map's row, and the server's list says which maps are
 * offered and which rewards are taken.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>What the servers have told the client about the signed-in player. Nothing of it is stored on the device.</summary>
public sealed partial class UserData_Manager : MonoManager<UserData_Manager, DontDestroyable>
{
    /// <summary>
    /// IsCompleteTutorial compares with &gt;, so a stored step of 2 is still inside the tutorial
    /// and 3 is past it.
    /// </summary>
    private const int LastTutorialStep = 2;

    public PlayerInfoData m_PlayUserData = new();
    public AuthType m_PlayUserAccountType;
    public readonly BattleTokenInfo m_BattleTokenInfo = new();
    public readonly List<MapBaseData> m_MapList = [];

    /// <summary>The map of the battle that is being entered.</summary>
    public int SelectMapIndex;

    /// <summary>The last step of the medal road that has been received.</summary>
    public int CurrentRewardID;

    /// <summary>The last step of the medal road that the player's medals reach.</summary>
    public int AchieveRewardID;

    public PlayerInfoData GetMyUserData => m_PlayUserData;

    public string GetNickName => m_PlayUserData.NicName;

    /// <summary>
    /// Free and paid diamonds are stored apart and summed on each read: 30 free and 20 paid show as
    /// 50. SetDia must therefore be given both parts.
    /// </summary>
    public ulong GetDia => m_PlayUserData.DiaFree + m_PlayUserData.DiaCash;

    public ulong GetCoin => m_PlayUserData.Coin;

    public int GetSilverToken => m_PlayUserData.SilverToken;

    public int GetGoldToken => m_PlayUserData.GoldToken;

    public int GetTokenDoubler => m_PlayUserData.TokenDoubler;

    public int GetCurrentMedal => m_PlayUserData.CurrentMedal;

    public int GetMaxMedal => m_PlayUserData.MaxMedal;

    public int GetFinalMedalCount => m_PlayUserData.GetFinalMedalCount;

    public sbyte GetSelectTeamNumber => m_PlayUserData.SelectTeam;

    public bool IsCompleteTutorial => m_PlayUserData.TutorialStep > LastTutorialStep;

    public AuthType AccountAuthType
    {
        get => m_PlayUserAccountType;
        set => m_PlayUserAccountType = value;
    }

    public BattleTokenInfo BattleTokenInfo => m_BattleTokenInfo;

    public List<MapBaseData> GetMapList => m_MapList;

    public int GetSelectMapindex => SelectMapIndex;

    /// <summary>The map that the server will search on: the one that the account selected last.</summary>
    public int SearchMapIndex { get; set; }

    public int RecievedMedalRewardIndex => CurrentRewardID;

    public int RecievableMedalRewardIndex => AchieveRewardID;

    /// <summary>
    /// Puts a new object in place of the profile, so code that kept the old PlayerInfoData would
    /// read stale values. Read it through GetMyUserData each time.
    /// </summary>
    public override void Initialize() => m_PlayUserData = new PlayerInfoData();

    public override void Terminate()
    {
    }

    /// <summary>
    /// Fills the existing profile object instead of replacing it, so references to it stay valid.
    /// The answer's last map goes to SearchMapIndex; SelectMapIndex is left alone and changes
    /// through SelectMap.
    /// </summary>
    public void SetUserData(GetUserInfo.Response answer)
    {
        m_PlayUserData.SetServerData(answer.Player);
        m_PlayUserAccountType = answer.AccountAuthType;
        SearchMapIndex = answer.LastMapID;
        SetMedalRewardInfo(answer.CurrentMedalRewardID, answer.AchieveMedalRewardID);
        SetBattleTokenInfo(answer.BattleTokenInfo);
    }

    public void SetUserPropertyInfo(GetUserPropertyInfo.Response answer) => m_PlayUserData.SetUserPropertyInfo(answer);

    public void SetCoin(ulong coin) => m_PlayUserData.Coin = coin;

    public void SetDia(ulong free, ulong cash) => (m_PlayUserData.DiaFree, m_PlayUserData.DiaCash) = (free, cash);

    public void SetSilverToken(int count) => m_PlayUserData.SilverToken = count;

    public void SetGoldToken(int count) => m_PlayUserData.GoldToken = count;

    public void SetUserIcon(int icon) => m_PlayUserData.UserIcon = icon;

    public void SetUserName(string name) => m_PlayUserData.NicName = name;

    /// <summary>Does nothing: experience only ever comes from the server's profile.</summary>
    public void SetUserExp(int exp)
    {
    }

    /// <summary>
    /// Both ids are set together, as the steps after current up to achieve are those reached but
    /// not yet received: 3 and 5 leave steps 4 and 5.
    /// </summary>
    public void SetMedalRewardInfo(int current, int achieve) => (CurrentRewardID, AchieveRewardID) = (current, achieve);

    public void SetBattleTokenInfo(BattleToken token) => m_BattleTokenInfo.SetServerData(token);

    /// <summary>
    /// Looks in the static table, so it can find a map that the server does not offer at present.
    /// It gives null when the table lacks the map.
    /// </summary>
    public MapBase.Param? GetNowSelectMapData() => ExcelData_Manager.inst.GetMapData(SelectMapIndex);

    /// <summary>
    /// Looks in the server's list instead, and gives null before SetMapList has run or when the
    /// selected map is not offered.
    /// </summary>
    public MapBaseData? GetNowMapListData() => m_MapList.Find(map => map.MapIndex == SelectMapIndex);

    public void SelectMap(int index) => SelectMapIndex = index;

    public void SetMapList(List<MapOpenInfo> maps)
    {
        // The whole list is rebuilt, so reward flags set by MapOpen or BattleReward give way to
        // what the server reports.
        m_MapList.Clear();
        foreach (var info in maps)
        {
            var map = new MapBaseData();
            map.SetServerData(info);
            m_MapList.Add(map);
        }
    }

    /// <summary>
    /// Marks the reward as taken without asking for the map list again. An index that is not in the
    /// list changes nothing.
    /// </summary>
    public void MapOpen(int mapIndex) => MapsOf(mapIndex).ForEach(map => map.OpenReward = true);

    public void BattleReward(int mapIndex) => MapsOf(mapIndex).ForEach(map => map.BattleReward = true);

    /// <summary>
    /// FindAll makes a new list, but it holds the same MapBaseData objects, so flags set on them
    /// show in m_MapList.
    /// </summary>
    private List<MapBaseData> MapsOf(int mapIndex) => m_MapList.FindAll(map => map.MapIndex == mapIndex);
}
