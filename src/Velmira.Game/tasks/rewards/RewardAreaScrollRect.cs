namespace Velmira.Game.Tasks;

/// <summary>A strip of reward cards that, when it is long, glides to its end by itself while nobody drags it.</summary>
public sealed class RewardAreaScrollRect : Component
{
    private const float PauseAfterDrag = 2;
    private const float WholeStripSeconds = 11;

    public float lastScrollRewardTime;
    public bool isAutoScroll;
    private ScrollView _view = null!;
    private StackLayout _cards = null!;

    public static RewardAreaScrollRect Create(out UiRect cards)
    {
        var content = Row(30).Padded(new Insets(10, 30));
        var view = Scroller(Axis.Horizontal, content);
        view.Interactable = false;
        var strip = view.Object.Add<RewardAreaScrollRect>();
        strip._view = view;
        strip._cards = content;
        view.Dragged += _ => strip.lastScrollRewardTime = Clock.Time;
        cards = content.UiRect;
        return strip;
    }

    /// <summary>A strip too long for the panel scrolls, from its left end.</summary>
    public void StartAtLeftEnd()
    {
        _cards.FitWidth = true;
        _view.Interactable = true;
        _view.HorizontalPosition = 0;
    }

    /// <summary>A strip that fits the panel stands still, as wide as the panel, with its cards in the middle.</summary>
    public void CentreCards()
    {
        _cards.FitWidth = false;
        _cards.UiRect.Size = _cards.UiRect.Size with { X = _view.UiRect.Size.X };
    }

    protected override void OnFrame()
    {
        if (isAutoScroll && Clock.Time - lastScrollRewardTime > PauseAfterDrag && _view.HorizontalPosition < 1)
            _view.HorizontalPosition = Math.Min(1, _view.HorizontalPosition + Clock.Delta / WholeStripSeconds);
    }
}
