/*
 * Cuts matching pockets for both sides as small pieces of cloth and sews flaps and buttons over
 * them, apart from Pouch, which is a single pocket across the centre line.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Pairs of pockets, placed by the top centre of the right one.</summary>
internal static class Pocket
{
    /// <summary>
    /// The flap starts 3 higher, to cover the patch's top edge.
    /// </summary>
    public static Piece Patch(Fabric fabric, double x, double y, double scale = 1, string button = Dyes.Gold) =>
        Piece.Of(fabric.Snip(Both(Symmetric("0,0 32,0! 32,60! 0,74!").Placed((x, y), scale))))
        + Flap(fabric, x, y - 3, scale, button);

    /// <summary>
    /// Scale moves the button down with the flap, but its radius stays 5.5.
    /// </summary>
    public static Piece Flap(Fabric fabric, double x, double y, double scale = 1, string button = Dyes.Gold) =>
        Piece.Of(fabric.Snip(Both(Symmetric("0,0 35,0! 35,20! 0,32!").Placed((x, y), scale))))
        + WithMirror(Trims.Button((x, y + 18 * scale), 5.5, button));

    public static Piece Welt(Fabric fabric, double x, double y) =>
        fabric.Snip(Both(Loop("-10,0! 10,-6! 44,104! 24,110!").Moved(x, y)));

    public static Piece Pouch(Fabric fabric, double y) =>
        fabric.Snip(Symmetric("0,0 66,-2! 84,48 116,72! 112,112! 0,120").Moved(0, y));
}
