namespace Velmira.Engine.Native;

/// <summary>An object, or a class, of the host's. An unknown method throws.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>A component to which the host can send messages, by the name of its object.</summary>
public interface INativeReceiver
{
    void Receive(string method, string message);
}

/// <summary>The way between the game and the services that its host provides by name.</summary>
public static class NativeBridge
{
    private static readonly Dictionary<string, INativeObject> Classes = [];
    private static readonly Queue<(string Object, string Method, string Message)> Messages = [];

    /// <summary>The host application itself; null where the host offers no services.</summary>
    public static INativeObject? Activity { get; set; }

    public static void RegisterClass(string name, INativeObject statics) => Classes[name] = statics;

    public static INativeObject? FindClass(string name) => Classes.GetValueOrDefault(name);

    /// <summary>Delivered between frames, in order.</summary>
    public static void Send(string objectName, string method, string message) =>
        Messages.Enqueue((objectName, method, message));

    internal static void Deliver()
    {
        for (int left = Messages.Count; left > 0; left--)
            Log.Guard(
                Messages.Dequeue(),
                static m => Scene.Find(m.Object)?.Get<INativeReceiver>()?.Receive(m.Method, m.Message)
            );
    }

    internal static void Reset()
    {
        Activity = null;
        Classes.Clear();
        Messages.Clear();
    }
}
