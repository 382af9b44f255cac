/*
 * Shows loading progress on a slider and changes a hint below it on a timer. AutoRefreshTextHint
 * starts the timer, UpdateTextHint shows one hint and saves the index of the next, and
 * HideTextHint ends both. Approach is to be called once a frame while progress is being reported.
 */
namespace Velmira.Game.Shell;

/// <summary>A loading bar with a line of hints, which carry on from one launch to the next.</summary>
public sealed class LoadProgressBar : Component
{
    private const float Width = 1080;
    private const float HintSeconds = 4;
    /// <summary>
    /// The share of the remaining gap closed per frame: from 0 towards 1 the bar goes to 0.1, 0.19,
    /// then 0.271.
    /// </summary>
    private const float ApproachPerFrame = 0.1f;

    // The emoji take the place of "##" in the text.
    private static readonly (string TextId, string Emoji)[] Hints =
    [
        ("625", "[0]"),
        ("626", "[4]"),
        ("627", "[5][6]"),
        ("628", "##"),
        ("629", "[9]"),
        ("630", "[7]"),
        ("631", "[1]"),
        ("633", "[7]"),
        ("634", "##"),
    ];

    public Slider sliderProgress = null!;
    internal EmojiText emojiText = null!;
    private int? _timerId;

    public static int HintContentIndex
    {
        get => Prefs.GetInt(nameof(HintContentIndex));
        set => Prefs.SetInt(nameof(HintContentIndex), value);
    }

    public static LoadProgressBar Create()
    {
        var bar = Make<LoadProgressBar>(Width, 280);
        bar.With(
            bar.sliderProgress = ProgressBar(Width, 64).At(0, 90),
            bar.emojiText = Make<EmojiText>()
                .Points(46)
                .Outlined(Tone.Plum)
                .Within(1260, 140, Align.Top)
                .At(0, -50)
                .Hidden()
        );
        bar.sliderProgress.Bar!.With(Icon(ShellArt.Spool, 130).At(Align.Right, -16).Swaying(10, 0.9f));
        return bar;
    }

    /// <summary>One frame's step towards the reported progress.</summary>
    public void Approach(float progress) =>
        sliderProgress.Value += (progress - sliderProgress.Value) * ApproachPerFrame;

    /// <summary>
    /// A running timer is kept, so repeated calls do not start a second one.
    /// </summary>
    public void AutoRefreshTextHint() => _timerId ??= this.StartTimer(UpdateTextHint, 0, TimerMgr.Forever, HintSeconds);

    public void UpdateTextHint()
    {
        // A stored index outside the table, as after the list has been shortened, starts again
        // from the first hint.
        int index = HintContentIndex >= 0 && HintContentIndex < Hints.Length ? HintContentIndex : 0;
        // Saved as soon as a hint is due, so the next launch goes on after it. With nine hints,
        // index 8 wraps to 0.
        HintContentIndex = (index + 1) % Hints.Length;
        emojiText.Shown().Text = Util.Text(Hints[index].TextId, Hints[index].Emoji);
    }

    public void HideTextHint()
    {
        if (_timerId is { } timer)
            TimerMgr.EndTimer(timer);
        // Cleared so that AutoRefreshTextHint can start a new timer.
        _timerId = null;
        emojiText.Hidden();
    }
}
