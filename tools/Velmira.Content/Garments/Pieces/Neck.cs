/*
 * Describes the upper edge of a bodice as knots for its right half. Edge runs from the centre line
 * to the strap or shoulder, and Armhole goes on to the armpit. Opening gives the neck edge alone
 * and Top the whole line from armpit to armpit, both by mirroring unless Left supplies a different
 * left side.
 */
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>The top of a bodice: the neck edge outwards from the centre line, then the way on to the armpit.</summary>
internal sealed record Neck(Knots Edge, Knots Armhole)
{
    /// <summary>
    /// Has no leading space, so whatever is put before it must end in one.
    /// </summary>
    private const string Shoulder = "132,-752! 133,-684 146,-618!";

    public static readonly Neck High = new("0,-772 28,-778 43,-800!", "72,-775 " + Shoulder);
    public static readonly Neck Crew = new("0,-744 38,-756 58,-784!", "92,-765 " + Shoulder);
    public static readonly Neck Scoop = new("0,-654 58,-682 86,-768!", Shoulder);
    public static readonly Neck Vee = new("0,-612! 42,-694 68,-777!", "98,-763 " + Shoulder);
    public static readonly Neck Square = new("0,-646 84,-652! 90,-766!", Shoulder);
    public static readonly Neck Boat = new("0,-722 60,-732 102,-762!", Shoulder);
    public static readonly Neck Tank = new("0,-664 50,-690 72,-775!", "102,-762! 110,-676 147,-610!");
    public static readonly Neck Halter = new("0,-772 28,-778 42,-802!", "52,-792! 84,-684 147,-608!");
    public static readonly Neck Plunge = new("0,-590! 34,-690 41,-800!", "56,-788! 88,-680 147,-608!");
    public static readonly Neck Sweetheart = new("0,-594! 44,-624 100,-632 146,-610!", "");
    public static readonly Neck Straight = new("0,-622 80,-624 146,-618!", "");
    public static readonly Neck Peaked = new("0,-594! 50,-624 93,-658! 116,-628 146,-610!", "");
    public static readonly Neck OneShoulder = new("146,-610!", "")
    {
        Left = "-147,-612! -136,-684 -134,-751! -90,-766! -40,-692 50,-632",
    };

    /// <summary>Of a neck whose sides differ: the left one, from the armpit inwards.</summary>
    private Knots? Left { get; init; }

    /// <summary>
    /// Skips the first three knots of Left, which form the left armhole. For OneShoulder the
    /// opening therefore starts at -90,-766 and ends at 146,-610.
    /// </summary>
    public Curve Opening => Left is null ? Across(Edge) : Line(Left[3..] + Edge);

    public Curve Top => Left is null ? Across(Edge + Armhole) : Line(Left + Edge);
}
