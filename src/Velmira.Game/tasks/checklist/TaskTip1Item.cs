/*
 * Shows one style or tag as a chip that can look selected. SetTagText stores the choice and its
 * text, and SetSelect sets the look. A tap changes nothing here: it passes the choice and the
 * current state to StyleTagSearchUI, and the look follows only when SetSelect is called.
 */
namespace Velmira.Game.Tasks;

/// <summary>A style or tag chip; a tap hands its choice to the style and tag search.</summary>
public sealed class TaskTip1Item : Component
{
    /// <summary>In the order of <see cref="EStyle"/>.</summary>
    private static readonly string[] StyleTextIds =
    [
        "318",
        "319",
        "320",
        "321",
        "322",
        "323",
        "324",
        "325",
        "326",
        "327",
        "869",
    ];

    /// <summary>In the order of <see cref="ETag"/>.</summary>
    private static readonly string[] TagTextIds = ["329", "330", "331", "332", "333", "873", "872", "871", "870"];

    internal Button SelectBtn = null!;
    internal Label Title = null!;
    internal Image SelectIcon = null!;
    internal Plate SelectBg = null!;

    /// <summary>The two looks of the background: 0 selected, 1 not.</summary>
    internal PlateLayer[][] SelectIcons = [Looks.Badge(Tone.Pink), Looks.Chip(Tone.Pink)];

    /// <summary>
    /// Tells which of m_Style and m_Tag counts; the other keeps its earlier or default value.
    /// </summary>
    private bool m_IsStyle;
    private EStyle m_Style;
    private ETag m_Tag;
    private bool m_Select;

    public EStyle Style => m_Style;
    public ETag Tag => m_Tag;
    public bool IsStyle => m_IsStyle;
    public bool IsSelect => m_Select;

    /// <summary>
    /// Sizes follow the height: at 300 by 96 the tick is 38.4 wide and the word may take 300 - 91.2
    /// = 208.8.
    /// </summary>
    public static TaskTip1Item Create(float width = 300, float height = 96)
    {
        var title = Caption().Points(height * 0.42f).AtMost(width - height * 0.95f);
        var mark = Icon(Glyphs.Check, height * 0.4f).Tinted(Color.White).Pin(Align.Left, height * 0.24f);
        var bg = Surface([], 0, 0).Stretched();
        var button = TapArea(width, height, bg, title, mark);
        var chip = button.Object.Add<TaskTip1Item>();
        (chip.SelectBtn, chip.Title, chip.SelectIcon, chip.SelectBg) = (button, title, mark, bg);
        button.BindEvent(chip.OnTap);
        // The background is created without layers, so this call gives it its first look; it needs
        // the fields assigned above.
        chip.SetSelect(false);
        return chip;
    }

    public void SetTagText(EStyle style)
    {
        (m_IsStyle, m_Style) = (true, style);
        ShowText(StyleTextIds, (int)style);
    }

    public void SetTagText(ETag tag)
    {
        (m_IsStyle, m_Tag) = (false, tag);
        ShowText(TagTextIds, (int)tag);
    }

    /// <summary>
    /// Selecting shows the tick on the left and moves the word right by a quarter of the height, 24
    /// on a chip 96 high; deselecting centres it again.
    /// </summary>
    public void SetSelect(bool select)
    {
        m_Select = select;
        SelectIcon.Shown(select);
        SelectBg.Layers = SelectIcons[select ? 0 : 1];
        // The word makes room for the tick.
        Title.Tinted(select ? Color.White : Palette.Rose).At(select ? SelectBtn.UiRect.Height * 0.25f : 0, 0);
    }

    private void ShowText(string[] textIds, int index)
    {
        // The enum's number is the index, so the tables must keep the enum's order. A value past
        // the end, from 11 for styles or 9 for tags, leaves the old text in place.
        if (index >= 0 && index < textIds.Length)
            Title.SetLocalizedText(textIds[index]);
    }

    private void OnTap()
    {
        // Without the search screen a tap does nothing.
        if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is not { } search)
            return;
        if (m_IsStyle)
            search.Select(m_Style, m_Select);
        else
            search.Select(m_Tag, m_Select);
    }
}
