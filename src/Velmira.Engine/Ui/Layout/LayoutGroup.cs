namespace Velmira.Engine.Ui;

/// <summary>Places the active children of its object, again whenever one comes, goes or changes its size.</summary>
public abstract class LayoutGroup : UiComponent, ILayout
{
    private static readonly List<UiRect> Scratch = [];

    private readonly List<(UiRect Child, Vector2 Size)> arranged = [];
    private Vector2 arrangedIn;
    private bool isDirty = true;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>Keeps the rectangle as wide as its contents.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps the rectangle as high as its contents.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The room inside the padding.</summary>
    private protected Vector2 Room => UiRect.Size - Padding.Total;

    bool ILayout.Refresh()
    {
        var items = CollectItems();
        if (!HasChanged(items))
            return false;

        var wanted = Measure(items) + Padding.Total;
        UiRect.Resize(new Vector2(FitWidth ? wanted.X : UiRect.Size.X, FitHeight ? wanted.Y : UiRect.Size.Y));
        Arrange(items, wanted - Padding.Total);

        arranged.Clear();
        foreach (var item in items)
            arranged.Add((item, item.Size));
        (arrangedIn, isDirty) = (UiRect.Size, false);
        return true;
    }

    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Arrange(List<UiRect> items, Vector2 measured);

    /// <summary>The top left corner of something of this size, aligned in the room.</summary>
    private protected Vector2 Aligned(Vector2 size) => Padding.TopLeft + (Room - size) * Align.FromTopLeft();

    private protected void Change<T>(ref T setting, T value) => (setting, isDirty) = (value, true);

    private List<UiRect> CollectItems()
    {
        Scratch.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (
                Transform.Children[i] is UiRect { Object.IsActive: true } child
                && child.Working<LayoutItem>() is not { Ignore: true }
            )
                Scratch.Add(child);
        }
        return Scratch;
    }

    private bool HasChanged(List<UiRect> items)
    {
        if (isDirty || UiRect.Size != arrangedIn || items.Count != arranged.Count)
            return true;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] != arranged[i].Child || items[i].Size != arranged[i].Size)
                return true;
        }
        return false;
    }
}
