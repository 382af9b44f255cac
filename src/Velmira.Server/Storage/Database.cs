using Microsoft.Data.Sqlite;

namespace Velmira.Server.Storage;

/// <summary>The server's SQLite file. Statements run one at a time, and each is on disk when its call returns.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS users (id INTEGER PRIMARY KEY AUTOINCREMENT, created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS comments (
            user_id INTEGER NOT NULL, stars INTEGER NOT NULL, comment TEXT NOT NULL, created TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS works (
            user_id INTEGER NOT NULL,
            dress_id INTEGER NOT NULL,
            activity_id INTEGER NOT NULL,
            config_index INTEGER NOT NULL,
            outfit TEXT NOT NULL,
            showings INTEGER NOT NULL DEFAULT 0,
            votes INTEGER NOT NULL DEFAULT 0,
            draw INTEGER NOT NULL DEFAULT (random()),
            PRIMARY KEY (user_id, dress_id));
        COMMIT;
        """;

    /// <summary>
    /// Each work's place in a shuffled order of its contest, so that a random handful is read with an index rather
    /// than by sorting every work. Files from before the column get it here.
    /// </summary>
    private const string DrawOrder = """
        BEGIN;
        DROP INDEX IF EXISTS works_by_contest;
        CREATE INDEX IF NOT EXISTS works_by_occurrence ON works (activity_id, config_index, draw);
        CREATE INDEX IF NOT EXISTS works_by_activity ON works (activity_id, draw);
        COMMIT;
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            Pooling = false,
        };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
        Execute(Schema);
        if (Query("SELECT 1 FROM pragma_table_info('works') WHERE name = 'draw'", _ => 1).Count == 0)
            InTransaction(() =>
            {
                Execute("ALTER TABLE works ADD COLUMN draw INTEGER NOT NULL DEFAULT 0");
                Execute("UPDATE works SET draw = random()");
            });
        Execute(DrawOrder);
    }

    /// <summary>Runs SQL whose parameters are ?1, ?2 and so on, and returns the number of rows it changed.</summary>
    public int Execute(string sql, params object[] arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] arguments)
    {
        lock (gate)
        {
            using var command = Command(sql, arguments);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void InTransaction(Action statements)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            statements();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Command(string sql, object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, argument) in arguments.Index())
            command.Parameters.AddWithValue($"?{index + 1}", argument);
        return command;
    }
}
