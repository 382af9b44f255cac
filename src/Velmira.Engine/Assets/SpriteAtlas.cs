using Velmira.Engine.Graphics;

namespace Velmira.Engine.Assets;

/// <summary>Sprites that load together and are then found by name.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; } = [.. sprites.Values];
}
