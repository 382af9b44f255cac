namespace Velmira.Desktop;

/// <summary>A page of text with one button.</summary>
public sealed class NoticeCard : UiComponent
{
    private const float TextWidth = 1040;

    public Label Text { get; private set; } = null!;
    public Button Dismiss { get; private set; } = null!;

    internal static NoticeCard Create(string title, string text, string dismiss)
    {
        var card = Make<NoticeCard>().Stretched();
        card.With(
            Dimmer(),
            Column(
                    48,
                    Ribbon(Title().Saying(title)).At(Align.Top, 0, -28).Floating(),
                    card.Text = Paragraph(width: TextWidth)
                        .Saying(text)
                        .Do(label => (label.Align, label.RichText) = (Align.TopLeft, false)),
                    card.Dismiss = PillButton(null, Tone.Teal).Do(button => button.Label.Text = dismiss)
                )
                .Padded(new Insets(84, 180, 84, 84))
                .Do(column => column.As<Plate>().Layers = Looks.Dialog)
        );
        card.Dismiss.Clicked += card.Object.Destroy;
        return card;
    }
}
