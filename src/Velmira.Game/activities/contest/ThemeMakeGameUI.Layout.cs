namespace Velmira.Game.Activities;

public sealed partial class ThemeMakeGameUI
{
    public ThemedButton btnLastStep = null!;
    private Label txtTitle = null!;

    protected override void Layout() =>
        Root.With(
            btnLastStep = BackButton(),
            Surface(
                    Looks.Button(Tone.Cream, 120),
                    760,
                    120,
                    Row(12, Icon(Icons.Trophy, 76), txtTitle = Heading().AtMost(600)).At(0, 4)
                )
                .At(Align.Top, -140, -270)
        );
}
