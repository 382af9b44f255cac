/*
 * Checks the colour palette: how its table is parsed into colours and families, and which family a
 * given colour is accepted into. Most tests ask the shipped palette, loaded once from the
 * repository's table, while the parsing tests fill palettes of their own from short texts. Hue
 * helps decide a family, but greys and black have none to go by, so they are tested separately.
 */
namespace Velmira.Game.Tests.Design;

public class ColourFamilyTests
{
    /// <summary>
    /// The families that have a hue. The black family is left out and has a test of its own.
    /// </summary>
    private static readonly string[] Coloured = ["黄色系", "橙色系", "红色系", "粉色系", "紫色系", "蓝色系", "绿色系"];

    /// <summary>
    /// One instance serves all the tests here, so none of them may load further rows into it.
    /// </summary>
    private static readonly ColorConfigData Palette = Shipped();

    [Fact]
    public void ThePaletteHoldsTwelveColoursInEachOfEightFamilies()
    {
        Assert.Equal(96, Palette.allColor.Count);
        Assert.Equal(8, Palette.allSeXiColorDic.Count);
        Assert.All(Palette.allSeXiColorDic.Values, colours => Assert.Equal(12, colours.Count));
    }

    [Fact]
    public void EveryColourButWhitePassesItsOwnFamily()
    {
        // Collects every colour that its own family refuses. Comparing the whole list means that a
        // second refused colour fails the test, and so does white being accepted.
        var failing = Palette
            .allSeXiColorDic.SelectMany(family => family.Value.Select(hex => (family.Key, hex)))
            .Where(pair => !Palette.IsTargetSeXi(pair.Key, Util.ToColorRGB(pair.hex)))
            .Select(pair => pair.hex);
        Assert.Equal(["ffffff"], failing);
    }

    [Theory]
    [InlineData("ffffff")]
    [InlineData("e6e6e6")]
    [InlineData("888888")]
    [InlineData("202020")]
    [InlineData("000000")]
    [InlineData("fefcfd")]
    public void WhiteGreysAndBlackHaveNoHue(string hex)
    {
        // Pure red and every grey both have hue 0: a white garment must not count as red.
        Assert.DoesNotContain(Coloured, family => Palette.IsTargetSeXi(family, Util.ToColorRGB(hex)));
    }

    /// <summary>
    /// Being dark is not enough: 1c2a57 is a dark blue and stays out, while the light grey e6e6e6
    /// belongs. White is refused although it has no hue either.
    /// </summary>
    [Theory]
    [InlineData("000000", true)]
    [InlineData("5e5e5e", true)]
    [InlineData("e6e6e6", true)]
    [InlineData("ffffff", false)]
    [InlineData("1c2a57", false)]
    [InlineData("ff002a", false)]
    public void TheBlackFamilyIsBlackAndTheGreys(string hex, bool isBlack) =>
        Assert.Equal(isBlack, Palette.IsTargetSeXi(ColorConfigData.Black, Util.ToColorRGB(hex)));

    [Fact]
    public void AFamilyTakesTheHuesNearItsOwn()
    {
        var red = Util.ToColorRGB("ff002a");
        Assert.Equal(0, Palette.CalculateColorDistance(red, red));
        Assert.True(Palette.IsTargetSeXi("红色系", red));
        Assert.False(Palette.IsTargetSeXi("蓝色系", red));
        // An unknown family name gives false and does not throw.
        Assert.False(Palette.IsTargetSeXi("no such family", red));

        // 350 degrees apart is 10 the short way round.
        var nearlyRed = Palette.CalculateColorDistance(Hue(355), Hue(5));
        Assert.Equal(10, nearlyRed, 0.01);
    }

    [Fact]
    public void RowsJoinIntoOnePaletteWhateverTheLineBreaks()
    {
        // 75 pairs of names and a last cell make 151 columns. The row below has 4 filled cells and
        // 147 more commas, so 151 as well. Neither the header's names nor the empty cells may turn
        // up as colours.
        string header = string.Concat(Enumerable.Repeat("色盘,色系,", 75)) + "留空，误删";
        string row = "ff002a,红色系,0060ff,蓝色系" + new string(',', 147);
        foreach (string lineBreak in (string[])["\r\n", "\n"])
        {
            var parsed = new ColorConfigData();
            parsed.InitAllColor(header + lineBreak + row + lineBreak);
            Assert.Equal(["ff002a", "0060ff"], parsed.allColor);
            Assert.Equal(["红色系", "蓝色系"], parsed.allSeXiColorDic.Keys);
        }
    }

    [Fact]
    public void AColourWithoutItsFamilyIsLeftOutAndTheRestIsKept()
    {
        var parsed = new ColorConfigData();
        // Three cells make one full pair and a colour left over, which must be dropped without an
        // error.
        parsed.InitAllColor("ff002a,红色系,0060ff");
        Assert.Equal(["ff002a"], parsed.allColor);
    }

    /// <summary>
    /// Gives a fully saturated colour near red. It holds only from 0 up to 60 degrees, where green
    /// rises, and from 300 to 360, where blue falls: 355 gives a blue of about 0.083. In between,
    /// blue would exceed 1.
    /// </summary>
    private static Color Hue(float degrees)
    {
        float t = degrees / 60;
        return t < 1 ? new Color(1, 0, 0) with { G = t } : new Color(1, 0, 0) with { B = 6 - t };
    }

    private static ColorConfigData Shipped()
    {
        var palette = new ColorConfigData();
        // The header line is dropped and the rows are joined with commas, so that the last cell of
        // one row stays apart from the first of the next.
        var rows = File.ReadAllLines(Path.Combine(RepoFolder(), "content", "tables", "palette.csv")).Skip(1);
        palette.InitAllColor(string.Join(",", rows));
        return palette;
    }

    private static string RepoFolder()
    {
        // Climbs from the folder of the test binaries until it finds the solution file. Parent is
        // null at the root, which ends the loop and leads to the exception.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Velmira.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("Velmira.slnx");
    }
}
