/*
 * Lists four pairs of shorts, in which Legs gives the cut and the call after it sews that cut from
 * the cloth.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseShorts
{
    /// <summary>
    /// Cuffs are a piece of their own, so Legs.Straight(120) appears twice, and both must agree for
    /// the cuffs to meet the legs.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Cuffed shorts",
            Calico,
            cloth =>
                Legs.Straight(120).Tailored(cloth)
                + Legs.Straight(120).Cuffs(cloth)
                + Belt.Looped(cloth, button: Calico)
        ),
        new(2, "Sports shorts", Calico, cloth => Legs.Wide(320).Of(cloth) + Belt.Drawstring(cloth)),
        new(3, "Flared shorts", Calico, cloth => Legs.Skirted(170).Tailored(cloth) + Belt.Band(cloth, height: 56)),
        new(4, "Bloomers", Calico, cloth => Legs.Bloomers().Of(cloth).Frilled(cloth, 44) + Belt.Band(cloth)),
    ];
}
