namespace Velmira.Game.Tasks;

/// <summary>
/// The requirement checklist over the dressing and design screens. Each row ticks itself as the outfit or design meets
/// it; the submit button turns ready when every row that counts is met, and shakes the list when tapped before.
/// </summary>
[UI("TaskTipUI3", ESortingLayer.BaseCanvas)]
public sealed partial class TaskTipUI3 : BaseUI
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.15f;
    private const float MoveSeconds = 0.2f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeLockSeconds = 2;
    private const float BodyPadding = 211.62f;
    private const int SecondBannerPosition = 250;

    // Anchored heights of the panel at its positions 0 to 6.
    private static readonly float[] Positions = [-350, 285, 480, 771, 1034, 655, 631];

    // The design screen's shelves of garments, parts and colours stand higher than those heights allow for, so over
    // them the panel rises by this much more and its button clears their top edge and the lace along it.
    private static readonly float[] OverShelves = [0, 0, 0, 80, 100, 70, 200];

    private readonly List<TaskTipUI3Item> m_Items = [];
    private bool m_DoShaking;
    private bool isAgainActiveBanner;
    private int m_Timer1;
    private int m_Timer2;
    private bool m_ManulClose;
    private bool m_TipOpening = true;
    private bool m_Placed;

    /// <summary>When set, only the rows for which it holds count towards the submit button.</summary>
    public Func<TaskTipUI3Item, bool>? CheckFun { get; set; }

    /// <summary>When set and false, the submit button is not ready, whatever the rows.</summary>
    public Func<TaskTipUI3Item, bool>? StateFun { get; set; }

    public bool TipOpening => m_TipOpening;
    public IReadOnlyList<TaskTipUI3Item> Items => m_Items;

    public override void OnInit()
    {
        Log.Warning("TaskTip3 Init");
        CloseBtn.BindEvent(() =>
        {
            m_ManulClose = true;
            CloseTip();
        });
        Submit.Bind(this);
        AddRuleHandlers();
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
        isAgainActiveBanner = false;
        TimerMgr.EndTimer(m_Timer1);
        TimerMgr.EndTimer(m_Timer2);
        RemoveRuleHandlers();
    }

    public TaskTipUI3Item AddItem()
    {
        var row = TaskTipUI3Item.Create(Content);
        m_Items.Add(row);
        TipRect.Height = m_Items.Sum(item => item.UiRect.Height) + BodyPadding;
        return row;
    }

    public void OpenTip(bool checkMenulClose, Action? callback)
    {
        Log.Info("OpenTip");
        if (m_TipOpening || (checkMenulClose && m_ManulClose))
            return;
        TipGroup.TweenAlpha(1, OpenSeconds);
        TipRect.TweenScale(1, OpenSeconds).OnComplete(callback);
        m_ManulClose = false;
        m_TipOpening = true;
    }

    public void CloseTip()
    {
        Log.Info("CloseTip");
        if (!m_TipOpening)
            return;
        TipGroup.TweenAlpha(0, CloseSeconds);
        TipRect.TweenScale(new Vector3(0.3f, 0, 0), CloseSeconds);
        m_TipOpening = false;
    }

    /// <summary>Moves the panel to one of its heights; 0, or a number that is none of them, leaves it.</summary>
    public void DoPos(int pos)
    {
        switch (pos)
        {
            case 1:
                DoPos1();
                break;
            case 2:
                DoPos2();
                break;
            case >= 3 and <= 6:
                MoveTo(pos);
                break;
        }
    }

    public void DoPos0() => MoveTo(0);

    public void DoPos1()
    {
        MoveTo(1);
        isAgainActiveBanner = true;
        m_Timer1 = TaskBanner.Keep(this, m_Timer1, () => isAgainActiveBanner);
    }

    public void DoPos2()
    {
        MoveTo(2);
        isAgainActiveBanner = true;
        m_Timer2 = TaskBanner.Keep(
            this,
            m_Timer2,
            () => isAgainActiveBanner,
            () => AdMgr.Ins.ShowBanner(SecondBannerPosition)
        );
    }

    public void DoPos3() => MoveTo(3);

    public void DoPos4() => MoveTo(4);

    public void DoPos5() => MoveTo(5);

    public void DoPos6() => MoveTo(6);

    /// <summary>The shake on a submit before the list is complete; the unmet rows blink.</summary>
    public void DoUnSelectItem(float strength, int vibrato, float randomness, bool fadeOut)
    {
        if (m_DoShaking)
            return;
        m_DoShaking = true;
        Submit.ClickBtn.Interactable = false;
        this.StartTimer(
            () =>
            {
                m_DoShaking = false;
                Submit.ClickBtn.Interactable = true;
            },
            ShakeLockSeconds
        );
        TipRect.ShakeScale(ShakeSeconds, strength, vibrato, randomness, fadeOut).OnKill(() => TipRect.SetLocalScale(1));
        foreach (var row in m_Items.Where(row => !row.IsSelect))
            row.DoLight();
    }

    /// <summary>
    /// A panel that has just opened appears in its first place: rising there from below, it would pass over the
    /// screen under it and catch a tap meant for what the player sees there.
    /// </summary>
    private void MoveTo(int pos)
    {
        Log.Warning($"TaskTip3 DoPos{pos}");
        // Raised over the colour panel, a long list reaches the editor's buttons down the left edge; it lies over
        // them, and over any screen of its layer that opened after it, rather than under.
        MoveToOriginCanvasTopLayer();
        float y = Positions[pos] + OverShelves[pos];
        if (m_Placed)
            PanelRect.TweenAnchoredY(y, MoveSeconds);
        else
            PanelRect.AnchoredPosition = PanelRect.AnchoredPosition with { Y = y };
        m_Placed = true;
    }
}
