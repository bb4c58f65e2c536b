using System.Text;

namespace Corvanta;

/// <summary>The card of a recommended player.</summary>
public sealed class UIEntry_RecommedListItem : StrangerRow
{
    public const float Height = 190;

    private static readonly CompositeFormat TogetherLine = CompositeFormat.Parse("최근에 함께한 게임 수: {0}");

    [Stored] public Label TogetherGameCount = null!;

    private TouchRecommendListItemDelegate? OnClickEvent;
    private TouchRecommendListItemDelegate? OnClickProfileView;

    public delegate void TouchRecommendListItemDelegate(ulong userId);

    public void SetData(UserInfoData user, TouchRecommendListItemDelegate request, TouchRecommendListItemDelegate profile)
    {
        ShowUser(user);
        (OnClickEvent, OnClickProfileView) = (request, profile);

        // The server's record carries no such count.
        TogetherGameCount.Text = string.Format(null, TogetherLine, 0);
    }

    public void OnClick_Request() => OnClickEvent?.Invoke(UserData.UserID);

    public void OnClick_Profile() => OnClickProfileView?.Invoke(UserData.UserID);
}
