/*
 * Lists five short jackets, each a coat body with sleeves and a collar or facings to finish it.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseShortCoats
{
    /// <summary>
    /// Several numbers are repeated between parts and must be changed together: -220 and 44 in the
    /// cardigan's body and facings, 44 in the cropped jacket's opening and lapels, and Fit.Boxy
    /// with -230 in the puffer's body and quilting. The bomber's rib is given -290 against the
    /// body's -280, so it overlaps the hem by 10.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Blazer",
            Calico,
            cloth =>
                Coat.Closed(cloth, Fit.Tailored, -130, -470, cutaway: 60) + Sleeve.Coat.Of(cloth) + Collar.Lapels(cloth)
        ),
        new(
            2,
            "Cardigan",
            Calico,
            cloth =>
                Coat.Open(cloth, Fit.Boxy, -220, 44)
                + Sleeve.Slouchy.Of(cloth, cuff: cloth)
                + Coat.Facings(cloth, -220, 44)
        ),
        new(
            3,
            "Bomber",
            Calico,
            cloth =>
                Coat.Closed(cloth, Fit.Boxy, -280, lap: 0)
                + Belt.Ribbed(cloth, -290, Fit.Boxy)
                + Sleeve.Slouchy.Of(cloth, cuff: cloth)
                + Collar.Round(cloth)
        ),
        new(
            4,
            "Cropped jacket",
            Calico,
            cloth =>
                Coat.Open(cloth, Fit.Tailored, -370, 44)
                + Sleeve.Coat.Of(cloth, cuff: cloth)
                + Collar.Lapels(cloth, 44, -500)
        ),
        new(
            5,
            "Puffer",
            Calico,
            cloth =>
                Coat.Closed(cloth, Fit.Boxy, -230, lap: 0).Quilted(Fit.Boxy, -230)
                + Sleeve.Padded.Quilted(cloth)
                + Collar.Roll(cloth)
        ),
    ];
}
