/*
 * Checks that a socket opened before the server starts holds early requests until GameServer takes
 * it over, and that disposing the server closes it.
 */
using Velmira.Engine.Assets;

namespace Velmira.Server.Tests;

/// <summary>A server started on a socket that its owner opened, and gave the address of, beforehand.</summary>
public sealed class ListenerTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("velmira listener ").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public async Task A_request_sent_before_the_server_starts_is_answered_once_it_has_and_refused_once_it_stops()
    {
        var listener = ServerOptions.ListenOnLoopback();
        string address = ServerOptions.AddressOf(listener);
        using var http = new HttpClient();
        // The socket is already listening, so the system accepts the connection and the request
        // waits instead of being refused.
        var early = http.GetStringAsync($"{address}/api/time-ticks");
        await Task.Delay(100);
        Assert.False(early.IsCompleted);

        await using (var server = await GameServer.StartAsync(new(ContentFolder.Find(), data) { Listener = listener }))
        {
            Assert.Equal(address, server.Address);
            Assert.Contains("\"code\":200", await early);
        }

        // A refused connection, not a timeout, shows that the listener was closed along with the
        // server.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync($"{address}/api/time-ticks"));
    }
}
