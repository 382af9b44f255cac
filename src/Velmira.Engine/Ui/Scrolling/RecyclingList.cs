namespace Velmira.Engine.Ui;

/// <summary>
/// Shows many rows in a scroll view with only as many cells as are in sight. It is a column in a vertical view and a
/// strip in a horizontal one, unless <see cref="Columns"/> makes it a grid.
/// </summary>
public sealed class RecyclingList<TCell, TRow> : IDisposable
    where TCell : Component
{
    /// <summary>For <see cref="Columns"/>: as many as fit the view's width.</summary>
    public const int AsManyAsFit = 0;

    // Cells are filled a little before they come into sight, so that their pictures have time to arrive.
    private const float Lookahead = 120;

    private readonly ScrollView view;
    private readonly Func<TCell> createCell;
    private readonly List<TRow> rows = [];
    private readonly List<Place> places = [];
    private readonly Stack<TCell> spare = [];
    private readonly HashSet<TCell> used = [];
    private Vector2? templateSize;

    public RecyclingList(ScrollView view, Func<TCell> createCell)
    {
        (this.view, this.createCell) = (view, createCell);
        Columns = view.Axis == Axis.Vertical ? 1 : int.MaxValue;
        view.Scrolled += Refresh;
    }

    /// <summary>Fills a cell with a row. The flag is true the first time that the cell is used.</summary>
    public required Action<TCell, TRow, bool> Render { get; init; }

    /// <summary>Called on a cell that has shown a row, before it shows another.</summary>
    public Action<TCell>? BeforeReuse { get; init; }

    /// <summary>For cells whose size depends on the row; otherwise all keep the size that they are made with.</summary>
    public Func<TRow, Vector2>? SizeOf { get; init; }
    public Insets Padding { get; init; }
    public Vector2 Spacing { get; init; }
    public int Columns { get; set; }

    public int Count => rows.Count;
    public IReadOnlyList<TRow> Rows => rows;
    public Vector2 ContentSize => view.Content.Size;

    /// <summary>The cells that show a row now, in the rows' order.</summary>
    public IEnumerable<TCell> Cells => places.Select(place => place.Cell).OfType<TCell>();

    public TCell? CellAt(int index) => places[index].Cell;

    /// <summary>The distance of a row from the content's left edge and from its top.</summary>
    public Vector2 OffsetOf(int index) => places[index].Corner;

    public void Clear()
    {
        places.ForEach(Release);
        places.Clear();
        rows.Clear();
    }

    public void AddRange(IEnumerable<TRow> more)
    {
        foreach (var row in more)
        {
            rows.Add(row);
            places.Add(new Place { Size = SizeOf?.Invoke(row) ?? (templateSize ??= MeasureTemplate()) });
        }
        Arrange();
        view.Offset = Vector2.Clamp(view.Offset, Vector2.Zero, view.MaxOffset);
        Refresh();
    }

    public void SetRows(IEnumerable<TRow> replacement)
    {
        TRow[] copy = [.. replacement];
        Clear();
        AddRange(copy);
    }

    /// <summary>Brings a row to the middle of the view, at once.</summary>
    public void ScrollTo(int index)
    {
        var centred = places[index].Corner + (places[index].Size - view.UiRect.Size) / 2;
        view.Offset = Vector2.Clamp(centred, Vector2.Zero, view.MaxOffset);
        Refresh();
    }

    public void Dispose()
    {
        view.Scrolled -= Refresh;
        Clear();
        while (spare.TryPop(out var cell))
            cell.Object.Destroy();
    }

    private void Arrange()
    {
        float right = Columns == AsManyAsFit ? view.UiRect.Size.X : float.PositiveInfinity;
        var (next, extent) = (Padding.TopLeft, Padding.TopLeft);
        int column = 0;
        foreach (var place in places)
        {
            if (column > 0 && (column == Columns || next.X + place.Size.X > right - Padding.Right + 0.01f))
                (next, column) = (new Vector2(Padding.Left, extent.Y + Spacing.Y), 0);
            place.Corner = next;
            extent = Vector2.Max(extent, next + place.Size);
            next.X += place.Size.X + Spacing.X;
            column++;
        }
        view.Content.Size = Vector2.Max(view.UiRect.Size, extent + new Vector2(Padding.Right, Padding.Bottom));
    }

    private void Refresh()
    {
        var from = view.Offset - new Vector2(Lookahead);
        var to = view.Offset + view.UiRect.Size + new Vector2(Lookahead);
        foreach (var place in places)
        {
            if (!place.Meets(from, to))
                Release(place);
        }
        for (int i = 0; i < places.Count; i++)
        {
            if (places[i].Cell == null && places[i].Meets(from, to))
                Fill(places[i], rows[i]);
        }
    }

    private void Fill(Place place, TRow row)
    {
        var cell = place.Cell = spare.TryPop(out var waiting) ? waiting : NewCell();
        bool isFresh = used.Add(cell);
        if (!isFresh)
            BeforeReuse?.Invoke(cell);
        cell.UiRect.PlaceFromTopLeft(place.Corner, place.Size);
        cell.Object.IsActive = true;
        Render(cell, row, isFresh);
    }

    private void Release(Place place)
    {
        if (place.Cell == null)
            return;
        place.Cell.Object.IsActive = false;
        spare.Push(place.Cell);
        place.Cell = null;
    }

    private TCell NewCell()
    {
        var cell = createCell();
        cell.Object.IsActive = false;
        cell.Transform.SetParent(view.Content);
        return cell;
    }

    private Vector2 MeasureTemplate()
    {
        spare.Push(NewCell());
        return spare.Peek().UiRect.Size;
    }

    private sealed class Place
    {
        public Vector2 Corner { get; set; }
        public Vector2 Size { get; init; }
        public TCell? Cell { get; set; }

        public bool Meets(Vector2 from, Vector2 to) =>
            Vector2.LessThanAll(Corner, to) && Vector2.GreaterThanAll(Corner + Size, from);
    }
}
