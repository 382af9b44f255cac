namespace Velmira.Game.Platform;

/// <summary>The bridge to the native analytics service.</summary>
public static class AnalyticsManager
{
    public static void LogTaskEvent(string action, List<Dictionary<string, object>>? args) =>
        Log.Info($"SDK:LogTaskEvent: action = {action},{ToJson(args)}");

    public static void LogClickEvent(string action, List<Dictionary<string, object>>? args) =>
        Log.Info($"SDK:logClickEvent:{action} container={ToJson(args)}");

    public static void LogShowEvent(string action, List<Dictionary<string, object>>? args) =>
        Log.Info($"SDK:LogShowEvent:{action} container = {ToJson(args)}");

    public static void LogPageViewBeginEvent(string action, List<Dictionary<string, object>>? args) =>
        Log.Info($"SDK:LogPageViewBeginEvent:action={action},{ToJson(args)}");

    public static void SetUserProperty(string userProperty, bool once) =>
        Log.Info($"SDK:SetUserProperty:{userProperty} once={once}");

    private static string ToJson(List<Dictionary<string, object>>? args) =>
        args is { Count: > 0 } ? Json.Write(args) : "";
}
