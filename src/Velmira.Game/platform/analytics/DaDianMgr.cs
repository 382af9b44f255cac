/*
 * Turns an action and its key and value pairs into a call of the analytics bridge. Show, Click,
 * Task and PvBegin differ only in the bridge method they give to Send, which builds the argument
 * map and calls the bridge at once or through a timer. User properties and attribution events
 * bypass Send and go straight to their managers.
 */
namespace Velmira.Game.Platform;

/// <summary>DaDian, analytics logging: the one entry through which the game reports events.</summary>
public static partial class DaDianMgr
{
    /// <summary>
    /// Counts the Launch calls of this run in memory, so the numbering starts again with each
    /// process.
    /// </summary>
    private static int _dot;

    public static void Show(string action, params (string? Key, object? Value)[] pairs) =>
        Show(action, delay: 0, pairs);

    public static void Show(string action, float delay, params (string? Key, object? Value)[] pairs) =>
        Send(AnalyticsManager.LogShowEvent, action, delay, pairs);

    public static void Click(string action, params (string? Key, object? Value)[] pairs) =>
        Click(action, delay: 0, pairs);

    public static void Click(string action, float delay, params (string? Key, object? Value)[] pairs) =>
        Send(AnalyticsManager.LogClickEvent, action, delay, pairs);

    public static void Task(string action, params (string? Key, object? Value)[] pairs) =>
        Task(action, delay: 0, pairs);

    public static void Task(string action, float delay, params (string? Key, object? Value)[] pairs) =>
        Send(AnalyticsManager.LogTaskEvent, action, delay, pairs);

    public static void PvBegin(string action, params (string? Key, object? Value)[] pairs) =>
        PvBegin(action, delay: 0, pairs);

    public static void PvBegin(string action, float delay, params (string? Key, object? Value)[] pairs) =>
        Send(AnalyticsManager.LogPageViewBeginEvent, action, delay, pairs);

    /// <summary>The arguments as the bridge takes them: one map in a list, or nothing. Incomplete pairs are dropped.</summary>
    public static List<Dictionary<string, object>>? CreateArrayList(params (string? Key, object? Value)[] pairs)
    {
        // Pairs are filtered before the map is built, so two null keys do no harm, but two
        // complete pairs with the same key make ToDictionary throw.
        var map = pairs
            .Where(pair => !string.IsNullOrEmpty(pair.Key) && pair.Value is not null)
            .ToDictionary(pair => pair.Key!, pair => pair.Value!);
        return map.Count == 0 ? null : [map];
    }

    /// <summary>
    /// The property travels as a JSON object with one entry, such as player_level with 5.
    /// </summary>
    public static void SetUserProperty(string key, object value) =>
        AnalyticsManager.SetUserProperty(Json.Write(new Dictionary<string, object> { [key] = value }), once: false);

    /// <summary>An attribution event. Builds for mainland China send none.</summary>
    public static void LogAppFlyerEvent(string eventName)
    {
        // Only this overload checks the build; the one with a value sends in each build.
        if (AppConst.IsGuoNeiAndroid || AppConst.IsGuoNeiIOS)
            return;
        Log.Info("打点：LogAppFlyerEvent：" + eventName);
        AttributionManager.LogAppFlyerEvent(eventName);
    }

    public static void LogAppFlyerEvent(string eventName, string eventValue)
    {
        Log.Info("打点：LogAppFlyerEvent：" + eventName + ",Value:" + eventValue);
        AttributionManager.LogAppFlyerEvent(eventName, eventValue);
    }

    /// <summary>The next step of the start-up funnel.</summary>
    public static void Launch() => Show("gamerootstep" + ++_dot);

    private static void Send(
        Action<string, List<Dictionary<string, object>>?> bridge,
        string action,
        float delay,
        (string?, object?)[] pairs
    )
    {
        // The map is built now, not when the timer fires, so a delayed event carries the values of
        // the moment of the call, and a duplicate key throws in the caller.
        var args = CreateArrayList(pairs);
        if (delay == 0)
            bridge(action, args);
        else
            TimerMgr.StartTimer(() => bridge(action, args), delay);
    }
}
