namespace Velmira.Game.Devtools;

/// <summary>Reads every skin but the default one of a layered layout as a group of pictures.</summary>
public sealed class LayersLoaderWithGroup : Component
{
    public string psdJson = "";
    public Transform? psdParent;
    public float basePixelWidth = 1536;
    public float basePixelHeight = 2268;

    /// <summary>One group per skin, in order; one record per attachment, named after its slot.</summary>
    public static List<Group> LoadTemplatePsdJson(string json)
    {
        List<Group> groups = [];
        foreach (var (skinName, skin) in LayoutJson.Skins(json))
        {
            if (skinName == "default")
                continue;
            var group = new Group { name = skinName };
            foreach (var (slot, _, attachment) in LayoutJson.Attachments(skin!.AsObject()))
            {
                group.spritesInfo.Add(
                    new SpriteInfo
                    {
                        name = slot,
                        path = attachment["name"]?.ToString() ?? "",
                        rect = LayoutJson.RectOf(attachment),
                    }
                );
            }
            groups.Add(group);
        }
        return groups;
    }

    public void BuildLayers() { }
}
