/*
 * Shows one full-window page, times it, and tells its creator how it ended. Create builds the
 * layout and wires both buttons to the same exit; OnFrame then adds up the time shown and swaps
 * the countdown for the Collect button when the required seconds are reached. Leaving through
 * Close before that passes false to the callback; leaving later passes true, whichever button is
 * used.
 */
namespace Velmira.Desktop;

/// <summary>A page of the magazine over the whole window. It runs on unscaled time, as the game may be stopped.</summary>
public sealed class AdCard : UiComponent
{
    private const int LookCount = 8;

    private float seconds;
    private float shownFor;
    private Label countdown = null!;
    private Slider progress = null!;
    private StackLayout waiting = null!;

    public Button Close { get; private set; } = null!;

    /// <summary>Appears when the countdown is over.</summary>
    public Button Collect { get; private set; } = null!;

    /// <summary>
    /// With seconds at 0 this holds from the start, since 0 &gt;= 0, so an interstitial counts as
    /// watched however soon it is closed.
    /// </summary>
    private bool IsWatched => shownFor >= seconds;

    /// <param name="page">Counts the pages shown so far.</param>
    /// <param name="seconds">How long it must be watched; 0 for an interstitial.</param>
    /// <param name="closed">Told whether it was watched that long.</param>
    internal static AdCard Create(int page, float seconds, Action<bool> closed)
    {
        var card = Make<AdCard>().Stretched();
        card.seconds = seconds;
        // Comes after seconds is set, because Layout picks the Collect button's text and icon by
        // it. Page 9 gives look 1, whose texts have the ids 1122 and 1123.
        card.Layout(page % LookCount);
        card.Close.Clicked += Leave;
        card.Collect.Clicked += Leave;
        return card;

        void Leave()
        {
            card.Object.IsActive = false;
            card.Object.Destroy();
            // IsWatched compares two plain fields of the card, so it can still be read after
            // Destroy.
            closed(card.IsWatched);
        }
    }

    protected override void OnFrame()
    {
        shownFor += Clock.UnscaledDelta;
        waiting.Shown(!IsWatched);
        Collect.Shown(IsWatched);
        // Past this return seconds is greater than shownFor and so not 0, which the division below
        // needs. At 1.2 of 5 seconds the bar stands at 0.24 and the countdown, rounded up, says 4.
        if (IsWatched)
            return;

        progress.Value = shownFor / seconds;
        countdown.Text = Util.Text(HostText.RewardIn, MathF.Ceiling(seconds - shownFor));
    }

    private void Layout(int look)
    {
        var (heading, note) = HostText.Look(look);
        Image model;
        this.With(
            Backdrop(Backdrops.Quilt),
            Card(
                    1200,
                    1900,
                    Tone.Cycle(look),
                    Box(
                            1170,
                            1870,
                            Shine(1500).At(0, 200),
                            model = Picture(BuiltIn.Sprite($"ui/magazine/look-{look}"), 860, 1500).At(0, 130),
                            Emitter(Effects.Twinkle(1000, 1400)).At(0, 200),
                            Panel(1080, 330, Column(10, Heading(heading).Tinted(Palette.Rose), Paragraph(note, 960)))
                                .At(Align.Bottom, 0, 210)
                        )
                        .Clipped(36)
                )
                .At(0, 70),
            Ribbon(Title(HostText.Magazine)).At(0, 1010),
            waiting = Column(
                    20,
                    countdown = Title().Points(TypeSize.Button).Outlined(Tone.Plum),
                    progress = ProgressBar(760, tone: Tone.Amber)
                )
                .At(Align.Bottom, 0, 210),
            Collect = PillButton(
                    seconds > 0 ? HostText.Collect : TextId.Continue,
                    Tone.Teal,
                    seconds > 0 ? Icons.Gift : null,
                    width: 640
                )
                .At(Align.Bottom, 0, 210)
                .Hidden(),
            Close = RoundButton(Glyphs.Close).At(Align.TopRight, -106, -96)
        );

        model.Transform.TweenScale(1.07f, 6).Eased(Ease.InOutSine).Looped().Unscaled();
        var fade = this.As<UiGroup>();
        fade.Alpha = 0;
        fade.TweenAlpha(1, 0.2f).Unscaled();
    }
}
