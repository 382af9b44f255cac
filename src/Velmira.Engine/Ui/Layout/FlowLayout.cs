/*
 * Splits the children into rows with RowFrom, once to measure and again to place them in the room
 * left after any resizing. The block is aligned by its height, each row by its own width.
 */
namespace Velmira.Engine.Ui;

/// <summary>Children of any widths, set like words: a new row begins where the next one no longer fits.</summary>
public sealed class FlowLayout : LayoutGroup
{
    private protected override Vector2 Measure(List<UiRect> items)
    {
        // Cancels the gap added with the first row: heights 20 and 30 with spacing 5 give -5 + 25
        // + 35 = 55.
        var size = new Vector2(0, -Spacing);
        for (int start = 0; start < items.Count; )
        {
            (start, var row) = RowFrom(items, start);
            size = new Vector2(MathF.Max(size.X, row.X), size.Y + Spacing + row.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    private protected override void Arrange(List<UiRect> items, Vector2 measured)
    {
        float top = Aligned(measured).Y;
        for (int i = 0; i < items.Count; )
        {
            var (end, row) = RowFrom(items, i);
            for (float left = Aligned(row).X; i < end; left += items[i++].Size.X + Spacing)
                items[i].PlaceFromTopLeft(new Vector2(left, top + (row.Y - items[i].Size.Y) / 2), items[i].Size);
            top += row.Y + Spacing;
        }
    }

    private (int End, Vector2 Size) RowFrom(List<UiRect> items, int start)
    {
        var size = items[start].Size;
        // The first child is taken even when too wide, so the callers' loops advance; the 0.01
        // below absorbs rounding.
        int end = start + 1;
        for (; end < items.Count && size.X + Spacing + items[end].Size.X <= Room.X + 0.01f; end++)
            size = new Vector2(size.X + Spacing + items[end].Size.X, MathF.Max(size.Y, items[end].Size.Y));
        return (end, size);
    }
}
