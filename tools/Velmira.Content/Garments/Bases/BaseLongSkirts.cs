/*
 * Lists five long skirts, each a skirt body joined to a waistband with the default place and
 * height.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseLongSkirts
{
    /// <summary>
    /// Tiered takes a list of fabrics, so the single cloth is wrapped in one. Mermaid takes two
    /// fabrics and gets the same one twice.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(1, "Flared midi", Calico, cloth => Skirt.Draped(cloth, Fit.Full, 700) + Belt.Band(cloth)),
        new(2, "Pleated maxi", Calico, cloth => Skirt.Pleated(cloth, Fit.ALine, 1040, 14) + Belt.Band(cloth)),
        new(3, "Tiered skirt", Calico, cloth => Skirt.Tiered([cloth], Fit.ALine, 160, 600, 1020) + Belt.Band(cloth)),
        new(4, "Fishtail skirt", Calico, cloth => Skirt.Mermaid(cloth, cloth, 120) + Belt.Band(cloth)),
        new(5, "Slit column", Calico, cloth => Skirt.Smooth(cloth, Fit.Column, 1040, 240) + Belt.Band(cloth)),
    ];
}
