/*
 * Wraps the game's web requests in typed packets and passes them to Send, which runs its handlers
 * once the reply reports success. Where the player's state is to change, a private handler takes
 * the first slot and copies the reply into UserData_Manager; the caller's callback goes into the
 * last argument and runs second. Elsewhere the caller's callback takes the first slot, and storing
 * the reply is left to it. A refused command notifies the player, then runs the error callback if
 * there is one; results such as a duplicated login open a last popup instead and run neither.
 */
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using ErrorAction = System.Action<KDM.Shared.ApiResultCode>;

namespace Corvanta;

// Where a sender updates the player's state, it does so before its caller's callback runs.
public sealed partial class Network_Manager
{
    private static UserData_Manager Player => UserData_Manager.inst;

    /// <summary>Asks for a one-use ticket for a lobby or game login, which stands in for the access token on the socket.</summary>
    public void SocketTicketGet(Action<string> Ticketed_, ErrorAction? ErrorAction_ = null) =>
        Send<SocketTicket.Response>(new SocketTicket.Request(), answer => Ticketed_(answer.Ticket), ErrorAction_);

    /// <summary>
    /// Only checks: LoginPlatform, UserAuthCode and UserLoginToken keep their values, and the
    /// answer goes to the callback alone.
    /// </summary>
    public void GoogleSigninAccountCheck(
        AuthType AuthType_,
        string LoginToken_,
        string AuthCode_,
        string SocialID_,
        Action<PlatformAccountCheck.Response> PacketResponseAction_,
        ErrorAction? ErrorAction_ = null) =>
        Send(
            new PlatformAccountCheck.Request { AuthType = AuthType_, LoginToken = LoginToken_, AuthCode = AuthCode_, SocialID = SocialID_ },
            PacketResponseAction_,
            ErrorAction_);

    /// <summary>
    /// Sends the same four values as the check, under another command. The stored login stays as it
    /// is; LoginAccountLoad finds the linked account later only if loginAccountSave has been given
    /// it.
    /// </summary>
    public void GoogleSigninAccountLink(
        AuthType AuthType_,
        string LoginToken_,
        string AuthCode_,
        string SocialID_,
        Action<PlatformAccountLink.Response> PacketResponseAction_,
        ErrorAction? ErrorAction_ = null) =>
        Send(
            new PlatformAccountLink.Request { AuthType = AuthType_, LoginToken = LoginToken_, AuthCode = AuthCode_, SocialID = SocialID_ },
            PacketResponseAction_,
            ErrorAction_);

    /// <summary>
    /// The null in the error slot means that the caller isn't told of a failure: its callback just
    /// doesn't run, so nothing should stay locked until it does.
    /// </summary>
    public void RequestUserPropertyInfo(Action<GetUserPropertyInfo.Response>? PacketResponseAction_) =>
        Send(new GetUserPropertyInfo.Request(), ResponseUserPropertyInfo, null, PacketResponseAction_);

    public void MapListLoad(Action<MapOpenInfoSelect.Response>? PacketResponseAction_) =>
        Send(new MapOpenInfoSelect.Request(), MaploadSuccess, null, PacketResponseAction_);

    /// <summary>
    /// The map opened in the player's state is the one the reply names, not MapIndex_, and nothing
    /// changes before the reply arrives.
    /// </summary>
    public void MapOpen(int MapIndex_, Action<MapOpen.Response>? PacketResponseAction_) =>
        Send(new MapOpen.Request { MapID = MapIndex_ }, MapOpenSuccess, null, PacketResponseAction_);

    /// <summary>
    /// Leaves Player.SelectMapIndex alone; a caller can set it in its callback, once the server has
    /// agreed.
    /// </summary>
    public void MapSelect(int MapSelectIndex_, Action<MapSelect.Response>? PacketResponseAction_) =>
        Send(new MapSelect.Request { MapID = MapSelectIndex_ }, MapSelectSuccess, null, PacketResponseAction_);

