/*
 * Builds the list of shorts recipes, pairing a number, a name and a fabric with a function that
 * draws the garment on demand. Each function starts from a Legs shape, dresses it in cloth through
 * Of, Tailored or Jeans, and uses + to add a belt and any cuffs, pockets or trims. The Legs shape
 * is a cut without cloth, which is why it can also supply stripes and cuffs that follow the same
 * outline.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// A recipe calls the Legs factory again for each part it needs, so the cut and length must match
/// in all of those calls. The safari shorts repeat Legs.Wide(250) three times, for the body, the
/// cargo pockets and the cuffs; changing just the first to 200 would leave the other two shaped for
/// 250.
/// </summary>
internal static class Shorts
{
    /// <summary>
    /// The numbers are not positions: they run from 1 to 11 and then 29, which sits at index 11, so
    /// find an entry by its number. Fabrics built inside a function, such as the stonewash denim of
    /// the last cuffs, are made anew on each call, unlike the garment's own fabric, which is made
    /// once with the list.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Running shorts",
            Coral,
            cloth =>
                Legs.Straight(90).Of(cloth).Printed(Legs.Straight(90).SideStripes(White)).Bordered(White, 24)
                + Belt.Drawstring(White, Coral)
        ),
        new(
            2,
            "Tailored shorts",
            Cream,
            cloth => Legs.Skirted(170).Tailored(cloth) + Legs.Skirted(170).Cuffs(cloth) + Belt.Looped(cloth, Tan)
        ),
        new(
            3,
            "Leather hot pants",
            Fabric.Leather(Black),
            cloth =>
                Legs.Skinny(70).Of(cloth)
                + Trims.Zip("96,-290 150,-180")
                + Trims.Zip("-96,-290 -150,-180")
                + Belt.Looped(cloth, Wine)
                + Trims.Beads(Fit.Close.Ring(-316), Silver, 5)
        ),
        new(
            4,
            "Frilled bloomers",
            Prints.Dots(Blush, White, 7),
            cloth =>
                Legs.Bloomers().Of(cloth).Frilled(White, 44)
                + Legs.Bloomers().Cuffs(Candy, 16)
                + Trims.Bow(Candy, (200, 100), 0.45).Paired
                + Belt.Sash(Candy, -390, 0, 0.9)
        ),
        new(
            5,
            "Surf shorts",
            Prints.Ombre(Lemon, Teal, -300, 200).Strewn(Motifs.Frond(White), 1),
            cloth => Legs.Straight(220).Of(cloth).Bordered(Navy) + Belt.Drawstring(Navy)
        ),
        new(
            6,
            "Safari cargo shorts",
            Sage,
            cloth =>
                Legs.Wide(250).Of(cloth)
                + Legs.Wide(250).CargoPockets(cloth, 10)
                + Legs.Wide(250).Cuffs(Oat, 34)
                + Belt.Looped(cloth, Cocoa)
        ),
        new(
            7,
            "Tweed shorts",
            Prints.Tartan(Cocoa, Black, Camel),
            cloth =>
                Legs.Skirted(130).Tailored(cloth)
                + Legs.Skirted(130).Cuffs(Cream)
                + Belt.Band(Cocoa, height: 60)
                + Trims.DoubleButtons(Gold, -300, -180, 3, 70)
        ),
        new(
            8,
            "Basketball shorts",
            Fabric.Satin(Violet),
            cloth =>
                Legs.Wide(340).Of(cloth).Printed(Legs.Wide(340).SideStripes(Lemon)).Bordered(Lemon, 36)
                + Place(Motifs.Star(White), (110, 230), 1.4)
                + Belt.Drawstring(Lemon, Violet)
        ),
        new(
            9,
            "Sailor shorts",
            Navy,
            cloth =>
                Legs.Skirted(100).Of(cloth).Bordered(White, 9, 26)
                + Belt.Band(cloth, height: 56)
                + Trims.DoubleButtons(White, -340, -160, 4, 72)
        ),
        new(
            10,
            "Gold sequin shorts",
            Prints.Sequins(Gold),
            cloth =>
                Legs.Skinny(90).Of(cloth).Fringed(Gold, 50)
                + Belt.Band(Fabric.Satin(Black))
                + Trims.Glints(White, (-120, -100), (100, -200))
        ),
        new(
            11,
            "Cowhide shorts",
            Prints.Cowhide,
            cloth => Legs.Straight(90).Of(cloth).Fringed(Tan, 50) + Belt.Band(Tan) + Belt.Conchos()
        ),
        new(
            29,
            "Denim shorts",
            Prints.Denim(Indigo),
            cloth =>
                Legs.Straight(124).Jeans(cloth)
                + Legs.Straight(124).Cuffs(Prints.Denim(Stonewash), 40)
                + Belt.Looped(cloth)
        ),
    ];
}
