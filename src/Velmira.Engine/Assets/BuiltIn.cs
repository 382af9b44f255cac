using Velmira.Engine.Graphics;

namespace Velmira.Engine.Assets;

/// <summary>
/// What ships inside the program, had at once by name. A sprite is shared by all who ask for it and stays encoded
/// until it is drawn. A name that does not exist is a fault in code, and throws.
/// </summary>
public static class BuiltIn
{
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly Lazy<Bundle> Files = new(() =>
        Bundle.Open(Path.Combine(ContentFolder.Find(), ContentFolder.BuiltInBundle))
    );

    public static byte[] Bytes(string name) => Files.Value.Read(name).Bytes;

    public static string Text(string name) => Files.Value.Read(name).ToText();

    /// <summary>Any thread may ask, so that the first pictures can be decoded before the main thread needs them.</summary>
    public static Sprite Sprite(string name)
    {
        lock (Sprites)
        {
            if (!Sprites.TryGetValue(name, out var sprite))
                Sprites[name] = sprite = Files.Value.Read(name).ToSprite();
            return sprite;
        }
    }
}
