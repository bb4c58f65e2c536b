/*
 * Sends the id of the reward to claim and returns the granted items with the two progress ids that
 * MedalRewardInfo also reports.
 */
namespace KDM.CSPacket;

/// <summary>Claims one stop of the medal road.</summary>
public static class MedalRewardGet
{
    public sealed class Request : AuthorizedRequest
    {
        public int RewardID;
    }

    public sealed class Response : BaseResponse
    {
        public int RewardID;
        public int CurrentRewardID;
        public int AchieveRewardID;
        /// <summary>
        /// Each entry's RemainCount is already the new balance, so adding Count to it would count
        /// the reward twice.
        /// </summary>
        public List<RewardItem> RewardItemList = null!;
    }
}
