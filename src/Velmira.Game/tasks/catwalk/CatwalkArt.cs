/*
 * Supplies the catwalk's sprites; each property asks BuiltIn by name on every read and caches
 * nothing here.
 */
namespace Velmira.Game.Tasks;

/// <summary>The pictures of the catwalk stage.</summary>
internal static class CatwalkArt
{
    public static Sprite Beam => Named("beam");
    public static Sprite Flash => Named("flash");
    public static Sprite Podium => Named("podium");

    private static Sprite Named(string name) => BuiltIn.Sprite("ui/catwalk/" + name);
}
