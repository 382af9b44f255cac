/*
 * Draws one card of the base-garment list and shows whether it is chosen. Create builds the
 * widgets once; Init then runs for each row that the recycling list puts on the card, so whatever
 * an earlier row changed has to be set again there. The first selection reaches SetSelect through
 * InnerInitSelect, which reads the value that Init stored.
 */
namespace Velmira.Game.Design;

/// <summary>A card of the base garments.</summary>
public sealed class DiyPanelItem : AssetModelItemBase
{
    public const float Width = 330;
    public const float Height = 520;

    private const float FadeSeconds = 0.1f;
    private const float SplitSeconds = 0.2f;

    /// <summary>The icon of a short garment, and the tall one of a long garment or socks.</summary>
    public Image Icon1 = null!;
    public Image Icon2 = null!;
    public Plate SelectIcon = null!;
    public Plate SplitIcon = null!;

    private CardFrame frame = null!;
    private bool m_InitSelect;

    /// <summary>
    /// The type is looked up at each read, so a reused card can change from one picture to the
    /// other.
    /// </summary>
    public override Image IconInst => IsTall ? Icon2 : Icon1;

    private bool IsTall =>
        Outfit.IsOfType(IconName, Const.LianYiQun, Const.ChangWaiTao, Const.ChangKu, Const.ChangQun, Const.WaZi);

    public static DiyPanelItem Create() => Make<DiyPanelItem>(Width, Height).Do(card => card.Layout());

    public void Init(AssetConfigModel data, Observable<int> binder, bool showStoreCount, bool select)
    {
        // Stored before base.Init, because InnerInitSelect takes no argument and must not find the
        // choice of the card's previous row.
        m_InitSelect = select;
        frame.Tone = Tone.Cycle(Util.GetIndexByIconName(data.iconName));
        base.Init(data, binder, showStoreCount);
        Icon1.Object.IsActive = !IsTall;
        Icon2.Object.IsActive = IsTall;
        // A reused card may still carry the line; the list calls ShowSplitLine after Init for the
        // row that needs it.
        SplitIcon.Enabled = false;
    }

    public override void SetSelect(bool select, bool anim)
    {
        var mark = SelectIcon.Object.GetOrAdd<UiGroup>();
        SelectIcon.Object.IsActive = true;
        // A fade still running from an earlier call would go on changing the alpha set below.
        mark.KillTweens();
        if (anim)
            mark.TweenAlpha(select ? 1 : 0, FadeSeconds);
        else
            mark.Alpha = select ? 1 : 0;
        frame.IsSelected = select;
        m_Select = select;
    }

    /// <summary>Marks where the garments that must first be won begin.</summary>
    public void ShowSplitLine()
    {
        SplitIcon.Enabled = true;
        SplitIcon.Transform.LocalScale = Vector3.Zero;
        SplitIcon.Transform.TweenScale(1, SplitSeconds);
    }

    protected override void InnerInitSelect() => SetSelect(m_InitSelect, true);

    private void Layout()
    {
        this.With(
            frame = ItemFrame(),
            Icon1 = Picture(null, 0, 0).Stretched(30, 60, 30, 120),
            Icon2 = Picture(null, 0, 0).Stretched(24, 30, 24, 100),
            SplitIcon = Surface([new(0, Looks.Round, Palette.Gold)], 10, Height - 80).At(Align.Left, -22, 0)
        );
        BuildFace();
        this.With(SelectIcon = CheckMark(72, Tone.Pink).At(Align.TopRight, -40, -40));
    }
}
