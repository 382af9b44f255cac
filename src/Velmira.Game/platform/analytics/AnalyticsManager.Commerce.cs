/*
 * Forwards ad placements, identifier queries and purchase events to the native analytics object
 * that Set stores in AJO. While that is null, events are dropped and the identifier queries return
 * an empty string. Arguments are passed by position and without checks here, so their order in
 * each call is part of the contract with the native side.
 */
namespace Velmira.Game.Platform;

// Placements, identifiers and purchases.
public static partial class AnalyticsManager
{
    public static void LogPvBeginHomeEvent() => AJO?.Call("logPvBeginHomeEvent");

    public static void LogSplashLocation(string scenes) => AJO?.Call("logSplashLocation", scenes);

    public static void LogInterLocation(string scenes) => AJO?.Call("logInterLocation", scenes);

    public static void LogRewardLocation(string scenes) => AJO?.Call("logRewardLocation", scenes);

    public static void LogNativeLocation(string scenes) => AJO?.Call("logNativeLocation", scenes);

    public static void LogErrorLocation(string scenes, int errorCode, string adType) =>
        AJO?.Call("logErrorLocation", scenes, errorCode, adType);

    /// <summary>
    /// Makes the same native call as GetAFID but also writes a log line.
    /// </summary>
    public static string getAFid()
    {
        SDKFunc.Log("getAFid");
        return AJO?.Call("getAfId") as string ?? "";
    }

    /// <summary>
    /// The empty string covers an unbound bridge as well as an answer that is null or not a string,
    /// so callers cannot tell these apart.
    /// </summary>
    public static string GetAFID() => AJO?.Call("getAfId") as string ?? "";

    public static string GetDistinctId() => AJO?.Call("getDistinctId") as string ?? "";

    public static string getOaId() => AJO?.Call("getOaId") as string ?? "";

    public static void logGooglePlayIAP(string iap_id, double price, string currency, string source) =>
        AJO?.Call("purchaseAppContent", iap_id, price, currency, source);

    public static void logGooglePlaySubscribe(
        string iap_id,
        string date_type,
        double price,
        string currency,
        string source
    ) => AJO?.Call("subscribeAppContent", iap_id, date_type, price, currency, source);

    public static void LogPvBeginSubscribe(string scenes, string iapType) =>
        AJO?.Call("logPvBeginSubscribe", scenes, iapType);

    /// <summary>
    /// The price goes between the product name and the currency, as the native method is given it;
    /// swapping two neighbouring strings would still compile.
    /// </summary>
    public static void LogClickSubscribe(
        string scenes,
        string productName,
        double price,
        string currency,
        string iapType
    ) => AJO?.Call("logClickSubscribe", scenes, productName, price, currency, iapType);

    /// <summary>
    /// The native order differs from this parameter list: price and revenue move up behind the
    /// product name, and zoneOffset goes before purchaseDate. Copying the C# order into the call
    /// would compile, yet put values into the wrong native positions.
    /// </summary>
    public static void LogSubscribeSuccess(
        string scenes,
        string productName,
        string iapType,
        string internalType,
        string subType,
        string sucType,
        string currency,
        string transactionId,
        double price,
        double revenue,
        double purchaseDate,
        int zoneOffset
    ) =>
        AJO?.Call(
            "logSubscribeSuccess",
            scenes,
            productName,
            price,
            revenue,
            iapType,
            internalType,
            subType,
            sucType,
            currency,
            transactionId,
            zoneOffset,
            purchaseDate
        );

    /// <summary>
    /// A second name for GetDistinctId, with the same result.
    /// </summary>
    public static string getThinkDataDistinctId() => GetDistinctId();
}
