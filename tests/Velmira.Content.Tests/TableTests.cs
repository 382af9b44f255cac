/*
 * Builds small source tables from CSV text and checks both what the game's configuration pack
 * makes of them and what the lints say of bad ones. The Tables helper parses the text into rows
 * grouped by table name, the form that ConfigurationPack, TableLint and TextLint take. The pack is
 * zipped in memory and read back with its password, while the lint tests look for faults by file
 * and line.
 */
using ICSharpCode.SharpZipLib.Zip;
using Velmira.Content.Lints;
using Velmira.Content.Pipeline;
using Velmira.Content.Tables;

namespace Velmira.Content.Tests;

public class TableTests
{
    [Fact]
    public void The_pack_holds_locked_tables_in_the_columns_that_the_game_reads()
    {
        var tables = Tables(
            (
                "catalogue",
                "Unlock,Name,Dollars,Style,BuySpend\n美元,Xie_#2,300,\"甜美,清纯\",30\n免费,DIY_DuanKu_#1\n免费,DIY_ShiPin_XiuZi_#3"
            ),
            ("palette", "Color,Family\n" + string.Concat(Enumerable.Repeat("ff002a,红色系\n", 76))),
            ("text", "Id,English,ChineseSimplified\n7,Hello,你好")
        );
        using var zip = new ZipFile(new MemoryStream(ConfigurationPack.Zip(tables, "{}")))
        {
            Password = ConfigurationPack.Password,
        };
        // Entries end their lines with a carriage return and line feed, so splitting on the pair
        // also checks the line endings. Element 0 is the header.
        string[] Lines(string entry) =>
            new StreamReader(zip.GetInputStream(zip.GetEntry(entry))).ReadToEnd().TrimEnd().Split("\r\n");

        // A zero AES key size on an encrypted entry means that it uses the older zip cipher, and
        // all 11 counted entries must do so.
        Assert.Equal(11, zip.Cast<ZipEntry>().Count(entry => entry.IsCrypted && entry.AESKeySize == 0));
        Assert.Equal(["Xie_#2,,\"甜美,清纯\",,,美元,300,,,,30"], Lines("AssetConfig-ShiZhuang.csv")[1..]);
        Assert.StartsWith("DIY_DuanKu_#1,", Assert.Single(Lines("AssetConfig-DIY_BaiMo.csv")[1..]));
        Assert.StartsWith("DIY_ShiPin_XiuZi_#3,", Assert.Single(Lines("AssetConfig-DIY_ZhuangShi.csv")[1..]));
        Assert.Equal([151, 151, 151], Lines("AllColorConfig.csv").Select(line => line.Split(',').Length));

        var texts = Lines("MultiLanguage-Main.csv");
        var byLanguage = texts[0].Split(',').Zip(texts[1].Split(',')).ToDictionary();
        // The source has no French column, so French must fall back to the English text.
        Assert.Equal(("Hello", "你好"), (byLanguage["French"], byLanguage["ChineseSimplified"]));
    }

    [Theory]
    [InlineData("catalogue", "Name\nTouFa_#8", "Dress/TouFa_#8_s.png")]
    [InlineData("catalogue", "Name\nhat", "not an item name")]
    [InlineData("catalogue", "Name,Style\nXie_#2,\"甜美, 清纯\"", "\" 清纯\"")]
    [InlineData("catalogue", "Name,Dollars\nXie_#2,lots", "not a whole number")]
    [InlineData("palette", "Color,Family\n#ff0000,红色系", "RRGGBB")]
    [InlineData("levels", "Level,AllReward\n1,\"Dollar50,Icon_Xie_#9\"", "Icon_Xie_#9")]
    [InlineData("tasks", "TaskId,NPCNormalDress\n1,Icon_Xie_#9", "Icon_Xie_#9")]
    [InlineData("tasks", "TaskId,Type,WorksId\n1,画龙点睛,4", "Works_4")]
    [InlineData("contests", "ActivityId,Title\n1,3500", "3500")]
    public void A_faulty_row_is_named_with_its_file_and_line(string table, string csv, string fault) =>
        Assert.Contains(
            new TableLint(Tables((table, csv)), new Dictionary<string, byte[]>()).Faults(),
            found => found.StartsWith($"{table}.csv(2): ") && found.Contains(fault)
        );

    [Fact]
    public void Texts_must_be_unique_translated_drawable_and_there_for_every_constant()
    {
        var texts = Tables(("text", "Id,English,ChineseSimplified\n1,One,一\n1,Uno,一\n2,Two\n3,Snow☃,雪"))["text"];
        Assert.Equal(
            ["text.csv(3)", "text.csv(4)", "text.csv(5)", "TextId.cs(9)"],
            TextLint
                .Faults(texts, [("TextId.cs(8)", "1"), ("TextId.cs(9)", "4")], letter => letter.Value != '☃')
                .Select(fault => fault.Split(':')[0])
        );
    }

    /// <summary>
    /// The file name is made from the table's name, and the expected fault prefixes rely on that.
    /// </summary>
    private static ILookup<string, TableRow> Tables(params (string Name, string Csv)[] tables) =>
        tables
            .SelectMany(table => SourceTables.Parse(table.Name, $"{table.Name}.csv", table.Csv))
            .ToLookup(row => row.Table);
}
