namespace Velmira.Game.Framework;

/// <summary>Keeps a routine waiting until an event is sent. It listens from the moment it is made.</summary>
public class WaitEvent : IWait
{
    public WaitEvent(Enum eventName, Action? action = null)
    {
        Action handler = () =>
        {
            action?.Invoke();
            IsDone = true;
        };
        EventMgr.RegHandler(eventName, handler);
        UnregisterWhenDone(eventName, handler);
    }

    private protected WaitEvent() { }

    public bool IsDone { get; private protected set; }

    private protected void UnregisterWhenDone(Enum eventName, Delegate handler)
    {
        Watch().Start();

        IEnumerator Watch()
        {
            yield return this;
            EventMgr.UnRegHandler(eventName, handler);
        }
    }
}

/// <summary>A <see cref="WaitEvent"/> that keeps the first item of the payload.</summary>
public sealed class WaitEvent<T> : WaitEvent
{
    public WaitEvent(Enum eventName, Action<T>? action = null)
    {
        Action<T> handler = payload =>
        {
            Payload = payload;
            action?.Invoke(payload);
            IsDone = true;
        };
        EventMgr.RegHandler(eventName, handler);
        UnregisterWhenDone(eventName, handler);
    }

    public T Payload { get; private set; } = default!;
}
