/*
 * Checks how CSV text becomes typed rows, using one row class whose property defaults show which
 * columns were written. Rows may also be parsed in advance, and the result must equal a plain
 * read.
 */
using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Tests.Framework;

public class CsvDataParserTests
{
    public sealed class Row
    {
        [Index(0)]
        public string Name { get; set; } = "unset";

        [Index(1)]
        public int Count { get; set; } = 7;

        public int Unmapped { get; set; } = 3;

        // Beyond a four-cell header: it and every column declared after it stay as they were made.
        [Index(5)]
        public string Far { get; set; } = "far";

        /// <summary>
        /// Its index lies within the header, but it is declared after Far, so it keeps 9 although
        /// the table has values for it.
        /// </summary>
        [Index(2)]
        public int After { get; set; } = 9;
    }

    [Fact]
    public void FillsEachMappedColumnUpToTheFirstBeyondTheHeader()
    {
        // An empty, unreadable or absent count gives 0, not the property's default of 7. The byte
        // order mark must not upset the header, and the quoted comma stays inside the name.
        var rows = CsvDataParser.Deserialize<Row>(
            "\uFEFFname,count,after,spare\nAnna,3,1,x\n\"Bo, Jr\",,2\nCy,abc,3,x\nDee\n"
        );

        Assert.Equal([("Anna", 3), ("Bo, Jr", 0), ("Cy", 0), ("Dee", 0)], rows.Select(row => (row.Name, row.Count)));
        Assert.All(rows, row => Assert.Equal((3, "far", 9), (row.Unmapped, row.Far, row.After)));
    }

    [Fact]
    public void RowsReadAheadAreTheSameAsReadAfterAndAreHandedOutOnce()
    {
        string table = "name,count\nAnna,3\nBo,4\n";
        var later = CsvDataParser.Deserialize<Row>(new string(table));
        CsvDataParser.ReadCellsAhead(table);
        CsvDataParser.ReadRowsAhead<Row>(table);

        var first = CsvDataParser.Deserialize<Row>(table);
        // Changes a row already handed out. The second read must still give Anna 3, so it cannot
        // share row objects with the first.
        first[0].Count = 100;
        var second = CsvDataParser.Deserialize<Row>(table);

        Assert.Equal(later.Select(row => (row.Name, row.Count)), second.Select(row => (row.Name, row.Count)));
        Assert.Equal(["Anna", "Bo"], first.Select(row => row.Name));
    }

    [Fact]
    public void AHeaderAloneGivesNoRows() => Assert.Empty(CsvDataParser.Deserialize<Row>("name,count\n"));
}
