using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velmira.Server;

namespace Velmira.Game.Tests.Activities;

/// <summary>
/// A stand-alone game server behind a relay that can be told to fail one call: to drop the connection ("down") or to
/// answer with something that is not a reply at all ("nonsense"). The relay takes orders at /fault/CALL/MODE, where
/// CALL is the last part of a path such as "upload-dress" and MODE "down", "nonsense" or "none". A body posted to
/// /answer/CALL becomes the data of every reply to that call. Its clock stands still unless it is moved on at
/// /clock/HOURS.
/// </summary>
public sealed class FlakyServer : IAsyncDisposable
{
    private static readonly HttpClient Http = new();
    private readonly ConcurrentDictionary<string, string> faults = new();
    private readonly ConcurrentDictionary<string, string> answers = new();
    private readonly HttpListener listener = new();
    private readonly string dataFolder = Directory.CreateTempSubdirectory("velmira relay").FullName;
    private readonly StillClock clock = new();
    private GameServer server = null!;

    public string Address { get; private set; } = "";

    public static async Task<FlakyServer> StartAsync()
    {
        var relay = new FlakyServer();
        relay.server = await GameServer.StartAsync(
            new ServerOptions(ContentFolder.Find(), relay.dataFolder) { Clock = relay.clock }
        );
        relay.Address = $"http://127.0.0.1:{FreePort()}";
        relay.listener.Prefixes.Add(relay.Address + "/");
        relay.listener.Start();
        _ = Task.Run(relay.Serve);
        // The first call through a cold relay and server is slow on a busy machine: slow enough for the game's two
        // seconds of patience with the clock. A server that has been up for a while answers at once.
        (await Http.GetAsync(relay.Address + "/api/time-ticks")).EnsureSuccessStatusCode();
        return relay;
    }

    /// <summary>Called from inside a visit, which runs in a process of its own.</summary>
    public static void Break(string address, string call, string mode = "down") =>
        Http.PostAsync($"{address}/fault/{call}/{mode}", null).GetAwaiter().GetResult().EnsureSuccessStatusCode();

    public static void Mend(string address, string call) => Break(address, call, "none");

    public static void Answer(string address, string call, string data) =>
        Http.PostAsync($"{address}/answer/{call}", new StringContent(data))
            .GetAwaiter()
            .GetResult()
            .EnsureSuccessStatusCode();

    public static void MoveClock(string address, int hours) =>
        Http.PostAsync($"{address}/clock/{hours}", null).GetAwaiter().GetResult().EnsureSuccessStatusCode();

    public async ValueTask DisposeAsync()
    {
        listener.Stop();
        await server.DisposeAsync();
        Directory.Delete(dataFolder, recursive: true);
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (HttpListenerException)
            {
                return;
            }
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (path is ["fault", var call, var mode])
        {
            faults[call] = mode;
            context.Response.Close();
            return;
        }
        if (path is ["answer", var answered])
        {
            using var reader = new StreamReader(context.Request.InputStream);
            answers[answered] = await reader.ReadToEndAsync();
            context.Response.Close();
            return;
        }
        if (answers.TryGetValue(path.LastOrDefault() ?? "", out var data))
        {
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes($"{{\"code\":200,\"data\":{data}}}"));
            context.Response.Close();
            return;
        }
        if (path is ["clock", var hours])
        {
            clock.Now += TimeSpan.FromHours(int.Parse(hours));
            context.Response.Close();
            return;
        }

        switch (faults.GetValueOrDefault(path.LastOrDefault() ?? ""))
        {
            case "down":
                context.Response.Abort();
                return;
            case "nonsense":
                context.Response.ContentType = "text/html";
                await context.Response.OutputStream.WriteAsync("<h1>Oh, hello!</h1>"u8.ToArray());
                context.Response.Close();
                return;
        }
        await Relay(context);
    }

    private async Task Relay(HttpListenerContext context)
    {
        var incoming = context.Request;
        using var request = new HttpRequestMessage(
            new HttpMethod(incoming.HttpMethod),
            server.Address + incoming.RawUrl
        );
        if (incoming.HasEntityBody)
        {
            using var body = new MemoryStream();
            await incoming.InputStream.CopyToAsync(body);
            request.Content = new ByteArrayContent(body.ToArray());
        }
        foreach (string name in incoming.Headers)
        {
            if (name is "Host" or "Content-Length" or "Connection")
                continue;
            if (!request.Headers.TryAddWithoutValidation(name, incoming.Headers[name]))
                request.Content?.Headers.TryAddWithoutValidation(name, incoming.Headers[name]);
        }

        using var reply = await Http.SendAsync(request);
        context.Response.StatusCode = (int)reply.StatusCode;
        if (reply.Content.Headers.ContentType is { } type)
            context.Response.ContentType = type.ToString();
        var bytes = await reply.Content.ReadAsByteArrayAsync();
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }
}

internal sealed class StillClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
