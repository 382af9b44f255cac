namespace Velmira.Game.Design;

/// <summary>One swatch of the colour panel.</summary>
public sealed class ColorPanelItem : UiComponent
{
    public const float Size = 124;

    public Plate Icon = null!;

    /// <summary>The check marks for a dark swatch and for a light one; each has its label as its first child.</summary>
    public Plate UnSelectIcon = null!;
    public Plate SelectIcon = null!;
    public Button SelectBtn = null!;

    private ColorCardModel m_Data = new(Color.White, -1);
    private bool m_Select;

    public static ColorPanelItem? Current { get; set; }

    public Color Color => m_Data.color;
    public bool IsSelected => m_Select;
    public int Index => m_Data.index;

    public static ColorPanelItem Create()
    {
        var swatch = Make<ColorPanelItem>(Size, Size);
        swatch.With(
            Surface([new(0, Looks.Round, Color.White), new(5, Looks.Round, Palette.Blush)], 116, 116),
            swatch.Icon = Surface([new(0, Looks.Round, Color.White)], 100, 100),
            swatch.UnSelectIcon = Mark(Tone.Plum),
            swatch.SelectIcon = Mark(Tone.Cream)
        );
        swatch.SelectBtn = swatch.As<Button>();
        swatch.As<HitArea>();

        // A swatch is recycled across the palette: it is bound once, and reads its colour when tapped.
        swatch.SelectBtn.BindEvent(() => swatch.SelectHandler(hasEvent: true));
        return swatch;
    }

    public void Init(ColorCardModel data)
    {
        m_Data = data;
        Icon.Layers = [new(0, Looks.Round, data.color)];
        SetSelect(false, hasEvent: false);
    }

    /// <summary>A tap always ends with this swatch chosen, and tells it again even when it was chosen already.</summary>
    public void SelectHandler(bool hasEvent)
    {
        Current?.SetSelect(false, hasEvent);
        SetSelect(!m_Select, hasEvent);
    }

    public void SetSelect(bool select, bool hasEvent)
    {
        m_Select = select;
        if (!select)
        {
            UnSelectIcon.Object.IsActive = SelectIcon.Object.IsActive = false;
            return;
        }

        bool isDark = Util.GetGrayValue(Color) < 0.5f;
        UnSelectIcon.Object.IsActive = isDark;
        SelectIcon.Object.IsActive = !isDark;
        string word = LocalizedMgr.Ins.CurLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified
            ? "选择"
            : "select";
        foreach (var mark in (Plate[])[UnSelectIcon, SelectIcon])
            mark.Transform.Children[0].Object.Get<Label>()!.Text = word;

        ColorPanelTypeItem.Current?.Paint(Color);
        Current = this;
        if (!hasEvent)
            return;
        AudioMgr.Ins.PlaySound(Sounds.btnClick_SecondMenu);
        EventMgr.Notify(E.OnClickColorCard, m_Data.index, ERanSeUITag.AllColor, Color);
        EventMgr.Notify(E.OnRanseFinish, m_Data.index, ERanSeUITag.AllColor, Color);
    }

    /// <summary>A tick with the word under it, in a colour that reads on the swatch.</summary>
    private static Plate Mark(Tone tone) =>
        Surface([], Size, Size)
            .With(
                Caption().Outlined(tone).AtMost(120).At(Align.Bottom, 0, 26),
                Kit.Icon(Glyphs.Check, 60).Tinted(tone == Tone.Cream ? Palette.Plum : Color.White).At(0, 16)
            )
            .Hidden();
}
