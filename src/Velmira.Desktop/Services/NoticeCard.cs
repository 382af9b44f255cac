namespace Velmira.Desktop;

/// <summary>A page of text with one button: a notice over the dimmed game, or a page that hides the game.</summary>
public sealed class NoticeCard : UiComponent
{
    private const float TextWidth = 1040;

    public Label Text { get; private set; } = null!;
    public Button Dismiss { get; private set; } = null!;

    /// <param name="isPage">
    /// For what a phone shows as a page of its own, such as a legal text: nothing of the screen it was opened from,
    /// not even the close button of a dialog there, shows around it.
    /// </param>
    internal static NoticeCard Create(string title, string text, string dismiss, bool isPage = false)
    {
        var card = Make<NoticeCard>().Stretched();
        card.With(
            isPage ? Backdrop(Backdrops.Quilt) : Dimmer(),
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
