/*
 * Sends the game's events to native analytics as an action name plus its arguments in JSON. Set
 * stores the native object in AJO; until then the calls reach nothing beyond their log lines. The
 * event methods take a list of maps and run it through ToJson, so the native side gets text and
 * not C# objects. SetThinkTrackEvent takes a single map instead and wraps it into such a list.
 */
using Velmira.Engine.Native;
using EventArguments = System.Collections.Generic.List<System.Collections.Generic.Dictionary<string, object>>;

namespace Velmira.Game.Platform;

/// <summary>The bridge to native analytics. Nothing binds it in this game, so each call ends with its log line.</summary>
public static partial class AnalyticsManager
{
    private static INativeObject? AJO;

    /// <summary>
    /// Call it before the first event: events sent while AJO is null are not queued for later.
    /// </summary>
    public static void Set() => AJO = SDKManager.SDK_Analytics;

    public static void LogTaskEvent(string action, EventArguments? args)
    {
        // The arguments are serialised for the log even when no native object is bound, and once
        // more for the call when one is, so large lists cost time either way.
        SDKFunc.Log($"LogTaskEvent: action = {action},{ToJson(args)}");
        AJO?.Call("logTaskEvent", action, ToJson(args));
    }

    public static void LogClickEvent(string action, EventArguments? args)
    {
        SDKFunc.Log($"logClickEvent:{action} container={ToJson(args)}");
        AJO?.Call("logClickEvent", action, ToJson(args));
    }

    public static void LogShowEvent(string action, EventArguments? args)
    {
        SDKFunc.Log($"LogShowEvent:{action} container = {ToJson(args)}");
        AJO?.Call("logShowEvent", action, ToJson(args));
    }

    public static void LogPageViewBeginEvent(string action, EventArguments? args)
    {
        SDKFunc.Log($"LogPageViewBeginEvent:action={action},{ToJson(args)}");
        AJO?.Call("logPageViewBeginEvent", action, ToJson(args));
    }

    public static void LogPageViewEndEvent(string action, EventArguments? args)
    {
        SDKFunc.Log($"LogPageViewEndEvent:action={action},{ToJson(args)}");
        AJO?.Call("logPageViewEndEvent", action, ToJson(args));
    }

    /// <summary>
    /// The log line shows the page, container and arguments but not the action, which reaches only
    /// the native call.
    /// </summary>
    public static void LogClickEventWithPage(string page, string container, string action, EventArguments? args)
    {
        SDKFunc.Log($"logClickEventWithPage:{page} container={container}fArg = {ToJson(args)}");
        AJO?.Call("logClickEventWithPage", page, container, action, ToJson(args));
    }

    public static void LogShowEventWithPage(string page, string container, string action, EventArguments? args)
    {
        SDKFunc.Log($"LogShowEventWithPage:{page} container={container}fArg = {ToJson(args)}");
        AJO?.Call("logShowEventWithPage", page, container, action, ToJson(args));
    }

    /// <summary>
    /// The native method is named without "New". The status is passed on but does not appear in the
    /// log line.
    /// </summary>
    public static void LogTaskEventWithPageNew(
        string page,
        string container,
        string action,
        bool status,
        EventArguments? args
    )
    {
        SDKFunc.Log($"logTaskEventWithPage:{page} container={container}TaskArgs:{ToJson(args)}");
        AJO?.Call("logTaskEventWithPage", page, container, action, status, ToJson(args));
    }

    /// <summary>
    /// Writes no log line, so with no native object bound the call leaves no trace. The same holds
    /// for the page end and launch methods below.
    /// </summary>
    public static void LogPageViewBeginEventWithPage(string page, EventArguments? args) =>
        AJO?.Call("logPageViewBeginEventWithPage", page, ToJson(args));

    public static void LogPageViewEndEventWithPage(string page, EventArguments? args) =>
        AJO?.Call("logPageViewEndEventWithPage", page, ToJson(args));

    public static void LogLaunchWithType(string type, string reason, EventArguments? args) =>
        AJO?.Call("logLaunchEventWithType", type, reason, ToJson(args));

    /// <summary>
    /// Hands the text over as it is, so the caller has to build it in the form the native side
    /// expects.
    /// </summary>
    public static void SetUserProperty(string userProperty, bool once)
    {
        SDKFunc.Log($"SetUserProperty:{userProperty} once={once}");
        AJO?.Call("setUserProperty", userProperty, once);
    }

    public static void AddUserProperty(string userPropertyJson)
    {
        SDKFunc.Log("AddUserProperty:" + userPropertyJson);
        AJO?.Call("addUserProperty", userPropertyJson);
    }

    /// <summary>Empties the caller's map once it is sent.</summary>
    public static void SetThinkTrackEvent(string eventName, Dictionary<string, object>? map)
    {
        // Returns before the map is cleared: with no native object or no event name, the caller's
        // entries stay in place.
        if (AJO is null || string.IsNullOrEmpty(eventName))
            return;

        // Uses the same native method as LogTaskEvent, which takes a list, so the map is wrapped
        // into a list of one. A null or empty map is sent as an empty text.
        AJO.Call("logTaskEvent", eventName, ToJson(map is { Count: > 0 } ? [map] : null));
        // Comes after the call because ToJson has by then turned the entries into text; clearing
        // first would send an event without arguments. Callers must not expect to reuse the
        // contents.
        map?.Clear();
    }

    /// <summary>
    /// Null and an empty list both become an empty text and not "null" or "[]", so the native side
    /// sees a single form for no arguments.
    /// </summary>
    private static string ToJson(EventArguments? args) => args is { Count: > 0 } ? Json.Write(args) : "";
}
