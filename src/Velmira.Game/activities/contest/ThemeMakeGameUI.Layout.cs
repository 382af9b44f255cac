namespace Velmira.Game.Activities;

public sealed partial class ThemeMakeGameUI
{
    public ThemedButton btnLastStep = null!;
    public ThemedButton btnGoDiy = null!;
    private SceneObject objTitle = null!;
    private Label txtTitle = null!;

    // Behind the contest's name: cream while the outfit is unfinished, teal once it may be submitted.
    private SceneObject objUnSubmitBg = null!;
    private SceneObject objCanSubmitBg = null!;

    // Under the name, what the outfit still lacks: one line in Chinese, two in English.
    private const float MissingWidth = 700;
    internal Label txtMissing = null!;
    private StackLayout objMissing = null!;

    protected override void Layout() =>
        Root.With(
            btnLastStep = BackButton(),
            objTitle = Box(
                    760,
                    120,
                    objUnSubmitBg = Surface(Looks.Button(Tone.Cream, 120), 760, 120).Object,
                    objCanSubmitBg = Surface(Looks.Button(Tone.Teal, 120), 760, 120).Object,
                    Row(12, Icon(Icons.Trophy, 76), txtTitle = Heading().AtMost(600)).At(0, 4),
                    objMissing = Row(0)
                        .Padded(new Insets(30, 10))
                        .With(txtMissing = Caption().Points(36).Tinted(Palette.Rose).Wrapped(MissingWidth).Balanced())
                        .Do(note => note.As<Plate>().Layers = Looks.Chip(Tone.Pink))
                        .At(Align.Bottom, 0, -14)
                        .Do(note => note.UiRect.Pivot = new Vector2(0.5f, 1))
                        .Hidden()
                )
                .At(Align.Top, -140, -270)
                .Object,
            btnGoDiy = PillButton(TextId.DesignDetour, Tone.Plum, Icons.Mannequin, 400, 128)
                .At(Align.BottomLeft, 250, 110)
                .Hidden()
        );

    /// <summary>The mannequin on the design button nods for as long as the button is shown.</summary>
    private void PlayDiyBtnAnim() => btnGoDiy.Icon.Swaying(8, 1.6f);
}
