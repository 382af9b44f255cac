namespace Velmira.Game.Activities;

public sealed partial class ThemeMakeGameUI
{
    private const float CardWidth = 760;

    public ThemedButton btnLastStep = null!;
    public ThemedButton btnSubmit = null!;
    public ThemeChips TagView = null!;
    private Label txtTitle = null!;
    private Image objUnSubmitBg = null!;
    private Image objCanSubmitBg = null!;

    protected override void Layout() =>
        Root.With(
            btnLastStep = BackButton(),
            Surface(Looks.Button(Tone.Cream, 120), 760, 120, txtTitle = Heading().AtMost(680)).At(Align.Top, -140, -96),
            Panel(
                    CardWidth,
                    560,
                    objUnSubmitBg = Icon(Icons.Trophy, 220).Tinted(Palette.Blush).Pin(Align.TopRight, 10, 10),
                    objCanSubmitBg = Icon(Trimmings.Glow, 360).Pin(Align.TopRight, -60, -60).Pulsing(),
                    Column(
                            18,
                            Row(12, Icon(Icons.Star, 64), Heading(TextId.ContestWishes).Tinted(Palette.Plum)),
                            TagView = ThemeChips.Create(CardWidth - 80)
                        )
                        .Aligned(Align.Left)
                        .Pin(Align.TopLeft, 40, 40),
                    btnSubmit = PillButton(TextId.Submit, Tone.Pink, Glyphs.Check, 520, 150).At(Align.Bottom, 0, 110)
                )
                .Pin(Align.BottomLeft, 36, 60)
        );
}
