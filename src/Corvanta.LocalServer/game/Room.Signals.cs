/*
 * Turns a client's emoticon, hero view or command request into an answer for its sender and a
 * notice for the battle, without touching stages or turns. The typed overloads build both
 * messages; the last one checks the sender and sends them.
 */
namespace Corvanta.LocalServer;

internal sealed partial class Room
{
    private bool Relay(Seat sender, NG_EMOTICON_REQ emoticon) => Relay(
        sender,
        emoticon.NetPlayerID,
        new NG_EMOTICON_ACK(),
        new NG_EMOTICON_NOTICE { NetPlayerID = emoticon.NetPlayerID, EmoticonID = emoticon.EmoticonID, HeroID = emoticon.HeroID });

    private bool Relay(Seat sender, NG_HERO_CONTROL_VIEW_REQ view) => Relay(
        sender,
        view.NetPlayerID,
        new NG_HERO_CONTROL_VIEW_ACK(),
        new NG_HERO_CONTROL_VIEW_NOTICE { NetPlayerID = view.NetPlayerID, ControlType = view.ControlType, HeroID = view.HeroID });

    private bool Relay(Seat sender, NG_ACTION_COMMAND_REQ command)
    {
        return Relay(sender, command.Commander, Fill(new NG_ACTION_COMMAND_ACK()), Fill(new NG_ACTION_COMMAND_NOTICE()));

        // Both messages carry the same fields and are filled before the check, so even a refusal
        // echoes the command.
        ActionCommandAnswer Fill(ActionCommandAnswer answer)
        {
            (answer.Commander, answer.Receiver) = (command.Commander, command.Receiver);
            (answer.ActionID, answer.HeroID) = (command.ActionID, command.HeroID);
            return answer;
        }
    }

    /// <summary>Passes a signal to everyone in the battle, its sender included. One in another's name is refused.</summary>
    private bool Relay(Seat sender, uint playerId, BaseACK answer, BaseACK notice)
    {
        // A host may also signal for a computer player, but only while its current turn names it
        // as host.
        bool isAllowed = sender.IsInBattle && SeatPlayedBy(sender, playerId) != null;
        answer.Result = (int)(isAllowed ? ePACKET_RESULT.GIR_SUCCESS : ePACKET_RESULT.GIR_INVALID_STATE);
        sender.Send(answer);
        foreach (var seat in people.Where(seat => isAllowed && seat.IsInBattle))
        {
            seat.Send(notice);
        }

        // A refusal shows only in the answer's result; false would make Receive report a protocol
        // breach.
        return true;
    }
}
