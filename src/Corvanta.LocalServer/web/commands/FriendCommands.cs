/*
 * Answers the commands that list friends, strangers and open requests, and those that ask for,
 * accept, deny or end a friendship. A request runs one way, from asker to asked, until TryAnswer
 * turns it into a friendship. Asking by name and asking by id meet in Ask, which tries TryAnswer
 * first, so two players who ask each other become friends without an accept. What the rules forbid
 * ends in a Refusal that carries the result code.
 */
using KDM.CSPacket;

namespace Corvanta.LocalServer;

/// <summary>Friend lists and requests.</summary>
internal static class FriendCommands
{
    private const sbyte Friends = 0;
    private const sbyte Recommended = 1;
    private const sbyte Requests = 2;

    public static void AddTo(CommandRouter router)
    {
        router.Add<FriendSelect.Request, FriendSelect.Response>(List);
        router.Add<FriendRequest.Request, FriendRequest.Response>(AskByName);
        router.Add<FriendRequestByUserID.Request, FriendRequestByUserID.Response>(AskById);
        router.Add<FriendAccept.Request, FriendAccept.Response>(Accept);
        router.Add<FriendDeny.Request, FriendDeny.Response>(Deny);
        router.Add<FriendDelete.Request, FriendDelete.Response>(Delete);
    }

    private static void List(Call call, FriendSelect.Request request, FriendSelect.Response response)
    {
        ulong me = call.Account.Id;
        var players = request.RequestType switch
        {
            Friends => call.Store.FriendIdsOf(me).ConvertAll(id => call.Store.FindAccount(id)!),
            Recommended => call.Store.StrangersTo(me, call.Rules.Limit(eMaxCount.MaxRecommandFriend)),
            Requests => call.Store.RequestsTo(me),
            _ => throw new Refusal(ApiResultCode.NotFoundData),
        };
        response.FriendList = players.ConvertAll(player => player.Profile<UserBase>());
        if (request.RequestType == Friends)
        {
            // Matched to FriendList by position: the record at index 2 is the one against the
            // friend at index 2, so both lists must come from players in the same order.
            // PlayedTogether below works alike, and a list of requests fills neither.
            response.FriendBattleRecord = players.ConvertAll(friend => call.Store.RecordAgainst(me, friend.Id));
        }
        else if (request.RequestType == Recommended)
        {
            response.PlayedTogether = players.ConvertAll(player => call.Store.GamesTogether(me, player.Id));
        }
    }

    private static void AskByName(Call call, FriendRequest.Request request, FriendRequest.Response response)
    {
        var other = call.Store.FindAccount(request.UserName ?? "");
        // Ask throws when the account is null, so the next line is reached only with a player who
        // was found.
        response.BecameFriends = Ask(call, other);
        response.FriendUserID = other!.Id;
    }

    private static void AskById(Call call, FriendRequestByUserID.Request request, FriendRequestByUserID.Response response) =>
        response.BecameFriends = Ask(call, call.Store.FindAccount(request.FriendUserID));

    private static void Accept(Call call, FriendAccept.Request request, FriendAccept.Response response)
    {
        // Checked again here, since either list may have filled up after the request was made.
        // Coming first, it answers FriendFull even when there is no request to accept.
        CheckCanBefriend(call, request.FriendUserID);
        Refusal.Unless(TryAnswer(call, request.FriendUserID), ApiResultCode.FriendNotFound);
    }

    /// <summary>
    /// The asker goes first and the asked second, so a request this player made the other way
    /// stays.
    /// </summary>
    private static void Deny(Call call, FriendDeny.Request request, FriendDeny.Response response) =>
        Refusal.Unless(call.Store.TryRemoveRequest(request.FriendUserID, call.Account.Id), ApiResultCode.FriendNotFound);

    private static void Delete(Call call, FriendDelete.Request request, FriendDelete.Response response) =>
        Refusal.Unless(call.Store.TryRemoveFriendship(call.Account.Id, request.FriendUserID), ApiResultCode.FriendNotFound);

    /// <summary>True when the other player had asked first, which this request answers: the two are friends now.</summary>
    private static bool Ask(Call call, Account? other)
    {
        Refusal.Unless(other != null, ApiResultCode.FriendNotFound);
        CheckCanBefriend(call, other.Id);
        if (TryAnswer(call, other.Id))
        {
            return true;
        }

        Refusal.Unless(call.Store.TryAddRequest(call.Account.Id, other.Id), ApiResultCode.FriendRequestAlready);
        // Counted with the new request already in, hence <= below: at a limit of 20 the twentieth
        // stays, while the next makes 21 and is refused, which must also undo the request just
        // added.
        int waiting = call.Store.RequestsTo(other.Id).Count;
        Refusal.Unless(waiting <= call.Rules.Limit(eMaxCount.MaxInvitedFriend), ApiResultCode.FriendRequestFull);
        return false;
    }

    /// <summary>Makes friends of the player and one who has asked, taking away the requests both ways.</summary>
    private static bool TryAnswer(Call call, ulong asker)
    {
        ulong me = call.Account.Id;
        if (!call.Store.TryRemoveRequest(asker, me))
        {
            return false;
        }

        // There may be no request this way, so the result is ignored.
        call.Store.TryRemoveRequest(me, asker);
        call.Store.AddFriendship(me, asker);
        return true;
    }

    /// <summary>
    /// The first rule broken decides the code. Both players need a free place: at a limit of 50, 49
    /// friends pass and 50 do not.
    /// </summary>
    private static void CheckCanBefriend(Call call, ulong other)
    {
        var mine = call.Store.FriendIdsOf(call.Account.Id);
        int most = call.Rules.Limit(eMaxCount.MaxFriendList);
        Refusal.Unless(other != call.Account.Id, ApiResultCode.FriendSelf);
        Refusal.Unless(!mine.Contains(other), ApiResultCode.FriendAlready);
        Refusal.Unless(mine.Count < most && call.Store.FriendIdsOf(other).Count < most, ApiResultCode.FriendFull);
    }
}
