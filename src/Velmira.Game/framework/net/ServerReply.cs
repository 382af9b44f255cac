namespace Velmira.Game.Framework;

public static class ServerReply
{
    /// <summary>The "data" member of the game server's reply; nothing if the request failed or the reply is malformed.</summary>
    public static T? ReadData<T>(this WebRequest request) =>
        request.Succeeded && Json.ReadOrDefault<Envelope<T>>(request.Text) is { } reply ? reply.Data : default;

    internal sealed class Envelope<T>
    {
        public T? Data { get; set; }
    }
}
