using Microsoft.Data.Sqlite;

namespace Corvanta.LocalServer;

/// <summary>The server's SQLite file: one connection, one transaction at a time, values only ever as parameters.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.sqlite";

    /// <summary>The server's own key, beside the file and apart from it, with which the names that it stores are hashed.</summary>
    public const string KeyFileName = "names.key";

    private readonly Lock turn = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    private Database(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens the file or makes it. One that is damaged or not ours is refused before anything is written.</summary>
    /// <exception cref="ServerStartException">The file is not usable, or the folder can't be written.</exception>
    public static Database Open(string folder)
    {
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        var database = new Database(path);
        try
        {
            // What a player signs in by is in these files, so nobody else on the machine may read them; SQLite gives its
            // log files the mode of the database.
            OwnerOnly.Folder(folder);
            OwnerOnly.File(path);
            foreach (string log in (string[])[path + "-wal", path + "-shm"])
            {
                if (File.Exists(log))
                {
                    OwnerOnly.File(log);
                }
            }

            database.connection.Open();
            database.connection.CreateFunction<byte[], byte[]>(
                "name_key", hash => Secrets.Keyed(database.NameKey, hash), isDeterministic: true);
            database.NameKey = KeyOf(database, Path.Combine(folder, KeyFileName));
            Schema.Prepare(database);
            return database;
        }
        catch (Exception error) when (DataFolder.IsWriteFailure(error))
        {
            database.Dispose();
            throw DataFolder.Unwritable(folder, error);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            database.Dispose();
            throw new ServerStartException($"The database {path} is not usable: {error.Message}", error);
        }
    }

    public byte[] NameKey { get; private set; } = [];

    /// <summary>Runs the work as one transaction: all of it is stored when this returns, none of it when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                return result;
            }
            finally
            {
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                {
                    Execute("ROLLBACK");
                }
            }
        }
    }

    /// <summary>Runs a statement whose values are named $1, $2 and so on, and returns the number of rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row; 0 without a row.</summary>
    public long Number(string sql, params ReadOnlySpan<object> values) => Query(sql, row => row.GetInt64(0), values).FirstOrDefault();

    public void Dispose()
    {
        lock (turn)
        {
            foreach (var command in prepared.Values)
            {
                command.Dispose();
            }

            connection.Dispose();
        }
    }

    /// <summary>
    /// The key beside the file. A first start that the disk cut short may have left none, or an empty one, beside a file
    /// that holds nothing yet: it is made afresh. Beside names that it hashed it is never remade, for they would be lost.
    /// </summary>
    private static byte[] KeyOf(Database database, string path)
    {
        if (Secrets.KeyIn(path) is { } key)
        {
            return key;
        }

        if (Schema.HoldsKeyedRows(database))
        {
            string wrong = File.Exists(path) ? "is not a key of this server" : "is missing";
            throw new InvalidDataException(
                $"{path} {wrong}, and the profiles' names in it are hashed with that key: put back the {KeyFileName} that came with it.");
        }

        return Secrets.NewKeyIn(path);
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = new SqliteCommand(sql, connection);
        }

        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
