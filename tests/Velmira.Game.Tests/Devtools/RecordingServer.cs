/*
 * Runs a small HTTP server on the loopback address inside the test process. The constructor finds
 * a port, starts the listener and launches Serve, which handles one request after another until
 * Dispose closes the listener. Serve adds to Requests in the background while a test reads it, so
 * Last and Serve both lock the list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmira.Game.Tests;

/// <summary>A stand-in for the design-sharing server: it writes down each request and answers with its path.</summary>
public sealed class RecordingServer : IDisposable
{
    public const string Time = "1767000000000";

    private readonly HttpListener listener = new();

    public RecordingServer()
    {
        // Port 0 lets the system choose a free port. The probe has to stop before the listener can
        // take that port over.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Host = $"127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        probe.Stop();
        listener.Prefixes.Add($"http://{Host}/");
        listener.Start();
        // The task is not awaited, since it runs for as long as the server does.
        _ = Serve();
    }

    public string Host { get; }

    /// <summary>
    /// Serve may add to this list at any moment, so a reader has to lock it, as Last does.
    /// </summary>
    public List<Request> Requests { get; } = [];

    /// <summary>
    /// Gives the latest request when a path was called more than once, and null when it was not
    /// called. The path has no leading slash.
    /// </summary>
    public Request? Last(string path)
    {
        lock (Requests)
            return Requests.LastOrDefault(request => request.Path == path);
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this pending call throw, which is the normal way out
                // of the loop.
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            string path = context.Request.Url!.AbsolutePath.TrimStart('/');
            var request = new Request(
                context.Request.HttpMethod,
                path,
                context.Request.Headers["UserId"],
                context.Request.ContentType ?? "",
                body.ToArray()
            );
            // The request is recorded before the reply goes out, so a client that has its answer
            // can already find it here.
            lock (Requests)
                Requests.Add(request);

            // The data field holds the path itself, except for "time", which gets the fixed Time
            // value.
            byte[] reply = Encoding.UTF8.GetBytes(
                $$"""{"status": "0", "message": "ok", "data": "{{(path == "time" ? Time : path)}}"}"""
            );
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(reply);
            context.Response.Close();
        }
    }

    public sealed record Request(string Method, string Path, string? UserId, string ContentType, byte[] Bytes)
    {
        public string Body => Encoding.UTF8.GetString(Bytes);

        /// <summary>
        /// Searches the raw bytes, because an upload such as an image would not survive being
        /// decoded as text. An empty part counts as found.
        /// </summary>
        public bool Holds(ReadOnlySpan<byte> part) => Bytes.AsSpan().IndexOf(part) >= 0;
    }
}
