/*
 * Shows one suggested player with the number of games played together, and passes the player's id
 * to the handler for a friend request or the profile.
 */
namespace Corvanta;

/// <summary>The card of a recommended player.</summary>
public sealed class UIEntry_RecommedListItem : StrangerRow
{
    public const float Height = 190;

    [Stored] public Label TogetherGameCount = null!;

    private TouchRecommendListItemDelegate? OnClickEvent;
    private TouchRecommendListItemDelegate? OnClickProfileView;

    public delegate void TouchRecommendListItemDelegate(ulong userId);

    public void SetData(UserInfoData user, TouchRecommendListItemDelegate request, TouchRecommendListItemDelegate profile)
    {
        // Sets UserData, from which both click handlers take the id they pass on.
        ShowUser(user);
        (OnClickEvent, OnClickProfileView) = (request, profile);
        TogetherGameCount.Text = Texts.Format("UI_Friend_Together", user.GamesTogether);
    }

    public void OnClick_Request() => OnClickEvent?.Invoke(UserData.UserID);

    public void OnClick_Profile() => OnClickProfileView?.Invoke(UserData.UserID);
}
