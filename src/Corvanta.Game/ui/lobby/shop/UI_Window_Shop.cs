namespace Corvanta;

// PENDING(framework)
public sealed class UI_Window_Shop : UI_WindowBase
{
    public void AdViewReward() { }
}
