/*
 * Holds the selection state of one category and supplies its list of parts. A tap and
 * SetSelect(true) both go through OnTap, which may refuse; if it accepts, it deselects the item in
 * the static Current, then selects this one and calls the listeners. MaterialPanel listens and
 * fetches the parts through GetData. Init must run before an item is used, since it sets StepName
 * and binds the tap.
 */
namespace Velmira.Game.Design;

/// <summary>One category of design parts on the material panel's lowest row, or dyeing.</summary>
public sealed class MatLevel1Item : UiComponent
{
    public const float Width = 220;
    public const float Height = 260;

    private const float FadeSeconds = 0.15f;

    public Plate Cloud = null!;
    public Image Icon1 = null!;
    public Image Icon2 = null!;
    public Button m_SelectBtn = null!;

    /// <summary>Replaces the catalogue as the source of the parts, for a guided step.</summary>
    public Func<string, string?, List<AssetConfigModel>>? DataFunc;

    /// <summary>
    /// A locked item ignores taps and SetSelect(true) alike, but can still be deselected.
    /// </summary>
    public bool isLock;

    private Action<MatLevel1Item>? m_OnSelect;
    private Pill label = null!;
    private bool m_Select;

    /// <summary>
    /// Shared by all categories. Deselecting an item does not clear it, so code that wants no
    /// category selected must also set it to null.
    /// </summary>
    public static MatLevel1Item? Current { get; set; }

    public string StepName { get; private set; } = "";
    public bool IsColor => StepName == Const.RanSe;
    public bool IsSelect => m_Select;
    public IReadOnlyList<string> TopTabs => StepName == Const.ShiPin ? Const.OrnamentKinds : [];

    /// <summary>True when the garment or a placed part can still take a dye.</summary>
    public static bool IsHaveNeedRanSeTarget =>
        DiyMoTe.Ins?.isNeedRanSe == true
        || DiyToolMgr.Ins.AllDiyTool.Any(tool =>
            tool.ToolType is not (Const.TieZhi or Const.LouKong) && !tool.IsLockControl && !tool.IsCancelBuy
        );

    public static MatLevel1Item Create(string step)
    {
        var item = Make<MatLevel1Item>(Width, Height);
        var icon = Icons.Of(step);
        item.With(
            item.Cloud = Surface(Looks.Disc(Tone.Pink, 176), 176, 176).At(Align.Top, 0, -98),
            item.Icon1 = Icon(icon, 132).At(Align.Top, 0, -98),
            item.Icon2 = Icon(icon, 150).At(Align.Top, 0, -94),
            item.label = Chip(null, Tone.Cream, 60).At(Align.Bottom, 0, 34)
        );
        item.label.Label.Saying(step == Const.RanSe ? Localized(TextId.DyeTarget) : Util.StepToI18N(step));
        item.m_SelectBtn = item.As<Button>();
        item.As<HitArea>();
        return item;
    }

    public void Init(string stepName)
    {
        StepName = stepName;
        m_SelectBtn.BindEvent(OnTap);
        InnerSetSeletct(false, anim: false);
    }

    /// <summary>
    /// Callbacks add up, so registering the same one twice runs it twice per selection.
    /// </summary>
    public void OnSelect(Action<MatLevel1Item> callback) => m_OnSelect += callback;

    public void SetSelect(bool select)
    {
        if (select)
            OnTap();
        else
            InnerSetSeletct(false, anim: true);
    }

    /// <summary>The parts of this category, of one ornament kind when given.</summary>
    public List<AssetConfigModel> GetData(string? topType, bool _ = false)
    {
        // The catalogue is used when DataFunc is unset or returns null; an empty list from
        // DataFunc is kept as the answer.
        var rows =
            DataFunc?.Invoke(StepName, topType)
            ?? AssetData.GetConfigs(FilterSetting.Create(StepName, topType, FilterState.True, filterTag: true));
        // The hook runs before the sort, so rows it adds are put in order too.
        MaterialPanel.changeDiyShowResources?.Invoke(rows);
        AssetData.Sort(rows);
        return rows;
    }

    private void OnTap()
    {
        if (isLock)
            return;
        // Dyeing is refused with a tip, leaving the current category selected, when nothing can
        // take a dye.
        if (IsColor && !IsHaveNeedRanSeTarget)
        {
            Util.ShowTips(Localized(TextId.NothingToDye));
            return;
        }
        // Tapping the selected category again does nothing, so its parts are not fetched a second
        // time.
        if (Current == this)
            return;
        Current?.InnerSetSeletct(false, anim: true);
        InnerSetSeletct(true, anim: true);
    }

    private void InnerSetSeletct(bool select, bool anim)
    {
        float shown = select ? 1 : 0;
        // Selecting brings the cloud and Icon2 to alpha 1 and Icon1 to 0; deselecting swaps them.
        Fade(Cloud.Object.GetOrAdd<UiGroup>(), shown, anim);
        Fade(Icon2.Object.GetOrAdd<UiGroup>(), shown, anim);
        Fade(Icon1.Object.GetOrAdd<UiGroup>(), 1 - shown, anim);
        label.Tone = select ? Tone.Pink : Tone.Cream;
        m_Select = select;
        if (!select)
            return;
        // Current and m_Select are set before the callbacks, so listeners already see the new
        // selection.
        Current = this;
        m_OnSelect?.Invoke(this);
    }

    private static void Fade(UiGroup part, float alpha, bool anim)
    {
        // A fade still running from an earlier tap would otherwise compete with the new value.
        part.KillTweens();
        if (anim)
            part.TweenAlpha(alpha, FadeSeconds);
        else
            part.Alpha = alpha;
    }

    private static string Localized(string textId) => LocalizedMgr.Ins.GetLocalStr(textId);
}
