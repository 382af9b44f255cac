/*
 * Registers handlers on the event bus so that they go when their owner goes. Each RegHandler
 * overload passes the delegate to EventMgr, then Bind stores a closure that unregisters that same
 * delegate. For a component the closure goes to its destroy hook and runs without further calls;
 * for an IEventLife it joins OnUnRegAllHandler and runs when UnRegAllHandlers is called, as
 * BaseModule does in OnUnload.
 */
namespace Velmira.Game.Framework;

/// <summary>An owner whose event handlers are dropped together when it ends.</summary>
public interface IEventLife
{
    /// <summary>
    /// Holds one unregister closure for each bound registration, or null when there is none. Add to
    /// it with +=, since a plain assignment drops the closures already held and leaves their
    /// handlers on the bus.
    /// </summary>
    Action? OnUnRegAllHandler { get; set; }
}

/// <summary>Registrations that last as long as their owner: a component's object, or a flow or module.</summary>
public static class EventExtension
{
    public static void RegHandler(this Component bindObj, Enum notification, Action action, bool isOnce = false)
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindObj, notification, action);
    }

    public static void RegHandler<T>(this Component bindObj, Enum notification, Action<T> action, bool isOnce = false)
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindObj, notification, action);
    }

    public static void RegHandler<T1, T2>(
        this Component bindObj,
        Enum notification,
        Action<T1, T2> action,
        bool isOnce = false
    )
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindObj, notification, action);
    }

    public static void RegHandler<T1, T2, T3>(
        this Component bindObj,
        Enum notification,
        Action<T1, T2, T3> action,
        bool isOnce = false
    )
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindObj, notification, action);
    }

    public static void RegHandler(this IEventLife bindEventLife, Enum notification, Action action, bool isOnce = false)
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindEventLife, notification, action);
    }

    public static void RegHandler<T>(
        this IEventLife bindEventLife,
        Enum notification,
        Action<T> action,
        bool isOnce = false
    )
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindEventLife, notification, action);
    }

    public static void RegHandler<T1, T2>(
        this IEventLife bindEventLife,
        Enum notification,
        Action<T1, T2> action,
        bool isOnce = false
    )
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindEventLife, notification, action);
    }

    public static void RegHandler<T1, T2, T3>(
        this IEventLife bindEventLife,
        Enum notification,
        Action<T1, T2, T3> action,
        bool isOnce = false
    )
    {
        EventMgr.RegHandler(notification, action, isOnce);
        Bind(bindEventLife, notification, action);
    }

    public static void UnRegAllHandlers(this IEventLife owner)
    {
        var unregister = owner.OnUnRegAllHandler;
        // Cleared before the closures run, so a second call finds null and does nothing, and a
        // registration made meanwhile starts a new list.
        owner.OnUnRegAllHandler = null;
        unregister?.Invoke();
    }

    /// <summary>
    /// The closure also stays for a once handler that has already run; unregistering a delegate
    /// that is no longer listed does nothing.
    /// </summary>
    private static void Bind(Component owner, Enum notification, Delegate action) =>
        owner.DestroyHook(() => EventMgr.UnRegHandler(notification, action));

    private static void Bind(IEventLife owner, Enum notification, Delegate action) =>
        owner.OnUnRegAllHandler += () => EventMgr.UnRegHandler(notification, action);
}
