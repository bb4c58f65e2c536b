/*
 * Keeps friendships, friend requests and the counts of games between two players in the database.
 * A friendship is two rows, one for each direction, and each row holds the wins, draws and losses
 * as its own user_id sees them. Requests and counts of shared games have a direction too, so the
 * order of the two ids matters. Accepting a request takes two calls, one to remove it and one to
 * add the friendship, as neither touches the other's table.
 */
namespace Corvanta.LocalServer;

internal sealed partial class Store
{
    /// <summary>
    /// Sorting by rowid lists friends in the order in which they were added.
    /// </summary>
    public List<ulong> FriendIdsOf(ulong userId) =>
        database.Query("SELECT friend_id FROM friendships WHERE user_id = $1 ORDER BY rowid", row => (ulong)row.GetInt64(0), userId);

    /// <summary>
    /// One direction is enough to check, because both rows are added and removed together.
    /// </summary>
    public bool AreFriends(ulong userId, ulong otherId) => FriendIdsOf(userId).Contains(otherId);

    /// <summary>
    /// ReadAccount takes the columns by position, so id has to come before state.
    /// </summary>
    public List<Account> RequestsTo(ulong userId) => Accounts(
        "SELECT id, state FROM friend_requests JOIN accounts ON id = sender_id WHERE receiver_id = $1 ORDER BY friend_requests.rowid",
        userId);

    /// <summary>The players last seen who are neither friends nor asked yet.</summary>
    public List<Account> StrangersTo(ulong userId, int limit) => Accounts(
        """
        SELECT id, state FROM accounts
        WHERE id <> $1
            AND id NOT IN (SELECT friend_id FROM friendships WHERE user_id = $1)
            AND id NOT IN (SELECT receiver_id FROM friend_requests WHERE sender_id = $1)
        ORDER BY last_seen DESC, id DESC LIMIT $2
        """,
        userId,
        limit);

    /// <summary>
    /// Looks one way only: after 5 asks 7, IsAsking(5, 7) is true and IsAsking(7, 5) is false.
    /// </summary>
    public bool IsAsking(ulong senderId, ulong receiverId) =>
        database.Number("SELECT count(*) FROM friend_requests WHERE receiver_id = $1 AND sender_id = $2", receiverId, senderId) > 0;

    /// <summary>False when the request is already waiting.</summary>
    public bool TryAddRequest(ulong senderId, ulong receiverId) =>
        database.Execute("INSERT OR IGNORE INTO friend_requests VALUES ($1, $2)", receiverId, senderId) == 1;

    public bool TryRemoveRequest(ulong senderId, ulong receiverId) =>
        database.Execute("DELETE FROM friend_requests WHERE receiver_id = $1 AND sender_id = $2", receiverId, senderId) == 1;

    /// <summary>
    /// The single statement writes both directions, so a friendship is never half stored. It has no
    /// OR IGNORE, unlike TryAddRequest.
    /// </summary>
    public void AddFriendship(ulong userId, ulong otherId) =>
        database.Execute("INSERT INTO friendships (user_id, friend_id) VALUES ($1, $2), ($2, $1)", userId, otherId);

    /// <summary>
    /// Deletes both directions, and the game record in them goes too.
    /// </summary>
    public bool TryRemoveFriendship(ulong userId, ulong otherId) =>
        database.Execute("DELETE FROM friendships WHERE (user_id, friend_id) IN (VALUES ($1, $2), ($2, $1))", userId, otherId) > 0;

    /// <summary>The friendly games against another player; all zero against a stranger.</summary>
    public BattleRecord RecordAgainst(ulong userId, ulong otherId) =>
        database.Query(
            "SELECT wins, draws, losses FROM friendships WHERE user_id = $1 AND friend_id = $2",
            row => new BattleRecord
            {
                UserID = otherId,
                WinCount = short.CreateSaturating(row.GetInt64(0)),
                DrawCount = short.CreateSaturating(row.GetInt64(1)),
                LoseCount = short.CreateSaturating(row.GetInt64(2)),
            },
            userId,
            otherId).FirstOrDefault() ?? new BattleRecord { UserID = otherId };

    /// <summary>
    /// Changes only userId's row, so the other player needs a second call with the opposite
    /// outcome. The comparisons bind as 1 or 0: a win adds 1, 0, 0. Between strangers no row
    /// matches and nothing is counted.
    /// </summary>
    public void AddToRecord(ulong userId, ulong otherId, Outcome outcome) => database.Execute(
        "UPDATE friendships SET wins = wins + $3, draws = draws + $4, losses = losses + $5 WHERE user_id = $1 AND friend_id = $2",
        userId,
        otherId,
        outcome == Outcome.Win,
        outcome == Outcome.Draw,
        outcome == Outcome.Loss);

    /// <summary>
    /// Works for strangers too: the first call stores 1, the next makes it 2. It counts for userId
    /// alone, the direction GamesTogether reads.
    /// </summary>
    public void CountGameTogether(ulong userId, ulong otherId) => database.Execute(
        """
        INSERT INTO played_together (user_id, other_id, games) VALUES ($1, $2, 1)
        ON CONFLICT (user_id, other_id) DO UPDATE SET games = games + 1
        """,
        userId,
        otherId);

    /// <summary>How many battles two players have played in together, on either side.</summary>
    public int GamesTogether(ulong userId, ulong otherId) => database.Query(
        "SELECT games FROM played_together WHERE user_id = $1 AND other_id = $2",
        row => (int)row.GetInt64(0),
        userId,
        otherId).FirstOrDefault();
}
