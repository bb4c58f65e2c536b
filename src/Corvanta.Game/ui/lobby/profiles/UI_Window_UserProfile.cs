/*
 * Shows another player's profile on one tab and their heroes on the other. OpenFor requests the
 * data and hands the answer to UI_Manager to open the window. SetData stores the answer, loads the
 * hero grid and selects the profile tab; TapSetting then switches the tab looks and contents.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>Another player's profile and heroes, on two tabs.</summary>
public sealed class UI_Window_UserProfile : ProfileWindow
{
    private const int ProfileTab = 0;
    private const int HeroesTab = 1;

    [Stored] public Button[] SelectTap = [];
    [Stored] public Button[] NoSelectTap = [];
    [Stored] public SceneObject[] TapBaseRoot = [];
    [Stored] public Image UserIconImg = null!;
    [Stored] public AnimatedProgressBar AccountExpBar = null!;
    [Stored] public Label AccountLevelText = null!;
    [Stored] public Label AccountExpText = null!;
    [Stored] public Label TotalMedalCount = null!;
    [Stored] public UIEntry_UserProfileHeroListScrollSet HeroTapScroll = null!;

    private UserProfileInfo.Response? UserData;
    private int SelectTapIndex;
    private int HeroCountValeu;

    /// <summary>Fetches a player's profile and opens the window with it.</summary>
    public static void OpenFor(ulong userId) => Network_Manager.inst.GetServerUserProfileData(userId, UI_Manager.inst.UserProfileView);

    public void SetData(UserProfileInfo.Response? answer)
    {
        UserData = answer;
        if (answer is not null)
        {
            // An answer without a hero list counts as zero heroes. The count must be stored before
            // TapSetting, which writes it to the profile tab.
            List<CharacterInfo> heroes = answer.HeroList ?? [];
            HeroCountValeu = heroes.Count;
            HeroTapScroll.LoadData(heroes);
        }

        // Calls TapSetting directly because OnClick_TapSelect ignores the tab already selected,
        // and a new player's data must be drawn even then.
        TapSetting(ProfileTab);
    }

    public void OnClick_TapSelect(int tab)
    {
        if (tab != SelectTapIndex)
        {
            TapSetting(tab);
        }
    }

    private void TapSetting(int tab)
    {
        TabLooks.Select(SelectTap, NoSelectTap, tab);
        for (int i = 0; i < TapBaseRoot.Length; i++)
        {
            TapBaseRoot[i].SetActive(i == tab);
        }

        if (tab == HeroesTab)
        {
            // The grid was loaded in SetData, so opening this tab only takes it back to the first
            // row.
            HeroTapScroll.ScrollToTop();
        }
        else if (UserData?.UserInfo is { } user)
        {
            UserDataSetting(user);
        }

        SelectTapIndex = tab;
    }

    private void UserDataSetting(UserBase user)
    {
        UserNicName.Text = user.Name;
        UserIconImg.Sprite = UserIcons.Picture(user.UserIcon);
        AccountLevelText.Text = $"{user.Level}";
        TotalMedalCount.Text = $"{user.CurrentMedal}";
        ShowExperience(AccountExpBar, AccountExpText, user.Level, user.EXP);
        ShowCounts(HeroCountValeu, user.Win_1vs1, user.Win_1vs1vs1, user.Win_2vs2);
    }
}
