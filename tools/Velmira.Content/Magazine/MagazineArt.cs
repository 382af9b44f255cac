/*
 * Turns a fixed list of poses and outfits into full-length photographs, one built-in asset per
 * look. ArtModules finds the class by its interface, and the outfit is parsed when Assets is
 * enumerated.
 */
using Velmira.Content.Figure;

namespace Velmira.Content.Magazine;

/// <summary>The looks of the magazine that the desktop host shows in place of advertisements, in the order of their texts.</summary>
public sealed class MagazineArt : IArtModule
{
    private const int Width = 680;

    /// <summary>
    /// The position decides the key, from look-0 to look-7, so inserting or moving an entry
    /// renumbers the looks after it and parts them from their texts.
    /// </summary>
    private static readonly (string Pose, string Outfit)[] Looks =
    [
        ("1", "FuSe_#2 ZhuangRong_#1 TouFa_#10 LianYiQun_#28 XiangLian_#12 Xie_#2"),
        ("12", "FuSe_#1 ZhuangRong_#2 TouFa_#1 LianYiQun_#14 ErHuan_#9 Xie_#2"),
        ("2", "FuSe_#7 ZhuangRong_#4 TouFa_#5 LianYiQun_#39 XiangLian_#7 Xie_#2"),
        ("3", "FuSe_#4 ZhuangRong_#5 TouFa_#6 YouXiuNeiDa_#15 DuanKu_#29 ErHuan_#15 Xie_#2"),
        ("5", "FuSe_#1 ZhuangRong_#3 TouFa_#8 YouXiuNeiDa_#18 DuanQun_#1 ErHuan_#8 Xie_#2"),
        ("7", "FuSe_#6 ZhuangRong_#6 TouFa_#12 WuXiuNeiDa_#25 ChangKu_#1 XiangLian_#12 Xie_#2"),
        ("11", "FuSe_#3 ZhuangRong_#7 TouFa_#14 LianYiQun_#3 ChangWaiTao_#1 Xie_#2"),
        ("14", "FuSe_#5 ZhuangRong_#8 TouFa_#3 LianYiQun_#8 ErHuan_#9 Xie_#2"),
    ];

    public IEnumerable<Asset> Assets() =>
        Looks.Select(
            (look, index) =>
                new Asset(
                    $"ui/magazine/look-{index}",
                    Photograph.Of(new Outfit(look.Outfit), look.Pose, Photograph.FullLength, Width)
                )
                {
                    // Puts the look into the built-in bundle, so it is not listed in the download
                    // catalog.
                    IsBuiltIn = true,
                }
        );
}
