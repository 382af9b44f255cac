/*
 * Builds a tappable chip for one filter value, whose ticked state is the visibility of its
 * check-marked overlay. A tap flips that state and then calls onTap.
 */
namespace Velmira.Game.Role;

/// <summary>One style or tag on the search panel.</summary>
public sealed class StyleTagToggle : UiComponent
{
    public const float Width = 284;
    public const float Height = 88;

    public Button btnBody = null!;

    private Plate objSelected = null!;

    /// <summary>An <see cref="EStyle"/> or an <see cref="ETag"/>.</summary>
    public Enum Value { get; private set; } = null!;

    /// <summary>
    /// No separate flag exists. Setting this does not call onTap, so code that sets it must start
    /// the rebuild itself.
    /// </summary>
    public bool IsSelected
    {
        get => objSelected.Object.IsActive;
        set => objSelected.Shown(value);
    }

    public static StyleTagToggle Create(Enum value, bool isSelected, Action onTap)
    {
        var toggle = Make<StyleTagToggle>(Width, Height);
        (toggle.Value, toggle.btnBody) = (value, toggle.As<Button>());
        toggle.With(
            StyleTagCard.Create(Height, Width).Do(chip => chip.OnInit(value)),
            toggle.objSelected = Surface(
                [new(-4, Looks.Round, Tone.Teal.Fill) { Stroke = 9 }],
                Width,
                Height,
                CheckMark(56).At(Align.TopRight, -16, -10)
            )
        );
        toggle.IsSelected = isSelected;
        toggle.btnBody.BindEvent(() =>
        {
            // Flipped before the callback, since the search panel reads IsSelected from there.
            toggle.IsSelected = !toggle.IsSelected;
            onTap();
        });
        return toggle;
    }
}
