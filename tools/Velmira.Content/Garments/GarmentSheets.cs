using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Contact sheets: every garment worn, every icon, and outfits layered at random.</summary>
internal static class GarmentSheets
{
    public static IEnumerable<Sheet> All =>
        [
            .. GarmentType.All.Select(type => Worn($"garments-{type.Title}", type, type.Catalogue)),
            new(
                "garments-icons",
                150,
                160,
                GarmentType.All.SelectMany(type =>
                    type.Catalogue.Select(garment => new SheetCell(garment.Title, GarmentModule.Icon(type, garment)))
                )
            ),
            new(
                "garments-bases",
                175,
                263,
                GarmentType.All.SelectMany(type =>
                    type.Bases.Select(garment => Cell(garment.Title, Body.GarmentCanvas, garment.Blank))
                )
            ),
            new("garments-outfits", 240, 360, Outfits()),
        ];

    private static Sheet Worn(string name, GarmentType type, Garment[] garments)
    {
        var view = type.Bottom == 1260 ? Body.GarmentCanvas : new Box(-540, type.Top - 30, 540, type.Bottom + 130);
        var width = type.Bottom == 1260 ? 320 : 390;
        return new(
            name,
            width,
            (int)(width * view.Height / view.Width),
            garments.Select(garment => Cell($"{garment.Number} {garment.Title}", view, garment.Worn))
        );
    }

    private static IEnumerable<SheetCell> Outfits()
    {
        var random = new Random(1);
        Garment Pick(Range types) =>
            random.GetItems(GarmentType.All[types].SelectMany(type => type.Catalogue).ToArray(), 1)[0];
        for (var i = 0; i < 40; i++)
        {
            Garment[] clothes = i % 4 == 3 ? [Pick(..1)] : [Pick(3..7), Pick(1..3)];
            Garment[] outfit = i % 2 == 1 ? [.. clothes, Pick(7..)] : clothes;
            yield return Cell(
                string.Join(", ", outfit.Select(garment => garment.Title)),
                Body.GarmentCanvas,
                () => Each(outfit, garment => garment.Worn())
            );
        }
    }

    private static SheetCell Cell(string label, Box view, Func<string> clothes)
    {
        var figure = Outlined(Body.Torso, "#FFDFCB", "#B0625F", 3) + Outlined(Both(Body.Arm), "#FFDFCB", "#B0625F", 3);
        return new(
            label,
            Picture.Svg((int)view.Width / 2, (int)view.Height / 2, () => Document(figure + clothes(), view))
        );
    }
}
