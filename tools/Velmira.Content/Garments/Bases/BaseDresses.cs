/*
 * Lists eleven base dresses, each with a recipe that makes a Piece from whatever fabric it is
 * given. Creating the list sews nothing: Garment runs the recipe with its own cloth each time
 * Worn, Blank or Hanging is called. A recipe builds the skirt, bodice, sleeves and trims
 * separately and joins them with the plus operator.
 */
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseDresses
{
    /// <summary>
    /// A call such as Frilled, Seamed or Ruched changes only the part it is attached to, because it
    /// binds tighter than the plus sign: the tea dress has a frilled skirt and a plain bodice.
    /// Parts that could take a second fabric, such as cuffs and overskirts, are handed the same
    /// cloth again; the cheongsam's collar is the exception and takes Silver. In the hoodie dress
    /// the rib's 150 is 20 less than the body's 170, and since y grows downward the rib starts
    /// above the hem and overlaps it.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Sundress",
            Calico,
            cloth =>
                Skirt.Draped(cloth, Fit.ALine, 300)
                + Bodice.Straps(cloth, 17)
                + Bodice.Fitted(cloth, Neck.Sweetheart)
                + Belt.Band(cloth, -404, 28)
        ),
        new(2, "Sheath", Calico, cloth => Bodice.Sheath(cloth, Neck.Boat, 480, 300) + Sleeve.Cap.Of(cloth)),
        new(
            3,
            "Puff-sleeve dress",
            Calico,
            cloth =>
                Skirt.Draped(cloth, Fit.Bell, 280, 7).Frilled(cloth)
                + Bodice.Fitted(cloth, Neck.High)
                + Sleeve.Puff.Of(cloth, cuff: cloth)
                + Collar.Round(cloth)
                + Belt.Band(cloth, -410, 36)
        ),
        new(
            4,
            "Ball gown",
            Calico,
            cloth =>
                Skirt.Draped(cloth, Fit.Ball, 1150, 8)
                + Bodice.Fitted(cloth, Neck.Sweetheart, dip: 56)
                + Collar.Bardot(cloth)
        ),
        new(5, "Mermaid gown", Calico, cloth => Skirt.Mermaid(cloth, cloth) + Bodice.Fitted(cloth, Neck.Plunge)),
        new(
            6,
            "Cheongsam",
            Calico,
            cloth =>
                Bodice.Sheath(cloth, Neck.High, 860, 260).Seamed(Taper("0,-772 -30,-716 -96,-690 -138,-622", 3, 3))
                + Sleeve.Cap.Of(cloth)
                + Collar.Mandarin(cloth, Silver)
        ),
        new(
            7,
            "Tea dress",
            Calico,
            cloth =>
                Skirt.Draped(cloth, Fit.Full, 480, 6).Frilled(cloth, 70)
                + Bodice.Fitted(cloth, Neck.Scoop)
                + Belt.Band(cloth, -400, 22)
        ),
        new(
            8,
            "Tiered maxi",
            Calico,
            cloth =>
                Skirt.Tiered([cloth], Fit.ALine, 180, 600, 1020)
                + Bodice.Fitted(cloth, Neck.Vee)
                + Sleeve.Bishop.Of(cloth, cuff: cloth)
                + Belt.Band(cloth, -410, 36)
        ),
        new(
            9,
            "Hoodie dress",
            Calico,
            cloth =>
                Bodice.Loose(cloth, Neck.High, 170, Fit.Boxy)
                + Belt.Ribbed(cloth, 150, Fit.Boxy)
                + Sleeve.Slouchy.Of(cloth, cuff: cloth)
                + Collar.Hood(cloth)
        ),
        new(
            10,
            "Grecian gown",
            Calico,
            cloth =>
                Skirt.Draped(cloth, Fit.Empire, 1150, 7)
                + Bodice.Fitted(cloth, Neck.OneShoulder, -484).Ruched()
                + Belt.Band(cloth, -506, 34)
        ),
        new(
            11,
            "Princess gown",
            Calico,
            cloth =>
                Skirt.Tiered([cloth], Fit.Ball, 560, 860, 1150)
                + Skirt.Overskirt(cloth, Fit.Ball, 520, cloth)
                + Bodice.Fitted(cloth, Neck.Square, dip: 56)
                + Sleeve.Juliet.Of(cloth, frill: cloth)
        ),
    ];
}
