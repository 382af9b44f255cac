namespace Velmira.Game.Activities;

/// <summary>The prize bands of a contest, one row each.</summary>
public sealed class ThemeActivityResult : UiComponent
{
    public readonly List<ThemeActivityResultItem> m_Items = [];
    private StackLayout Content = null!;

    public static ThemeActivityResult Create()
    {
        var result = Make<ThemeActivityResult>(1200, 0);
        result.Content = result.StackedDown(14);
        return result;
    }

    public ThemeActivityResultItem AddItem(string title)
    {
        var band = ThemeActivityResultItem.Create(title, m_Items.Count);
        this.With(band);
        m_Items.Add(band);
        return band;
    }
}

/// <summary>One prize band: its places and what they win.</summary>
public sealed class ThemeActivityResultItem : UiComponent
{
    private const float CardScale = 0.5f;

    public Label Title = null!;
    private StackLayout Content = null!;

    /// <param name="place">The band's place from the top, which picks its colour.</param>
    public static ThemeActivityResultItem Create(string title, int place)
    {
        var band = Make<ThemeActivityResultItem>(1200, CommonRewardCard.Height * CardScale + 16);
        band.With(
            Well(1200, CommonRewardCard.Height * CardScale + 16),
            Badge(null, Tone.Cycle(place), Icons.Trophy, 76)
                .Do(badge => band.Title = badge.Label)
                .Saying(title)
                .Pin(Align.Left, 30),
            band.Content = Row(20).Pin(Align.Right, 40)
        );
        return band;
    }

    /// <summary>The tap area of the band's prize chest, once it has one.</summary>
    public Button? PoolButton { get; private set; }

    public void AddCustomItem(ICustomReward reward)
    {
        Add().OnInit(reward);
        PoolButton = (reward as LiftRewardItem)?.Button ?? PoolButton;
    }

    public void AddDollar(int count) => Add().OnInit(dollarReward: count);

    private CommonRewardCard Add()
    {
        // The amounts read at the size of the brief's text, though the card is drawn at half size.
        var card = CommonRewardCard.Create().WithAmountsAt(TypeSize.Body / CardScale);
        var slot = Box(CommonRewardCard.Width * CardScale, CommonRewardCard.Height * CardScale, card.Scaled(CardScale));
        Content.With(slot);
        return card;
    }
}

/// <summary>A prize chest on a reward card, whose tap lists what it may hold.</summary>
public sealed class LiftRewardItem(Sprite m_Icon, Action? m_ClickHandler) : ICustomReward
{
    private const float m_Width = 155;

    public Button? Button { get; private set; }

    public void OnInit(SceneObject slot)
    {
        var m_Img = Icon(m_Icon, m_Width * 1.3f).At(0, 10);
        var m_Btn = Button = TapArea(CommonRewardCard.Width, CommonRewardCard.Height, m_Img);
        ((UiRect)slot.Transform).With(m_Btn, Icon(Glyphs.Search, 70).Pin(Align.BottomRight, 20, 20));
        m_Btn.Interactable = m_ClickHandler is not null;
        m_Btn.BindEvent(InnerClickHandler);
    }

    public void OnCardDestroyed() { }

    public void InnerClickHandler() => m_ClickHandler?.Invoke();
}
