/*
 * Defines the JSON form of an outfit, both as clients exchange it and as the store keeps it. An
 * Outfit holds Designs made of DesignParts, and IsWellFormed runs down the same tree, so one call
 * on the Outfit judges the whole. Deserializing does not call it; Upload does, before storing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmira.Server.Contests;

/// <summary>A work entered in a contest. Other players' games will read it, so only the known members are kept.</summary>
internal sealed record Outfit
{
    /// <summary>
    /// An explicit null for a non-nullable member, such as "allDiyDress": null, becomes a
    /// JsonException. Array elements are not covered, so they are declared nullable and left to
    /// IsWellFormed.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new() { RespectNullableAnnotations = true };

    [JsonPropertyName("activityId")]
    public int ActivityId { get; init; }

    /// <summary>The owner's own number for the work.</summary>
    [JsonPropertyName("dressMatchDataId")]
    public int DressId { get; init; }

    [JsonPropertyName("skinId")]
    public int SkinId { get; init; } = 1;

    [JsonPropertyName("allDiyDress")]
    public Design?[] Designs { get; init; } = [];

    [JsonPropertyName("allSystemDress")]
    public string?[] Items { get; init; } = [];

    /// <summary>
    /// The store saves this and Votes as 0 and fills them from its own columns on reading, so
    /// uploaded values have no effect.
    /// </summary>
    [JsonPropertyName("joinTimes")]
    public int Showings { get; init; }

    [JsonPropertyName("voteTimes")]
    public int Votes { get; init; }

    [JsonPropertyName("userId")]
    public int UserId { get; init; }

    [JsonIgnore]
    public bool IsWellFormed =>
        DressId >= 0 && !Items.Contains(null) && Designs.All(design => design is { IsWellFormed: true });
}

internal sealed record Design
{
    [JsonPropertyName("diyDressIconName")]
    public required string BaseGarment { get; init; }

    [JsonPropertyName("dressColor")]
    public string? Color { get; init; }

    [JsonPropertyName("allDiyAssetInfo")]
    public DesignPart?[] Parts { get; init; } = [];

    [JsonIgnore]
    public bool IsWellFormed => Parts.All(part => part is { IsWellFormed: true });
}

internal sealed record DesignPart
{
    [JsonPropertyName("iconName")]
    public required string IconName { get; init; }

    [JsonPropertyName("posX")]
    public float X { get; init; }

    [JsonPropertyName("posY")]
    public float Y { get; init; }

    [JsonPropertyName("scaleX")]
    public float ScaleX { get; init; }

    [JsonPropertyName("scaleY")]
    public float ScaleY { get; init; }

    [JsonPropertyName("rotate")]
    public float Rotation { get; init; }

    [JsonPropertyName("scaleRotateMatrixList")]
    public float[] Matrix { get; init; } = [];

    [JsonPropertyName("color")]
    public string? Color { get; init; }

    [JsonPropertyName("isFlip")]
    public bool IsFlipped { get; init; }

    [JsonPropertyName("sortingOrder")]
    public int SortingOrder { get; init; }

    /// <summary>
    /// The matrix may be left out. A number such as 1e39 overflows a float to infinity, which the
    /// serializer would refuse to write when the work is stored.
    /// </summary>
    [JsonIgnore]
    public bool IsWellFormed =>
        Matrix.Length is 0 or 16 && Matrix.Concat([X, Y, ScaleX, ScaleY, Rotation]).All(float.IsFinite);
}
