/*
 * Keeps the membership, host and readiness of parties, and starts a friendly battle once all
 * members are ready. LobbyServer calls in from inside the gate. Leave and Kick both go through
 * Remove, which tells those who stay, dissolves a party left with one member and no open
 * invitation, and announces a new host. Readiness is checked after a departure as well as after
 * SetReady.
 */
namespace Corvanta.LocalServer;

/// <summary>The parties of the lobby. A member's name and team always come from its account, never from what it claims.</summary>
internal sealed partial class Parties(Players players, GameServer game, Matchmaker matchmaker, IReadOnlyDictionary<ulong, Visitor> online)
{
    /// <summary>
    /// Raised before use, so the first party gets 1, and WelcomeBack can send 0 for no party.
    /// </summary>
    private uint lastPartyId;

    public void Forget(Visitor visitor)
    {
        Decline(visitor, ePACKET_RESULT.PIR_OFFLINE);
        Leave(visitor);
    }

    public void Leave(Visitor visitor)
    {
        if (visitor.Party is { } party)
        {
            Remove(party, visitor, new NG_PARTY_LEAVE_NOTICE { UserID = visitor.UserId });
        }
    }

    /// <summary>The host removes a member, or takes an invitation back.</summary>
    public void Kick(Visitor host, ulong userId)
    {
        var notice = new NG_PARTY_KICK_OUT_NOTICE { UserID = userId };
        if (host.Party is not { } party || party.Host != host)
        {
            host.Send(new NG_PARTY_KICK_OUT_NOTICE { Result = (int)ePACKET_RESULT.PBSR_NOT_HOST });
        }
        else if (party.Members.Find(member => member.UserId == userId) is { } member)
        {
            // Remove tells only those who stay, so the member needs a copy of its own.
            member.Send(notice);
            Remove(party, member, notice);
        }
        else if (invitations.RemoveAll(invitation => invitation.Party == party && invitation.Guest.UserId == userId) > 0)
        {
            // The guest isn't told; if it accepts later, Respond finds no invitation and answers
            // PIR_INVALID_PARTY.
            party.SendToAll(notice);
            DisbandIfLonely(party);
        }
        else
        {
            host.Send(new NG_PARTY_KICK_OUT_NOTICE { Result = (int)ePACKET_RESULT.PIR_INVALID_USER });
        }
    }

    public void ShowTeam(Visitor visitor) => visitor.Party?.SendToAll(new NG_PARTY_HERO_CHANGE_NOTICE { UB = Describe(visitor) });

    public void SetReady(Visitor visitor, NG_PARTY_READY_BATTLE_REQ request)
    {
        if (visitor.Party is not { } party)
        {
            return;
        }

        visitor.IsReady = request.isReady == 1;
        party.SendToAll(ReadyNotice(visitor));
        StartIfReady(party);
    }

    /// <summary>Shows a player who is back from a battle who is still in the party; when it has broken up, only the player.</summary>
    public void WelcomeBack(Visitor visitor)
    {
        game.Abandon(visitor.UserId);
        var members = visitor.Party?.Members ?? [visitor];
        visitor.Send(MemberList(visitor.Party?.Id ?? 0, members));

        // The list draws everyone as not ready.
        members.FindAll(member => member.IsReady).ForEach(member => visitor.Send(ReadyNotice(member)));
    }

    private static NG_PARTY_READY_BATTLE_NOTICE ReadyNotice(Visitor member) =>
        new() { UserID = member.UserId, isReady = Convert.ToByte(member.IsReady) };

    private void StartIfReady(Party party)
    {
        if (party.Members.Count > 1 && party.Members.TrueForAll(member => member.IsReady))
        {
            // Open offers lapse without word to inviter or guest.
            invitations.RemoveAll(invitation => invitation.Party == party);
            // The party outlives the start. With the flags still set, Remove would start another
            // battle as soon as one of three members left.
            party.Members.ForEach(member => member.IsReady = false);
            party.SendToAll(new NG_PARTY_START_BATTLE_NOTICE { PartyID = party.Id, HostID = party.Host.UserId });
            game.StartBattle(party.Map, party.Members, isFriendly: true);
        }
    }

    private void Remove(Party party, Visitor member, BaseACK notice)
    {
        // Has to be read before the removal: Host is whoever stands first in Members, so it
        // changes with the list.
        bool wasHost = party.Host == member;
        party.Members.Remove(member);
        (member.Party, member.IsReady) = (null, false);
        // Offers from a member who has gone would otherwise keep a lone member's party alive.
        invitations.RemoveAll(invitation => invitation.Inviter == member);
        party.SendToAll(notice);
        DisbandIfLonely(party);
        if (wasHost && party.Members.Count > 0)
        {
            party.SendToAll(new NG_PARTY_HOST_NOTICE { HostID = party.Host.UserId });
        }

        // The one who left may have been the only one not ready: if A and B are ready and C goes,
        // the battle starts for A and B.
        StartIfReady(party);
    }

    // A client that is left alone leaves too, or simply stays on the party screen; either way it can be invited again.
    private void DisbandIfLonely(Party party)
    {
        if (party.Members is [var last] && !invitations.Exists(invitation => invitation.Party == party))
        {
            // With the list empty, Remove, which still holds the party, skips both the host notice
            // and the start.
            party.Members.Clear();
            (last.Party, last.IsReady) = (null, false);
        }
    }

    /// <summary>
    /// Needs at least one member, because the first is named as host.
    /// </summary>
    private NG_PARTY_MEMBER_LIST_NOTICE MemberList(uint partyId, List<Visitor> members) =>
        new() { PartyID = partyId, HostID = members[0].UserId, MemberList = members.ConvertAll(Describe) };

    private UserBaseMedium Describe(Visitor visitor)
    {
        var account = players.Get(visitor.UserId);
        return new UserBaseMedium
        {
            NetPlayerID = visitor.LobbyId,
            UserID = account.Id,
            Name = account.Name,
            Level = account.Level,
            CurrentMedal = account.Medals,
            UserIcon = account.Icon,
            isReady = Convert.ToByte(visitor.IsReady),
            HeroList = account.View(account.BattleTeam),
        };
    }
}
