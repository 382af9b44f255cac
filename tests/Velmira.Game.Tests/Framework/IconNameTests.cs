/*
 * Pins down the text rules that turn an icon or dress name into a type, a number and a kind, and
 * the wording of ornaments and Chinese numerals. The helpers are static and are called directly;
 * only the ornament test needs an isolated game, because it looks its words up in a text table.
 */
namespace Velmira.Game.Tests.Framework;

/// <summary>Reading icon names and writing numbers, as every screen and table relies on.</summary>
public class IconNameTests
{
    /// <summary>
    /// A "(Clone)" suffix does not disturb the number, the number may come without "#", and one
    /// that cannot be read counts as 1.
    /// </summary>
    [Theory]
    [InlineData("Icon_TouFa_#8", "TouFa", 8, "clothing")]
    [InlineData("Icon_TouFa_#8(Clone)", "TouFa", 8, "clothing")]
    [InlineData("Icon_DIY_HuaWen_#8", "HuaWen", 8, "part")]
    [InlineData("Icon_DIY_LianYiQun_#7", "LianYiQun", 7, "base garment")]
    [InlineData("Icon_UserDIY_DuanQun_3", "DuanQun", 3, "clothing")]
    [InlineData("DIY_HuaWen_#8", "HuaWen", 8, "part")]
    [InlineData("Icon_TouFa_#x", "TouFa", 1, "clothing")]
    public void AnIconNameGivesItsTypeNumberAndKind(string iconName, string type, int number, string kind)
    {
        Assert.Equal(type, Util.GetTypeByIconName(iconName));
        Assert.Equal(number, Util.GetIndexByIconName(iconName));
        // The first check that accepts the name decides, so "part" also proves that the name was
        // not taken for a base garment.
        string actual =
            Util.IsDiyBanXing(iconName) ? "base garment"
            : Util.IsDiySparepart(iconName) ? "part"
            : Util.IsShiZhuang(iconName) ? "clothing"
            : "none";
        Assert.Equal(kind, actual);
    }

    [Fact]
    public void TypeWordsAndListsAreReadExactly()
    {
        Assert.Null(Util.GetTypeByIconName("Icon"));
        Assert.Equal("DuanQun", Util.GetTypeByDressName("UserDIY_DuanQun_3"));
        Assert.Equal(["KuZi", "KuZi", "TouFa"], new[] { "DuanKu", "KuZi", "TouFa" }.Select(t => Util.ToFirstType(t)));
        Assert.Equal([ETag.LangMan, ETag.FuGu], Util.GetTags("浪漫,复古"));
        // The space after the comma belongs to the second word, which then matches no tag and is
        // left out.
        Assert.Equal([ETag.LangMan], Util.GetTags("浪漫, 复古"));
        Assert.Null(Util.ToEnStepName(" 袖子"));
    }

    [Fact]
    public void AnOrnamentIsNamedByTheFirstStepWordOfItsKind() =>
        Isolated.Run(_ =>
        {
            var texts = new SceneObject("texts").Add<LocalizedMgr>();
            texts.AllLocalStr = new()
            {
                ["83"] = "Hollow-out",
                ["85"] = "Lace",
                ["455"] = "Trim",
            };

            Assert.Equal("Lace", Util.AssetTypeToI18N("ShiPin", "LouKongLeiSi"));
            // The leading word does not decide: HuaBian alone gives Trim, but together with
            // LouKong the result is Hollow-out. A kind without any known word comes back
            // unchanged.
            Assert.Equal("Hollow-out", Util.AssetTypeToI18N("ShiPin", "HuaBianLouKong"));
            Assert.Equal("Trim", Util.AssetTypeToI18N("ShiPin", "HuaBian"));
            Assert.Equal("Fringe", Util.AssetTypeToI18N("ShiPin", "Fringe"));
        });

    /// <summary>
    /// Zero gives an empty string. A gap of empty places is written as a single 零, as in 10001, and
    /// ten at the start drops its 一, as in 10 and 100010, but keeps it in 110.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(10, "十")]
    [InlineData(101, "一百零一")]
    [InlineData(110, "一百一十")]
    [InlineData(1001, "一千零一")]
    [InlineData(10001, "一万零一")]
    [InlineData(100010, "十万零十")]
    [InlineData(105000, "十万五千")]
    [InlineData(100000000, "一亿")]
    public void NumbersAreWrittenInChineseNumerals(int number, string expected) =>
        Assert.Equal(expected, Util.ToChinese(number));
}
