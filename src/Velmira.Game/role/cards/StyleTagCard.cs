/*
 * Shows one style or tag as a rounded chip with a word on it. Create stacks two backgrounds under
 * one label, and the OnInit overloads pick the background, colours and outline before Show makes
 * the choice visible. A chip can be initialised again with another value, of either kind.
 */
namespace Velmira.Game.Role;

/// <summary>The chip of one style or one tag.</summary>
public sealed class StyleTagCard : UiComponent
{
    /// <summary>In the order of <see cref="EStyle"/>.</summary>
    private static readonly uint[] StyleColors =
    [
        0x494949,
        0x93E0D1,
        0x9F85D2,
        0x89D7FF,
        0xFFCC34,
        0xB6A096,
        0xFF9F9F,
        0xE1B68B,
        0xFFA34D,
        0x929599,
        0xF36F70,
    ];

    public Label txt = null!;

    private Plate imgStyleBg = null!;
    private Plate objTagBg = null!;

    /// <param name="width">0 for as wide as its word.</param>
    public static StyleTagCard Create(float height = 56, float width = 0)
    {
        // A width of 0 lets the row fit its word, with the text limited to 400; a width of 200 at
        // height 56 limits it to 172. The lettering is 0.62 of the height, about 47 for a height
        // of 76, and stops growing at 48.
        var row = Row(0).Padded(new Insets(height * 0.32f, 0)).Sized(width, height);
        (row.FitWidth, row.FitHeight) = (width == 0, false);
        var chip = row.As<StyleTagCard>();
        return chip.With(
            chip.imgStyleBg = Surface([], 0, 0).Stretched().Floating(),
            chip.objTagBg = Surface(
                    [new(0, Looks.Round, Tone.Pink.Light), new(3, Looks.Round, Color.White, Tone.Pink.Pale)],
                    0,
                    0
                )
                .Stretched()
                .Floating(),
            chip.txt = Caption().Points(Math.Min(height * 0.62f, 48)).AtMost(width == 0 ? 400 : width - height / 2)
        );
    }

    public void OnInit(EStyle style)
    {
        // The enum value is the index, so a new style needs its colour at the same position in
        // StyleColors.
        var color = Color.Hex(StyleColors[(int)style]);
        var rim = Color.Lerp(color, Palette.Ink, 0.5f);
        imgStyleBg.Layers = [new(0, Looks.Round, Color.Lerp(color, rim, 0.5f)), new(3, Looks.Round, color)];
        Show(imgStyleBg, Util.StyleToLocalizedId(style), Color.White);
        txt.Outline = new TextStroke(rim, txt.FontSize * 0.085f);
    }

    public void OnInit(ETag tag)
    {
        Show(objTagBg, Util.TagToLocalizedId(tag), Palette.Rose);
        // Clears the outline that a style may have left on this chip.
        txt.Outline = default;
    }

    /// <param name="styleOrTag">An <see cref="EStyle"/> or an <see cref="ETag"/>.</param>
    public void OnInit(Enum styleOrTag)
    {
        // The typed variable selects the EStyle overload; passing styleOrTag itself would call
        // this method again without end.
        if (styleOrTag is EStyle style)
            OnInit(style);
        else
            OnInit((ETag)styleOrTag);
    }

    private void Show(Plate background, string? textId, Color lettering)
    {
        // A card hides its surplus chips, so one that is needed again must be shown here.
        this.Shown();
        imgStyleBg.Shown(background == imgStyleBg);
        objTagBg.Shown(background == objTagBg);
        txt.Tinted(lettering).SetLocalizedText(textId ?? "");
    }
}
