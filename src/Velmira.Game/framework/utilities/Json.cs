using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmira.Game.Framework;

/// <summary>
/// The game's one JSON form, for saves and for the server: compact, public fields under their own names, enums as
/// numbers. Reading fills the lists that a record already holds, and ignores letter case and unknown members.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter() },
        // The types that the game reads as it starts have their readers made with the game, not at run time.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StartUpTypes.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    /// <summary>Nothing for an empty text; one that does not parse is logged and counts as empty.</summary>
    public static T? ReadOrDefault<T>(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return default;
        try
        {
            return Read<T>(text);
        }
        catch (JsonException e)
        {
            Log.Warning($"Unreadable {typeof(T).Name} ignored: {e.Message}");
            return default;
        }
    }

    /// <summary>A whole number keeps its ".0", so that every reader takes it for a real number.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            string text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ConfigModel))]
[JsonSerializable(typeof(List<JsonElement>))]
[JsonSerializable(typeof(ThemeActivityOnOffControlConfigDataModel))]
[JsonSerializable(typeof(List<RotationActivityInfo>))]
[JsonSerializable(typeof(ActivityRequest.Reply))]
[JsonSerializable(typeof(ServerReply.Envelope<UserData.NewUser>))]
[JsonSerializable(typeof(ServerReply.Envelope<long?>))]
[JsonSerializable(typeof(SDKManager.HostCallbackData))]
[JsonSerializable(typeof(List<string>))]
// The analytics' events, whose values are of any of these kinds.
[JsonSerializable(typeof(List<Dictionary<string, object>>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
internal sealed partial class StartUpTypes : JsonSerializerContext;
