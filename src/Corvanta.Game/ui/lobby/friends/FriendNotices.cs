namespace Corvanta;

/// <summary>The short notices with which the friend screens answer.</summary>
public static class FriendNotices
{
    private const float Seconds = 1f;

    public static void RequestSent() => Show(Texts.Get("UI_Friend_02"));

    /// <summary>A request that answered one of the other player's: the two are friends now.</summary>
    public static void BecameFriends(string name) => Show(Texts.Format("UI_Friend_Made", name));

    public static void Refused(ApiResultCode result)
    {
        Show(result switch
        {
            ApiResultCode.FriendAlready => Texts.Get("UI_Friend_01"),
            ApiResultCode.FriendFull => Texts.Get("UI_Friend_03"),
            ApiResultCode.FriendNotFound => Texts.Get("UI_Friend_04"),
            ApiResultCode.FriendSelf => Texts.Get("UI_Friend_22"),
            ApiResultCode.FriendRequestAlready => Texts.Get("UI_Friend_Pending"),
            _ => null,
        });
    }

    /// <summary>Whether there is room for one more friend; if not, the player is told.</summary>
    public static bool CheckRoom()
    {
        bool isFull = UserData_Manager.inst.FriendListFullCheck;
        if (isFull)
        {
            Refused(ApiResultCode.FriendFull);
        }

        return !isFull;
    }

    /// <summary>Redraws the markers of the friend requests, which go out with the last request.</summary>
    public static void RefreshMarkers()
    {
        if (UserData_Manager.inst.GetRequestFriendList.Count == 0)
        {
            ContentNoti_Manager.inst.EndNotiData(eNotiContentKey.Friend);
        }

        ContentNoti_Manager.inst.UpdateNotiObject(eNotiContentKey.Friend);
    }

    private static void Show(string? text)
    {
        if (text is not null)
        {
            UI_Manager.inst.InfoMessageView(text, Seconds);
        }
    }
}
