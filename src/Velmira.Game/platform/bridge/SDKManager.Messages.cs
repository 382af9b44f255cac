/*
 * Takes the messages of the native side and hands each to the code that deals with it. Receive
 * lets through only the method name CommCallback, which parses the message into a name m and a
 * payload d, picks a handler by m and passes d on unparsed.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

public sealed partial class SDKManager : INativeReceiver
{
    /// <summary>
    /// The member names are the values compared with m, so renaming one changes the protocol with
    /// the native side.
    /// </summary>
    public enum MethodName
    {
        Callback,
        ImpressionCallback,
        ReyunAttributionCallback,
        ReyunIdCallback,
        GetIDCallback,
        RewardSecretKeyCallback,
        AttributionObject,
        SetLogLevel,
        AfUaMessageCallback,
        AfIPMessageCallback,
        NetworkStatusCallback,
        TransIdCallback,
    }

    void INativeReceiver.Receive(string method, string message)
    {
        if (method == nameof(CommCallback))
            CommCallback(message);
    }

    public void CommCallback(string message)
    {
        const string secret = nameof(MethodName.RewardSecretKeyCallback);
        // A reward key must not reach the log, so a message that contains that name anywhere is
        // logged as the name alone.
        SDKFunc.Log("CommCallback" + (message.Contains(secret) ? secret : message));

        var data = Json.Read<HostCallbackData>(message);
        Action<string>? handler = data.m switch
        {
            nameof(MethodName.Callback) => AdsManager.Callback,
            nameof(MethodName.ImpressionCallback) => AdsManager.ImpressionCallback,
            nameof(MethodName.ReyunAttributionCallback) => AdsManager.ReyunAttributionCallback,
            nameof(MethodName.RewardSecretKeyCallback) => AdsManager.RewardSecretKeyCallback,
            nameof(MethodName.AttributionObject) => AdsManager.AttributionDataCallback,
            nameof(MethodName.SetLogLevel) => ToolsManager.SetLogLevel,
            nameof(MethodName.AfUaMessageCallback) => AdsManager.AfUaMessageCallback,
            nameof(MethodName.AfIPMessageCallback) => AdsManager.AfIPMessageCallback,
            nameof(MethodName.NetworkStatusCallback) => AdsManager.NetworkStatusCallback,
            nameof(MethodName.TransIdCallback) => AdsManager.onTransIdDataCallback,
            _ => null,
        };
        // A name without an arm above gives null and is ignored. With m SetLogLevel and d 3,
        // ToolsManager.SetLogLevel receives the text 3.
        handler?.Invoke(data.d);
    }

    /// <param name="m">A <see cref="MethodName"/>.</param>
    /// <param name="d">Its payload, which may be JSON text itself.</param>
    public sealed record HostCallbackData(string m = "", string d = "");
}
