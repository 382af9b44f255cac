using System.Net;
using System.Net.Sockets;

namespace Velmira.Server;

/// <param name="ContentFolder">What the content build made.</param>
/// <param name="DataFolder">Where users, works and votes are kept.</param>
public sealed record ServerOptions(string ContentFolder, string DataFolder)
{
    /// <summary>Separated by ";". The protocol has no login, so the default is a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>
    /// A socket already listening, which the server takes in place of <see cref="Urls"/> and closes when it stops. Its
    /// owner knows the address at once, and what it sends there waits in the socket's queue until the server has started.
    /// </summary>
    public Socket? Listener { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A socket listening on a free loopback port, for <see cref="Listener"/>.</summary>
    public static Socket ListenOnLoopback()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            socket.Listen();
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The address of a socket from <see cref="ListenOnLoopback"/>, without a trailing slash.</summary>
    public static string AddressOf(Socket listener) => $"http://{listener.LocalEndPoint}";
}
