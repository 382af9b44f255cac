/*
 * Finds each picture by its file name under ui/backdrops/, asking BuiltIn.Sprite again on every
 * read because no sprite is kept here.
 */
namespace Velmira.Game.Theme;

/// <summary>Opaque pictures that fill the screen.</summary>
public static class Backdrops
{
    public static Sprite Boutique => Named("boutique");
    public static Sprite Catwalk => Named("catwalk");
    public static Sprite Quilt => Named("quilt");
    public static Sprite Town => Named("town");
    public static Sprite Wardrobe => Named("wardrobe");

    private static Sprite Named(string name) => BuiltIn.Sprite("ui/backdrops/" + name);
}
