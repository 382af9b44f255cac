using System.Net;

namespace Velmira.Game.Tests;

/// <summary>A web server on a free loopback port, answering each request as it is told and counting them.</summary>
public sealed class LoopbackListener : IDisposable
{
    private readonly HttpListener listener = new();
    private int requests;

    /// <param name="path">Where the server's address ends, such as "/verify".</param>
    public LoopbackListener(Func<HttpListenerContext, Task> answer, string path = "")
    {
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}{path}";
        probe.Stop();
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                Interlocked.Increment(ref requests);
                await answer(context);
                context.Response.Close();
            }
        });
    }

    public string Address { get; }
    public int Requests => Volatile.Read(ref requests);

    /// <summary>Answers every request with the same bytes, or with 404 when there are none.</summary>
    public static LoopbackListener Serving(byte[]? body) =>
        new(async context =>
        {
            context.Response.StatusCode = body is null ? 404 : 200;
            if (body is not null)
                await context.Response.OutputStream.WriteAsync(body);
        });

    public void Dispose() => listener.Close();
}
