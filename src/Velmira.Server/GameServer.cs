namespace Velmira.Server;

/// <summary>The content and game server, running until disposed of: inside the game, a test or its own process.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication application;
    private readonly Database database;

    private GameServer(WebApplication application, Database database)
    {
        this.application = application;
        this.database = database;
    }

    /// <summary>The content server's address, without a trailing slash.</summary>
    public string Address => application.Urls.First();

    public string ApiAddress => Address + "/api";

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // The contest table and the database are opened, and the replies' form learnt, while the web host is built:
        // together they take as long.
        var reading = Task.Run(() => ContestContent.Read(options.ContentFolder));
        var opening = Task.Run(() => new Database(options.DataFolder));
        var learning = Task.Run(ApiRequest.LearnReplies);
        var application = CreateApplication(options);
        try
        {
            await Task.WhenAll(reading, opening, learning).ConfigureAwait(false);
        }
        catch
        {
            await application.DisposeAsync().ConfigureAwait(false);
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }

        var content = reading.Result;
        var server = new GameServer(application, opening.Result);
        try
        {
            var users = new UserStore(server.database);
            var works = new WorkStore(server.database);
            works.SetPresets(content.Presets);

            ContentFiles.Map(server.application, options.ContentFolder);
            var api = server.application.MapGroup("/api");
            new UserApi(users, options.Clock).Map(api);
            new ContestApi(new Schedule(content.ContestIds), users, works, options.Clock).Map(api);

            await server.application.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await application.StopAsync().ConfigureAwait(false);
        await application.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    /// <summary>Built from nothing, so that it starts quickly and takes no settings from the game's environment.</summary>
    private static WebApplication CreateApplication(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        if (options.Listener is { } listener)
        {
            builder.WebHost.UseUrls(ServerOptions.AddressOf(listener));
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        }
        else
            builder.WebHost.UseUrls(options.Urls.Split(';'));
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = ApiRequest.LargestBody);
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Error);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination signals to whoever owns the process.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
