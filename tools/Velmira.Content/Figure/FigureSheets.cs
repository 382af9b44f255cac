/*
 * Lays out contact sheets that show the figure in various poses, hairstyles, make-up and clothes,
 * along with the card icons. An outfit is a string of item names separated by spaces, which
 * becomes an Outfit and goes to Photograph.Of with a pose, a view and a width. InEveryPose varies
 * the pose for one outfit, while Photographs keeps the view and takes outfit and pose from each
 * shot.
 */
using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

/// <summary>Contact sheets of the posed character.</summary>
internal sealed class FigureSheets : IArtModule
{
    private const string Slim = "FuSe_#2 TouFa_#34 WuXiuNeiDa_#25 DuanKu_#29 Xie_#2";
    private const string Wide = "FuSe_#1 TouFa_#6 ZhuangRong_#14 LianYiQun_#14 Xie_#2";
    private const string Sleeved = "FuSe_#6 TouFa_#3 ZhuangRong_#13 WuXiuNeiDa_#3 ChangKu_#1 DuanWaiTao_#1 Xie_#2";

    public IEnumerable<Sheet> Sheets() =>
        [
            InEveryPose("poses-slim", Slim),
            InEveryPose("poses-wide", Wide),
            InEveryPose("poses-sleeved", Sleeved),
            Photographs(
                "hair",
                new Box(-370, -1320, 370, -400),
                326,
                Hairstyle.All.Select(style =>
                    ($"FuSe_#{style.Number % 8 + 1} WuXiuNeiDa_#25 TouFa_#{style.Number}", "1")
                )
            ),
            Photographs(
                "make-up",
                new Box(-170, -1150, 210, -800),
                390,
                MakeUpSets.All.Select(look => ($"FuSe_#{look.Number % 8 + 1} TouFa_#23 ZhuangRong_#{look.Number}", "1"))
            ),
            new(
                "blink",
                480,
                480,
                new[] { 0, 0.96f, 1.4f, 4 }.Select(time => new SheetCell(
                    $"{time} s",
                    Photograph.Of(new Outfit(Slim), "14", Photograph.Bust, 480, time)
                ))
            ),
            Photographs(
                "joints",
                Photograph.HalfLength,
                660,
                from outfit in new[] { Slim, Sleeved }
                from pose in new[] { "3", "8", "14" }
                select (outfit, pose)
            ),
            Photographs(
                "sleeves",
                new Box(-620, -1000, 620, 100),
                326,
                Outfit
                    .Catalogue("YouXiuNeiDa", "DuanWaiTao", "ChangWaiTao", "LianYiQun")
                    .Select(item => ($"TouFa_#3 {item}", "14"))
            ),
            Photographs("outfits", Photograph.FullLength, 326, Enumerable.Range(0, 42).Select(RandomOutfit)),
            new(
                "figure-icons",
                160,
                160,
                [
                    .. SkinTone.All.Select(skin => new SheetCell($"skin {skin.Number}", FigureIcons.Of(skin))),
                    .. MakeUpSets.All.Select(look => new SheetCell($"make-up {look.Number}", FigureIcons.Of(look))),
                    .. Hairstyle.All.Select(style => new SheetCell($"hair {style.Number}", FigureIcons.Of(style))),
                ]
            ),
        ];

    private static Sheet InEveryPose(string name, string outfit) =>
        new(
            name,
            392,
            684,
            Poses.All.Select(pose => new SheetCell(
                pose.Name,
                Photograph.Of(new Outfit(outfit), pose.Name, Photograph.FullLength, 392)
            ))
        );

    /// <summary>
    /// The cell height follows the view's proportions and is cut to whole pixels: the make-up view
    /// of 380 by 350 at width 390 gives 359. Labels drop the _# so that FuSe_#2 reads FuSe2.
    /// </summary>
    private static Sheet Photographs(
        string name,
        Box view,
        int width,
        IEnumerable<(string Outfit, string Pose)> shots
    ) =>
        new(
            name,
            width,
            (int)(width * view.Height / view.Width),
            shots.Select(shot => new SheetCell(
                shot.Outfit.Replace("_#", ""),
                Photograph.Of(new Outfit(shot.Outfit), shot.Pose, view, width)
            ))
        );

    private static (string Outfit, string Pose) RandomOutfit(int seed)
    {
        // The seed fixes the sequence, so an outfit stays the same from run to run while the
        // catalogue and the order of the draws do. Adding or moving a call to Any shifts the picks
        // after it, the pose included.
        var random = new Random(seed * 7919);
        // An empty catalogue gives an empty string without drawing a number. NextDouble is below
        // 1, so a chance of 1 takes an item whenever there is one.
        string Any(double chance, params string[] types) =>
            Outfit.Catalogue(types) is { Count: > 0 } items && random.NextDouble() < chance
                ? items[random.Next(items.Count)]
                : "";
        // Seeds divisible by 3 get a single LianYiQun; the rest draw one item from each of two
        // groups.
        string[] clothes =
            seed % 3 == 0
                ? [Any(1, "LianYiQun")]
                : [Any(1, "WuXiuNeiDa", "YouXiuNeiDa"), Any(1, "DuanQun", "ChangQun", "DuanKu", "ChangKu")];
        // Skin and make-up follow from the seed alone: seed 17 gives skin 2 and set 2, seed 30
        // gives skin 7 and number 0, the bare face.
        string[] items =
        [
            .. clothes,
            Any(0.35, "DuanWaiTao", "ChangWaiTao"),
            Any(1, "TouFa"),
            Any(1, "Xie"),
            Any(0.3, "WaZi"),
            Any(0.4, "TouShi"),
            Any(0.4, "ErHuan"),
            Any(0.4, "XiangLian"),
            $"FuSe_#{seed % 8 + 1}",
            $"ZhuangRong_#{seed % 15}",
        ];
        // Items not drawn are empty strings that still leave their separators, so the text can
        // hold several spaces in a row.
        return (string.Join(' ', items), Poses.All[random.Next(Poses.All.Count)].Name);
    }
}
