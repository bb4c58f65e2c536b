/*
 * Holds the simulator in which the bot's decision code tries its shots.
 */
namespace Corvanta;

// PENDING(battle)
public sealed class CAIController : MonoManager<CAIController, DontDestroyable>
{
    public CAISimulator Simulator = null!;
    public override void Initialize() { }
    public override void Terminate() { }
}
