/*
 * Accepts a refresh request, animated or not, and changes nothing.
 */
namespace Corvanta;

// PENDING(toolkit)
public sealed class UI_CurrencyMenu : Component
{
    public void UpdateUI(bool animate) { }
}
