/*
 * Lists five pairs of trousers, each a cut from Legs joined to a belt.
 */
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

internal static class BaseTrousers
{
    /// <summary>
    /// Joggers and harem trousers name their cut twice, for the legs and for the cuffs, and the two
    /// must stay the same. The buttons are always Calico, whatever cloth the recipe is given.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(1, "Skinny trousers", Calico, cloth => Legs.Skinny().Of(cloth) + Belt.Looped(cloth, button: Calico)),
        new(2, "Wide trousers", Calico, cloth => Legs.Wide().Tailored(cloth) + Belt.Looped(cloth, button: Calico)),
        new(3, "Joggers", Calico, cloth => Legs.Baggy().Of(cloth) + Legs.Baggy().Cuffs(cloth) + Belt.Drawstring(cloth)),
        new(4, "Flares", Calico, cloth => Legs.Flared().Tailored(cloth) + Belt.Band(cloth)),
        new(
            5,
            "Harem trousers",
            Calico,
            cloth => Legs.Balloon().Of(cloth) + Legs.Balloon().Cuffs(cloth, 30) + Belt.Band(cloth, -386, 60)
        ),
    ];
}
