/*
 * Answers for the player's own data, changes the icon, name and tutorial step, and shows other
 * profiles and the rankings. The loading methods fill a response from the account, the rules and
 * the store; the changing methods run all their checks first and write to the account last, so a
 * refusal leaves it as it was. The map list comes from MapCommands and the medal road's state from
 * the rules.
 */
using KDM.CSPacket;

namespace Corvanta.LocalServer;

/// <summary>The player's own data, other players' profiles, and the rankings.</summary>
internal static class ProfileCommands
{
    private const int ShortestName = 2;
    /// <summary>
    /// Both the number of rows asked of the store and the cut made on the list that is sent.
    /// </summary>
    private const int RankingLength = 100;

    public static void AddTo(CommandRouter router)
    {
        router.Add<GetUserInfo.Request, GetUserInfo.Response>(LoadEverything);
        router.Add<GetUserPropertyInfo.Request, GetUserPropertyInfo.Response>(LoadBalances);
        router.Add<TutorialSave.Request, TutorialSave.Response>(SaveTutorial);
        router.Add<UserIconChange.Request, UserIconChange.Response>(ChangeIcon);
        router.Add<UserNameChange.Request, UserNameChange.Response>(ChangeName);
        router.Add<UserProfileInfo.Request, UserProfileInfo.Response>(LoadProfile);
        router.Add<RankingSelect.Request, RankingSelect.Response>(LoadRanking);
    }

    private static void LoadEverything(Call call, GetUserInfo.Request request, GetUserInfo.Response response)
    {
        var account = call.Account;
        response.Player = account.OwnProfile();
        response.CharacterList = account.View(account.Heroes);
        response.TeamList = account.TeamList();
        response.MapInfoList = MapCommands.MapsOf(call);
        response.LastMapID = account.SelectedMap;
        response.CurrentMedalRewardID = account.ClaimedRoadStep;
        // The step reached, next to the step claimed above: the client gets both, and the steps
        // between them are those still to be claimed.
        response.AchieveMedalRewardID = call.Rules.RoadStepReached(account);
        response.BattleTokenInfo = call.Economy.BattleTokensOf(account, call.Now);
        response.AccountAuthType = account.Platform;
    }

    private static void LoadBalances(Call call, GetUserPropertyInfo.Request request, GetUserPropertyInfo.Response response)
    {
        // One profile is built and its six balances copied, so they come from the same view that
        // LoadEverything sends.
        var player = call.Account.OwnProfile();
        (response.DiaCash, response.DiaFree, response.Coin) = (player.DiaCash, player.DiaFree, player.Coin);
        (response.SilverToken, response.GoldToken, response.TokenDoubler) = (player.SilverToken, player.GoldToken, player.TokenDoubler);
    }

    // A resent request can overtake a later one, and must not send the player back into the tutorial.
    private static void SaveTutorial(Call call, TutorialSave.Request request, TutorialSave.Response response) =>
        call.Account.TutorialStep = Math.Max(call.Account.TutorialStep, request.TutorialStep);

    private static void ChangeIcon(Call call, UserIconChange.Request request, UserIconChange.Response response)
    {
        var icon = call.Rules.Table<UserIcon>().Find(request.UserIcon) ?? throw new Refusal(ApiResultCode.NotFoundData);
        // AcquisitionValue means something different for each kind: a hero to own, a level or a
        // medal count. With ByLevel and a value of 10, level 9 is refused and level 10 passes. A
        // kind not named here is open to everyone.
        bool isUnlocked = icon.AcquisitionType switch
        {
            IconUnlock.ByHero => call.Account.FindHero(icon.AcquisitionValue) != null,
            IconUnlock.ByLevel => call.Account.Level >= icon.AcquisitionValue,
            IconUnlock.ByMedals => call.Account.BestMedals >= icon.AcquisitionValue,
            _ => true,
        };
        // A locked icon gets the same code as one that does not exist.
        Refusal.Unless(isUnlocked, ApiResultCode.NotFoundData);
        call.Account.Icon = icon.Index;
    }

    private static void ChangeName(Call call, UserNameChange.Request request, UserNameChange.Response response)
    {
        string name = request.NewUserName ?? "";
        Refusal.Unless(name.Length >= ShortestName, ApiResultCode.NameSmallLength);
        // The upper limit comes from the rules, unlike the lower one, and a name of exactly that
        // length is allowed.
        Refusal.Unless(name.Length <= call.Rules.Limit(eMaxCount.MaxNicName), ApiResultCode.NameMaxLength);
        Refusal.Unless(Nicknames.IsPlain(name), ApiResultCode.NameNotPermit);
        // A banned word refuses the name wherever it stands in it, not only when it is the whole
        // name.
        Refusal.Unless(!call.Rules.Table<WrongID>().Rows.Any(banned => name.Contains(banned.WrongID)), ApiResultCode.NameBanWord);
        // When nobody has the name, the player's own account stands in and the ids agree. They
        // also agree when players send the name they already have, so only another account's name
        // is refused.
        Refusal.Unless((call.Store.FindAccount(name) ?? call.Account).Id == call.Account.Id, ApiResultCode.NameAlreadyExist);
        call.Account.Name = name;
    }

    private static void LoadProfile(Call call, UserProfileInfo.Request request, UserProfileInfo.Response response)
    {
        var other = call.Store.FindAccount(request.UserID) ?? throw new Refusal(ApiResultCode.NotExistsUser);
        response.UserInfo = other.Profile<UserBase>();
        response.HeroList = other.View(other.Heroes);
    }

    private static void LoadRanking(Call call, RankingSelect.Request request, RankingSelect.Response response)
    {
        var kind = (RankingKind)request.RankingType;
        // The cast above accepts any number, so an unknown ranking type has to be caught here,
        // before it reaches the store.
        Refusal.Unless(Enum.IsDefined(kind), ApiResultCode.NotFoundData);
        string country = request.IsGlobal ? "" : request.Country ?? "";
        // The player's id goes along so that their own row can be found even when they rank below
        // the list's end; that is why the rows are cut to RankingLength before they are sent.
        var rows = call.Store.Ranking(kind, request.RankingHeroID, country, RankingLength, call.Account.Id);
        var mine = rows.Find(row => row.UserID == call.Account.Id);
        // Without a row for the player, rank and medals are both sent as 0.
        response.MyRanking = mine?.RankingOrder ?? 0;
        response.MyMedal = mine?.Medal ?? 0;
        response.RankingList = [.. rows.Take(RankingLength)];
    }
}
