/*
 * Holds the player's friends, their battle records, recommendations, open requests and the ids of
 * friends who are online. The lists are refilled by ServerFriendListToClientData, one request type
 * per answer, while the online set changes through the two packet handlers. Both handlers update
 * the set before they raise their event, so a listener that calls IsOnline sees the new state.
 * HearFriendNews changes no list; it just tells listeners that they may want to ask again.
 */
using KDM.CSPacket;

namespace Corvanta;

// Friends, requests, recommendations and who is online.
public sealed partial class UserData_Manager
{
    /// <summary>The request types of the friend-list command.</summary>
    public const sbyte FriendsListType = 0, RecommendationsListType = 1, RequestsListType = 2;

    /// <summary>
    /// FriendListFullCheck compares with &gt;=, so 49 friends still leave room and 50 do not.
    /// </summary>
    private const int FriendLimit = 50;

    public readonly List<UserInfoData> m_FriendList = [];
    public readonly List<BattleRecord> m_FriendBattleRecord = [];
    public readonly List<UserInfoData> m_FriendRecommendation = [];
    public readonly List<UserInfoData> m_friendRequest = [];
    public readonly HashSet<ulong> OnlineFriendList = [];
    public readonly FriendlyGameInfo m_FriendlyGameInfo = new();

    /// <summary>A friend request has come that the player has not seen.</summary>
    public bool IsNewFriendInvitation;

    public event Action<List<ulong>>? onEvent_FriendOnline;

    public event Action<ulong>? onEvent_FriendOffline;

    /// <summary>The lobby server's word that the friend lists may have changed: someone asked the player, or took an answer.</summary>
    public event Action? onEvent_FriendNews;

    public List<UserInfoData> GetFriendList => m_FriendList;

    public List<BattleRecord> GetRecordList => m_FriendBattleRecord;

    public List<UserInfoData> GetRecommendFriendList => m_FriendRecommendation;

    public List<UserInfoData> GetRequestFriendList => m_friendRequest;

    public FriendlyGameInfo FriendlyGameInfo => m_FriendlyGameInfo;

    public bool FriendListFullCheck => m_FriendList.Count >= FriendLimit;

    public bool IsOnline(ulong userId) => OnlineFriendList.Contains(userId);

    /// <summary>
    /// The answer's own RequestType decides which list it fills. An answer of another type leaves
    /// all lists as they were.
    /// </summary>
    public void ServerFriendListToClientData(FriendSelect.Response answer)
    {
        switch (answer.RequestType)
        {
            case FriendsListType:
                Replace(m_FriendList, answer.FriendList);
                // The records arrive with the friends and are replaced in the same step, so both
                // lists come from one answer.
                m_FriendBattleRecord.Clear();
                m_FriendBattleRecord.AddRange(answer.FriendBattleRecord);
                break;
            case RecommendationsListType:
                Replace(m_FriendRecommendation, answer.FriendList);
                // Counts are matched to users by position, and the loop stops at the shorter list.
                // With three recommendations and two counts, the third user keeps GamesTogether at
                // 0.
                for (int i = 0; i < m_FriendRecommendation.Count && i < answer.PlayedTogether.Count; i++)
                {
                    m_FriendRecommendation[i].GamesTogether = answer.PlayedTogether[i];
                }

                break;
            case RequestsListType:
                Replace(m_friendRequest, answer.FriendList);
                break;
        }
    }

    public void AddOnlineFriendList(CPacket packet)
    {
        var message = packet.Read<NG_FRIEND_ONLINE_ACK>();
        // Results above zero are ignored: neither the set nor the listeners hear of them.
        if (message.Result <= 0)
        {
            // A union keeps the friends already known to be online, and a repeated id has no
            // effect. The event below carries the message's list, not the whole set.
            OnlineFriendList.UnionWith(message.FriendList);
            onEvent_FriendOnline?.Invoke(message.FriendList);
        }
    }

    public void UpdateOfflineFriend(CPacket packet)
    {
        var message = packet.Read<NG_FRIEND_OFFLINE_ACK>();
        OnlineFriendList.Remove(message.UserID);
        // Raised even when the id was not in the set, so listeners must accept a friend they never
        // saw online.
        onEvent_FriendOffline?.Invoke(message.UserID);
    }

    public void HearFriendNews() => onEvent_FriendNews?.Invoke();

    private static void Replace(List<UserInfoData> users, List<UserBase> serverUsers)
    {
        // The list object stays the same and its entries are new, so a holder of the list sees the
        // new users, but a UserInfoData taken from it earlier is no longer updated.
        users.Clear();
        foreach (var serverUser in serverUsers)
        {
            var user = new UserInfoData();
            user.SetServerData(serverUser);
            users.Add(user);
        }
    }
}
