using System.Net.Http.Headers;
using System.Text;

namespace Velmira.Engine.Net;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer: unreachable, refused, cut off or timed out.</summary>
    ConnectionError,

    /// <summary>An answer with an error status.</summary>
    ProtocolError,
}

/// <summary>An HTTP request, or the reading of a "file://" address. A routine yields <see cref="Send"/>.</summary>
public sealed class WebRequest(string url, string method = "GET") : IWait
{
    private const string FileScheme = "file://";

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public string Url => url;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[]? Body { get; set; }

    /// <summary>Real seconds for the whole exchange; 0 for no limit.</summary>
    public float TimeoutSeconds { get; set; }

    public WebResult Result { get; private set; }
    public bool IsDone => Result != WebResult.InProgress;
    public bool Succeeded => Result == WebResult.Success;
    public int StatusCode { get; private set; }

    /// <summary>Null unless it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body, also with an error status.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A POST of URL-encoded form fields.</summary>
    public static WebRequest Form(string url, params (string Name, string Value)[] fields) =>
        new(url, "POST")
        {
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
            Body = Encoding.UTF8.GetBytes(
                string.Join('&', fields.Select(f => $"{Uri.EscapeDataString(f.Name)}={Uri.EscapeDataString(f.Value)}"))
            ),
        };

    /// <summary>The address of a local file. The path stands in it as it is: '#' and spaces need no escaping.</summary>
    public static string FileAddress(string path) => FileScheme + path;

    public WebRequest Send()
    {
        Background.RunAsync<(int, byte[])>(
            url.StartsWith(FileScheme, StringComparison.Ordinal) ? ReadFile : Exchange,
            Finish
        );
        return this;
    }

    private async Task<(int, byte[])> ReadFile()
    {
        string path = url[FileScheme.Length..];
        return File.Exists(path) ? (200, await File.ReadAllBytesAsync(path)) : (404, []);
    }

    private async Task<(int, byte[])> Exchange()
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), url);
        request.Content = Body is null ? null : new ByteArrayContent(Body);
        foreach (var (name, value) in Headers)
        {
            if (!name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                request.Headers.Add(name, value);
            else if (request.Content is not null)
                request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
        }

        using var limit = new CancellationTokenSource();
        if (TimeoutSeconds > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        using var reply = await Client.Value.SendAsync(request, limit.Token);
        return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(limit.Token));
    }

    private void Finish(Job<(int Status, byte[] Body)> job)
    {
        if (job.Error is { } error)
        {
            (Result, Error) = (
                WebResult.ConnectionError,
                error is OperationCanceledException ? "Request timeout" : error.Message
            );
            return;
        }

        (StatusCode, Bytes) = job.Result;
        (Result, Error) = StatusCode is >= 200 and < 300
            ? (WebResult.Success, null)
            : (WebResult.ProtocolError, $"HTTP {StatusCode}");
    }
}
