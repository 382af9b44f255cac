using Velmira.Game;
using Velmira.Game.Data;
using Velmira.Server;

namespace Velmira.Desktop;

/// <summary>One run of the game with what it needs beside the engine: its server and the host's services.</summary>
public sealed class GameSession : IDisposable
{
    public const string SettingsFile = "settings.json";

    private readonly BuildSettings settings;
    private readonly Task<GameServer>? server;

    /// <summary>Starts the game's own server, if it needs one, while the caller opens a window.</summary>
    public GameSession(BuildSettings settings, string shippedFolder, string dataFolder, TimeProvider calendar)
    {
        this.settings = settings;
        ShippedFolder = shippedFolder;
        if (settings.NeedsEmbeddedServer)
        {
            var options = new ServerOptions(shippedFolder, Path.Combine(dataFolder, "server")) { Clock = calendar };
            server = Task.Run(() => GameServer.StartAsync(options));
        }
    }

    public string ShippedFolder { get; }
    public bool HostsItsServer => server is not null;
    public HostServices Services { get; } = new();

    /// <summary>Call it once the engine has started.</summary>
    public void Launch()
    {
        Services.Install();
        VelmiraGame.Launch(server is null ? settings : settings.WithServer(WaitForServer(server)));
    }

    public void Dispose()
    {
        if (server is { IsCompletedSuccessfully: true })
            server.Result.DisposeAsync().AsTask().Wait();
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
