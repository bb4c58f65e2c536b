/*
 * Receives changes from its bar; a subclass must draw in UpdateView, while the other hooks have
 * defaults.
 */
namespace Corvanta;

/// <summary>Draws the fraction of an <see cref="AnimatedProgressBar"/>.</summary>
public abstract class BarView : Component
{
    public virtual void NewChangeStarted(float currentValue, float targetValue)
    {
    }

    public virtual void SetBarColor(Color color)
    {
    }

    /// <summary>
    /// A forced update skips this test, so UpdateView must also work while the view is not running.
    /// </summary>
    public virtual bool CanUpdateView(float currentValue, float targetValue) => IsRunning;

    public abstract void UpdateView(float currentValue, float targetValue);
}
