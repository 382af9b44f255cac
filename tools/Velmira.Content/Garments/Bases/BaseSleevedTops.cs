/*
 * Lists six sleeved tops, each a loose or fitted bodice with sleeves, some finished with a collar,
 * a ribbed hem or a belt.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseSleevedTops
{
    /// <summary>
    /// A ribbed hem is placed 16 above the end of its bodice so that the two overlap: -246 against
    /// -230 in the hoodie, -296 against -280 in the jumper. When a bodice is made longer or
    /// shorter, its rib must move with it. The rib also needs a fit that suits the body, which is
    /// why the hoodie names Fit.Boxy for both.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "T-shirt",
            Calico,
            cloth => Bodice.Loose(cloth, Neck.Crew, -270).Bound(cloth.Colour) + Sleeve.Short.Of(cloth)
        ),
        new(
            2,
            "Shirt",
            Calico,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -280, dip: 28)
                + Trims.Placket(cloth, -760, -254)
                + Sleeve.Long.Of(cloth, cuff: cloth)
                + Collar.Shirt(cloth)
        ),
        new(
            3,
            "Puff blouse",
            Calico,
            cloth => Bodice.Fitted(cloth, Neck.Square, -330).Frilled(cloth, 40) + Sleeve.Puff.Of(cloth, cloth, cloth)
        ),
        new(
            4,
            "Hoodie",
            Calico,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -230, Fit.Boxy)
                + Belt.Ribbed(cloth, -246, Fit.Boxy)
                + Sleeve.Slouchy.Of(cloth, cuff: cloth)
                + Collar.Hood(cloth)
        ),
        new(
            5,
            "Roll-neck jumper",
            Calico,
            cloth =>
                Bodice.Loose(cloth, Neck.High, -280)
                + Belt.Ribbed(cloth, -296, Fit.Easy)
                + Sleeve.Long.Of(cloth, cuff: cloth)
                + Collar.Roll(cloth)
        ),
        new(
            6,
            "Bell-sleeve wrap",
            Calico,
            cloth =>
                Bodice.Fitted(cloth, Neck.Vee, -370)
                + Bodice.Crossover(cloth)
                + Sleeve.Bell.Of(cloth)
                + Belt.Band(cloth, -400, 40)
        ),
    ];
}
