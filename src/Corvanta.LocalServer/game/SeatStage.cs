namespace Corvanta.LocalServer;

/// <summary>How far a player's client has come. In an "Awaits" stage it has asked and the room owes it an answer.</summary>
internal enum SeatStage
{
    Expected,
    Entered,
    AwaitsPlayers,
    HasPlayers,
    AwaitsLayout,
    Loading,
    AwaitsStart,

    // These four repeat for every turn.
    Choosing,
    AwaitsAction,
    Replaying,
    AwaitsPositions,

    AwaitsResult,
    Finished,
    Left,
}
