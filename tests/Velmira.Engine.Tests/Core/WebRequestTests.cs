/*
 * Runs web requests against a one-shot loopback server and against a file in the data folder. The
 * server reads the whole form and answers with raw bytes; the outcome must stay hidden until the
 * next Host.Step.
 */
using System.Net.Sockets;
using System.Text;
using Velmira.Engine.Net;

namespace Velmira.Engine.Tests;

public class WebRequestTests : EngineTest
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", WebResult.Success, "hi")]
    [InlineData("HTTP/1.1 404 No\r\nContent-Length: 2\r\n\r\nno", WebResult.ProtocolError, "no")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf", WebResult.ConnectionError, "")]
    [InlineData("", WebResult.ConnectionError, "")]
    public async Task AReplyIsSeenInALaterFrameAndOnlyWhenWhole(string reply, WebResult result, string text)
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var request = WebRequest.Form($"http://{listener.LocalEndpoint}/", ("Comment", "a&b"));
        // The peer socket stays open to the end of the method, so no close follows a reply cut
        // short and the timeout has to end the request.
        request.TimeoutSeconds = result == WebResult.ConnectionError ? 2 : 30;
        request.Send();

        using var peer = await listener.AcceptSocketAsync();
        byte[] buffer = new byte[1000];
        // TCP may split the form over several reads, so they are joined until its end is seen. A
        // read of zero bytes means the client hung up, and throws instead of looping forever.
        for (string received = ""; !received.EndsWith("Comment=a%26b"); )
            received += Encoding.ASCII.GetString(
                buffer,
                0,
                await peer.ReceiveAsync(buffer) is > 0 and var count ? count : throw new EndOfStreamException()
            );
        await peer.SendAsync(Encoding.ASCII.GetBytes(reply));
        Assert.False(request.IsDone);
        Host.Step();

        Assert.Equal((result, text), (request.Result, request.Text));
    }

    [Fact]
    public void AFileAddressMayHoldAnyLetters()
    {
        // Left unescaped, # would start a fragment and %20 would be read as a space.
        string path = Path.Combine(Host.DataFolder, "é %20 #1.txt");
        File.WriteAllText(path, "here");
        var request = new WebRequest(WebRequest.FileAddress(path)).Send();
        Host.Step();
        Assert.Equal("here", request.Text);
    }
}
