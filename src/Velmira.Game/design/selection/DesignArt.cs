namespace Velmira.Game.Design;

/// <summary>The pictures of the design screens.</summary>
internal static class DesignArt
{
    public static Sprite Atelier => BuiltIn.Sprite("ui/design/atelier");
}
