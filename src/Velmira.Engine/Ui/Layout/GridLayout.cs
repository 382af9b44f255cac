/*
 * Sizes each child to the cell and aligns the grid as one block, so a short last row still starts
 * at the first column.
 */
namespace Velmira.Engine.Ui;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Gap => new(Spacing);

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one is added before dividing: room 320, cells 100 and
    /// spacing 10 give 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing) / (CellSize.X + Spacing)));

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var cells = new Vector2(Math.Min(items.Count, ColumnCount), MathF.Ceiling((float)items.Count / ColumnCount));
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Gap) - Gap);
    }

    private protected override void Arrange(List<UiRect> items, Vector2 measured)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            items[i].PlaceFromTopLeft(Aligned(measured) + new Vector2(column, row) * (CellSize + Gap), CellSize);
        }
    }
}
