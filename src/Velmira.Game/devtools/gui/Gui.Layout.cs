namespace Velmira.Game.Devtools;

public sealed partial class Gui
{
    /// <summary>Starts a line of controls side by side, as high as the highest.</summary>
    public void BeginHorizontal()
    {
        var scope = Current;
        (scope.IsRow, scope.RowX, scope.RowHeight) = (true, scope.Padding.Left, 0);
        scope.RowItems.Clear();
    }

    /// <summary>Shares the room left on the line among its flexible spaces and growing controls.</summary>
    public void EndHorizontal()
    {
        var scope = Current;
        var items = scope.RowItems;
        int flexible = 0;
        foreach (var item in items)
            flexible += item.Grows ? 1 : 0;
        float spare = Math.Max(0, scope.Width - scope.Padding.Right - scope.RowX);
        float shift = 0;
        foreach (var (slot, grows) in items)
        {
            float share = grows && flexible > 0 ? spare / flexible : 0;
            if (slot?.Item.UiRect is { } rect)
            {
                rect.AnchoredPosition += new Vector2(shift, 0);
                rect.Size += new Vector2(share, 0);
            }
            shift += share;
        }
        scope.IsRow = false;
        scope.Y += scope.RowHeight;
    }

    /// <summary>Room that pushes the rest of the line to the right; several share it.</summary>
    public void FlexibleSpace() => Current.RowItems.Add((null, true));

    /// <summary>Empty room of a given height.</summary>
    public void Space(float height) => Current.Y += height;

    /// <summary>Where a control of this width goes; <see cref="Expand"/> takes the rest of the line.</summary>
    private (float X, float Y, float Width) Locate(float width, Insets margin)
    {
        var scope = Current;
        float x = (scope.IsRow ? scope.RowX : scope.Padding.Left) + margin.Left;
        float y = scope.Y + margin.Top;
        float room = scope.Width - scope.Padding.Right - margin.Right - x;
        return (x, y, width < 0 ? Math.Max(0, room) : width);
    }

    /// <summary>Moves past a control that was put where <see cref="Locate"/> said.</summary>
    private void Advance(GuiSlot slot, float x, float width, float height, Insets margin, bool grows = false)
    {
        var scope = Current;
        if (!scope.IsRow)
        {
            scope.Y += margin.Top + height + margin.Bottom;
            return;
        }
        scope.RowX = x + width + margin.Right;
        scope.RowHeight = Math.Max(scope.RowHeight, margin.Top + height + margin.Bottom);
        scope.RowItems.Add((slot, grows));
    }

    /// <summary>Lays out a control of a fixed size and answers its slot.</summary>
    private GuiSlot Place(GuiKind kind, GuiStyle style, float width, float height, bool selected = false)
    {
        // A growing control in a line starts at nothing and takes its share at the end of the line.
        bool grows = width < 0 && Current.IsRow;
        var (x, y, w) = Locate(grows ? 0 : width, style.Margin);
        var slot = Next(kind, style, selected);
        Put(slot.Item.UiRect, x, y, w, height);
        Advance(slot, x, w, height, style.Margin, grows);
        return slot;
    }

    /// <summary>The room that calls inside one container fill, from its top left corner.</summary>
    private sealed class Scope(GuiSlot slot, float width, Insets padding)
    {
        public GuiSlot Slot { get; } = slot;
        public float Width { get; } = width;
        public Insets Padding { get; } = padding;

        /// <summary>Of the next line, down from the top.</summary>
        public float Y { get; set; } = padding.Top;

        /// <summary>Of a container that does not grow with what it holds.</summary>
        public float? FixedHeight { get; init; }

        public bool IsRow { get; set; }
        public float RowX { get; set; }
        public float RowHeight { get; set; }
        public List<(GuiSlot? Slot, bool Grows)> RowItems { get; } = [];
    }
}
