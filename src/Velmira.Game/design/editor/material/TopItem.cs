/*
 * Builds a tab and keeps one tab selected across all of them through the static Current. Create
 * makes the widgets, and Init gives the tab its type and binds the press to SetSelect. That
 * deselects the tab in Current, then InnerSelect tints the new one, stores it in Current and calls
 * back.
 */
namespace Velmira.Game.Design;

/// <summary>One kind of ornament, as a tab above the ornament list.</summary>
public sealed class TopItem : UiComponent
{
    public const float Width = 166;
    public const float Height = 96;

    private const float TintSeconds = 0.2f;
    private static readonly Color SelectedTint = new(1, 0.7058824f, 0, 1);
    private static readonly Color PlainTint = new(0.6901961f, 0.6901961f, 0.6901961f, 1);

    public Label Title = null!;
    public Button m_SelectBtn = null!;

    private Action<TopItem>? m_OnSelect;
    private string m_Type = "";
    private bool m_Select;

    public static TopItem? Current { get; set; }

    public string Type => m_Type;
    public bool Select => m_Select;

    public static TopItem Create()
    {
        var tab = Make<TopItem>(Width, Height);
        tab.With(tab.Title = Heading().Points(TypeSize.Caption).AtMost(Width - 16).At(0, 8));
        tab.m_SelectBtn = tab.As<Button>();
        tab.As<HitArea>();
        return tab;
    }

    /// <summary>
    /// The first tab initialised while Current is null selects itself, and later ones start plain.
    /// That selection calls back at once, so OnSelect must come before Init for the callback to
    /// hear it.
    /// </summary>
    public void Init(string type)
    {
        m_Type = type;
        Title.Text = Util.Menu2ToLocal(type);
        m_SelectBtn.BindEvent(() => SetSelect(true));
        if (Current is null || Current == this)
            InnerSelect(true);
        else
            InnerSelect(false);
    }

    public void OnSelect(Action<TopItem> callback) => m_OnSelect = callback;

    public void SetSelect(bool select, bool anim = true)
    {
        Log.Warning("setselect" + select);
        if (Current == this)
            return;
        Current?.InnerSelect(false);
        InnerSelect(!m_Select);
    }

    public void SetSelector(Mat2TopItemSelector selector, bool animate) => selector.SetCurrent(this, animate);

    private void InnerSelect(bool select)
    {
        m_Select = select;
        // A tint still running from the last change would go on driving the same colour.
        Title.KillTweens();
        Title.TweenColor(select ? SelectedTint : PlainTint, TintSeconds);
        if (!select)
            return;
        Current = this;
        m_OnSelect?.Invoke(this);
    }
}
