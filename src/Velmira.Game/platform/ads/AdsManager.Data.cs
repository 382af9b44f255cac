/*
 * Receives the native messages that carry a text and passes them to the matching listeners on the
 * AdsManager instance. Most entry points go through Relay, which logs the payload and then invokes
 * the listeners. Attribution is the exception in shape: a payload with the new keys is parsed into
 * AttributionData, while any other goes on as plain text. The entry points read the static
 * instance, so the component must have woken before a message arrives.
 */
namespace Velmira.Game.Platform;

/// <summary>Which advertisement brought the player to the game.</summary>
public sealed record AttributionData(
    string att_network = "",
    string att_campaign = "",
    string att_adgroup = "",
    string att_creative = "",
    string att_tracker = ""
);

// The native messages that carry a text.
public sealed partial class AdsManager
{
    /// <summary>
    /// These are plain delegate fields, not events: subscribe with +=, because an assignment with =
    /// drops the listeners already there. A field without listeners is null, and its message is
    /// then passed to nobody.
    /// </summary>
    public Action<string>? onGetAdvertismentID;
    public Action<string>? onRewardSecretKeyCallback;
    public Action<string>? onImpressionDataCallback;
    public Action<string>? onReyunAttributionCallback;
    public Action<string>? onAfUaMessageCallback;
    public Action<string>? onAfIPMessageCallback;
    public Action<string>? onNetworkStatusCallback;
    public Action<string>? onTransIdCallback;
    public Action<string>? onAttributionObjectCallback;
    public Action<string>? onAnalyticsCallback;
    public Action<string>? onAbnormalUserCallback;
    public Action<AttributionData>? onAttributionDataCallback;

    public static void ImpressionCallback(string data) =>
        Relay("用户级别的数据返回", data, instance.onImpressionDataCallback);

    public static void ReyunAttributionCallback(string attribution) =>
        Relay("热云归因数据返回", attribution, instance.onReyunAttributionCallback);

    public static void AfUaMessageCallback(string afUaMessage) =>
        Relay("AfUaMessageCallback", afUaMessage, instance.onAfUaMessageCallback);

    public static void AfIPMessageCallback(string afIPMessage) =>
        Relay("AfIPMessageCallback", afIPMessage, instance.onAfIPMessageCallback);

    public static void NetworkStatusCallback(string networkStatus) =>
        Relay("NetworkStatusCallback", networkStatus, instance.onNetworkStatusCallback);

    public static void onTransIdDataCallback(string data) => Relay("TransId==", data, instance.onTransIdCallback);

    public static void AttributionOLDObject(string attribution) =>
        Relay("归因数据返回", attribution, instance.onAttributionObjectCallback);

    public static void AnalyticsCallback(string network) =>
        Relay("adjustnetwork返回", network, instance.onAnalyticsCallback);

    public static void AbnormalUserCallback(string jsonStr) =>
        Relay("第三方检测平台异常用户信息:", jsonStr, instance.onAbnormalUserCallback);

    /// <summary>
    /// Skips Relay, so the identifier is not written to the log.
    /// </summary>
    public static void GetIDCallback(string id) => instance.onGetAdvertismentID?.Invoke(id);

    /// <summary>
    /// Logs that the key has arrived but not its value, which Relay would have written out.
    /// </summary>
    public static void RewardSecretKeyCallback(string secretKey)
    {
        SDKFunc.Log("激励密钥返回");
        instance.onRewardSecretKeyCallback?.Invoke(secretKey);
    }

    /// <summary>
    /// Chooses the format by looking for the text att_network. A payload such as
    /// {"att_network":"x"} is parsed and goes to onAttributionDataCallback; {"network":"x"} goes
    /// unparsed to onAttributionObjectCallback. One message therefore reaches one of the two
    /// listener fields, not both.
    /// </summary>
    public static void AttributionDataCallback(string attribution)
    {
        SDKFunc.Log("归因数据返回" + attribution);
        if (!attribution.Contains(nameof(AttributionData.att_network)))
        {
            // Relay logs the payload again, so an old-format message appears twice in the log.
            AttributionOLDObject(attribution);
            return;
        }

        var data = Json.Read<AttributionData>(attribution);
        instance.onAttributionDataCallback?.Invoke(data);
    }

    /// <summary>
    /// The caller reads the delegate field before this runs, so a listener added while the message
    /// is being logged does not get it.
    /// </summary>
    private static void Relay(string logPrefix, string payload, Action<string>? listeners)
    {
        SDKFunc.Log(logPrefix + payload);
        listeners?.Invoke(payload);
    }
}
