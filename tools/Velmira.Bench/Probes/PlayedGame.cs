using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Velmira.Desktop;
using Velmira.Game.Data;
using Velmira.Game.Framework;
using Velmira.Game.Shell;
using Velmira.Server;

namespace Velmira.Bench.Probes;

/// <summary>
/// The real game in its window, on a save of its own that is thrown away afterwards: a returning player, known to the
/// game's own server, who has chosen her character and seen the tours, so that the game goes straight to the map. The
/// benchmark writes the save before it starts the probe's process, as a player's is on disk before the game starts; a
/// probe run by hand writes its own, and its start-up then counts the writing.
/// </summary>
internal static class PlayedGame
{
    /// <summary>Names the data folder, with its save, that the benchmark has made for the probe.</summary>
    public const string DataVariable = "VELMIRA_BENCH_DATA";

    // What the save of such a player holds, as the game itself writes it.
    private static readonly string[] SeenAlready =
    [
        "IsFinishSelectRole",
        "MapGuide",
        "IsFinishThemeActivityGuide",
        "ThemeMakeGuide",
        "FirstEnterVoteActivity",
    ];

    // The probes that play the game, with what their saves hold beyond the returning player's.
    private static readonly Dictionary<string, (string Key, int Value)[]> Saves = new()
    {
        ["game"] = [],
        ["design"] = [],
        ["minimised"] = [],
        ["tasks"] = [],
        // A save of an earlier version that had come as far as the catwalk's task: the game itself marks the ones
        // before it done.
        ["catwalk"] = [("NewUnlockTaskId", Catwalk.Task), ("LastLaunchIsQiPaoTask", 0)],
        ["vote"] = [("IsUnlockActivity", 1)],
    };

    /// <summary>A data folder holding the save that the probe plays on, or null for a probe that plays no game.</summary>
    public static string? PrepareSave(string probe)
    {
        if (!Saves.TryGetValue(probe, out var saved))
            return null;
        string data = Directory.CreateTempSubdirectory("velmira bench ").FullName;
        var (id, name) = Register(Path.Combine(data, GameSession.ServerFolder));
        WriteSave(
            data,
            [
                .. SeenAlready.Select(flag => (flag, (object)1)),
                .. saved.Select(pref => (pref.Key, (object)pref.Value)),
                ("UserId", id),
                ("UserName", name),
            ]
        );
        return data;
    }

    public static void Play(string probe, Action<Driver, DesktopHost> play)
    {
        string? prepared = System.Environment.GetEnvironmentVariable(DataVariable) is { Length: > 0 } given
            ? given
            : null;
        string data = prepared ?? PrepareSave(probe) ?? throw new ArgumentException($"{probe} plays no game");
        try
        {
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
            if (prepared is null)
                Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The id and name that the game's own server gives a new player, as it did on her first visit.</summary>
    private static (string Id, string Name) Register(string serverData)
    {
        var server = GameServer
            .StartAsync(new ServerOptions(ContentFolder.Find(), serverData))
            .GetAwaiter()
            .GetResult();
        try
        {
            using var http = new HttpClient();
            string reply = http.GetStringAsync(server.ApiAddress + "/users/new").GetAwaiter().GetResult();
            var user = JsonNode.Parse(reply)!["data"]!;
            return (user["Id"]!.ToString(), user["Name"]!.ToString());
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
            // The game's own server opens the database next, from the probe's process.
            SqliteConnection.ClearAllPools();
        }
    }

    private static void WriteSave(string data, IEnumerable<(string Key, object Value)> prefs)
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
        var value = command.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        foreach (var pref in prefs)
        {
            (key.Value, value.Value) = pref;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
