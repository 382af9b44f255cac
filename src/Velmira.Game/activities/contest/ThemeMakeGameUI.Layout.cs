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
            Surface(Looks.Button(Tone.Cream, 120), 760, 120, txtTitle = Heading().AtMost(680))
                .At(Align.Top, -140, -270),
            Panel(
                    CardWidth,
                    480,
                    objCanSubmitBg = Icon(Trimmings.Glow, 620).At(Align.Bottom, 0, 110).Pulsing(),
                    objUnSubmitBg = Icon(Icons.Hanger, 120).Tinted(Palette.Blush).Pin(Align.TopRight, 30, 30),
                    Column(
                            18,
                            Row(12, Icon(Icons.Star, 64), Heading(TextId.ContestWishes).Tinted(Palette.Plum)),
                            TagView = ThemeChips.Create(CardWidth - 80)
                        )
                        .Aligned(Align.Left)
                        .Pin(Align.TopLeft, 40, 40),
                    btnSubmit = PillButton(TextId.Submit, Tone.Pink, Glyphs.Check, 520, 150).At(Align.Bottom, 0, 100)
                )
                .Pin(Align.BottomLeft, 36, 60)
        );
}
