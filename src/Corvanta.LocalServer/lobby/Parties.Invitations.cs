/*
 * Carries an invitation to a party from the offer to the guest's answer. Invite checks for
 * obstacles, opens a party for an inviter without one and records the offer; Respond looks it up
 * by guest and party id and goes on to Join or Decline. Both end in Close, which drops the offer
 * and answers the inviter. An open offer also keeps a party of one alive.
 */
namespace Corvanta.LocalServer;

internal sealed partial class Parties
{
    /// <summary>
    /// Holds at most one per guest, since Invite clears any earlier one before it adds another.
    /// </summary>
    private readonly List<Invitation> invitations = [];

    public void Invite(Visitor inviter, NG_PARTY_INVITE_REQ request)
    {
        var guest = online.GetValueOrDefault(request.TargetUserID);
        var map = inviter.Party?.Map ?? MapFor(inviter, request.GameMode);
        var obstacle = ObstacleTo(inviter, request.TargetUserID, guest, map);
        if (guest == null || map == null || obstacle != ePACKET_RESULT.PIR_SUCCESS)
        {
            inviter.Send(new NG_PARTY_INVITE_ACK { Result = (int)obstacle, TargetUserID = request.TargetUserID });

            // Inviting cleared the sender's party screen.
            if (inviter.Party is { Members.Count: > 1 })
            {
                WelcomeBack(inviter);
            }

            return;
        }

        // A client shows one invitation at a time, so the newest replaces any other.
        invitations.RemoveAll(invitation => invitation.Guest == guest && invitation.Inviter == inviter);
        // The same inviter's earlier offer is already gone without a word, so this reaches a
        // different inviter only. Declining the sender's own could break up its party of one.
        Decline(guest, ePACKET_RESULT.PIR_PARTY_USER);
        matchmaker.Withdraw(inviter);
        // The inviter starts alone and is thereby host; the invitation added next is what keeps
        // DisbandIfLonely from dissolving the party.
        var party = inviter.Party ??= new Party(++lastPartyId, map) { Members = { inviter } };
        invitations.Add(new Invitation(party, inviter, guest));
        guest.Send(new NG_PARTY_RESPONSE_ACK
        {
            PartyID = party.Id,
            GameMode = party.Mode,
            MapID = (ushort)party.Map.Index,
            InviterInfo = Describe(inviter),
        });
    }

    public void Respond(Visitor guest, NG_PARTY_RESPONSE_REQ response)
    {
        var invitation = invitations.Find(invitation => invitation.Guest == guest && invitation.Party.Id == response.PartyID);
        bool accepts = response.isAnswer == (int)ePACKET_RESULT.PIR_SUCCESS;
        // The first match wins. A refusal passes the guest's own code to the inviter alone; a
        // failed acceptance, say with PIR_FULL, is reported to both.
        var reason = invitation == null ? ePACKET_RESULT.PIR_INVALID_PARTY
            : !accepts ? (ePACKET_RESULT)response.isAnswer
            : invitation.Party.IsFull ? ePACKET_RESULT.PIR_FULL
            : game.IsPlaying(guest.UserId) ? ePACKET_RESULT.PIR_PLAYING
            : ePACKET_RESULT.PIR_SUCCESS;
        if (invitation != null && reason == ePACKET_RESULT.PIR_SUCCESS)
        {
            Join(invitation);
            return;
        }

        if (invitation != null)
        {
            Decline(guest, reason);
        }

        if (accepts)
        {
            guest.Send(new NG_PARTY_RESPONSE_FAIL_ACK { FailReason = (int)reason, InviterUserID = response.InviterUserID });
        }
    }

    private void Join(Invitation invitation)
    {
        var (party, _, guest) = invitation;
        matchmaker.Withdraw(guest);
        // The guest may have opened a party of its own since it was invited. This must come before
        // its new party is set, because Remove resets Party to null.
        Leave(guest);
        party.Members.Add(guest);
        guest.Party = party;
        // Readiness given before the guest came doesn't count, so everyone has to confirm again.
        party.Members.ForEach(member => member.IsReady = false);

        // The inviter's answer empties the guest's slot, so the list that fills it must come last.
        Close(invitation, ePACKET_RESULT.PIR_SUCCESS);
        guest.Send(new NG_PARTY_ENTER_SUCCESS_ACK
        {
            PartyID = party.Id,
            HostID = party.Host.UserId,
            HostName = players.Get(party.Host.UserId).Name,
            GameMode = party.Mode,
            MapID = (short)party.Map.Index,
        });
        party.SendToAll(MemberList(party.Id, party.Members));
    }

    private void Decline(Visitor guest, ePACKET_RESULT reason)
    {
        if (invitations.Find(invitation => invitation.Guest == guest) is { } invitation)
        {
            Close(invitation, reason);
            // Checked only after the offer is closed, since an open one would keep the party
            // alive.
            DisbandIfLonely(invitation.Party);
        }
    }

    private void Close(Invitation invitation, ePACKET_RESULT result)
    {
        invitations.Remove(invitation);
        invitation.Inviter.Send(new NG_PARTY_INVITE_ACK
        {
            Result = (int)result,
            PartyID = invitation.Party.Id,
            TargetUserID = invitation.Guest.UserId,
            TargetName = players.Get(invitation.Guest.UserId).Name,
        });
    }

    /// <summary>
    /// The first obstacle is the one reported, so a stranger gets PIR_NO_FRIEND whether or not the
    /// target is online.
    /// </summary>
    private ePACKET_RESULT ObstacleTo(Visitor inviter, ulong guestId, Visitor? guest, MapBase.Param? map) =>
        !players.Store.Transact(() => players.Store.AreFriends(inviter.UserId, guestId)) ? ePACKET_RESULT.PIR_NO_FRIEND
        : guest == null ? ePACKET_RESULT.PIR_OFFLINE
        : game.IsPlaying(guestId) || matchmaker.IsSearching(guest) ? ePACKET_RESULT.PIR_PLAYING
        : guest.Party != null ? ePACKET_RESULT.PIR_PARTY_USER
        : inviter.Party is { IsFull: true } ? ePACKET_RESULT.PIR_FULL
        : map == null ? ePACKET_RESULT.PIR_INVALID_MAP
        : ePACKET_RESULT.PIR_SUCCESS;

    /// <summary>The inviter's selected map if it suits the mode, else the first that does.</summary>
    private MapBase.Param? MapFor(Visitor inviter, byte mode)
    {
        int selected = players.Get(inviter.UserId).SelectedMap;
        // True ranks above false and the first of equals wins: if maps 3, 5 and 7 suit the mode,
        // selecting 5 gives 5 and selecting 9 gives 3. If none suits, the result is null.
        return players.Rules.BattleMaps.Where(map => GameModes.Of(map, isFriendly: true) == mode).MaxBy(map => map.Index == selected);
    }

    private sealed record Invitation(Party Party, Visitor Inviter, Visitor Guest);
}
