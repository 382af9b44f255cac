using EventArguments = System.Collections.Generic.List<System.Collections.Generic.Dictionary<string, object>>;

namespace Velmira.Game.Platform;

/// <summary>DaDian: analytics logging. The one door through which the game reports events of up to five pairs.</summary>
public static class DaDianMgr
{
    private static int _dot;

    public static void Show(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, float delay = 0) => Send(AnalyticsManager.LogShowEvent, action, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5), delay);

    public static void Click(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, float delay = 0) => Send(AnalyticsManager.LogClickEvent, action, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5), delay);

    public static void Task(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, float delay = 0) => Send(AnalyticsManager.LogTaskEvent, action, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5), delay);

    public static void PvBegin(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, float delay = 0) => Send(AnalyticsManager.LogPageViewBeginEvent, action, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5), delay);


    /// <summary>A list of one map, less the pairs with no key or no value; null when none is left.</summary>
    public static EventArguments? CreateArrayList(params ReadOnlySpan<object?> keysAndValues)
    {
        Dictionary<string, object> map = [];
        for (int i = 0; i + 1 < keysAndValues.Length; i += 2)
        {
            if (keysAndValues[i] is string { Length: > 0 } key && keysAndValues[i + 1] is { } value)
                map[key] = value;
        }

        return map.Count > 0 ? [map] : null;
    }

    public static void SetUserProperty(string key, object value) =>
        AnalyticsManager.SetUserProperty(Json.Write(new Dictionary<string, object> { [key] = value }), once: false);

    public static void LogAppFlyerEvent(string eventName)
    {
        if (AppConst.IsGuoNeiAndroid || AppConst.IsGuoNeiIOS)
            return;

        Log.Info("打点：LogAppFlyerEvent：" + eventName);
        AttributionManager.LogAppFlyerEvent(eventName);
    }

    public static void LogAppFlyerEvent(string eventName, string eventValue)
    {
        Log.Info($"打点：LogAppFlyerEvent：{eventName},Value:{eventValue}");
        AttributionManager.LogAppFlyerEvent(eventName, eventValue);
    }

    /// <summary>Reports the next step of the start-up.</summary>
    public static void Launch() => Show($"gamerootstep{++_dot}");

    private static void Send(Action<string, EventArguments?> log, string action, EventArguments? args, float delay)
    {
        if (delay == 0)
            log(action, args);
        else
            TimerMgr.StartTimer(() => log(action, args), delay);
    }
}
