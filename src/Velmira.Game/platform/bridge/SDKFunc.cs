/*
 * Gives the bridge classes prefixed logging and conversions that fall back to a default instead of
 * throwing.
 */
using System.Globalization;

namespace Velmira.Game.Platform;

/// <summary>Logging and conversions of the SDK's bridges.</summary>
public static class SDKFunc
{
    private const string Prefix = "SDK:";

    /// <summary>
    /// Keeps text the same on each device: 0.5 never becomes 0,5.
    /// </summary>
    private static readonly CultureInfo culture = CultureInfo.GetCultureInfo("en-us");

    public static void Log(string text) => Engine.Log.Info(Prefix + text);

    public static void LogError(string text) => Engine.Log.Error(Prefix + text);

    public static string ObjToStr(object? obj) => Convert.ToString(obj, culture) ?? "";

    /// <summary>
    /// A null or a text such as 3.7 gives 0, just as a real 0 does.
    /// </summary>
    public static int ObjToInt32(object? obj) => int.TryParse(ObjToStr(obj), culture, out int number) ? number : 0;

    public static DateTime ObjToDateTime(object? obj) =>
        DateTime.TryParse(ObjToStr(obj), culture, out var date) ? date : DateTime.MinValue;
}
