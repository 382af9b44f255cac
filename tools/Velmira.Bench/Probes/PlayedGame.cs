using Microsoft.Data.Sqlite;
using Velmira.Desktop;
using Velmira.Game.Data;
using Velmira.Game.Framework;
using Velmira.Game.Shell;

namespace Velmira.Bench.Probes;

/// <summary>
/// The real game in its window, on a save of its own that is thrown away afterwards: a returning player who has
/// chosen her character and seen the tours, so that the game goes straight to the map.
/// </summary>
internal static class PlayedGame
{
    // What the save of such a player holds, as the game itself writes it.
    private static readonly string[] SeenAlready =
    [
        "IsFinishSelectRole",
        "MapGuide",
        "IsFinishThemeActivityGuide",
        "ThemeMakeGuide",
        "FirstEnterVoteActivity",
    ];

    public static void Play(Action<Driver, DesktopHost> play, params (string Key, int Value)[] saved)
    {
        string data = Directory.CreateTempSubdirectory("velmira bench ").FullName;
        try
        {
            WriteSave(data, [.. SeenAlready.Select(flag => (flag, 1)), .. saved]);
            var settings = BuildSettings.Read(Path.Combine(AppContext.BaseDirectory, GameSession.SettingsFile));
            using var session = new GameSession(settings, ContentFolder.Find(), data, TimeProvider.System);
            using var host = new DesktopHost(data, session);
            host.Window.Size = Scenes.WindowSize;
            session.Launch();
            var game = new Driver(host);
            // Drawn as well: the frame that builds a screen leaves the last picture on screen.
            game.WaitUntil(
                () => !StartPage.Ins.IsOpen && game.Shown<FirstLevelMenuUI>() is not null && !Runtime.IsPictureHeld,
                60,
                "the map"
            );
            play(game, host);
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    private static void WriteSave(string data, IEnumerable<(string Key, int Value)> prefs)
    {
        using var save = new SqliteConnection($"Data Source={Path.Combine(data, "save.db")};Pooling=False");
        save.Open();
        using var command = save.CreateCommand();
        // A save thrown away afterwards need not wait for the disk: the time until the map is the game's own.
        command.CommandText = "PRAGMA synchronous = OFF";
        command.ExecuteNonQuery();

        // One transaction, as the game itself writes a frame's changes, and not a flush to disk for every row.
        using var transaction = save.BeginTransaction();
        command.Transaction = transaction;
        command.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID;";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO prefs VALUES ($key, $value)";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var value = command.Parameters.Add("$value", SqliteType.Integer);
        foreach (var pref in prefs)
        {
            (key.Value, value.Value) = pref;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
