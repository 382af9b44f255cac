/*
 * Delivers events to handlers in place, within the call to Notify. Notify packs its arguments into
 * a tuple, and Send hands it to the lasting handlers of the event first and to the once handlers
 * after them. RegHandler wraps each typed action in a delegate that picks its arguments from the
 * tuple by position, and keeps the action itself as the identity by which UnRegHandler finds it.
 */
using System.Runtime.CompilerServices;

namespace Velmira.Game.Framework;

/// <summary>
/// The synchronous event bus, keyed by the number of a 16-bit enum value (<see cref="E"/> documents the payloads).
/// A handler takes the leading items of the payload that it cares for, or none.
/// </summary>
public static class EventMgr
{
    /// <summary>
    /// The enum's type is not part of the key, so members of two enums with the same number share
    /// one list.
    /// </summary>
    private static readonly Dictionary<ushort, HandlerList> _allNotifyActions = [];
    private static readonly Dictionary<ushort, HandlerList> _allOnceNotifyActions = [];

    public static void RegHandler(Enum notification, Action action, bool isOnce = false) =>
        Add(notification, isOnce, action, _ => action());

    public static void RegHandler<T>(Enum notification, Action<T> action, bool isOnce = false) =>
        Add(notification, isOnce, action, msg => action(msg.Item<T>(0)));

    public static void RegHandler<T1, T2>(Enum notification, Action<T1, T2> action, bool isOnce = false) =>
        Add(notification, isOnce, action, msg => action(msg.Item<T1>(0), msg.Item<T2>(1)));

    public static void RegHandler<T1, T2, T3>(Enum notification, Action<T1, T2, T3> action, bool isOnce = false) =>
        Add(notification, isOnce, action, msg => action(msg.Item<T1>(0), msg.Item<T2>(1), msg.Item<T3>(2)));

    /// <summary>
    /// Looks in both tables, as the caller does not say whether the handler was a once handler. An
    /// unknown event or delegate is ignored.
    /// </summary>
    public static void UnRegHandler(Enum notification, Delegate action)
    {
        ushort key = KeyOf(notification);
        _allNotifyActions.GetValueOrDefault(key)?.Remove(action);
        _allOnceNotifyActions.GetValueOrDefault(key)?.Remove(action);
    }

    /// <summary>
    /// Drops the handlers of every owner.
    /// </summary>
    public static void UnRegHandler(Enum notification)
    {
        _allNotifyActions.Remove(KeyOf(notification));
        _allOnceNotifyActions.Remove(KeyOf(notification));
    }

    public static void Notify(Enum notification) => Send(notification, null);

    /// <summary>
    /// The wrapping makes the item a payload of length 1, even when the item is itself a tuple.
    /// </summary>
    public static void Notify<T>(Enum notification, T item) => Send(notification, Tuple.Create(item));

    public static void Notify<T1, T2>(Enum notification, T1 first, T2 second) => Send(notification, (first, second));

    public static void Notify<T1, T2, T3>(Enum notification, T1 first, T2 second, T3 third) =>
        Send(notification, (first, second, third));

    private static void Send(Enum notification, ITuple? msg)
    {
        ushort key = KeyOf(notification);
        _allNotifyActions.GetValueOrDefault(key)?.Send(msg);
        if (_allOnceNotifyActions.TryGetValue(key, out var once))
        {
            once.Send(msg);
            _allOnceNotifyActions.Remove(key);
        }
    }

    private static void Add(Enum notification, bool isOnce, Delegate identity, Action<ITuple?> invoke)
    {
        var table = isOnce ? _allOnceNotifyActions : _allNotifyActions;
        ushort key = KeyOf(notification);
        if (!table.TryGetValue(key, out var handlers))
            table[key] = handlers = new();
        // The list ignores a delegate that it already holds, but the same one in both tables runs
        // from each.
        handlers.Add(identity, invoke);
    }

    // Unboxing refuses every enum that is not 16 bits unsigned.
    private static ushort KeyOf(Enum notification) => (ushort)(object)notification;

    /// <summary>
    /// With a one-item payload, a handler of two arguments asks for index 1, and 1 &lt; 1 fails, so
    /// it throws. A null payload fails the comparison too.
    /// </summary>
    private static T Item<T>(this ITuple? msg, int index) =>
        index < msg?.Length
            ? (T)msg[index]!
            : throw new InvalidCastException($"The handler wants a {typeof(T).Name}, which the event does not carry.");
}
