/*
 * Passes install attribution events and revenue to the native object that Set stores. While AJO is
 * null, events are dropped and GetAttributionId returns an empty string. The methods are
 * independent of each other; Set is the only one that has to come first.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>The bridge to native install attribution. Nothing binds it in this game.</summary>
public static class AttributionManager
{
    private static INativeObject? AJO;

    public static void Set()
    {
        SDKFunc.Log("设置归因");
        AJO = SDKManager.SDK_Attribution;
    }

    /// <summary>
    /// A null or empty name is ignored without a log line, here and in the overload with a value.
    /// </summary>
    public static void LogAppFlyerEvent(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
            AJO?.Call("logAppFlyerEvent", eventName);
    }

    public static void LogAppFlyerEvent(string? eventName, string eventValue)
    {
        if (!string.IsNullOrEmpty(eventName))
            AJO?.Call("logAppFlyerEvent", eventName, eventValue);
    }

    public static void SetAFActiveEvent(string activeName) => AJO?.Call("setAFActiveEvent", activeName);

    public static string GetAttributionId()
    {
        SDKFunc.Log("GetAttributionId");
        return AJO?.Call("getAttributionId") as string ?? "";
    }

    /// <summary>
    /// Logs only that revenue was reported; the price and transaction go to the native call alone.
    /// </summary>
    public static void LogRevenue(
        double price,
        string currency,
        string skuId,
        string transactionId,
        string args,
        bool isAd
    )
    {
        SDKFunc.Log("LogRevenue");
        AJO?.Call("logRevenue", price, currency, skuId, transactionId, args, isAd);
    }

    public static void LogSubscribeRevenue(double price, string currency, string transactionId)
    {
        SDKFunc.Log("LogSubscribeRevenue");
        AJO?.Call("logSubscribeRevenue", price, currency, transactionId);
    }

    /// <summary>
    /// A null map is sent as an empty text, but an empty map is still serialised, unlike in
    /// AnalyticsManager.ToJson. The caller's map is not cleared.
    /// </summary>
    public static void LogCustomEvent(string eventName, Dictionary<string, object>? map)
    {
        SDKFunc.Log("LogCustomEvent");
        AJO?.Call("logCustomEvent", eventName, map is null ? "" : Json.Write(map));
    }

    /// <summary>The native side has no counterpart to it.</summary>
    public static void LogSolarEngineEvent(string eventName, string propertiesJson) { }
}
