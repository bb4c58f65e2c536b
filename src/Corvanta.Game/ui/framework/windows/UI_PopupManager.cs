namespace Corvanta;

/// <summary>A manager name kept in reserve; popups are run by <see cref="UI_Manager"/>.</summary>
public sealed class UI_PopupManager : MonoManager<UI_PopupManager, DontDestroyable>
{
    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }
}
