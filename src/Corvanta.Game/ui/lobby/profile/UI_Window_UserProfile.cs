/*
 * Takes a profile answer and does nothing with it.
 */
using KDM.CSPacket;

namespace Corvanta;

// PENDING(media)
public sealed class UI_Window_UserProfile : UI_WindowBase
{
    public void SetData(UserProfileInfo.Response UserProfileInfoData_) { }
}
