using Microsoft.Data.Sqlite;
using Velmira.Engine.Storage;
using Velmira.Game;
using Velmira.Game.Data;
using Velmira.Server;

namespace Velmira.Desktop;

/// <summary>One run of the game with what it needs beside the engine: its server and the host's services.</summary>
public sealed class GameSession : IDisposable
{
    public const string SettingsFile = "settings.json";

    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(5);

    private readonly BuildSettings settings;
    private readonly Task<GameServer>? server;
    private string? scratchFolder;

    /// <summary>Starts the game's own server, if it needs one, and its first pictures, while the caller opens a window.</summary>
    public GameSession(BuildSettings settings, string shippedFolder, string dataFolder, TimeProvider calendar)
    {
        this.settings = settings;
        ShippedFolder = shippedFolder;
        if (settings.NeedsEmbeddedServer)
        {
            server = Task.Run(() => StartServer(Path.Combine(dataFolder, "server"), calendar));
            server.ContinueWith(started => WarmUp(started.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
        VelmiraGame.Prepare(settings, shippedFolder, dataFolder);
    }

    public string ShippedFolder { get; }
    public bool HostsItsServer => server is not null;
    public HostServices Services { get; } = new();

    /// <summary>Call it once the engine has started.</summary>
    public void Launch()
    {
        Services.Install();
        VelmiraGame.Launch(() => server is null ? settings : settings.WithServer(ServerAddress));
    }

    /// <summary>Waits for the game's own server to take requests.</summary>
    internal string ServerAddress => WaitForServer(server ?? throw new InvalidOperationException("No server here."));

    public void Dispose()
    {
        if (server is { IsCompletedSuccessfully: true })
            server.Result.DisposeAsync().AsTask().Wait();
        if (scratchFolder is not null)
            Directory.Delete(scratchFolder, recursive: true);
    }

    private async Task<GameServer> StartServer(string folder, TimeProvider calendar)
    {
        try
        {
            return await GameServer.StartAsync(new ServerOptions(ShippedFolder, folder) { Clock = calendar });
        }
        catch (Exception error) when (error.IsFileError() || error is SqliteException)
        {
            // A data folder that cannot be written costs this visit's contest entries, as it costs its save, and
            // not the game; the save's own notice tells the player.
            scratchFolder = Directory.CreateTempSubdirectory("velmira-server-").FullName;
            return await GameServer.StartAsync(new ServerOptions(ShippedFolder, scratchFolder) { Clock = calendar });
        }
    }

    /// <summary>
    /// Asks the new server the time, so that the pipeline that every request goes through is built while the window
    /// opens, and not while the game waits for its first answers.
    /// </summary>
    private static async Task WarmUp(GameServer started)
    {
        using var client = new HttpClient { Timeout = WarmUpPatience };
        try
        {
            await client.GetAsync(started.Address + "/api/time-ticks").ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // The game's own requests will meet whatever went wrong, and report it.
        }
    }

    private static string WaitForServer(Task<GameServer> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult().Address;
        }
        catch (Exception error)
        {
            throw new StartUpException($"Its server did not start: {error.Message}", error);
        }
    }
}
