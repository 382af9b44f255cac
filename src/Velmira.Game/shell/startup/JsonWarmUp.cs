using System.Text.Json;

namespace Velmira.Game.Shell;

/// <summary>
/// Reads and writes a sample of each kind of value that the first frames read or write as JSON, on a worker while the
/// window opens, so that the code for them is compiled and their readers are made before the main thread needs them.
/// </summary>
internal static class JsonWarmUp
{
    // Each kind with a sample to read: the host's first message, the server's replies, the contest schedule, the
    // analytics' events and the remote configuration in the game's form, and the task progress and daily reward in
    // that of the save.
    private static readonly (Type Kind, string Sample)[] GameForm =
    [
        (typeof(SDKManager.HostCallbackData), """{"m":"Callback","d":"init"}"""),
        (typeof(ServerReply.Envelope<long?>), """{"data":0}"""),
        (typeof(ServerReply.Envelope<UserData.NewUser>), """{"data":{"id":0}}"""),
        (typeof(ActivityRequest.Reply), """{"code":0,"data":[]}"""),
        (typeof(List<JsonElement>), "[{}]"),
        (typeof(ThemeActivityOnOffControlConfigDataModel), "{}"),
        (typeof(List<RotationActivityInfo>), "[{}]"),
        (typeof(List<string>), """[""]"""),
        (typeof(Dictionary<string, object>), """{"":0}"""),
        (typeof(List<Dictionary<string, object>>), "[{}]"),
        (typeof(ConfigModel), "{}"),
    ];

    private static readonly (Type Kind, string Sample)[] SavedForm =
    [
        (typeof(List<TaskInfoModel>), "[{}]"),
        (typeof(DailyReward), "{}"),
    ];

    public static void Start() => Task.Run(ReadAndWriteAll);

    /// <returns>The kinds whose sample no longer fits them, which are left to be compiled when first used.</returns>
    internal static List<Type> ReadAndWriteAll() =>
        [
            .. GameForm
                .Where(entry => !ReadAndWrite(entry.Kind, entry.Sample, Json.Options))
                .Select(entry => entry.Kind),
            .. SavedForm
                .Where(entry => !ReadAndWrite(entry.Kind, entry.Sample, Prefs.Json))
                .Select(entry => entry.Kind),
        ];

    private static bool ReadAndWrite(Type kind, string sample, JsonSerializerOptions form)
    {
        try
        {
            JsonSerializer.Serialize(JsonSerializer.Deserialize(sample, kind, form), kind, form);
            return true;
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            return false;
        }
    }
}
