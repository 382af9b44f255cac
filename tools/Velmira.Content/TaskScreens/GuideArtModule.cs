using Velmira.Content.Figure;

namespace Velmira.Content.TaskScreens;

/// <summary>The guide who walks the player through the game: the shop's head designer, half length.</summary>
internal sealed class GuideArtModule : IArtModule
{
    private const int Width = 600;
    private const string Pose = "12";
    private const string Outfit =
        "FuSe_#5 ZhuangRong_#14 TouFa_#6 ErHuan_#9 XiangLian_#7 YouXiuNeiDa_#18 ChangWaiTao_#1";

    private static Picture Guide => Photograph.Of(new Outfit(Outfit), Pose, Photograph.HalfLength, Width);

    public IEnumerable<Asset> Assets() => [new("GuideRole/GuideRole.png", Guide)];

    public IEnumerable<Sheet> Sheets() => [new("guide", Width, 830, [new SheetCell("guide", Guide)])];
}
