/*
 * Looks up ornament sprites by name through BuiltIn.Sprite on every access and keeps no reference
 * here, so Kit's builders, such as Rosette and Shine, ask for the sprite anew each time they run.
 */
namespace Velmira.Game.Theme;

/// <summary>Decorations. The glow, rays, ring, sparkle, petal and confetti are white, to be tinted.</summary>
public static class Trimmings
{
    public static Sprite Awning => Named("awning");
    public static Sprite AwningMint => Named("awning-mint");
    public static Sprite Confetti => Named("confetti");
    public static Sprite Glow => Named("glow");
    public static Sprite Knob => Named("knob");
    public static Sprite LaceHem => Named("lace-hem");
    public static Sprite Petal => Named("petal");
    public static Sprite Posy => Named("posy");
    public static Sprite Rays => Named("rays");
    public static Sprite Ribbon => Named("ribbon");
    public static Sprite Ring => Named("ring");
    public static Sprite Rosette => Named("rosette");
    public static Sprite RosetteRing => Named("rosette-ring");
    public static Sprite Sparkle => Named("sparkle");

    /// <summary>
    /// The name is joined to the folder as it stands, so RosetteRing asks for
    /// "ui/kit/rosette-ring"; renaming an asset means changing its string here too.
    /// </summary>
    private static Sprite Named(string name) => BuiltIn.Sprite("ui/kit/" + name);
}
