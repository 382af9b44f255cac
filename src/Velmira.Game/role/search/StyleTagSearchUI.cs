/*
 * Lets the player narrow an item list by ticking styles and tags on a sliding panel. OnInit makes
 * one toggle per enum value, ticked from the shared StyleTagSearchData. A tap, Select and the
 * reset button all end in OnClickStyleTagToggle, which rewrites that data from the toggles, raises
 * OnChangeSelectedStyleOrTag and updates the search button. The panel, the reset button and the
 * search button keep separate shown states.
 */
namespace Velmira.Game.Role;

/// <summary>The style and tag filter of every item list. It stays open, as a button, beside the list.</summary>
[UI("StyleTagSearchUI", ESortingLayer.MiddleCanvas)]
public sealed partial class StyleTagSearchUI : BaseUI
{
    private const float ButtonX = -189.2f;
    private const float OffScreenX = 189;
    private const float MoveSeconds = 0.2f;

    /// <summary>The styles, then the tags.</summary>
    public readonly List<StyleTagToggle> allToggles = [];

    private bool m_ShowSearchBtn = true;
    /// <summary>
    /// The last state sent to the animator, so that a repeated call fires no second trigger.
    /// </summary>
    private bool _isResetShown;

    /// <summary>Whether the panel is out.</summary>
    public bool Showing { get; private set; }

    private static StyleTagSearchData Data => StyleTagSearchData.Ins;

    public override void OnInit()
    {
        base.OnInit();
        AddToggles(transStyleToggleParent, Data.curSelectedStyle);
        AddToggles(transTagToggleParent, Data.curSelectedTag);
        btnClose.BindEvent(Hide);
        btnClose2.BindEvent(Hide);
        btnReset.BindEvent(OnClickBtnReset);
    }

    public void Show() => SetShowing(true);

    /// <summary>Puts the panel away; the button stays.</summary>
    public new void Hide() => SetShowing(false);

    public void ShowResetBtn() => SetResetShown(true);

    public void HideResetBtn() => SetResetShown(false);

    /// <summary>Sets the toggle of an <see cref="EStyle"/> or an <see cref="ETag"/> as a tap would.</summary>
    public void Select(Enum styleOrTag, bool select)
    {
        // Enum equality compares the type as well as the number, so a style and a tag with equal
        // numbers are not confused. A value with no toggle changes nothing and raises no event.
        if (allToggles.Find(toggle => toggle.Value.Equals(styleOrTag)) is not { } found)
            return;
        found.IsSelected = select;
        OnClickStyleTagToggle();
    }

    /// <summary>Rebuilds the selection from the toggles.</summary>
    public void OnClickStyleTagToggle()
    {
        var selected = allToggles.Where(toggle => toggle.IsSelected).Select(toggle => toggle.Value).ToList();
        Data.ClearSearch();
        Data.curSelectedStyle.AddRange(selected.OfType<EStyle>());
        Data.curSelectedTag.AddRange(selected.OfType<ETag>());
        // Both lists are filled before the event, so a listener reads the whole new selection.
        // With two styles and one tag ticked, the count text becomes 3; with none, the old text is
        // left and the button is only deselected.
        EventMgr.Notify(E.OnChangeSelectedStyleOrTag);
        if (selected.Count > 0)
            SearchBtn.CountText.Text = $"{selected.Count}";
        SetResetShown(selected.Count > 0);
        SearchBtn.SetSelect(selected.Count > 0, true);
    }

    public void OnClickBtnReset()
    {
        // Setting a toggle does not run its tap callback, so clearing them all ends in one rebuild
        // and one event.
        allToggles.ForEach(toggle => toggle.IsSelected = false);
        OnClickStyleTagToggle();
    }

    /// <summary>Slides the button off the screen. The other positions keep it just above what lies along the bottom.</summary>
    public void DoPos0() => MoveButton(nameof(DoPos0), OffScreenX, SearchBtn.UiRect.AnchoredPosition.Y);

    public void DoPos1() => MoveButton(nameof(DoPos1), ButtonX, RestingY);

    public void DoPos2() => MoveButton(nameof(DoPos2), ButtonX, 661);

    public void DoPos3() => MoveButton(nameof(DoPos3), ButtonX, 940);

    public void DoPos4() => MoveButton(nameof(DoPos4), ButtonX, 1149);

    public void DoPos5() => MoveButton(nameof(DoPos5), ButtonX, 834);

    public void DoPos6() => MoveButton(nameof(DoPos6), ButtonX, 850);

    public void ShowSearchBtn() => SetSearchBtnShown(true);

    public void HideSearchBtn() => SetSearchBtnShown(false);

    private void AddToggles<T>(GridLayout parent, List<T> selected)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            allToggles.Add(StyleTagToggle.Create(value, selected.Contains(value), OnClickStyleTagToggle));
            parent.With(allToggles[^1]);
        }
    }

    private void SetShowing(bool isShowing)
    {
        if (Showing == isShowing)
            return;
        btnClose2.Shown(Showing = isShowing);
        animator.Fire(isShowing ? Open : Close);
    }

    private void SetResetShown(bool isShown)
    {
        if (_isResetShown != isShown)
            animator.Fire((_isResetShown = isShown) ? ShowReset : HideReset);
    }

    /// <summary>
    /// Only this method writes the flag; the DoPos methods move the button without changing it.
    /// </summary>
    private void SetSearchBtnShown(bool isShown)
    {
        if (m_ShowSearchBtn == isShown)
            return;
        m_ShowSearchBtn = isShown;
        MoveButton(nameof(DoPos0), isShown ? ButtonX : OffScreenX, SearchBtn.UiRect.AnchoredPosition.Y);
    }

    private void MoveButton(string position, float x, float y)
    {
        Log.Warning(position);
        // Two running tweens would pull the button to different places, so the old one is stopped
        // and the new one starts from wherever the button is. The position name goes only to the
        // log.
        SearchBtn.KillTweens();
        SearchBtn.UiRect.TweenAnchored(new Vector2(x, y), MoveSeconds);
    }
}
