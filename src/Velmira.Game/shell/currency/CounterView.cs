/*
 * Keeps a label in step with a stored count and can make its icon pulse. A subclass supplies the
 * number format and the two icon scales, calls Build once to create the views, then Follow to bind
 * a counter. Changes arrive in OnCountChanged, and Show writes each number.
 */
namespace Velmira.Game.Shell;

/// <summary>A counter of the top bar: it counts up to a rise, and shows a drop at once.</summary>
public abstract class CounterView : Component
{
    private const float CountUpSeconds = 1;

    /// <summary>
    /// The number on the label now, which during a count-up lies between the old and the new count.
    /// </summary>
    private int shown;
    private Tween? countUp;

    public Label Count { get; private set; } = null!;

    protected UiRect Coin { get; private set; } = null!;

    /// <summary>The icon's scale at rest and at the height of its pulse.</summary>
    protected abstract (float Calm, float Peak) Pulse { get; }

    public void IconScaleAnim()
    {
        if (Object.IsActiveInScene)
            StartRoutine(PulseTwice());
    }

    protected abstract string Format(int count);

    /// <summary>
    /// The icon's size is divided by its calm scale so that it rests at 108 in either counter: at
    /// 1.4 it is made about 77 wide.
    /// </summary>
    protected void Build(Sprite icon, float textInset)
    {
        this.As<Plate>().Layers = Looks.Counter;
        this.With(
            Count = Body().Points(50).AtMost(UiRect.Width - 130 - textInset).At((110 - textInset) / 2, 0),
            Coin = Icon(icon, 108 / Pulse.Calm).Scaled(Pulse.Calm).At(Align.Left, 62).UiRect
        );
    }

    protected void Follow(ObservablePrefsInt counter)
    {
        Show(counter);
        counter.AddListener(OnCountChanged, Object);
    }

    private void OnCountChanged(int count)
    {
        // A change during a count-up goes on from the visible number: on the way from 100 to 150,
        // a new count of 200 that arrives at 120 runs from 120 to 200. Without the kill two tweens
        // would write to the label.
        countUp?.Kill();
        if (count > shown)
            countUp = Tween
                .To(shown, count, CountUpSeconds, value => Show((int)MathF.Round(value)))
                .OnComplete(() => Show(count))
                .LinkedTo(Object);
        else
            Show(count);
    }

    private void Show(int count) => Count.Text = Format(shown = count);

    private IEnumerator PulseTwice()
    {
        for (int i = 0; i < 2; i++)
        {
            yield return Coin.TweenScale(Pulse.Peak, 0.16f);
            yield return Coin.TweenScale(Pulse.Calm, 0.11f);
        }
    }
}
