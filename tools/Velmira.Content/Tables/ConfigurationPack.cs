/*
 * Turns the source rows into the files of the game's configuration pack and zips them under a
 * password. Zip asks Entries for each name and text, adds the remote configuration as the last
 * entry, and returns the bytes of the archive. Entries splits the catalogue and the texts over
 * three files each and gives every other table one file. Csv lays out all of them but the colours,
 * which Palette writes in a wide layout of its own. Because the game reads by position, the order
 * of names in the column constants is part of the format.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using CsvHelper;
using ICSharpCode.SharpZipLib.Zip;

namespace Velmira.Content.Tables;

/// <summary>Lays the source rows out in the columns that the game reads by position, and zips them.</summary>
public static class ConfigurationPack
{
    public const string FileName = "DataPackage.zip";
    public const string RemoteConfig = "DressDiyMainConfig.json";
    /// <summary>
    /// Counts pairs of colour and family, so a full line has 150 cells. Palette pads a shorter last
    /// line to the same width: 3 colours fill 6 cells and 2 * (75 - 3) = 144 commas follow.
    /// </summary>
    private const int ColoursInARow = 75;

    /// <summary>
    /// Each name is both a heading and the key under which Csv looks up the cell, so a changed name
    /// here must change in the source tables too.
    /// </summary>
    private const string CatalogueColumns =
        "Name,Note,Style,Tag,Fitness,Unlock,Dollars,Diamonds,Unused,BuyMethod,BuySpend";
    private const string LevelColumns = "Level,UpGradeCondition,AllReward,UnlockFunc";

    private const string ContestColumns =
        "Note,ActivityId,Title,Description,ConsumeTicketCount,Style,Tag,UseBgIndex,IsForceXie,VoteTicketReward,VoteDollarReward";

    private const string TaskColumns =
        "TaskId,Description,SimpleDescription,Reward,Type,BgIndex,WorksId,DiyAssetIcon,DiyDressAssetIcon,DiyStep,"
        + "DressType,Style,Tag,SeXi,NPCPortraitId,NPCNormalDress,MapPos,MapIndex";

    /// <summary>These get the English text: a language without a column would fall back to Chinese.</summary>
    private const string UntranslatedLanguages =
        "Afrikaans,Arabic,Basque,Belarusian,Bulgarian,Catalan,Czech,Danish,Dutch,Estonian,Faroese,Finnish,French,German,"
        + "Greek,Hebrew,Icelandic,Indonesian,Italian,Japanese,Korean,Latvian,Lithuanian,Norwegian,Polish,Portuguese,"
        + "Romanian,Russian,SerboCroatian,Slovak,Slovenian,Spanish,Swedish,Thai,Turkish,Ukrainian,Vietnamese,Unknown,Hungarian";

    /// <summary>The game's own setting, with which it opens the pack.</summary>
    public static string Password => (string)JsonNode.Parse(File.ReadAllText(Folders.Settings))!["PackPassword"]!;

    public static byte[] Zip(ILookup<string, TableRow> tables, string remoteConfig)
    {
        // The zip stream must be closed before the bytes are taken, since closing it writes the
        // archive's directory. A MemoryStream can still give its array after it has been closed.
        using var bytes = new MemoryStream();
        using (var zip = new ZipOutputStream(bytes) { Password = Password, UseZip64 = UseZip64.Off })
        {
            foreach (var (name, text) in Entries(tables).Append((RemoteConfig, remoteConfig)))
            {
                // Starting an entry ends the one before it. The fixed date keeps the time of the
                // build out of the archive.
                zip.PutNextEntry(new ZipEntry(name) { DateTime = new DateTime(2000, 1, 1) });
                zip.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Runs lazily: a row is sorted into its file only when the caller enumerates the result.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> Entries(ILookup<string, TableRow> tables)
    {
        // A base garment is also an item for designing, so it has to be tested first.
        // "DIY_DuanQun_#2" goes to DIY_BaiMo, "DIY_ShiPin_XiuZi_#3" to DIY_ZhuangShi and
        // "TouFa_#8" to ShiZhuang.
        var items = tables[SourceTables.Catalogue]
            .ToLookup(row =>
                ItemName.Of(row) switch
                {
                    { IsBaseGarment: true } => "DIY_BaiMo",
                    { IsForDesigning: true } => "DIY_ZhuangShi",
                    _ => "ShiZhuang",
                }
            );
        // A lookup gives an empty sequence for a missing key, so a kind without rows still gets
        // its file, with the header alone.
        foreach (var kind in (string[])["ShiZhuang", "DIY_ZhuangShi", "DIY_BaiMo"])
            yield return ($"AssetConfig-{kind}.csv", Csv(CatalogueColumns, items[kind]));

        var texts = tables[SourceTables.Text].ToLookup(LanguageTableOf);
        foreach (var kind in (string[])["Main", "Activity", "MapTask"])
            yield return (
                $"MultiLanguage-{kind}.csv",
                Csv($"Id,English,ChineseSimplified,{UntranslatedLanguages}", texts[kind], fallback: "English")
            );

        yield return ("LevelConfig-Main.csv", Csv(LevelColumns, tables[SourceTables.Levels]));
        yield return ("AllColorConfig.csv", Palette(tables[SourceTables.Palette]));
        yield return ("ActivityConfig-ThemeMake.csv", Csv(ContestColumns, tables[SourceTables.Contests]));
        yield return ("TaskConfig.csv", Csv(TaskColumns, tables[SourceTables.Tasks]));
    }

    /// <summary>
    /// Goes by the file that the row came from: a text from content/text/tasks.csv lands in
    /// MapTask, and one whose origin matches neither path lands in Main.
    /// </summary>
    private static string LanguageTableOf(TableRow text) =>
        text.Origin.Contains("text/activities") ? "Activity"
        : text.Origin.Contains("text/tasks") ? "MapTask"
        : "Main";

    /// <param name="fallback">The column that fills those a row lacks.</param>
    private static string Csv(string header, IEnumerable<TableRow> rows, string fallback = "")
    {
        var columns = header.Split(',');
        var text = new StringWriter();
        text.Write(header + "\r\n");
        // Closing the writer flushes its buffer into the text, so the result is read only after
        // this block.
        using (var csv = new CsvWriter(text, CultureInfo.InvariantCulture))
        {
            foreach (var row in rows)
            {
                // Only a cell that is missing takes the fallback; one that is there but empty
                // stays empty. A text without a French cell thus shows its English one.
                foreach (var column in columns)
                    csv.WriteField(row.Cells.GetValueOrDefault(column) ?? row[fallback]);
                csv.NextRecord();
            }
        }
        return text.ToString();
    }

    /// <summary>The game strips this exact header and reads the rest as one list, so every row ends with a comma.</summary>
    private static string Palette(IEnumerable<TableRow> colours) =>
        string.Concat(Enumerable.Repeat("色盘,色系,", ColoursInARow))
        + "留空，误删\r\n"
        + string.Concat(
            colours
                .Select(colour => $"{colour["Color"]},{colour["Family"]},")
                .Chunk(ColoursInARow)
                .Select(pairs => string.Concat(pairs) + new string(',', 2 * (ColoursInARow - pairs.Length)) + "\r\n")
        );
}
