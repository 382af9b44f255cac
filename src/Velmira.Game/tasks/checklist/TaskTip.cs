/*
 * Builds a tab that widens to the right when tapped and narrows when tapped again. Create
 * assembles the button, its cards and its arrow, and binds the tap to Switch. Open and Close
 * record the new state and pass its width and card opacity to Show, which applies them at once or
 * by tween.
 */
namespace Velmira.Game.Tasks;

/// <summary>A collapsible tab: closed it shows only its icon, open it shows its cards as well.</summary>
public sealed class TaskTip : Component
{
    internal const float ClosedWidth = 201.42f;
    internal const float OpenWidth = 679.11f;
    private const float SwitchSeconds = 0.2f;

    internal Image CloseIcon = null!;
    internal UiGroup CardsGroup = null!;
    private UiRect m_Tf = null!;
    private Button m_SwitchBtn = null!;
    private bool m_Opening;

    public bool Opening => m_Opening;

    /// <param name="cards">What the open tab shows to the right of its icon.</param>
    public static TaskTip Create(Sprite icon, float height, params Child[] cards)
    {
        // The cards begin at 177.42, just inside the closed edge, so most of the row lies beyond
        // the closed tab.
        var body = Row(16, cards).Pin(Align.Left, ClosedWidth - 24);
        // The icon leaves 60 of the height free but is never larger than 96: a height of 120 gives
        // 60, and 200 gives 96.
        var button = TapArea(
            ClosedWidth,
            height,
            Surface(Looks.Chip(Tone.Pink), 0, 0).Stretched(),
            body,
            Icon(icon, Math.Min(height - 60, 96)).Pin(Align.Left, 28)
        );
        // It grows to the right.
        button.UiRect.Pivot = new Vector2(0, 0.5f);
        var tab = button.Object.Add<TaskTip>();
        (tab.CloseIcon, tab.CardsGroup) = (Icon(Glyphs.Right, 40).Pin(Align.Right, 16), body.Object.Add(new UiGroup()));
        button.UiRect.With(tab.CloseIcon);
        // Cuts off the cards that lie past the current width while the tab is closed or moving.
        button.Clipped(Looks.Round);
        (tab.m_Tf, tab.m_SwitchBtn) = (button.UiRect, button);
        tab.m_SwitchBtn.BindEvent(tab.Switch);
        // Sets the closed look without a tween. Show uses m_Tf, CardsGroup and CloseIcon, so all
        // three are assigned before this.
        tab.Close(false);
        return tab;
    }

    public void Open(bool anim = true)
    {
        m_Opening = true;
        Show(OpenWidth, 1, anim);
    }

    public void Close(bool anim)
    {
        m_Opening = false;
        Show(ClosedWidth, 0, anim);
    }

    /// <summary>The tab has no choice of its own among its cards.</summary>
    public void Select(int index) { }

    private void Switch()
    {
        if (m_Opening)
            Close(true);
        else
            Open(true);
    }

    /// <summary>
    /// The arrow's opacity is the reverse of the cards', so one fades in as the other fades out.
    /// </summary>
    private void Show(float width, float cards, bool anim)
    {
        // Ends a running switch first; otherwise a quick second tap would leave two tweens pulling
        // towards different widths.
        m_Tf.KillTweens();
        CardsGroup.KillTweens();
        CloseIcon.KillTweens();
        if (anim)
        {
            m_Tf.TweenWidth(width, SwitchSeconds);
            CardsGroup.TweenAlpha(cards, SwitchSeconds);
            CloseIcon.TweenAlpha(1 - cards, SwitchSeconds);
            return;
        }
        m_Tf.Width = width;
        CardsGroup.Alpha = cards;
        CloseIcon.Alpha = 1 - cards;
    }
}
