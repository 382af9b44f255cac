/*
 * Hands out the white signs by name and remembers each one, so that drawing code can ask whether a
 * sprite needs a tint. Every property goes through Named, which loads the picture and enters it in
 * a set; Contains only looks in that set. A new sign must therefore use Named as well, or it would
 * not be recognised.
 */
namespace Velmira.Game.Theme;

/// <summary>Plain white signs, tinted by the button or label that carries them.</summary>
public static class Glyphs
{
    /// <summary>
    /// Filled as the properties are read, not in advance: a sign that nobody has asked for yet is
    /// not in it. Entries are not removed.
    /// </summary>
    private static readonly HashSet<Sprite> Handed = [];

    public static Sprite Back => Named("back");
    public static Sprite Check => Named("check");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Copy => Named("copy");
    public static Sprite Delete => Named("delete");
    public static Sprite Down => Named("down");
    public static Sprite Edit => Named("edit");
    public static Sprite Eye => Named("eye");
    public static Sprite Filter => Named("filter");
    public static Sprite Flip => Named("flip");
    public static Sprite FlipVertical => Named("flip-vertical");
    public static Sprite Focus => Named("focus");
    public static Sprite Gear => Named("gear");
    public static Sprite Heart => Named("heart");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Layer => Named("layer");
    public static Sprite LayerDown => Named("layer-down");
    public static Sprite LayerUp => Named("layer-up");
    public static Sprite Left => Named("left");
    public static Sprite List => Named("list");
    public static Sprite Lock => Named("lock");
    public static Sprite Minus => Named("minus");
    public static Sprite Next => Named("next");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Question => Named("question");
    public static Sprite Redo => Named("redo");
    public static Sprite Reset => Named("reset");
    public static Sprite Right => Named("right");
    public static Sprite Rotate => Named("rotate");
    public static Sprite Save => Named("save");
    public static Sprite Scale => Named("scale");
    public static Sprite Search => Named("search");
    public static Sprite Star => Named("star");
    public static Sprite Undo => Named("undo");
    public static Sprite Up => Named("up");

    /// <summary>Whether the sprite is one of these, and so wants a tint.</summary>
    public static bool Contains(Sprite sprite) => Handed.Contains(sprite);

    /// <summary>
    /// Adding a sprite that is already in the set changes nothing, so repeated reads are harmless.
    /// Icons loads from another folder and does not come through here, which is why its pictures
    /// are not entered for tinting.
    /// </summary>
    private static Sprite Named(string name)
    {
        var sprite = BuiltIn.Sprite("ui/glyphs/" + name);
        Handed.Add(sprite);
        return sprite;
    }
}
