/*
 * Shows one friend request and passes the player's id to the handler for accepting, refusing or
 * viewing the profile, as SetData received them.
 */
namespace Corvanta;

/// <summary>The card of a friend request.</summary>
public sealed class UIEntry_InviteListItem : StrangerRow
{
    public const float Height = 205;

    private TouchInviteListItemDelegate? OnClickAccept;
    private TouchInviteListItemDelegate? OnClickRefuse;
    private TouchInviteListItemDelegate? OnClickProfileView;

    public delegate void TouchInviteListItemDelegate(ulong userId);

    public void SetData(
        UserInfoData user, TouchInviteListItemDelegate accept, TouchInviteListItemDelegate refuse, TouchInviteListItemDelegate profile)
    {
        ShowUser(user);
        (OnClickAccept, OnClickRefuse, OnClickProfileView) = (accept, refuse, profile);
    }

    /// <summary>
    /// The id is read at the click, so a refilled card reports the player it shows now.
    /// </summary>
    public void OnClick_Accept() => OnClickAccept?.Invoke(UserData.UserID);

    public void OnClick_Refuse() => OnClickRefuse?.Invoke(UserData.UserID);

    public void OnClick_Profile() => OnClickProfileView?.Invoke(UserData.UserID);
}
