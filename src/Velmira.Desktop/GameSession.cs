using System.Net.Sockets;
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

    /// <summary>Where, in the data folder, the game's own server keeps its data.</summary>
    public const string ServerFolder = "server";

    private static readonly TimeSpan WarmUpPatience = TimeSpan.FromSeconds(5);

    private readonly BuildSettings settings;
    private readonly Task<Socket>? listening;
    private readonly Task<GameServer>? server;
    private string? scratchFolder;

    /// <summary>
    /// Starts the game's own server, if it needs one, and its first pictures, while the caller opens a window. The
    /// server's port is taken first, so that the game can send its first requests while the server starts.
    /// </summary>
    public GameSession(BuildSettings settings, string shippedFolder, string dataFolder, TimeProvider calendar)
    {
        this.settings = settings;
        ShippedFolder = shippedFolder;
        if (settings.NeedsEmbeddedServer)
        {
            // The first socket of the process costs the main thread some milliseconds that the window can use.
            listening = Task.Run(ServerOptions.ListenOnLoopback);
            server = Task.Run(async () =>
                await StartServer(await listening, Path.Combine(dataFolder, ServerFolder), calendar)
            );
            _ = Task.Run(async () => await WarmUp(ServerOptions.AddressOf(await listening)));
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
        VelmiraGame.Launch(() => ServerAddress is { } address ? settings.WithServer(address) : settings);
    }

    /// <summary>
    /// Where the game's own server takes requests, or will once it has started; null without one, or if it could not
    /// take a port, which <see cref="CheckServer"/> then reports.
    /// </summary>
    internal string? ServerAddress
    {
        get
        {
            if (listening is null)
                return null;
            Task.WaitAny(listening);
            return listening.IsCompletedSuccessfully ? ServerOptions.AddressOf(listening.Result) : null;
        }
    }

    /// <summary>The game cannot go on once its own server has failed to start: the host asks after every frame.</summary>
    internal void CheckServer()
    {
        if (server is { IsFaulted: true, Exception.InnerException: var error })
            throw new StartUpException($"Its server did not start: {error?.Message}", error);
    }

    public void Dispose()
    {
        if (server is { IsCompletedSuccessfully: true })
            server.Result.DisposeAsync().AsTask().Wait();
        if (listening is { IsCompletedSuccessfully: true })
            listening.Result.Dispose();
        if (scratchFolder is not null)
            Directory.Delete(scratchFolder, recursive: true);
    }

    private async Task<GameServer> StartServer(Socket listener, string folder, TimeProvider calendar)
    {
        try
        {
            try
            {
                return await GameServer.StartAsync(Options(folder));
            }
            catch (Exception error) when (error.IsFileError() || error is SqliteException)
            {
                // A data folder that cannot be written costs this visit's contest entries, as it costs its save, and
                // not the game; the save's own notice tells the player.
                scratchFolder = Directory.CreateTempSubdirectory("velmira-server-").FullName;
                return await GameServer.StartAsync(Options(scratchFolder));
            }
        }
        catch
        {
            // What waits in the socket's queue is refused, not left to time out.
            listener.Dispose();
            throw;
        }

        ServerOptions Options(string data) => new(ShippedFolder, data) { Listener = listener, Clock = calendar };
    }

    /// <summary>
    /// Asks the server the time as it starts, so that the pipeline that every request goes through, on both sides, is
    /// built while the window opens, and not while the game waits for its first answers.
    /// </summary>
    private static async Task WarmUp(string address)
    {
        using var client = new HttpClient { Timeout = WarmUpPatience };
        try
        {
            await client.GetAsync(address + "/api/time-ticks").ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // The game's own requests will meet whatever went wrong, and report it.
        }
    }
}
