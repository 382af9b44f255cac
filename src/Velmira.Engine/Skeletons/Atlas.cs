using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>The pictures of a rig's meshes, packed into pages.</summary>
/// <param name="Materials">One for each page, named after it, then any that draw a page in a way of their own.</param>
public sealed record Atlas(
    IReadOnlyList<AtlasPage> Pages,
    IReadOnlyList<AtlasRegion> Regions,
    IReadOnlyList<AtlasMaterial> Materials
)
{
    public static Atlas Empty { get; } = new([], [], []);

    public AtlasRegion? FindRegion(string name) => Regions.FirstOrDefault(region => region.Name == name);
}

public sealed record AtlasPage(string Name, Texture Texture);

public sealed record AtlasMaterial(string Name, AtlasPage Page);

/// <summary>A named rectangle of a page, in pixels from the page's top-left corner.</summary>
public sealed record AtlasRegion(string Name, AtlasPage Page, int X, int Y, int Width, int Height);

/// <summary>How one skeleton draws an atlas page. Replacing the texture redresses that skeleton alone.</summary>
public sealed class PageMaterial(string name, Texture texture)
{
    public string Name { get; } = name;

    /// <summary>Must have the size of the page it stands for.</summary>
    public Texture Texture
    {
        get;
        set
        {
            field = value;
            // Its coverage is mapped from the smallest of them, ahead of every draw after it has been painted.
            (value as RenderTexture)?.KeepHalvings(PageCoverage.Halvings);
        }
    } = texture;

    public float Alpha { get; set; } = 1;

    /// <summary>Darkens what lies beneath instead of covering it.</summary>
    public bool Multiplies { get; set; }
}
