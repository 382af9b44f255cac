using Microsoft.Data.Sqlite;

namespace Velmira.Engine.Storage;

/// <summary>The SQLite file behind <see cref="Prefs"/>: one table of whole numbers, reals and texts by key.</summary>
internal sealed class SaveFile(string path) : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private SqliteConnection? connection;

    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>Adds rows as it goes, so that what comes before a damaged page is kept.</summary>
    public void ReadInto(Dictionary<string, object> values)
    {
        using var command = Connect().CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using (var rows = command.ExecuteReader())
        {
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key)
                    values[key] = rows.GetValue(1);
            }
        }

        command.CommandText = "PRAGMA quick_check";
        if (command.ExecuteScalar() is not "ok")
            throw new SqliteException("The save fails its integrity check.", Corrupt);
    }

    /// <summary>One transaction; a null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        try
        {
            using var transaction = Connect().BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Connect().CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM prefs WHERE key = $key"
                    : "REPLACE INTO prefs VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Renames the file and its journal, and answers the new name.</summary>
    public string SetAside()
    {
        Dispose();
        string kept = $"{path}.damaged-{Clock.Now:yyyyMMdd-HHmmss}-{Guid.NewGuid().ToString()[..4]}";
        foreach (string suffix in new[] { "", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix);
        return kept;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private SqliteConnection Connect()
    {
        if (connection is not null)
            return connection;

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // With a write-ahead log a commit does not wait for the disk, and a crash still loses only whole commits.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
            """;
        command.ExecuteNonQuery();
        return connection;
    }
}
