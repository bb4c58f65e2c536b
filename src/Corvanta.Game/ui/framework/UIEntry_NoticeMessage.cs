/*
 * Takes a text and a duration but shows nothing and keeps neither.
 */
namespace Corvanta;

// PENDING(framework)
public sealed class UIEntry_NoticeMessage : Component
{
    public void ViewMessage(string text, float seconds) { }
}
