namespace Velmira.Game.Devtools;

/// <summary>The widgets behind one call of <see cref="Gui"/>, kept from frame to frame while the calls agree.</summary>
internal sealed class GuiSlot(GuiKind kind, SceneObject item)
{
    public GuiKind Kind { get; } = kind;
    public SceneObject Item { get; } = item;
    public Plate? Plate { get; init; }
    public Label? Label { get; init; }
    public Button? Button { get; init; }
    public TextField? Field { get; init; }
    public ScrollView? Scroll { get; init; }

    /// <summary>The rectangle that children are laid out in: the object itself, or a scroll view's content.</summary>
    public UiRect Inside => Scroll?.Content ?? Item.UiRect;

    /// <summary>The children that the calls inside this one have used.</summary>
    public List<GuiSlot> Children { get; } = [];
    public int Used { get; set; }

    /// <summary>A click that has not yet been answered.</summary>
    public bool WasClicked { get; set; }

    /// <summary>The position that a scroll view last answered; another one asked for moves it.</summary>
    public Vector2 Answered { get; set; }

    public GuiStyle? Styled { get; set; }
    public bool Selected { get; set; }
}

internal enum GuiKind
{
    Area,
    Scroll,
    Button,
    Label,
    TextField,
}
