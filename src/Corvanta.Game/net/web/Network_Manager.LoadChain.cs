using KDM.CSPacket;

namespace Corvanta;

public sealed partial class Network_Manager
{
    private const int EventStep = 0;
    private const int ShopStep = 1;
    private const int UserDataStep = 2;
    private const int TutorialMap = 10;

    /// <summary>The popups of this login's events, by event id and language.</summary>
    public readonly MultiKeyDictionary<int, eLocalizationType, EventMessage> EventPopupDataList = [];

    /// <summary>One of the loads after a login: events, shop, user data. The game can do without the first two.</summary>
    public void UserDataLoadProgress(int Step)
    {
        switch (Step)
        {
            case EventStep:
                EventPopupDataList.Clear();
                GetEventSelectData(KeepEventPopups, _ => UserDataLoadProgress(ShopStep));
                break;
            case ShopStep:
                GetServerShopInfoSelect(KeepShopInfo, _ => UserDataLoadProgress(UserDataStep));
                break;
            case UserDataStep:
                UserDataLoad();
                break;
        }
    }

    /// <summary>Loads the player's state and moves on to the lobby, or to the tutorial while that is unfinished.</summary>
    public void UserDataLoad() => UserDataLoad(UserDataLoadSuccess, _ => OfferRetry(UserDataLoad));

    /// <summary>Only fetches the user data; the player's state stays as it is.</summary>
    public void UserDataLoad(Action<GetUserInfo.Response> ResponseData, Action<ApiResultCode>? ErrorAction_) =>
        Send(new GetUserInfo.Request(), ResponseData, ErrorAction_);

    /// <summary>Replaces the player's profile, heroes and maps by the server's.</summary>
    internal static void AdoptUserData(GetUserInfo.Response response)
    {
        Player.SetUserData(response);
        Hero_Manager.inst.CreateHeroList(response.CharacterList, response.TeamList);
        Player.SetMapList(response.MapInfoList);
    }

    private static void UserDataLoadSuccess(GetUserInfo.Response response)
    {
        AdoptUserData(response);
        if (Player.IsCompleteTutorial)
        {
            Scene_Manager.inst.LoadingNextSceneChange(SceneNames.MainLobby);
        }
        else
        {
            Player.SelectMapIndex = TutorialMap;
            Scene_Manager.inst.LoadingNextSceneChange(SceneNames.TutorialPlay);
        }
    }

    private void KeepEventPopups(EventSelect.Response response)
    {
        var popups = from info in response.EventInfoList ?? []
                     where info.isPopup
                     from message in response.EventMessageList ?? []
                     where message.EventID == info.ID
                     select message;
        foreach (EventMessage message in popups)
        {
            if ((Language)message.Language is Language.KR or Language.ENGLISH)
            {
                EventPopupDataList[message.EventID][Localization_Manager.inst.ChangeServerLanguageTypeToClient(message.Language)] = message;
            }
        }

        StartRoutine(PreloadEventImages());
    }

    private IEnumerator PreloadEventImages()
    {
        var messages = EventPopupDataList.Values.SelectMany(languages => languages.OrderBy(entry => entry.Key), (_, entry) => entry.Value);
        foreach (EventMessage message in messages.Where(message => WebAddress.Parse(message.ImageURL) is not null).ToList())
        {
            yield return Prefab_Manager.inst.LoadCDNTexture(message.ImageURL);
        }

        UserDataLoadProgress(ShopStep);
    }

    private void KeepShopInfo(ShopInfoSelect.Response response)
    {
        Player.SetShopInfo(response);
        UserDataLoadProgress(UserDataStep);
    }
}
