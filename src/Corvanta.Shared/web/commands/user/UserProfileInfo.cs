/*
 * Looks a player up by id and returns the heroes with a UserBase, which lacks the balances that
 * PlayerInfo adds.
 */
namespace KDM.CSPacket;

/// <summary>Loads any player's public profile.</summary>
public static class UserProfileInfo
{
    public sealed class Request : AuthorizedRequest
    {
        public ulong UserID;
    }

    public sealed class Response : BaseResponse
    {
        public UserBase UserInfo = null!;
        public List<CharacterInfo> HeroList = null!;
    }
}
