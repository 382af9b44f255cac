namespace Velmira.Game.Tests.Design;

public sealed class IconFigureTests
{
    /// <summary>A deep blue, under which the cloth and its shading stay cold, so that warm pixels are her skin.</summary>
    private static readonly Color Dye = Color.Hex(0x2E5BFF);

    [Fact]
    public void GarmentsWithABodiceAreIconedAsWornOnTheFigureAndTheOthersFlat() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();

            // A rebuild puts the figure away; the next design is still iconed on her.
            bool isRebuilt = false;
            DiyDressMaker.Ins.GetDress(
                new DressDiyMadeDataModel { diyDressIconName = DesignSteps.Dress },
                _ => isRebuilt = true,
                isAutoRelease: true
            );
            player.WaitUntil(() => isRebuilt);

            foreach (
                var (garment, isWorn) in new[]
                {
                    ("Icon_DIY_LianYiQun_#1", true),
                    ("Icon_DIY_WuXiuNeiDa_#1", true),
                    ("Icon_DIY_DuanQun_#1", false),
                }
            )
            {
                var dressing = moTe.ChangeDress(garment);
                player.WaitUntil(() => dressing.IsDone);
                DesignEdits.Dye(null, Dye);
                moTe.OutputDiyResultToRole();
                var icon = moTe.TexDiyDressIcon!;
                double skin = SkinShare(icon);
                Assert.True(isWorn ? skin > 0.02 : skin == 0, $"{garment}: {skin:P1} of the icon is skin");

                // Either way the garment fills the icon, and only her fading body reaches its edges.
                Assert.True(EdgeAlpha(icon) < 0.5, $"{garment} is cut off at the edges");
            }
        });

    private static double SkinShare(Texture icon)
    {
        var pixels = icon.ReadPixels();
        int warm = 0;
        for (int y = 0; y < pixels.Height; y++)
        for (int x = 0; x < pixels.Width; x++)
        {
            var pixel = pixels[x, y];
            if (pixel.A > 0.9f && pixel.R - pixel.B > 0.1f)
                warm++;
        }
        return (double)warm / (pixels.Width * pixels.Height);
    }

    /// <summary>The most opaque pixel on the outermost ring.</summary>
    private static float EdgeAlpha(Texture icon)
    {
        var pixels = icon.ReadPixels();
        var (w, h) = (pixels.Width, pixels.Height);
        var ring = Enumerable
            .Range(0, w)
            .SelectMany(x => new[] { (x, 0), (x, h - 1) })
            .Concat(Enumerable.Range(0, h).SelectMany(y => new[] { (0, y), (w - 1, y) }));
        return ring.Max(point => pixels[point.Item1, point.Item2].A);
    }
}
