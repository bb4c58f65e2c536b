namespace Corvanta;

// Bringing the markers up to date, from the server where their rule asks for it and from the player state otherwise.
public sealed partial class ContentNoti_Manager
{
    private static readonly TimeSpan FriendQueryInterval = TimeSpan.FromMinutes(1);

    private DateTime NextFriendNotiTimeUpdate;

    /// <summary>Refreshes and redraws all markers, each after the answer for the one before.</summary>
    public void LobbyNotiUpdate(Action? NotiUpdateEnd) => ContinueLobbyUpdate(eNotiContentKey.Hero, NotiUpdateEnd);

    /// <summary>Refreshes one marker. <paramref name="UpdateEnd"/> is called when that is done, also after a failed request.</summary>
    public void UpdateNotiData(eNotiContentKey key, bool UIUpdate, Action? UpdateEnd)
    {
        if (GetNotiData(key) is not { } marker)
        {
            UpdateEnd?.Invoke();
        }
        else if (marker.WantsFreshData)
        {
            marker.OneDataCheck = true;
            Refresh(marker, Finish);
        }
        else
        {
            ReadPlayerState(marker);
            Finish();
        }

        void Finish()
        {
            if (UIUpdate)
            {
                UpdateNotiObject(key);
            }

            UpdateEnd?.Invoke();
        }
    }

    private static void ReadPlayerState(NotiData marker) => marker.NotiNew = marker.NotiKey switch
    {
        eNotiContentKey.Hero => Hero_Manager.inst.IsExistPossibleLevelUpHero() || UserData_Manager.inst.NewAquireHeroList.Count > 0,
        eNotiContentKey.Friend => UserData_Manager.inst.IsNewFriendInvitation,
        eNotiContentKey.Shop => UserData_Manager.inst.ShopFreeCheck,
        eNotiContentKey.DailyQuest => Quest_Manager.inst.IsExistIncompleteQuest,
        _ => marker.NotiNew,
    };

    // The chain carries its own position, so that one started while another waits for an answer can't make it skip a marker.
    private void ContinueLobbyUpdate(eNotiContentKey NotiUpdateProgress, Action? NotiUpdateEndAction)
    {
        if (NotiUpdateProgress == eNotiContentKey.Max)
        {
            NotiUpdateEndAction?.Invoke();
        }
        else
        {
            UpdateNotiData(NotiUpdateProgress, true, () => ContinueLobbyUpdate(NotiUpdateProgress + 1, NotiUpdateEndAction));
        }
    }

    private void Refresh(NotiData marker, Action finish)
    {
        switch (marker.NotiKey)
        {
            case eNotiContentKey.Friend:
                RefreshFriendRequests(marker, finish);
                break;
            case eNotiContentKey.Shop:
                Network_Manager.inst.GetServerShopInfoSelect(
                    answer =>
                    {
                        UserData_Manager.inst.SetShopInfo(answer);
                        Settle(marker.NotiNew || UserData_Manager.inst.ShopFreeCheck);
                    },
                    _ => finish());
                break;
            case eNotiContentKey.DailyQuest:
                Quest_Manager.inst.RequestQuestList(_ => Settle(Quest_Manager.inst.IsExistIncompleteQuest), _ => finish());
                break;
            case eNotiContentKey.MailBox:
                Network_Manager.inst.GetMailBoxCount(answer => Settle(answer.PostCount != 0), _ => finish());
                break;
            default:
                ReadPlayerState(marker);
                finish();
                break;
        }

        void Settle(bool isNew)
        {
            marker.NotiNew = isNew;
            finish();
        }
    }

    private void RefreshFriendRequests(NotiData marker, Action finish)
    {
        if (NextFriendNotiTimeUpdate > Network_Manager.inst.GetServerTimeNow)
        {
            finish();
        }
        else
        {
            AskForFriendRequests(marker, isSeen: false, finish);
        }
    }

    /// <summary>
    /// Fetches the requests whatever the last check was. One that the list did not hold raises the marker, unless the player
    /// sees the requests as they come; the marker goes out with the last request.
    /// </summary>
    private void AskForFriendRequests(NotiData marker, bool isSeen, Action finish)
    {
        var network = Network_Manager.inst;
        var player = UserData_Manager.inst;
        var known = player.GetRequestFriendList.Select(user => user.UserID).ToHashSet();
        network.GetServerFriendList(
            UserData_Manager.RequestsListType,
            _ =>
            {
                var requests = player.GetRequestFriendList;
                bool isNew = !isSeen && requests.Exists(user => !known.Contains(user.UserID));
                player.IsNewFriendInvitation = (player.IsNewFriendInvitation || isNew) && requests.Count > 0;
                marker.NotiNew = player.IsNewFriendInvitation;
                NextFriendNotiTimeUpdate = network.GetServerTimeNow + FriendQueryInterval;
                finish();
            },
            _ => finish());
    }

    /// <summary>Someone has asked the player, or a request has been answered: the markers and an open friends window follow.</summary>
    private void OnFriendNews()
    {
        var window = UI_Manager.inst.GetInstancedUI(eUI.FriendList) is UI_Window_FriendList { SceneObject.IsActiveSelf: true } open
            ? open
            : null;
        window?.FollowWhatArrived();
        if (window is not { IsShowingRequests: true } && GetNotiData(eNotiContentKey.Friend) is { } marker)
        {
            AskForFriendRequests(marker, isSeen: false, () => UpdateNotiObject(eNotiContentKey.Friend));
        }
    }
}
