namespace Velmira.Game.Theme;

/// <summary>A dimmer and, over it, a stitched panel under a ribbon, as high as the column of things in it.</summary>
public sealed class DialogFrame : UiComponent
{
    public const float Width = 1160;
    public const float InnerWidth = Width - 2 * Margin;
    private const float Margin = 84;

    private UiGroup fade = null!;
    private Image shade = null!;

    public Button Dimmer { get; private set; } = null!;
    public StackLayout Body { get; private set; } = null!;
    public Label Title { get; private set; } = null!;

    internal DialogFrame Build(string? titleId, Child[] children)
    {
        this.Stretched()
            .With(
                Dimmer = Kit.Dimmer(),
                Body = Column(44, Ribbon(Title = Kit.Title(titleId)).At(Align.Top, 0, -28).Floating())
                    .Padded(new Insets(Margin, 170, Margin, 84))
                    .Do(column => column.FitWidth = false)
                    .Sized(Width, 0)
                    .With(children)
            );
        Body.As<Plate>().Layers = Looks.Dialog;
        (fade, shade) = (Body.As<UiGroup>(), Dimmer.As<Image>());
        return this;
    }

    // The panel animation has one target, so the dimmer takes its fade from the panel.
    protected override void OnLateFrame() => shade.Alpha = Palette.Dusk.A * fade.Alpha;
}
