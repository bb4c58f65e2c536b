namespace Corvanta;

/// <summary>How an attack request ends the turn.</summary>
public enum TurnEndType : byte
{
    /// <summary>A shot, or the empty request of a player who only watches.</summary>
    Shot = 0,
    Button = 1,
    TimeOut = 2,
}
