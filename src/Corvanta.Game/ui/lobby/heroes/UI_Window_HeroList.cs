namespace Corvanta;

// PENDING(framework)
public sealed class UI_Window_HeroList : UI_WindowBase
{
    public void AddEventListener(Action<TeamInfo> callback) { }
}
