namespace Velmira.Game.Devtools;

/// <summary>
/// Immediate-mode drawing over the game. Each frame the caller states what is shown, top to bottom, and gets the
/// answers of the last frame's clicks and edits; the widgets behind the calls are kept while the calls agree.
/// </summary>
public sealed partial class Gui
{
    /// <summary>A width that takes what is left of the line.</summary>
    public const float Expand = -1;

    private readonly GuiSlot root;
    private readonly Stack<Scope> scopes = [];
    private readonly List<GuiSlot> visited = [];

    /// <param name="sortingOrder">In front of every canvas of the game.</param>
    /// <param name="owner">Whose scene it lives and dies with; without one it outlives every scene.</param>
    public Gui(string name, int sortingOrder, Transform? owner = null)
    {
        // Under the scene's root, so that it neither moves nor turns with its owner.
        while (owner?.Parent is { } parent)
            owner = parent;
        var item = SceneObject.Ui(name, owner);
        item.IsPersistent = owner is null;
        item.Add(new UiCanvas { SortingOrder = sortingOrder });
        root = new GuiSlot(GuiKind.Area, item);
    }

    public SceneObject Root => root.Item;

    private Scope Current => scopes.Peek();

    /// <summary>Starts a frame's drawing.</summary>
    public void Begin()
    {
        scopes.Clear();
        visited.Clear();
        root.Used = 0;
        visited.Add(root);
        scopes.Push(new Scope(root, Viewport.Width, default));
    }

    /// <summary>Hides what this frame did not draw.</summary>
    public void End()
    {
        foreach (var slot in visited)
        {
            for (int i = slot.Used; i < slot.Children.Count; i++)
                slot.Children[i].Item.IsActive = false;
        }
    }

    /// <summary>Hides everything, as a frame that draws nothing would.</summary>
    public void Clear()
    {
        Begin();
        End();
    }

    /// <summary>The button now drawn with that caption, for those who press it from outside.</summary>
    public Button? FindButton(string caption) =>
        Shown(root).FirstOrDefault(slot => slot.Button is not null && slot.Label!.Text == caption)?.Button;

    /// <summary>The text fields now drawn, top to bottom.</summary>
    public IEnumerable<TextField> Fields => Shown(root).Select(slot => slot.Field).OfType<TextField>();

    private static IEnumerable<GuiSlot> Shown(GuiSlot slot) =>
        slot.Children.Take(slot.Used).SelectMany(child => Shown(child).Prepend(child));

    private GuiSlot Next(GuiKind kind, GuiStyle style, bool selected = false)
    {
        var parent = Current.Slot;
        int index = parent.Used++;
        if (index < parent.Children.Count && parent.Children[index].Kind != kind)
        {
            parent.Children[index].Item.IsActive = false;
            parent.Children[index].Item.Destroy();
            parent.Children[index] = Create(kind, parent.Inside);
        }
        else if (index == parent.Children.Count)
            parent.Children.Add(Create(kind, parent.Inside));

        var slot = parent.Children[index];
        slot.Item.IsActive = true;
        slot.Used = 0;
        Restyle(slot, style, selected);
        return slot;
    }

    private static void Restyle(GuiSlot slot, GuiStyle style, bool selected)
    {
        if (slot.Styled == style && slot.Selected == selected)
            return;
        (slot.Styled, slot.Selected) = (style, selected);
        if (slot.Plate is { } plate)
        {
            var fill = selected ? style.OnFill ?? style.Fill : style.Fill;
            plate.Enabled = style.HasBackground;
            plate.Layers = style.Edge is { } edge
                ? [new(0, style.Radius, edge), new(3, style.Radius - 3, fill)]
                : [new(0, style.Radius, fill)];
        }
        if (slot.Label is { } label)
        {
            label.Color = selected ? style.OnText ?? style.Text : style.Text;
            label.FontSize = style.FontSize;
            label.Align = style.Align;
            label.UiRect.Stretch(style.Padding.Left, style.Padding.Top, style.Padding.Right, style.Padding.Bottom);
        }
        if (slot.Field is { } field)
        {
            field.Label.Color = style.Text;
            field.Label.FontSize = style.FontSize;
            field.Padding = style.Padding;
        }
    }

    private static GuiSlot Create(GuiKind kind, Transform parent)
    {
        var item = SceneObject.Ui(kind.ToString(), parent);
        var plate = item.Add<Plate>();
        var label = kind is GuiKind.Button or GuiKind.Label ? AddLabel(item) : null;
        var slot = new GuiSlot(kind, item)
        {
            Plate = plate,
            Label = label,
            Button = kind == GuiKind.Button ? item.Add<Button>() : null,
            Field = kind == GuiKind.TextField ? item.Add<TextField>() : null,
            Scroll = kind == GuiKind.Scroll ? item.Add<ScrollView>() : null,
        };
        if (slot.Button is { } button)
            button.Clicked += () => slot.WasClicked = true;
        if (slot.Field is { } field)
            field.Label.RichText = false;
        if (slot.Scroll is { } scroll)
        {
            item.Add<UiClip>();
            scroll.Elastic = false;
            scroll.Content.Pin(new Vector2(0, 1));
        }
        return slot;
    }

    private static Label AddLabel(SceneObject item)
    {
        var label = new Label
        {
            Wrap = false,
            RichText = false,
            MinFontSize = 24,
        };
        SceneObject.Ui("Text", item.Transform).Add(label);
        return label;
    }

    /// <summary>Puts a rectangle at a point measured from its parent's top left corner, y down.</summary>
    private static void Put(UiRect rect, float x, float y, float width, float height)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.Size = new Vector2(width, height);
    }
}
