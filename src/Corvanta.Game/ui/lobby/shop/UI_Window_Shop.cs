namespace Corvanta;

// PENDING(framework)
public sealed class UI_Window_Shop : Component
{
    public void AdViewReward() { }
}
