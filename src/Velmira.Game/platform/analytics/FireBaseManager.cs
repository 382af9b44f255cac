/*
 * Forwards events, user properties and ad revenue to a native object that Set looks up. Set must
 * run first; while AJO is null, calls are still logged but go nowhere.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>The bridge to a second analytics service, bound only when the tools bridge finds its class.</summary>
public static class FireBaseManager
{
    public const string PACKAGE_NAME_FireBase = "com.zo.firebase.FireBaseManager";

    private static INativeObject? AJO;

    public static void Set()
    {
        SDKFunc.Log("set Firebase");
        try
        {
            // CheckClass answers false while the tools bridge is unbound, and AJO then stays as it
            // was.
            if (ToolsManager.CheckClass(PACKAGE_NAME_FireBase))
                AJO = NativeBridge.FindClass(PACKAGE_NAME_FireBase)?.Call("instance") as INativeObject;
        }
        catch (Exception)
        {
            SDKFunc.Log("set Firebase error");
        }
    }

    public static void LogFirebaseEvent(string eventName, string par)
    {
        SDKFunc.Log($"LogFirebaseEvent,eventName={eventName},par={par}");
        AJO?.Call("logFirebaseEvent", eventName, par);
    }

    public static void SetFirebaseUserProperty(string eventName, string eventValue)
    {
        SDKFunc.Log($"SetFirebaseUserProperty,eventName={eventName},eventValue={eventValue}");
        AJO?.Call("setFirebaseUserProperty", eventName, eventValue);
    }

    public static void LogFirebaseRevenueEvent(double revenue, string networkName, string adType)
    {
        // The log gets the revenue as text in a fixed culture, the native call gets the number
        // itself.
        SDKFunc.Log(
            $"LogFirebaseRevenueEvent,revenue={SDKFunc.ObjToStr(revenue)},networkName={networkName},adType={adType}"
        );
        AJO?.Call("logFirebaseRevenueEvent", revenue, networkName, adType);
    }
}
