namespace Corvanta;

// PENDING(framework)
public sealed class UI_Window_HeroList : UI_WindowBase
{
    public int SelectHeroIndex;
    public void AddEventListener(Action<TeamInfo> callback) { }
}
