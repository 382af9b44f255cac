/*
 * Lists five sleeveless tops, each a bodice with straps, a peplum or a band added where the design
 * has one.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseSleevelessTops
{
    /// <summary>
    /// Bound and Frilled act on the bodice alone, as they bind tighter than the plus sign, so the
    /// camisole's straps get no frill.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(1, "Tank", Calico, cloth => Bodice.Fitted(cloth, Neck.Tank, -290).Bound(cloth.Colour)),
        new(
            2,
            "Camisole",
            Calico,
            cloth => Bodice.Straps(cloth) + Bodice.Loose(cloth, Neck.Peaked, -320).Frilled(cloth, 34)
        ),
        new(3, "Corset", Calico, cloth => Bodice.Fitted(cloth, Neck.Sweetheart, -350, 56)),
        new(
            4,
            "Peplum shell",
            Calico,
            cloth => Skirt.Peplum(cloth, -250) + Bodice.Fitted(cloth, Neck.Boat) + Belt.Band(cloth, -406, 26)
        ),
        new(5, "Cropped halter", Calico, cloth => Bodice.Fitted(cloth, Neck.Halter, -450) + Belt.Band(cloth, -466, 26)),
    ];
}