    public void UserIconSelect(int UserIconSelectIndex_, Action<UserIconChange.Response>? PacketResponseAction_) =>
        Send(new UserIconChange.Request { UserIcon = UserIconSelectIndex_ }, UserIconSelectSuccess, null, PacketResponseAction_);

    public void RequestMedalRewardInfo(Action<MedalRewardInfo.Response>? PacketResponseAction_) =>
        Send(new MedalRewardInfo.Request(), ResponseMedalRewardInfo, null, PacketResponseAction_);

    /// <summary>
    /// Listtapnumber has to fit an sbyte, -128 to 127: in C#'s default unchecked context, 200 would
    /// be sent as -56.
    /// </summary>
    public void GetServerFriendList(
        int Listtapnumber, Action<FriendSelect.Response>? PacketResponseAction_, ErrorAction? ErrorAction_ = null) =>
        Send(new FriendSelect.Request { RequestType = (sbyte)Listtapnumber }, FriendListSuccess, ErrorAction_, PacketResponseAction_);

    /// <summary>
    /// The friend commands from here to the deletion don't touch the stored friend data;
    /// GetServerFriendList fetches it anew after a success.
    /// </summary>
    public void FriendCallByNicName(string UserName, Action<FriendRequest.Response> PacketResponseAction_, ErrorAction? ErrorAction_) =>
        Send(new FriendRequest.Request { UserName = UserName }, PacketResponseAction_, ErrorAction_);

    public void FriendCallByUserSID(
        ulong UserSID, Action<FriendRequestByUserID.Response> PacketResponseAction_, ErrorAction? ErrorAction_) =>
        Send(new FriendRequestByUserID.Request { FriendUserID = UserSID }, PacketResponseAction_, ErrorAction_);

    public void FriendAcceptSID(ulong UserSID, Action<FriendAccept.Response> PacketResponseAction_, ErrorAction? ErrorAction_) =>
        Send(new FriendAccept.Request { FriendUserID = UserSID }, PacketResponseAction_, ErrorAction_);

    public void FriendDenySID(ulong UserSID, Action<FriendDeny.Response> PacketResponseAction_, ErrorAction? ErrorAction_) =>
        Send(new FriendDeny.Request { FriendUserID = UserSID }, PacketResponseAction_, ErrorAction_);

    /// <summary>
    /// Takes no error callback, so a refused deletion tells the caller nothing.
    /// </summary>
    public void FriendDeleteSID(ulong UserSID, Action<FriendDelete.Response> PacketResponseAction_) =>
        Send(new FriendDelete.Request { FriendUserID = UserSID }, PacketResponseAction_);

    public void GetMailBoxCount(Action<PostCountSelect.Response> GetPostCountAction_, ErrorAction? ErrorAction_) =>
        Send(new PostCountSelect.Request(), GetPostCountAction_, ErrorAction_);

    public void GetMailBoxItemList(Action<PostSelect.Response> GetPostListAction_, ErrorAction? ErrorAction_) =>
        Send(new PostSelect.Request(), GetPostListAction_, ErrorAction_);

    /// <summary>
    /// Nothing from the reply enters the player's state here, so the callback has to apply what it
    /// brings.
    /// </summary>
    public void GetMailBoxItem(int PostID_, Action<PostItemGet.Response> GetMailBoxItemAction_, ErrorAction? ErrorAction_) =>
        Send(new PostItemGet.Request { PostID = PostID_ }, GetMailBoxItemAction_, ErrorAction_);

    public void GetServerUserProfileData(ulong UserSID, Action<UserProfileInfo.Response> PacketResponseAction_) =>
        Send(new UserProfileInfo.Request { UserID = UserSID }, PacketResponseAction_);

