/*
 * Checks how HuaLongDianJingMgr prepares a given design: which parts it places beforehand, and
 * which matrix it gives a part. The tests build the data by hand and call the static methods
 * without starting the game.
 */
namespace Velmira.Game.Tests.Tasks;

public class GivenDesignTests
{
    private static DiyAssetMadeDataModel Part(string icon, float scaleX = 1, float scaleY = 1, float rotate = 0) =>
        new()
        {
            iconName = icon,
            scaleX = scaleX,
            scaleY = scaleY,
            rotate = rotate,
        };

    [Fact]
    public void ThePartsThatTheBriefAsksForAreLeftForThePlayer()
    {
        var design = new DressDiyMadeDataModel
        {
            allDiyAssetInfo = [.. new[] { "A", "B", "C", "D", "E" }.Select(icon => Part("Icon_DIY_HuaWen_#" + icon))],
        };
        // B and D are asked for by the brief, so A, C and E remain, in their stored order.
        var kept = HuaLongDianJingMgr.PrePlacedParts(design, ["Icon_DIY_HuaWen_#B", "Icon_DIY_HuaWen_#D"]);
        Assert.Equal(["A", "C", "E"], kept.Select(part => part.iconName![^1..]));
    }

    [Fact]
    public void APartWithoutAMatrixIsScaledThenTurnedAsStoredEvenWhenMirrored()
    {
        var plain = Part("Icon_DIY_TieZhi_#1", scaleX: 2, rotate: 90);
        var mirrored = Part("Icon_DIY_TieZhi_#1", scaleX: 2, rotate: 90);
        mirrored.isFlip = true;

        // The order of the factors matters because the scale is uneven: stretching by 2 along X
        // and then turning by 90 differs from the reverse.
        var expected = PartMatrix.Scale(2, 1) * PartMatrix.Rotation(90);
        Assert.Equal(expected, HuaLongDianJingMgr.PartMatrixOf(plain));
        Assert.Equal(expected, HuaLongDianJingMgr.PartMatrixOf(mirrored));
    }

    [Fact]
    public void AStoredMatrixWins()
    {
        // The scale of 5 must have no effect once a matrix is stored.
        var part = Part("Icon_DIY_TieZhi_#1", scaleX: 5);
        part.scaleRotateMatrixList = [.. Util.ToList(PartMatrix.Rotation(30))];
        Assert.Equal(PartMatrix.Rotation(30), HuaLongDianJingMgr.PartMatrixOf(part));
    }
}
