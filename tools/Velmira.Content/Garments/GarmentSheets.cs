/*
 * Arranges the wardrobe for checking by eye: one sheet of worn garments for each type, then sheets
 * of icons, base icons and base sprites. Worn dresses the character in a full outfit around the
 * garment, while Cells pairs titles with pictures drawn by GarmentModule.
 */
using Velmira.Content.Figure;

namespace Velmira.Content.Garments;

/// <summary>Contact sheets: every garment on the posed character, every icon and every base garment.</summary>
internal static class GarmentSheets
{
    /// <summary>
    /// Names from the character's pose list, which must exist there.
    /// </summary>
    private static readonly string[] Poses = ["1", "2", "3", "5", "7", "8"];

    public static IEnumerable<Sheet> All =>
        [
            .. GarmentType.All.Select(type => new Sheet(
                $"garments-{type.Title}",
                240,
                420,
                type.Catalogue.Select(garment => Worn(type, garment))
            )),
            new("garments-icons", 150, 160, Cells(type => type.Catalogue, GarmentModule.Icon)),
            new("garments-base-icons", 150, 160, Cells(type => type.Bases, GarmentModule.Icon)),
            new("garments-bases", 190, 240, Cells(type => type.Bases, GarmentModule.Sprite)),
        ];

    private static SheetCell Worn(GarmentType type, Garment garment)
    {
        var number = garment.Number;
        // Fills in what the garment leaves bare: a dress needs nothing, a top gets trousers or a
        // skirt, a coat gets clothes beneath, and the remaining types get a top.
        var companions = type.Key switch
        {
            "LianYiQun" => "",
            "WuXiuNeiDa" or "YouXiuNeiDa" => number % 2 == 0 ? "ChangKu_#1" : "DuanQun_#12",
            "DuanWaiTao" or "ChangWaiTao" => number % 2 == 0 ? "ChangKu_#1 YouXiuNeiDa_#1" : "LianYiQun_#1",
            _ => "WuXiuNeiDa_#2",
        };
        // The remainder runs through eight FuSe numbers and six poses: garment 9 gets FuSe_#2 and,
        // at index 3, pose 5.
        var outfit = new Outfit($"FuSe_#{number % 8 + 1} TouFa_#3 Xie_#2 {companions} {type.Key}_#{number}");
        return new(
            $"{number} {garment.Title}",
            Photograph.Of(outfit, Poses[number % Poses.Length], Photograph.FullLength, 480)
        );
    }

    private static IEnumerable<SheetCell> Cells(
        Func<GarmentType, Garment[]> garments,
        Func<GarmentType, Garment, Picture> draw
    ) =>
        GarmentType.All.SelectMany(type =>
            garments(type).Select(garment => new SheetCell(garment.Title, draw(type, garment)))
        );
}
