namespace Velmira.Engine.Graphics;

/// <summary>A component that draws a sprite.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; }
}

/// <summary>Decodes pictures off the main thread before their first draw, such as those of a screen about to open.</summary>
public static class TexturePreparation
{
    /// <summary>Ends on a later frame, once every texture can be drawn without decoding; answers how many there were.</summary>
    /// <param name="scale">Screen pixels to a picture pixel, for those that have not been drawn before.</param>
    public static Job<int> Prepare(IReadOnlyCollection<Texture> textures, float scale) =>
        Background.Run(() =>
        {
            Parallel.ForEach(textures, texture => texture.Prepare(scale));
            return textures.Count;
        });

    /// <summary>
    /// Blocks until every texture can be drawn without decoding, the work shared out between threads, and then keeps
    /// the budget. Call it on the main thread.
    /// </summary>
    /// <inheritdoc cref="Prepare" path="/param"/>
    public static void PrepareNow(IReadOnlyCollection<Texture> textures, float scale)
    {
        Parallel.ForEach(textures, texture => texture.Prepare(scale));
        TextureBudget.Trim();
    }

    /// <summary>The distinct textures of the sprites that a tree of scene objects shows, hidden branches left out.</summary>
    /// <param name="root">Searched whether it is active or not, so that a tree can be prepared before it wakes.</param>
    public static HashSet<Texture> Shown(SceneObject root)
    {
        var found = new HashSet<Texture>();
        Collect(root.Transform, found);
        return found;
    }

    private static void Collect(Transform branch, HashSet<Texture> found)
    {
        foreach (var component in branch.Object.Components)
        {
            if (!component.Enabled)
                continue;
            if (component is IShowsSprite { Sprite.Texture: { IsDisposed: false } texture })
                found.Add(texture);
        }
        foreach (var child in branch.Children)
        {
            if (child.Object.IsActive)
                Collect(child, found);
        }
    }
}
