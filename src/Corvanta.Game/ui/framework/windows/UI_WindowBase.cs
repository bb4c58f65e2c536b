namespace Corvanta;

// PENDING(framework)
public abstract class UI_WindowBase : PoolItem
{
    public void OnTouch_BackButton()
    {
    }

    public void OnTouch_HomeButton()
    {
    }
}
