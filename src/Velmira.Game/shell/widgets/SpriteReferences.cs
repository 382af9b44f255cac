namespace Velmira.Game.Shell;

/// <summary>The pictures that a screen chooses among.</summary>
public sealed class SpriteReferences(params Sprite[] sprites)
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite? Get(int index) => sprites.ElementAtOrDefault(index);

    public Sprite? Get(string name) => sprites.FirstOrDefault(sprite => sprite.Name == name);
}
