/*
 * Lists five short skirts, each a skirt body joined to a waistband of the same cloth.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseShortSkirts
{
    /// <summary>
    /// The wrap skirt names the height argument because its band keeps the default place and
    /// changes only in height.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(1, "Skater skirt", Calico, cloth => Skirt.Draped(cloth, Fit.Full, 180) + Belt.Band(cloth)),
        new(2, "Pleated skirt", Calico, cloth => Skirt.Pleated(cloth, Fit.ALine, 160) + Belt.Band(cloth)),
        new(3, "Pencil skirt", Calico, cloth => Skirt.Smooth(cloth, Fit.Close, 340, 190) + Belt.Band(cloth)),
        new(4, "Ruffle skirt", Calico, cloth => Skirt.Tiered([cloth], Fit.Bell, -120, 70, 260) + Belt.Band(cloth)),
        new(5, "Wrap mini", Calico, cloth => Skirt.Wrap(cloth, Fit.Column, 220) + Belt.Band(cloth, height: 30)),
    ];
}
