/*
 * Checks the order in which cloth, lace, prints, holes and ornaments are drawn by photographing
 * the design and comparing single pixels. Photograph captures the garment's frame and PixelAt
 * turns a world position into a pixel of that picture. The test adds one part at a time and takes
 * a new picture after each change.
 */
namespace Velmira.Game.Tests.Design;

public sealed class DrawingOrderTests
{
    /// <summary>The picture of a design covers the garment region at 62.5 pixels a unit, from its top left corner.</summary>
    private static Color PixelAt(PixelBuffer picture, Vector3 world)
    {
        var corner = DiyMoTe.Ins.Transform.Position + new Vector3(-7, 8.4f, 0);
        // World y grows upwards and picture rows grow downwards, so y is subtracted the other way
        // round. A point 2 units right of the corner and 2 below it is pixel (125, 125).
        return picture[(int)((world.X - corner.X) * 62.5f), (int)((corner.Y - world.Y) * 62.5f)];
    }

    private static PixelBuffer Photograph(DiyMoTe moTe)
    {
        Texture? picture = null;
        var frame = moTe.allCaptureArea.Find(area => area.Object.Name == moTe.SecondDressType)!;
        // The picture is read straight after this call, so the capture must have called back by
        // the time it returns.
        moTe.WithCaptureLayer(() => CaptureTool.Ins.Capture(frame, shot => picture = shot, isUseSrSize: true, 1.6f));
        return picture!.ReadPixels();
    }

    [Fact]
    public void HolesCutThroughLaceLiesBehindPrintsStayOnTheClothAndOrnamentsHangOver() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();
            DesignEdits.Dye(null, Color.Hex(0x8FC7E8));
            var skirt = moTe.transformDress.Position + new Vector3(0, -1, 0);
            var bare = Photograph(moTe);
            var cloth = PixelAt(bare, skirt);
            var beside = skirt + new Vector3(6.5f, 0, 0);
            // This point lies off the cloth, where the bare picture is fully transparent; later
            // checks there rely on it.
            Assert.Equal(0, PixelAt(bare, beside).A);

            var lace = player.Place("Icon_DIY_LeiSi_#2");
            lace.Pos = skirt;
            player.Wait(0.2f);
            // The colour over the lace is unchanged, so the lace is hidden behind the cloth.
            Assert.Equal(cloth, PixelAt(Photograph(moTe), skirt));

            var pattern = player.Place("Icon_DIY_HuaWen_#4");
            pattern.Pos = skirt + new Vector3(4, 0, 0);
            player.Wait(0.2f);
            var printed = Photograph(moTe);
            // The pattern is centred 4 units to the right. It shows 1.5 units left of its centre,
            // on the cloth, but not 2.5 units right of it, where the cloth has ended.
            Assert.NotEqual(cloth, PixelAt(printed, skirt + new Vector3(2.5f, 0, 0)));
            Assert.Equal(0, PixelAt(printed, beside).A);

            player.Place("Icon_DIY_LouKong_#1").Pos = skirt;
            player.Place("Icon_DIY_ShiPin_ZhuBao_#1").Pos = beside;
            player.Wait(0.2f);
            var finished = Photograph(moTe);
            Assert.Equal(1, PixelAt(finished, beside).A, 1);
            // Opaque but no longer the cloth's colour: something behind the hole shows through.
            // Moving the lace away below leaves the same pixel transparent, which proves that it
            // was the lace.
            var throughTheHole = PixelAt(finished, skirt);
            Assert.Equal(1, throughTheHole.A, 1);
            Assert.NotEqual(cloth, throughTheHole);

            lace.Pos = skirt + new Vector3(0, 12, 0);
            player.Wait(0.2f);
            Assert.Equal(0, PixelAt(Photograph(moTe), skirt).A);
        });
}
