namespace Velmira.Game.Tasks;

/// <summary>A strip of reward cards that, when it is long, glides to its end by itself while nobody drags it.</summary>
public sealed class RewardAreaScrollRect : Component
{
    private const float PauseAfterDrag = 2;
    private const float WholeStripSeconds = 11;

    public float lastScrollRewardTime;
    public bool isAutoScroll;
    private ScrollView _view = null!;

    public static RewardAreaScrollRect Create(out UiRect cards)
    {
        var content = Row(30).Padded(new Insets(10, 30));
        var view = Scroller(Axis.Horizontal, content);
        view.Interactable = false;
        var strip = view.Object.Add<RewardAreaScrollRect>();
        strip._view = view;
        view.Dragged += _ => strip.lastScrollRewardTime = Clock.Time;
        cards = content.UiRect;
        return strip;
    }

    /// <summary>A strip too long for the panel scrolls, from its left end.</summary>
    public void StartAtLeftEnd()
    {
        _view.Interactable = true;
        _view.HorizontalPosition = 0;
    }

    protected override void OnFrame()
    {
        if (isAutoScroll && Clock.Time - lastScrollRewardTime > PauseAfterDrag && _view.HorizontalPosition < 1)
            _view.HorizontalPosition = Math.Min(1, _view.HorizontalPosition + Clock.Delta / WholeStripSeconds);
    }
}
