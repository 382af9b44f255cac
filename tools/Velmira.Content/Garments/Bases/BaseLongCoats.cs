/*
 * Lists four long coats, each joining an open or closed coat body to sleeves and a collar or
 * facings.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseLongCoats
{
    /// <summary>
    /// The kimono gives 1000 and 60 to both the coat and its facings, and these must change
    /// together for the trim to follow the opening. The trench likewise passes Fit.Belted to coat
    /// and belt, so the band matches the waist it lies on.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Trench",
            Calico,
            cloth =>
                Coat.Closed(cloth, Fit.Belted, 480, -600, 50)
                + Sleeve.Coat.Of(cloth, cuff: cloth)
                + Collar.Lapels(cloth, -24, -520)
                + Belt.Band(cloth, -412, 46, Fit.Belted)
        ),
        new(
            2,
            "Overcoat",
            Calico,
            cloth => Coat.Open(cloth, Fit.Swing, 700) + Sleeve.Coat.Of(cloth) + Collar.Shawl(cloth, 56, -380)
        ),
        new(
            3,
            "Fur-trimmed coat",
            Calico,
            cloth =>
                Coat.Closed(cloth, Fit.Swing, 440).Furred(cloth, 70)
                + Sleeve.Coat.Furred(cloth, cloth.Colour)
                + Collar.Fur(cloth, -730)
        ),
        new(
            4,
            "Kimono robe",
            Calico,
            cloth =>
                Coat.Open(cloth, Fit.Swing, 1000, 60)
                + Sleeve.Kimono.Of(cloth, cuff: cloth)
                + Coat.Facings(cloth, 1000, 60, 36)
        ),
    ];
}
