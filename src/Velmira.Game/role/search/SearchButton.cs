/*
 * Shows one of two stacked faces, a plain one or a pink one with a count, and drives the search
 * panel. Refresh reads the count from StyleTagSearchData, picks the face through SetSelect, then
 * opens, shows or hides the panel to match. A click goes by whether the panel is showing, whatever
 * the count. Create must have set both faces before SetSelect runs.
 */
namespace Velmira.Game.Role;

/// <summary>Opens and closes the search panel, and shows how many styles and tags are selected.</summary>
public sealed class SearchButton : UiComponent
{
    private const float SelectedWidth = 284;
    private const float UnselectedWidth = 222;
    private const float Height = 124;
    private const float TweenSeconds = 0.2f;

    public Button m_Btn = null!;
    public Label CountText = null!;

    private UiGroup SelectIcon = null!;
    private UiGroup UnselectIcon = null!;

    private static StyleTagSearchUI? Overlay => UIMgr.Ins.GetUI<StyleTagSearchUI>();

    public static SearchButton Create()
    {
        var button = Make<SearchButton>(SelectedWidth, Height);
        button.m_Btn = button.As<Button>();
        button.CountText = Heading().Points(TypeSize.Button).Outlined(Tone.Pink);
        button.With(button.UnselectIcon = Face(Tone.Cream), button.SelectIcon = Face(Tone.Pink, button.CountText));
        button.SetSelect(false, false);
        return button;
    }

    /// <summary>The tutorial has no search.</summary>
    public void Show() => this.Shown(!TaskGuideMgr.InGuide);

    public void Hide() => this.Hidden();

    public void Refresh()
    {
        int count = Overlay is null ? 0 : StyleTagSearchData.Ins.Count;
        SetSelect(count > 0, true);
        if (Overlay is not { } overlay)
            UIMgr.Ins.OnOpen<StyleTagSearchUI>();
        else if (count == 0)
            overlay.Hide();
        else
        {
            // Written only for a count above zero; at zero the pink face fades out still bearing
            // its last number.
            CountText.Text = $"{count}";
            overlay.ShowResetBtn();
            overlay.Show();
        }
    }

    public void SetSelect(bool select, bool anim)
    {
        foreach (var face in new[] { SelectIcon, UnselectIcon })
        {
            // Stops a change still under way, or its tweens would pull against the new ones.
            face.KillTweens();
            // With select true the pink face gives true == true and goes to 1, the plain one true
            // == false and goes to 0; with select false the two swap.
            face.TweenAlpha(select == (face == SelectIcon) ? 1 : 0, TweenSeconds);
            face.UiRect.TweenWidth(select ? SelectedWidth : UnselectedWidth, TweenSeconds);
            // Completing the tweens at once puts the faces straight into their end state, as
            // Create needs.
            if (!anim)
                face.KillTweens(complete: true);
        }
    }

    protected override void OnStart()
    {
        Show();
        m_Btn.BindEvent(OnClick);
        Refresh();
    }

    private static UiGroup Face(Tone tone, params Child[] more) =>
        Surface(
                Looks.Button(tone, Height),
                UnselectedWidth,
                Height,
                Row(20, Icon(Glyphs.Search, 62).Tinted(tone.Lettering)).With(more).At(0, 5)
            )
            .As<UiGroup>();

    private static void OnClick()
    {
        if (Overlay is not { } overlay)
            UIMgr.Ins.OnOpen<StyleTagSearchUI>();
        else if (overlay.Showing)
            overlay.Hide();
        else
            overlay.Show();
    }
}
