/*
 * Gives each test its own server and folder: InitializeAsync writes the contests file and starts
 * the server, and DisposeAsync stops it and deletes the folder. Tests talk to it through Call,
 * Data for replies that must succeed, or Fetch for raw paths, all of which use Address.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmira.Server.Tests;

/// <summary>A real server over a temporary folder, with twelve contests, thirty presets and a clock to set.</summary>
public abstract class TestServer : IAsyncLifetime
{
    private static readonly HttpClient Http = new();
    private GameServer server = null!;

    /// <summary>
    /// The space, the accent and the # would break code that treats the path as a URL without
    /// escaping it.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("velmira server é#").FullName;
    protected ManualClock Clock { get; } = new();
    /// <summary>
    /// Settable so that a test can turn its calls to another server.
    /// </summary>
    protected string Address { get; set; } = "";

    public async Task InitializeAsync()
    {
        // Contests 1 to 6 get three presets each and 7 to 12 get two.
        var presets = Enumerable.Range(0, 30).Select(number => new { activityId = number % 12 + 1 });
        Directory.CreateDirectory(Path.Combine(Folder, "Local"));
        Directory.CreateDirectory(Path.Combine(Folder, "Server"));
        File.WriteAllText(
            Path.Combine(Folder, "Server", "contests.json"),
            JsonSerializer.Serialize(new { ContestIds = Enumerable.Range(1, 12), Presets = presets })
        );
        server = await GameServer.StartAsync(new ServerOptions(Folder, Folder) { Clock = Clock });
        Address = server.Address;
    }

    public async Task DisposeAsync()
    {
        // The server must let go of its database before the folder is deleted.
        await server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    /// <param name="headers">"Name=value Name=value". A request with a body is a POST, of JSON unless it is a form.</param>
    protected async Task<JsonNode> Call(string path, string headers = "", string? body = null)
    {
        using var request = new HttpRequestMessage(
            body is null ? HttpMethod.Get : HttpMethod.Post,
            $"{Address}/api{path}"
        );
        // Neither names nor values may contain a space or an equals sign.
        foreach (var header in headers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            request.Headers.Add(header.Split('=')[0], header.Split('=')[1]);
        if (body != null)
        {
            // A form such as Select=1 starts with a capital, while the JSON bodies start with a
            // brace or, for null, a small letter.
            var type = char.IsAsciiLetterUpper(body[0]) ? "application/x-www-form-urlencoded" : "application/json";
            request.Content = new StringContent(body, Encoding.UTF8, type);
        }
        using var response = await Http.SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    protected async Task<JsonNode> Data(string path, string headers = "", string? body = null)
    {
        var reply = await Call(path, headers, body);
        Assert.Equal(200, (int)reply["code"]!);
        return reply["data"]!;
    }

    /// <summary>
    /// Without this option, Uri would resolve the dots in ../server.db before sending, and the
    /// server would never see them.
    /// </summary>
    protected Task<HttpResponseMessage> Fetch(string rawPath) =>
        Http.GetAsync(
            new Uri(Address + rawPath, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true })
        );

    protected sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 3, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
