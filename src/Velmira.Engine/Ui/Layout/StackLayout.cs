namespace Velmira.Engine.Ui;

/// <summary>A row, left to right, or a column, top to bottom. Children keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the children of a column as wide as the column, and those of a row as high as the row.</summary>
    public bool Stretch
    {
        get;
        set => Change(ref field, value);
    }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var size = Vector2.Zero;
        size[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            size[Along] += Grow(item) > 0 ? 0 : item.Size[Along];
            size[Across] = MathF.Max(size[Across], item.Size[Across]);
        }
        return size;
    }

    private protected override void Arrange(List<UiRect> items, Vector2 measured)
    {
        float shares = 0;
        foreach (var item in items)
            shares += Grow(item);
        float spare = MathF.Max(0, Room[Along] - measured[Along]);

        float next = shares > 0 ? Padding.TopLeft[Along] : Aligned(measured)[Along];
        foreach (var item in items)
        {
            var size = item.Size;
            if (Grow(item) > 0)
                size[Along] = spare * Grow(item) / shares;
            if (Stretch)
                size[Across] = Room[Across];
            var corner = Aligned(size);
            corner[Along] = next;
            item.PlaceFromTopLeft(corner, size);
            next += size[Along] + Spacing;
        }
    }

    private static float Grow(UiRect item) => item.Working<LayoutItem>()?.Grow ?? 0;
}
