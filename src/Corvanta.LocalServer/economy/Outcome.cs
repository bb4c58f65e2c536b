namespace Corvanta.LocalServer;

/// <summary>How a battle ended for one player, numbered as it travels.</summary>
internal enum Outcome : byte
{
    Draw = 0,
    Loss = 1,
    Win = 2,
}
