using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using CsvHelper;
using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Framework;

/// <summary>Turns a table into rows whose properties name their columns with <see cref="IndexAttribute"/>.</summary>
public static class CsvDataParser
{
    // Tables read ahead of their parsers, by the text that they were read from: their cells, and their rows.
    private static readonly ConditionalWeakTable<string, List<string[]>> CellsAhead = [];
    private static readonly ConditionalWeakTable<string, object> RowsAhead = [];

    /// <summary>The rows of a table, those read ahead from the same text the first time that there are some.</summary>
    public static List<T> Deserialize<T>(string text)
        where T : class, new() =>
        RowsAhead.TryGetValue(text, out object? rows) && rows is List<T> ahead && RowsAhead.Remove(text)
            ? ahead
            : ReadRows<T>(text);

    /// <summary>Makes the rows of a table now, on any thread, for the next <see cref="Deserialize{T}"/> of it.</summary>
    public static void ReadRowsAhead<T>(string text)
        where T : class, new() => RowsAhead.AddOrUpdate(text, ReadRows<T>(text));

    private static List<T> ReadRows<T>(string text)
        where T : class, new()
    {
        var records = Records(text).ToList();
        int width = records.FirstOrDefault()?.Length ?? 0;
        var columns = typeof(T)
            .GetProperties()
            .Select(property => (Property: property, Column: property.GetCustomAttribute<IndexAttribute>()?.Index))
            .Where(mapping => mapping.Column is not null)
            .TakeWhile(mapping => mapping.Column < width)
            .Select(mapping => (Column: mapping.Column!.Value, Fill: Filler<T>(mapping.Property)))
            .ToList();

        var rows = new List<T>();
        foreach (string[] cells in records.Skip(1))
        {
            var row = new T();
            foreach (var (column, fill) in columns)
                fill(row, cells.ElementAtOrDefault(column) ?? "");
            rows.Add(row);
        }
        return rows;
    }

    /// <returns>Nothing for an empty cell, 0 for one that is no integer.</returns>
    public static int? ParseInt(string? cell) =>
        string.IsNullOrEmpty(cell) ? null
        : int.TryParse(cell, CultureInfo.InvariantCulture, out int number) ? number
        : 0;

    /// <summary>
    /// Puts a cell into a property of a row through a delegate bound to its setter, which costs nothing to prepare,
    /// where reflection would make code for each property to call it through.
    /// </summary>
    private static Action<T, string> Filler<T>(PropertyInfo property)
        where T : class
    {
        var setter = property.GetSetMethod() ?? throw new ArgumentException($"{property.Name} cannot be set.");
        if (property.PropertyType != typeof(int))
            return setter.CreateDelegate<Action<T, string>>();
        var setNumber = setter.CreateDelegate<Action<T, int>>();
        return (row, cell) => setNumber(row, ParseInt(cell) ?? 0);
    }

    /// <summary>
    /// Splits a table into its cells now, on any thread, so that its parser later takes them as they are. The cells
    /// are kept as long as the text is.
    /// </summary>
    public static void ReadCellsAhead(string text) => CellsAhead.TryAdd(text, [.. ReadCells(text)]);

    /// <summary>The cells of every record, the header included.</summary>
    public static IEnumerable<string[]> Records(string text) =>
        CellsAhead.TryGetValue(text, out var records) ? records : ReadCells(text);

    private static IEnumerable<string[]> ReadCells(string text)
    {
        using var parser = new CsvParser(new StringReader(text.TrimStart('\uFEFF')), CultureInfo.InvariantCulture);
        while (parser.Read())
            yield return parser.Record!;
    }
}
