namespace Velmira.Game.Devtools;

/// <summary>Reads the rectangles of the default skin of a layered layout.</summary>
public sealed class LayersLoader : Component
{
    public const float BaseWidth = 1440;
    public const float BaseHeight = 2800;

    public string psdJson = "";
    public Transform? psdParent;

    /// <summary>Every attachment of the default skin by name, but those of child layers.</summary>
    /// <exception cref="ArgumentException">A name occurs twice.</exception>
    public static (float BaseWidth, float BaseHeight, Dictionary<string, Rect> Rects) LoadTemplatePsdJson(string json)
    {
        var skin =
            LayoutJson.Skins(json)["default"]?.AsObject()
            ?? throw new FormatException("The layout has no \"default\" skin.");
        var rects = new Dictionary<string, Rect>();
        foreach (var (_, name, attachment) in LayoutJson.Attachments(skin))
        {
            if (!name.Contains("child", StringComparison.Ordinal))
                rects.Add(name, LayoutJson.RectOf(attachment));
        }
        return (BaseWidth, BaseHeight, rects);
    }

    public void BuildLayers() { }
}
