using System.Globalization;
using System.Text.Json.Nodes;

namespace Velmira.Game.Devtools;

/// <summary>One picture of a layered layout: its layer, its file and its place.</summary>
public sealed class SpriteInfo
{
    public string name = "";
    public string path = "";
    public Rect rect;
}

/// <summary>The pictures of one skin of a layered layout.</summary>
public sealed class Group
{
    public string name = "";
    public List<SpriteInfo> spritesInfo = [];
}

/// <summary>Reads a layered layout exported as a skeleton: skins of slots of attachments with their rectangles.</summary>
internal static class LayoutJson
{
    public static JsonObject Skins(string json) =>
        JsonNode.Parse(json)?["skins"]?.AsObject() ?? throw new FormatException("The layout has no \"skins\".");

    /// <summary>Each slot of a skin with its attachments, in order.</summary>
    public static IEnumerable<(string Slot, string Name, JsonObject Attachment)> Attachments(JsonObject skin) =>
        skin.SelectMany(slot =>
            slot.Value!.AsObject().Select(attachment => (slot.Key, attachment.Key, attachment.Value!.AsObject()))
        );

    public static Rect RectOf(JsonObject attachment) =>
        new(
            Number(attachment, "x"),
            Number(attachment, "y"),
            Number(attachment, "width"),
            Number(attachment, "height")
        );

    private static float Number(JsonObject attachment, string key) =>
        float.Parse(attachment[key]?.ToString() ?? "", CultureInfo.InvariantCulture);
}
