/*
 * Keeps the player whom a card shows and draws name, medals and picture; derived cards fill
 * themselves through ShowUser, and their click handlers then read the id from UserData.
 */
namespace Corvanta;

/// <summary>The card of a player who is no friend yet.</summary>
public abstract class StrangerRow : ListCell
{
    [Stored] public Image UserIconImg = null!;
    [Stored] public Label NicNameText = null!;
    [Stored] public Label MedalCount = null!;

    public UserInfoData UserData { get; private set; } = new();

    protected void ShowUser(UserInfoData user)
    {
        UserData = user;
        NicNameText.Text = user.NicName;
        MedalCount.Text = $"{user.CurrentMedal}";
        UserIconImg.Sprite = UserIcons.Picture(user.UserIcon);
    }
}
