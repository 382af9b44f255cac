namespace Velmira.Content.Pipeline;

/// <summary>One row of a table, its cells named by column. A column left out is empty.</summary>
/// <param name="Origin">Where the row came from, for error messages.</param>
public sealed record TableRow(string Table, string Origin)
{
    public Dictionary<string, string> Cells { get; } = [];

    public string this[string column]
    {
        get => Cells.GetValueOrDefault(column, "");
        set => Cells[column] = value;
    }
}
