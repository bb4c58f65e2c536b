/*
 * Shows the player's own profile from the local user and hero data, with no request to the server.
 * Show fills every label and the experience bar in one pass through UserInfoView, using the shared
 * helpers of ProfileWindow. Values that change while the window is open appear here only when Show
 * runs again.
 */
namespace Corvanta;

/// <summary>The player's own profile.</summary>
public sealed class UI_Window_UserInfo : ProfileWindow
{
    [Stored] public Image UserIcon = null!;
    [Stored] public Label UserLevel = null!;
    [Stored] public AnimatedProgressBar UserExpProgressBar = null!;
    [Stored] public Label UserProgressValueText = null!;
    [Stored] public Label MaximumMedal = null!;

    public override void Show()
    {
        base.Show();
        UserInfoView();
    }

    public void OnClick_UserIconButton() => UI_Manager.inst.RequestWindowOpen(eUI.IconSelect);

    private void UserInfoView()
    {
        PlayerInfoData player = UserData_Manager.inst.GetMyUserData;
        UserIcon.Sprite = UserIcons.Picture(player.UserIcon);
        UserNicName.Text = player.NicName;
        UserLevel.Text = $"{player.AccountLevel}";
        MaximumMedal.Text = $"{player.GetFinalMedalCount}";
        ShowExperience(UserExpProgressBar, UserProgressValueText, player.AccountLevel, player.AccountExp);
        ShowCounts(Hero_Manager.inst.MyHeroCount, player.OneVsOneWinCount, player.OneVsOneVsOneCount, player.TwoVsTwoWinCount);
    }
}
