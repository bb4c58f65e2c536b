namespace Corvanta;

/// <summary>A manager reserved for the options; the switches that exist today live in <see cref="GameMain_Manager"/>.</summary>
public sealed class GameOptions_Manager : MonoManager<GameOptions_Manager, DontDestroyable>
{
    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }
}
