using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>Calls the methods of the host activity itself: banners, the native advertisement view and its pages.</summary>
public sealed class ExternalMethodManager
{
    private static ExternalMethodManager? INS;

    private INativeObject? currentActivity;

    public static ExternalMethodManager GetInstance() => INS ??= new ExternalMethodManager();

    public static void ShowNative() => GetInstance().InvokeAndroidMethod(nameof(ShowNative));

    public static void ShowNative(bool flag) => GetInstance().InvokeAndroidMethod(nameof(ShowNative), [flag]);

    public static void HideNative() => GetInstance().InvokeAndroidMethod(nameof(HideNative));

    public INativeObject? GetJavaObject() => currentActivity ??= NativeBridge.Activity;

    public void InvokeAndroidMethod(string methodName) => InvokeAndroidMethod<object>(methodName, []);

    /// <summary>Each element is one argument. A method that the host lacks is logged, and the caller goes on.</summary>
    public void InvokeAndroidMethod<T>(string methodName, T[] args)
    {
        Log.Info("invokeMethod ==  " + methodName);
        Log.Guard(() => GetJavaObject()?.Call(methodName, [.. args]));
    }

    /// <summary>The whole array is the one argument.</summary>
    public R? InvokeAndroidMethod<R, T>(string methodName, T[] args) =>
        GetJavaObject()?.Call(methodName, [args]) is R result ? result : default;

    public void InvokeAndroidBtnClickMethod(string btnType) => GetJavaObject()?.Call("onHostBtnClick", btnType);

    public int InvokeAndroidCacheValue(string key) => GetJavaObject()?.Call("onHostGetCacheValue", key) as int? ?? 0;
}
