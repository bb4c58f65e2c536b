namespace Corvanta.LocalServer;

internal sealed partial class Store
{
    // $1 is the kind of ranking, $2 its hero, $3 the country or nothing; players without a score have no place.
    private const string RankedPlayers = """
        WITH scores AS MATERIALIZED (
            SELECT id, name, country, icon, CASE $1
                WHEN 1 THEN (SELECT value ->> 'Medals' FROM json_each(state, '$.Heroes') WHERE value ->> 'Index' = $2)
                WHEN 2 THEN wins
                ELSE medals END AS score
            FROM accounts WHERE $3 = '' OR country = $3),
        places AS (SELECT row_number() OVER (ORDER BY score DESC, id) AS place, * FROM scores WHERE score IS NOT NULL)
        SELECT place, id, name, country, icon, score FROM places WHERE place <= $4 OR id = $5 ORDER BY place
        """;

    /// <summary>The best players of a ranking, followed by the asking player where that one is not among them.</summary>
    public List<UserBaseSmall> Ranking(RankingKind kind, uint hero, string country, int length, ulong askingId) => database.Query(
        RankedPlayers,
        row => new UserBaseSmall
        {
            RankingOrder = row.GetInt32(0),
            UserID = (ulong)row.GetInt64(1),
            Name = row.GetString(2),
            GuildName = "",
            Country = row.GetString(3),
            UserIcon = row.GetInt32(4),
            Medal = row.GetInt32(5),
        },
        (int)kind,
        hero,
        country,
        length,
        askingId);
}
