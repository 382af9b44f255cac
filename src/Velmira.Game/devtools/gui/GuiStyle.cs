namespace Velmira.Game.Devtools;

/// <summary>How one kind of developer control looks. Sizes are in canvas pixels.</summary>
public sealed record GuiStyle
{
    public Color Fill { get; init; } = Color.Hex(0x3A3A3A, 0.92f);
    public Color HoverFill { get; init; } = Color.Hex(0x505050, 0.95f);

    /// <summary>Of the fill while selected, as in a toolbar; the plain fill when null.</summary>
    public Color? OnFill { get; init; }
    public Color Text { get; init; } = Color.Hex(0xEDEDED);
    public Color? OnText { get; init; }
    public float FontSize { get; init; } = 50;
    public Align Align { get; init; } = Align.Center;

    /// <summary>Space kept free around the control in a layout.</summary>
    public Insets Margin { get; init; }

    /// <summary>Between the control's edge and its text or contents.</summary>
    public Insets Padding { get; init; }
    public float Radius { get; init; } = 8;

    /// <summary>When false, nothing is drawn behind the text.</summary>
    public bool HasBackground { get; init; } = true;
    public Color? Edge { get; init; } = Color.Hex(0x8A8A8A, 0.9f);
}
