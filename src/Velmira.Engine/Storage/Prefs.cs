using System.Globalization;
using System.Text.Json;

namespace Velmira.Engine.Storage;

/// <summary>
/// The player's saved values. All that one frame sets is saved together at its end, so there is nothing to flush.
/// A value of another kind than is asked for, or one that does not parse, reads as the default.
/// </summary>
public static partial class Prefs
{
    private const string ObjectPrefix = "OBJECT_";
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    private static readonly CultureInfo DateCulture = CultureInfo.GetCultureInfo("en-US");
    private static readonly Dictionary<string, object> Values = [];
    private static readonly HashSet<string> Changed = [];
    private static readonly Dictionary<string, (string Low, string High)> LongKeys = [];

    /// <summary>How the object form is written: compact, fields included, letters of every script left as they are.</summary>
    public static JsonSerializerOptions Json { get; } =
        new() { IncludeFields = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is long n ? (int)n : fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double x ? (float)x : fallback;

    public static void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0d : value);

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static long GetLong(string key, long fallback = 0)
    {
        var (low, high) = HalvesOf(key);
        return HasKey(low) ? (long)GetInt(high) << 32 | (uint)GetInt(low) : fallback;
    }

    public static void SetLong(string key, long value)
    {
        var (low, high) = HalvesOf(key);
        SetInt(low, (int)value);
        SetInt(high, (int)(value >> 32));
    }

    public static DateTime GetDate(string key, DateTime fallback = default)
    {
        string text = GetString(key);
        if (DateTime.TryParse(text, DateCulture, out var date))
            return date;
        if (text.Length > 0)
            Log.Warning($"The saved date \"{key}\" cannot be read.");
        return fallback;
    }

    // Spelled out, since the culture's own pattern differs between systems in the space before AM and PM.
    public static void SetDate(string key, DateTime value) =>
        Set(key, value.ToString("M/d/yyyy h:mm:ss tt", DateCulture));

    public static T? GetObject<T>(string key) => GetJson<T>(ObjectPrefix + key);

    public static void SetObject<T>(string key, T value) => SetJson(ObjectPrefix + key, value);

    /// <summary>JSON under the plain key, without the object form's prefix.</summary>
    public static T? GetJson<T>(string key)
    {
        try
        {
            return GetString(key) is { Length: > 0 } text ? JsonSerializer.Deserialize<T>(text, Json) : default;
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved value \"{key}\" cannot be read: {error.Message}");
            return default;
        }
    }

    public static void SetJson<T>(string key, T value) => Set(key, JsonSerializer.Serialize(value, Json));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Changed.Add(key);
    }

    // Made once for each key: some are read every frame.
    private static (string Low, string High) HalvesOf(string key)
    {
        if (!LongKeys.TryGetValue(key, out var halves))
            LongKeys[key] = halves = (key + LowBits, key + HighBits);
        return halves;
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;

        Values[key] = value;
        Changed.Add(key);
    }
}
