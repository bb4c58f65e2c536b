namespace Corvanta.LocalServer;

/// <summary>The tables of the database, and the test that a file really holds them.</summary>
internal static class Schema
{
    // "CORV", so that another program's database is never taken for ours.
    private const int ApplicationId = 0x434F5256;
    // What belongs to one player alone is one JSON document; whatever is searched by or shared has a column or a table.
    // These are the first version's tables; a new file is made with them and then upgraded like an old one.
    private const string Tables = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            state TEXT NOT NULL,
            name TEXT COLLATE NOCASE AS (state ->> 'Name') STORED UNIQUE,
            country TEXT AS (state ->> 'Country') STORED,
            icon INTEGER AS (state ->> 'Icon') STORED,
            medals INTEGER AS (state ->> 'Medals') STORED,
            wins INTEGER AS (state ->> 'TotalWins') STORED,
            last_seen TEXT AS (state ->> 'LastSeen') STORED);
        CREATE INDEX accounts_by_last_seen ON accounts (last_seen);
        CREATE TABLE identities (
            platform INTEGER NOT NULL,
            id_hash BLOB NOT NULL,
            secret_hash BLOB NOT NULL,
            user_id INTEGER NOT NULL REFERENCES accounts,
            PRIMARY KEY (platform, id_hash));
        CREATE TABLE sessions (
            token_hash BLOB PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES accounts,
            is_current INTEGER NOT NULL);
        CREATE INDEX sessions_by_user ON sessions (user_id);
        CREATE TABLE friendships (
            user_id INTEGER NOT NULL REFERENCES accounts,
            friend_id INTEGER NOT NULL REFERENCES accounts,
            wins INTEGER NOT NULL DEFAULT 0,
            draws INTEGER NOT NULL DEFAULT 0,
            losses INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (user_id, friend_id));
        CREATE TABLE friend_requests (
            receiver_id INTEGER NOT NULL REFERENCES accounts,
            sender_id INTEGER NOT NULL REFERENCES accounts,
            PRIMARY KEY (receiver_id, sender_id));
        CREATE TABLE receipts (
            receipt_hash BLOB PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES accounts,
            product TEXT NOT NULL);
        CREATE TABLE ports (service TEXT PRIMARY KEY, port INTEGER NOT NULL);
        """;

    // What each version adds to the one before it, so that an older file is brought up to date rather than refused.
    private static readonly string[] Upgrades =
    [
        """
        CREATE TABLE sign_in_tokens (
            token_hash BLOB PRIMARY KEY,
            platform INTEGER NOT NULL,
            id_hash BLOB NOT NULL,
            FOREIGN KEY (platform, id_hash) REFERENCES identities);
        """,
        """
        CREATE TABLE played_together (
            user_id INTEGER NOT NULL REFERENCES accounts,
            other_id INTEGER NOT NULL REFERENCES accounts,
            games INTEGER NOT NULL,
            PRIMARY KEY (user_id, other_id));
        """,

        // Names are hashed with the server's own key from here on, so that a copied file confirms no guessed name; device
        // tokens are dropped when they go unused for long, and no profile keeps more than a few. An old token counts as used
        // at its first check after the upgrade.
        """
        UPDATE identities SET id_hash = name_key(id_hash) WHERE platform <> 1;
        UPDATE sign_in_tokens SET id_hash = name_key(id_hash) WHERE platform <> 1;
        ALTER TABLE sign_in_tokens ADD COLUMN last_used TEXT NOT NULL DEFAULT '';
        CREATE INDEX sign_in_tokens_by_identity ON sign_in_tokens (platform, id_hash);
        CREATE INDEX sign_in_tokens_by_last_use ON sign_in_tokens (last_used);
        """,

        // Names are compared in Unicode's form from here on. A profile stored before is not yet known to be under that form of
        // its name, and is moved there when it is found by another.
        """
        ALTER TABLE identities ADD COLUMN is_settled INTEGER NOT NULL DEFAULT FALSE;
        UPDATE identities SET is_settled = TRUE WHERE platform = 1;
        CREATE INDEX identities_unsettled ON identities (platform) WHERE NOT is_settled;
        """,
    ];

    /// <summary>The version whose upgrade hashed the names with the server's key.</summary>
    private const int KeyedFromVersion = 4;

    private static int Version => Upgrades.Length + 1;

    public static void Prepare(Database database)
    {
        bool isNew = database.Number("SELECT count(*) FROM sqlite_schema") == 0;
        if (!isNew)
        {
            Check(database);
        }

        // With a write-ahead log a commit survives the death of the process without waiting for the disk.
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        if (isNew)
        {
            database.Transact(() => database.Execute($"{Tables} PRAGMA application_id = {ApplicationId}; PRAGMA user_version = 1"));
        }

        for (long version = database.Number("PRAGMA user_version"); version < Version; version++)
        {
            database.Transact(() => database.Execute($"{Upgrades[version - 1]} PRAGMA user_version = {version + 1}"));
        }
    }

    /// <summary>Whether the file holds names hashed with the server's key, which a new key would make unfindable.</summary>
    public static bool HoldsKeyedRows(Database database) =>
        database.Number("SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name IN ('identities', 'sign_in_tokens')") == 2
        && database.Number("PRAGMA user_version") >= KeyedFromVersion
        && database.Number(
            "SELECT EXISTS (SELECT 1 FROM identities WHERE platform <> 1) OR EXISTS (SELECT 1 FROM sign_in_tokens WHERE platform <> 1)") == 1;

    private static void Check(Database database)
    {
        long version = database.Number("PRAGMA user_version");
        if (database.Number("PRAGMA application_id") != ApplicationId || version < 1 || version > Version)
        {
            throw new InvalidDataException("it belongs to another program or another version of the server.");
        }

        if (database.Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
        {
            throw new InvalidDataException("it is damaged.");
        }
    }
}
