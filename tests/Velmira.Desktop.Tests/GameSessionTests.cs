/*
 * Starts game sessions over temporary folders that are spoiled in some way and checks how the
 * session's local server behaves. With an unusable data folder the server must still answer; with
 * no content it must refuse requests, and CheckServer must throw the reason. The session and its
 * requests run in this process, so failures are awaited or polled for.
 */
using Velmira.Engine.Assets;
using Velmira.Game.Data;

namespace Velmira.Desktop.Tests;

public sealed class GameSessionTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("velmira session ").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task ADataFolderThatCannotBeWrittenStillGivesTheGameItsServer()
    {
        // A file where the folder should be refuses every write beneath it, even to root.
        string blocked = Path.Combine(root, "data");
        File.WriteAllText(blocked, "");

        using (var session = new GameSession(new BuildSettings(), ContentFolder.Find(), blocked, TimeProvider.System))
        {
            using var http = new HttpClient();
            string reply = await http.GetStringAsync($"{session.ServerAddress}/api/users/new");
            Assert.Contains("\"code\":200", reply);
        }

        // Read after the session is disposed, so a write made while closing would be caught too.
        Assert.Equal("", File.ReadAllText(blocked));
    }

    [Fact]
    public async Task AServerThatCannotStartRefusesWhatWasSentToItAndStopsTheGame()
    {
        using var session = new GameSession(
            new BuildSettings(),
            Path.Combine(root, "no content"),
            Path.Combine(root, "data"),
            TimeProvider.System
        );
        // Refused at once, not left waiting in the socket's queue.
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        // The exact exception type matters: a timeout would raise a cancellation instead and fail
        // the test.
        await Assert.ThrowsAsync<HttpRequestException>(() =>
            http.GetStringAsync($"{session.ServerAddress}/api/time-ticks")
        );

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The failure may surface after the constructor has returned, so CheckServer is polled
        // until it throws or ten seconds pass. If it never throws, the type check below fails on
        // null.
        var failure = Record.Exception(session.CheckServer);
        while (failure is null && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            await Task.Delay(10);
            failure = Record.Exception(session.CheckServer);
        }
        Assert.StartsWith("Its server did not start", Assert.IsType<StartUpException>(failure).Message);
    }
}
