/*
 * Gathers the rows of all source tables into one lookup by table name. Read joins three sources:
 * the table files, the text files and the rows handed in by the caller. Each file goes through
 * ReadFile to Parse, which pairs cells with the header's columns and notes file and row in the
 * origin, so that errors can point there. Malformed input stops the run with a ContentException.
 */
using System.Globalization;
using CsvHelper;

namespace Velmira.Content.Tables;

/// <summary>
/// The rows of every table, by table name. A table is content/tables/NAME.csv, the files of the folder
/// content/tables/NAME, and the rows that art modules compute; the texts are content/text/*.csv.
/// </summary>
public static class SourceTables
{
    /// <summary>
    /// These names are also the file or folder names under content/tables, apart from the texts,
    /// which have a folder of their own.
    /// </summary>
    public const string Catalogue = "catalogue";
    public const string Palette = "palette";
    public const string Levels = "levels";
    public const string Tasks = "tasks";
    public const string Contests = "contests";
    public const string Text = "text";

    public static ILookup<string, TableRow> Read(IEnumerable<TableRow> computed)
    {
        var tables = Folders.SourceFiles("tables", "*.csv").SelectMany(path => ReadFile(TableOf(path), path));
        var texts = Folders.SourceFiles("text", "*.csv").SelectMany(path => ReadFile(Text, path));
        // The list reads every file now and once; the lazy sequence would be read again by both
        // the check and the lookup.
        var rows = tables.Concat(texts).Concat(computed).ToList();
        // A misspelt file name would otherwise form a table that nobody asks for, and its rows
        // would vanish silently.
        if (
            rows.Find(row => row.Table is not (Catalogue or Palette or Levels or Tasks or Contests or Text)) is
            { } stray
        )
            throw new ContentException($"{stray.Origin}: there is no table \"{stray.Table}\"");
        return rows.ToLookup(row => row.Table);
    }

    /// <summary>Reads CSV whose first record names the columns.</summary>
    public static IEnumerable<TableRow> Parse(string table, string file, string text)
    {
        using var parser = new CsvParser(new StringReader(text), CultureInfo.InvariantCulture);
        // An empty file has no header and gives no rows.
        var header = Next(parser, file) ?? [];
        while (Next(parser, file) is { } cells)
        {
            var row = new TableRow(table, $"{file}({parser.RawRow})");
            if (cells.Length > header.Length)
                throw new ContentException($"{row.Origin}: more cells than columns; a cell with a comma needs quotes");
            // Pairing stops at the shorter side, so a row may end early and its last columns are
            // simply not set.
            foreach (var (column, cell) in header.Zip(cells))
                row[column] = cell;
            yield return row;
        }
    }

    /// <summary>The entries of a cell that holds a comma list.</summary>
    public static string[] List(this TableRow row, string column) => row[column] is "" ? [] : row[column].Split(',');

    /// <summary>
    /// Null marks the end of the file. The read has its own method because an iterator may not
    /// yield inside a try block that has a catch.
    /// </summary>
    private static string[]? Next(CsvParser parser, string file)
    {
        try
        {
            return parser.Read() ? parser.Record : null;
        }
        catch (BadDataException)
        {
            throw new ContentException(
                $"{file}({parser.RawRow}): a quote out of place; inside a quoted cell write it twice"
            );
        }
    }

    /// <summary>
    /// Cuts at the first slash or dot, so "levels.csv" and "levels/early.csv" both belong to
    /// "levels".
    /// </summary>
    private static string TableOf(string path) => Folders.Relative(Folders.Source("tables"), path).Split('/', '.')[0];

    private static IEnumerable<TableRow> ReadFile(string table, string path) =>
        Parse(table, Folders.Relative(Folders.Repository, path), File.ReadAllText(path));
}
