/*
 * Ties one tab of the strip to a placed part, or to the garment when its tool is null, and keeps
 * that thing's colour in a Data object. A tap on the tab, a part picked on the canvas and a click
 * on the garment all go through OnClick, which deselects the current tab, announces the new choice
 * and then selects this one. The palette works the other way: a chosen swatch calls Paint on
 * Current, so Current decides which thing's colour is updated.
 */
namespace Velmira.Game.Design;

/// <summary>One thing that can be dyed, as a tab of the colour panel's strip: the garment, or a placed part.</summary>
public sealed class ColorPanelTypeItem : UiComponent
{
    public const float Size = 170;

    /// <summary>The kind of the garment's tab (YiFu: garment).</summary>
    public const string Garment = "YiFu";

    private const float GrowSeconds = 0.2f;
    private const float ShrinkSeconds = 0.1f;

    public Image Icon = null!;

    /// <summary>Shows the colour that the thing has, once it has one.</summary>
    public Plate PaintObject = null!;
    public Label Num = null!;
    public Plate NumObject = null!;
    public Button SelectBtn = null!;

    private CardFrame frame = null!;
    private string m_Type = "";
    private Data m_Data = new(-1, Color.White, false);
    private BaseTool? m_Tool;
    private Action<ColorPanelTypeItem>? m_Handler;
    private bool m_Select;

    /// <summary>
    /// Deselecting a tab does not clear this, so it may name a tab whose IsSelected is false until
    /// another is chosen.
    /// </summary>
    public static ColorPanelTypeItem? Current { get; set; }

    public bool IsYifu => m_Tool is null;
    public BaseTool? Tool => m_Tool;
    public Data ColorData => m_Data;
    public bool IsSelected => m_Select;

    public static ColorPanelTypeItem Create()
    {
        var tab = Make<ColorPanelTypeItem>(Size, Size);
        tab.With(
            tab.frame = Card(0, 0, Tone.Cream).Stretched(),
            tab.Icon = Picture(null, 0, 0).Stretched(22, 18, 22, 26),
            tab.PaintObject = Surface([new(0, Looks.Round, Color.White), new(5, Looks.Round, Color.White)], 56, 56)
                .At(Align.BottomRight, -26, 26),
            tab.NumObject = CountDot(tab.Num = Caption(), 58).At(Align.TopLeft, 24, -24)
        );
        tab.SelectBtn = tab.As<Button>();
        return tab;
    }

    public void Init(BaseTool? tool, Data data)
    {
        (m_Tool, m_Data) = (tool, data);
        m_Type = tool?.ToolType ?? Garment;
        // Runs once the new tool and data are in place, so it also turns IsColoring off on the
        // thing the tab now stands for.
        SetSelect(false);
        Num.Text = data.Index.ToString(AppConst.NormalCultureInfo);
        NumObject.Object.IsActive = data.Index != -1;
        RefreshPaint();
        ShowPicture();
        SelectBtn.BindEvent(OnClick);
        this.RegHandler<BaseTool?>(E.OnChangeControlTool, OnPartSelected);
        this.RegHandler(E.OnClickFuZhuangMote, OnGarmentClicked);
    }

    public void OnSelect(Action<ColorPanelTypeItem> handler) => m_Handler = handler;

    /// <summary>
    /// The second argument is ignored.
    /// </summary>
    public void SetSelect(bool select, bool _ = false)
    {
        // Stops a growth still under way, which would otherwise compete with the shrinking for the
        // same scale.
        Transform.KillTweens();
        frame.IsSelected = select;
        if (select)
        {
            if (m_Data.SelectColor)
            {
                // A swatch paints Current when it is selected, so without this the tab chosen
                // before would take on this tab's colour.
                Current = null;
                UIMgr.Ins.GetUI<DiyStepSelectUI2>()?.MatPanel.ColorPanel.DirectToColor(m_Data.Color);
            }
            else
            {
                // This thing has no colour yet, so no swatch may stay marked; the old one is
                // unmarked before the reference to it is dropped.
                ColorPanelItem.Current?.SetSelect(false, hasEvent: false);
                ColorPanelItem.Current = null;
            }
            Transform.TweenScale(1.1f, GrowSeconds);
            m_Select = true;
            Current = this;
        }
        else
        {
            Transform.TweenScale(1, ShrinkSeconds);
            m_Select = false;
        }

        if (m_Tool is null)
        {
            if (DiyMoTe.Ins is { } mannequin)
                mannequin.IsColoring = select;
        }
        else
            m_Tool.IsColoring = select;
    }

    public void Paint(Color color)
    {
        m_Data.Color = color;
        RefreshPaint();
    }

    private void RefreshPaint()
    {
        PaintObject.Object.IsActive = m_Data.SelectColor;
        PaintObject.Layers = [new(0, Looks.Round, Color.White), new(6, Looks.Round, m_Data.Color)];
    }

    /// <summary>The part's own picture, or the garment's icon; an icon that arrives after the tab was reused is dropped.</summary>
    private void ShowPicture()
    {
        // Null for the garment, which clears a reused tab's old picture until the icon loads; with
        // no mannequin or dress name it stays empty.
        Icon.Sprite = m_Tool?.ToolSprite;
        if (m_Tool is not null || DiyMoTe.Ins is not { DressName: { Length: > 0 } dress })
            return;

        // Data defines no equality, so the later test compares references: an Init with another
        // Data object makes this load stale.
        var shownFor = m_Data;
        ItemIcon.Load(
            this,
            "Icon_" + dress,
            sprite =>
            {
                if (m_Data == shownFor)
                    Icon.Sprite = sprite;
            }
        );
    }

    private void OnClick()
    {
        // Keeps a chosen tab from announcing itself again, though the two event handlers below
        // still call m_Handler.
        if (m_Select)
            return;
        Current?.SetSelect(false);
        EventMgr.Notify(E.OnSelectedRanSeHintCard, m_Tool);
        SetSelect(true);
    }

    private void OnPartSelected(BaseTool? tool)
    {
        // Null means that a part was let go. Without the first test it would equal the garment
        // tab's null tool and select that tab.
        if (tool is null || tool != m_Tool)
            return;
        OnClick();
        // Called for choices made on the canvas, not for taps on the tab itself.
        m_Handler?.Invoke(this);
    }

    private void OnGarmentClicked()
    {
        if (!IsYifu)
            return;
        OnClick();
        m_Handler?.Invoke(this);
    }

    /// <summary>The colour of one thing as the strip shows it.</summary>
    public sealed class Data(int index, Color color, bool selectColor)
    {
        private Color m_Color = color;

        /// <summary>The thing's number among the parts of its kind, from 1; -1 for the garment.</summary>
        public int Index { get; } = index;

        public bool SelectColor { get; private set; } = selectColor;

        public Color Color
        {
            get => m_Color;
            // Any assignment marks the thing as coloured, even with the white it began with; that
            // shows the paint dot and makes SetSelect look up the swatch.
            set => (m_Color, SelectColor) = (value, true);
        }
    }
}
