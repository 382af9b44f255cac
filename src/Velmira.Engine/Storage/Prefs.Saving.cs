/*
 * Loads the saved values into memory, writes changed ones back, and keeps a second copy of the
 * game off the same save. Open takes the lock before it touches the database, Commit writes the
 * keys gathered in Changed, and Close makes a last commit before letting go of both. Database
 * errors do not end the game: they are reported to the player, and failed writes are tried again
 * later.
 */
using Microsoft.Data.Sqlite;

namespace Velmira.Engine.Storage;

public sealed class SaveInUseException(string folder)
    : Exception($"The game is already running with the save in {folder}.");

public static partial class Prefs
{
    public const string FileName = "save.db";

    private const float RetrySeconds = 5;

    /// <summary>
    /// While this is null, Commit drops changes without writing them.
    /// </summary>
    private static SaveFile? file;
    private static FileStream? claim;
    /// <summary>
    /// Null unless the last write failed; a comparison with null is false, so it then holds nothing
    /// back.
    /// </summary>
    private static float? retryAt;

    /// <exception cref="SaveInUseException">Another copy of the game holds the save.</exception>
    internal static void Open(string folder)
    {
        Claim(folder);
        file = new SaveFile(Path.Combine(folder, FileName));
        try
        {
            file.ReadInto(Values);
        }
        catch (SqliteException error) when (SaveFile.IsDamage(error))
        {
            string kept = file.SetAside();
            // The old file has been renamed, so the rows that were read exist only in memory.
            // Marking them all as changed makes the next commit write them to a fresh file.
            Changed.UnionWith(Values.Keys);
            Report($"Your save was damaged. The game goes on with what could be read; the old file is kept as {kept}.");
        }
        catch (SqliteException error)
        {
            file.Dispose();
            // Writing a new game over a save that is only out of reach for now would destroy it.
            if (File.Exists(Path.Combine(folder, FileName)))
            {
                // Without a file to write to, later commits cannot touch the save. If no file
                // exists, the object is kept and the next commit tries to connect again.
                file = null;
                Report(
                    $"Your save cannot be opened ({error.Message}). It is left as it is, and this visit is not saved."
                );
            }
        }
    }

    internal static void Commit()
    {
        if (Changed.Count == 0 || Clock.UnscaledTime < retryAt)
            return;

        try
        {
            // A deleted key is in Changed but not in Values, so it yields null, which removes its
            // row.
            file?.Write(Changed.Select(key => (key, Values.GetValueOrDefault(key))));
            // Reached only when the write succeeded. After a failure the keys stay and go out with
            // the next try, along with any changed since.
            Changed.Clear();
            retryAt = null;
        }
        catch (SqliteException error)
        {
            // Only the first failure in a run is reported; a success sets this back to null.
            if (retryAt is null)
                Report($"Your progress cannot be saved just now ({error.Message}). The game will keep trying.");
            retryAt = Clock.UnscaledTime + RetrySeconds;
        }
    }

    internal static void Close()
    {
        // Lifts the wait so the last commit is not skipped: after a failure at 100 the retry time
        // is 105, and this takes it back to 100. Null stays null.
        retryAt -= RetrySeconds;
        Commit();
        // The database closes before the lock is released, so another copy cannot open the save
        // while this one still has it.
        file?.Dispose();
        claim?.Dispose();
        Values.Clear();
        Changed.Clear();
        retryAt = null;
    }

    private static void Claim(string folder)
    {
        string path = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the lock, not the file's presence, so a save.lock left behind by
            // a crash does not block the next start.
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // The lock file exists but would not open, which is taken to mean that another copy
            // holds it.
            throw new SaveInUseException(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Nobody can write here; the first commit tells the player.
            claim = null;
        }
    }

    private static void Report(string message)
    {
        Log.Warning(message);
        Runtime.Host.Alert(message);
    }
}
