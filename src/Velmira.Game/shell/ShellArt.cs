/*
 * Gives the shell's pictures names in code. Each property looks its sprite up on every read
 * through Named, which puts the shared folder in front, so "logo" is loaded as "ui/shell/logo" and
 * a renamed picture needs a change here only.
 */
namespace Velmira.Game.Shell;

/// <summary>The pictures that only the shell uses.</summary>
internal static class ShellArt
{
    public static Sprite Logo => Named("logo");
    public static Sprite ShopWindow => Named("start-page");
    public static Sprite Curtain => Named("curtain");
    public static Sprite Emblem => Named("emblem");
    public static Sprite Spinner => Named("spinner");
    public static Sprite Spool => Named("spool");
    public static Sprite MenuBar => Named("menu-bar");
    public static Sprite LilacMenuBar => Named("menu-bar-lilac");
    public static Sprite MenuTab => Named("menu-tab");
    public static Sprite DressUpDoor => Named("door-dress-up");
    public static Sprite DesignDoor => Named("door-design");
    public static Sprite Emoji => Named("emoji");

    private static Sprite Named(string name) => BuiltIn.Sprite("ui/shell/" + name);
}
