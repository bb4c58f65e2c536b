/*
 * Names the screens that UI_Manager is asked to open.
 */
namespace Corvanta;

// PENDING(framework)
public enum eUI
{
    Matching,
    Shop,
    Popup_FriendlyGameInvite,
}
