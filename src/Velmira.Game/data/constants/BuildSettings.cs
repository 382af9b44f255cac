using System.Text.Json;

namespace Velmira.Game.Data;

/// <summary>What differs between builds. Addresses have no trailing slash.</summary>
public sealed record BuildSettings
{
    /// <summary>Empty when the game is to host its own server.</summary>
    public string ContentServer { get; init; } = "";
    public string ProductionApi { get; init; } = "";
    public string EditorApi { get; init; } = "";
    public string DevelopmentApi { get; init; } = "";
    public string PackPassword { get; init; } = "";

    /// <summary>A shipped file of this name turns a production build into a development one.</summary>
    public string TestMarkerFile { get; init; } = "";

    /// <summary>A developer's own run: it uses the editor API base and language and keeps the start-up checks.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Where the certification gate posts a name and ID number; only builds for mainland China have one.</summary>
    public string VerificationUrl { get; init; } = "";

    /// <summary>The page of the rule that requires the certification.</summary>
    public string PolicyUrl { get; init; } = "";

    /// <summary>Host name, and port if any, of the design-sharing server that the developer console tries out.</summary>
    public string DesignShareHost { get; init; } = "";

    /// <summary>Where the developer console finds the files that it uploads; a relative path is in the data folder.</summary>
    public string DesignUploadFolder { get; init; } = "";

    /// <summary>The scene that starts in place of the game: a test or sample scene by name, or empty for the game.</summary>
    public string StartScene { get; init; } = "";

    public bool NeedsEmbeddedServer => ContentServer == "" || ProductionApi == "";

    /// <summary>
    /// Reads the file as the game's JSON form would, names in any letter case, but with the document reader: the file is
    /// read before the window opens, and the serializer would first take some tens of milliseconds to set itself up.
    /// </summary>
    /// <exception cref="JsonException">The file is not an object of settings.</exception>
    public static BuildSettings Read(string path)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(path));
        var values = file.RootElement;
        if (values.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a {nameof(BuildSettings)}.");

        // The last of the same name counts, as with the serializer; a null leaves the default.
        JsonElement Find(string name)
        {
            JsonElement found = default;
            foreach (var value in values.EnumerateObject())
            {
                if (value.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                    found = value.Value;
            }
            return found;
        }

        string Text(string name) =>
            Find(name) switch
            {
                { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => "",
                { ValueKind: JsonValueKind.String } text => text.GetString()!,
                _ => throw new JsonException($"{name} is not a text."),
            };

        bool Flag(string name) =>
            Find(name) switch
            {
                { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => false,
                { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
                _ => throw new JsonException($"{name} is neither true nor false."),
            };

        return new BuildSettings
        {
            ContentServer = Text(nameof(ContentServer)),
            ProductionApi = Text(nameof(ProductionApi)),
            EditorApi = Text(nameof(EditorApi)),
            DevelopmentApi = Text(nameof(DevelopmentApi)),
            PackPassword = Text(nameof(PackPassword)),
            TestMarkerFile = Text(nameof(TestMarkerFile)),
            IsEditor = Flag(nameof(IsEditor)),
            VerificationUrl = Text(nameof(VerificationUrl)),
            PolicyUrl = Text(nameof(PolicyUrl)),
            DesignShareHost = Text(nameof(DesignShareHost)),
            DesignUploadFolder = Text(nameof(DesignUploadFolder)),
            StartScene = Text(nameof(StartScene)),
        };
    }

    /// <summary>Points every address left empty at the server at <paramref name="address"/>.</summary>
    public BuildSettings WithServer(string address)
    {
        string OrApi(string configured) => configured == "" ? address + "/api" : configured;

        return this with
        {
            ContentServer = ContentServer == "" ? address : ContentServer,
            ProductionApi = OrApi(ProductionApi),
            EditorApi = OrApi(EditorApi),
            DevelopmentApi = OrApi(DevelopmentApi),
        };
    }
}