    /// <summary>
    /// CountryType_ is sent even when GlobalType_ is true.
    /// </summary>
    public void GetRankListData(
        bool GlobalType_, string CountryType_, byte RankingType, uint HeroType, Action<RankingSelect.Response> PacketResponseAction_) =>
        Send(
            new RankingSelect.Request
            {
                IsGlobal = GlobalType_,
                Country = CountryType_,
                RankingType = RankingType,
                RankingHeroID = HeroType,
            },
            PacketResponseAction_);

    /// <summary>
    /// Both callbacks may be null, as WebPacketSend invokes them conditionally.
    /// </summary>
    public void RequestTutorialStepSave(
        int tutorialStep, Action<TutorialSave.Response>? PacketResponseAction_, ErrorAction? ErrorAction_ = null) =>
        Send(new TutorialSave.Request { TutorialStep = tutorialStep }, PacketResponseAction_, ErrorAction_);

    public void AdViewGetRewardSend(Action<ShopFreeItemBuy.Response> PacketResponseAction_, ErrorAction? ErrorAction_ = null) =>
        Send(new ShopFreeItemBuy.Request(), PacketResponseAction_, ErrorAction_);

    /// <summary>
    /// The load chain sends this too and stores the reply through Player.SetShopInfo in its own
    /// callback; another caller that wants the stored shop renewed has to do the same.
    /// </summary>
    public void GetServerShopInfoSelect(Action<ShopInfoSelect.Response> PacketResponseAction_, ErrorAction? ErrorAction_ = null) =>
        Send(new ShopInfoSelect.Request(), PacketResponseAction_, ErrorAction_);

    /// <summary>
    /// A SystemError doesn't prove that the purchase went undelivered: the server may have handled
    /// it and only the reply been lost. Within one call the transport resends the same body under
    /// one command id, but calling this again makes a new id.
    /// </summary>
    public void GetShopItemDelivery(
        eMarketType MarketType_,
        string ProductID_,
        string ReceiptID_,
        string PurchaseToken_,
        Action<ShopItemDelivery.Response> PacketResponseAction_,
        ErrorAction? ErrorAction_)
    {
        var request = new ShopItemDelivery.Request
        {
            MarketType = MarketType_,
            ProductID = ProductID_,
            ReceiptID = ReceiptID_,
            PurchaseToken = PurchaseToken_,
        };
        Send(request, PacketResponseAction_, ErrorAction_);
    }

    /// <summary>
    /// An error here doesn't stop the loading after a login: UserDataLoadProgress passes an error
    /// callback that goes on to the shop step.
    /// </summary>
    public void GetEventSelectData(Action<EventSelect.Response> PacketResponseAction_, ErrorAction? ErrorAction_) =>
        Send(new EventSelect.Request(), PacketResponseAction_, ErrorAction_);

    private static void ResponseUserPropertyInfo(GetUserPropertyInfo.Response response)
    {
        // The values are set first, so that the menu is updated from the new ones.
        Player.SetUserPropertyInfo(response);
        UI.UpdateCurrencyMenu();
    }

    private static void MaploadSuccess(MapOpenInfoSelect.Response response) => Player.SetMapList(response.MapInfoList);

    // The answer only repeats the choice, which is the caller's to keep.
    private static void MapSelectSuccess(MapSelect.Response response)
    {
    }

    private static void MapOpenSuccess(MapOpen.Response response)
    {
        Player.MapOpen(response.MapID);
        // The reply's number is passed on as the amount to set; nothing is added to an earlier
        // amount here.
        Player.SetSilverToken(response.RewardSilverToken);
    }

    private static void UserIconSelectSuccess(UserIconChange.Response response) => Player.SetUserIcon(response.UserIcon);

    private static void ResponseMedalRewardInfo(MedalRewardInfo.Response response) =>
        Player.SetMedalRewardInfo(response.CurrentRewardID, response.AchieveRewardID);

    /// <summary>
    /// Runs before the caller's callback, which can therefore rely on the converted friend data.
    /// </summary>
    private static void FriendListSuccess(FriendSelect.Response response) => Player.ServerFriendListToClientData(response);
}
