/*
 * Opens and closes the editing screen's panels and moves what shares the space with them: HUD
 * buttons, checklist, search and banner. A method tests the panel's flag, fires a motion that
 * Layout registered and updates the flag. Callers mostly close one panel before opening another,
 * but the two parts lists replace each other and the colour panel trades places with the part
 * operations. Several openings notify listeners through a short timer, once the slide is under
 * way.
 */
namespace Velmira.Game.Design;

// Each panel's opening and closing; a trigger fires only when the panel's flag changes.
public sealed partial class DiyStepSelectUI2
{
    private const string GameBannerLocation = "DressDiy_rv";
    private const string DressTypeLocation = "DressType_rv";
    private const int GameBannerPosition = 415;
    private const float BannerRepeatSeconds = 20;
    /// <summary>
    /// Outlasts HudSeconds, 0.25 against 0.2, so the HUD buttons have had time to arrive when
    /// listeners hear of the opening. ColorEventDelay, at 0.15, ends before they do.
    /// </summary>
    private const float PanelEventDelay = 0.25f;
    private const float ColorEventDelay = 0.15f;
    private const float HudSeconds = 0.2f;

    // Where the HUD's Next, Buy-all and Catwalk buttons stand over each panel.
    private const float DiyPanelY = 875;
    private const float MatY = 396.9f;
    private const float Mat2Y = 821.8f;
    /// <summary>
    /// Greater than Mat2Y by 105.6, because the row of tabs stands over this list.
    /// </summary>
    private const float Mat2TabsY = 927.4f;
    private const float ColorY = 1206.8f;
    private const float GestureY = -134;
    private const float ClosedY = 130;

    private bool m_OpenDiyPanel;
    private bool m_OpenMatPanel;
    /// <summary>
    /// Set while the parts list stands with its tabs, since OpenMat2WithoutTopPanel fires the
    /// OpenMat2 motion. It is written together with m_OpenMat2Panel, so the two are not both true.
    /// </summary>
    private bool m_OpenMat2WithoutTopPanel;
    private bool m_OpenExtra;
    private bool m_OpenMat2Panel;
    private bool m_OpenOpPanel;
    /// <summary>
    /// Read by the repeating timer, which shows the banner again only while the garment list is
    /// open.
    /// </summary>
    private bool isAgainActiveBanner;
    private int m_Timer2 = -1;

    public bool IsOpenDiyPanel => m_OpenDiyPanel;
    public bool IsOpenMatPanel => m_OpenMatPanel;
    public bool IsOpenColorPanel { get; private set; }
    public bool IsOpenOpPanel => m_OpenOpPanel;

    /// <summary>Either parts list is open.</summary>
    public bool Mat2Open => m_OpenMat2Panel || m_OpenMat2WithoutTopPanel;

    private static DiyUI? Hud => UIMgr.Ins.GetUI<DiyUI>();

    /// <summary>The requirement checklist, while a task or a contest shows it.</summary>
    private static TaskTipUI3? Checklist => UIMgr.Ins.GetUI<TaskTipUI3>() is { Object.IsActive: true } tip ? tip : null;

    public void OpenDiyPanel(List<AssetConfigModel> rows)
    {
        // Reorders the caller's own list, not a copy. The cards are then filled before the panel
        // slides in.
        DiyPanel.SortGarments(rows);
        Diy.Init(rows);
        OpenDiyPanel();
    }

    public void OpenDiyPanel()
    {
        if (!m_OpenDiyPanel)
        {
            Checklist?.DoPos(6);
            m_Anim.Fire("OpenDiy");
            AdMgr.Ins.ShowGameBanner(GameBannerPosition);
            isAgainActiveBanner = true;
            // Ends the earlier repeat before its handle is overwritten; a lost handle would leave
            // a timer that CloseDiyPanel cannot end.
            TimerMgr.EndTimer(m_Timer2);
            m_Timer2 = this.StartTimer(
                () =>
                {
                    if (isAgainActiveBanner)
                        AdMgr.Ins.ShowGameBanner(GameBannerPosition);
                },
                BannerRepeatSeconds,
                doTimes: -1,
                repeatInterval: BannerRepeatSeconds
            );
            AdMgr.Ins.OnExitRewardLocation(GameBannerLocation, 505);
            MoveHudButtons(DiyPanelY);
            Hud?.btnNextBtnText.SetLocalizedText(TextId.DesignNext);
            this.StartTimer(() => EventMgr.Notify(E.OnOpenDiyPanel), PanelEventDelay);
            m_OpenDiyPanel = true;
            m_OpenType = OpenDiy;
        }
        // Stands outside the flag test, so that a call on an open panel still brings the search
        // back to its place.
        OpenSearchPanel(6);
    }

    public void CloseDiyPanel()
    {
        Log.Warning("CloseDiyPanel");
        if (!m_OpenDiyPanel)
            return;
        m_Anim.Fire("CloseDiy");
        AdMgr.Ins.HideBanner();
        isAgainActiveBanner = false;
        TimerMgr.EndTimer(m_Timer2);
        AdMgr.Ins.OnExitRewardLocation(DressTypeLocation, 505);
        m_OpenDiyPanel = false;
    }

    public void OpenMatPanel()
    {
        if (m_OpenMatPanel)
            return;
        m_Anim.Fire("OpenMat1");
        RestorePosToMat(openTip: true, closeTip: false);
        OpenExtra();
        // Called directly, so that the operations match the part already selected instead of
        // waiting for the next change of selection.
        InnerToolChangedHandler();
        m_OpenMatPanel = true;
        Checklist?.DoPos(2);
        Checklist?.OpenTip(true, null);
        this.StartTimer(() => EventMgr.Notify(E.OnOpenMatPanel), ColorEventDelay);
    }

    public void CloseMatPanel(bool closeExtra)
    {
        Log.Info("CloseMatPanel " + closeExtra);
        if (!m_OpenMatPanel)
            return;
        m_Anim.Fire("CloseMat1");
        if (closeExtra)
            CloseExtra();
        MatPanel.ClearAllSelect();
        m_OpenMatPanel = false;
    }

    public void OpenExtra()
    {
        Log.Info("OpenExtra");
        if (m_OpenExtra)
            return;
        m_Anim.Fire("OpenExtra");
        m_OpenExtra = true;
    }

    public void CloseExtra()
    {
        Log.Info("CloseExtra");
        if (!m_OpenExtra)
            return;
        m_Anim.Fire("CloseExtra");
        m_OpenExtra = false;
    }

    /// <summary>The parts of a category other than ornaments, without the tabs.</summary>
    public void OpenMat2Panel()
    {
        OpenSearchPanel(5);
        if (m_OpenMat2Panel)
        {
            // No slide has to play when the list is already open, so listeners are told at once
            // instead of after the delay.
            EventMgr.Notify(E.OnOpenMat2Panel);
            return;
        }
        m_Anim.Fire("OpenMat2WithoutTop");
        (m_OpenMat2Panel, m_OpenMat2WithoutTopPanel) = (true, false);
        Checklist?.DoPos(5);
        Checklist?.CloseTip();
        MoveHudButtons(Mat2Y);
        this.StartTimer(() => EventMgr.Notify(E.OnOpenMat2Panel), PanelEventDelay);
    }

    /// <summary>The ornaments, under the row of their kinds.</summary>
    public void OpenMat2WithoutTopPanel()
    {
        OpenSearchPanel(3);
        if (m_OpenMat2WithoutTopPanel)
            return;
        m_Anim.Fire("OpenMat2");
        (m_OpenMat2WithoutTopPanel, m_OpenMat2Panel) = (true, false);
        Checklist?.DoPos(3);
        Checklist?.CloseTip();
        MoveHudButtons(Mat2TabsY);
        Hud?.btnNextBtnText.SetLocalizedText(TextId.DesignFinish);
    }

    public void CloseMat2Panel(bool closeExtra)
    {
        if (!Mat2Open)
            return;
        // One motion closes either list, because it gives both the list and the tabs a closed
        // position.
        m_Anim.Fire("CloseMat2");
        AdMgr.Ins.OnExitRewardLocation(GameBannerLocation, 505);
        if (closeExtra)
            CloseExtra();
        (m_OpenMat2Panel, m_OpenMat2WithoutTopPanel) = (false, false);
    }

    public void OpenColorPanel()
    {
        if (IsOpenColorPanel)
            return;
        OpenSearchPanel(0);
        m_Anim.Fire("OpenColorPanel");
        // The operations give way while dyeing. Once the flag below is set,
        // InnerToolChangedHandler leaves them alone, and CloseColorPanel brings them back.
        CloseOpPanel();
        IsOpenColorPanel = true;
        // Parts may have been added, removed or dyed since the last opening, so the tabs are built
        // afresh.
        MatPanel.ColorPanel.Refresh();
        Checklist?.DoPos(4);
        Checklist?.CloseTip();
        MoveHudButtons(ColorY);
        this.StartTimer(() => EventMgr.Notify(E.OnOpenColorPanel), ColorEventDelay);
    }

    public void CloseColorPanel()
    {
        if (!IsOpenColorPanel)
            return;
        if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is { } search)
            search.ShowSearchBtn();
        OpenOpPanel();
        m_Anim.Fire("CloseColorPanel");
        IsOpenColorPanel = false;
        // Sent after the flag is cleared, so a listener that reads IsOpenColorPanel finds it
        // false.
        EventMgr.Notify(E.OnCloseColorPanel);
    }

    public void OpenOpPanel()
    {
        Log.Warning($" OpenOpPanel {m_OpenOpPanel}");
        if (m_OpenOpPanel)
            return;
        m_Anim.Fire("OpenOp");
        m_OpenOpPanel = true;
    }

    public void CloseOpPanel()
    {
        Log.Warning($" CloseOpPanel {m_OpenOpPanel}");
        if (!m_OpenOpPanel)
            return;
        m_Anim.Fire("CloseOp");
        m_OpenOpPanel = false;
    }

    /// <summary>
    /// Gives a checklist that loaded after a parts list or the colour panel opened the place and the closed body that
    /// the panel gave it; over the row of categories alone it keeps the place that its step chose.
    /// </summary>
    public void FitChecklist(TaskTipUI3 checklist)
    {
        // The colour panel is tested first because opening it does not clear the flags of the
        // parts lists: with the ornaments open too, the answer is 4, not 3. The numbers must stay
        // in step with those that the opening methods pass to DoPos.
        int? position =
            IsOpenColorPanel ? 4
            : m_OpenMat2WithoutTopPanel ? 3
            : m_OpenMat2Panel ? 5
            : null;
        if (position is not { } pos)
            return;
        checklist.DoPos(pos);
        checklist.CloseTip();
    }

    /// <summary>The layout of the row of categories alone.</summary>
    public void RestorePosToMat(bool openTip, bool closeTip)
    {
        // Moves only what surrounds the panels and changes no panel's flag, so closing a list or
        // the colour panel is left to the caller. With both arguments false the checklist moves
        // but its body stays as it was.
        Log.Info("RestorePosToMat");
        MoveHudButtons(MatY);
        Hud?.btnNextBtnText.SetLocalizedText(TextId.DesignFinish);
        Checklist?.DoPos(2);
        if (openTip)
            Checklist?.OpenTip(true, null);
        if (closeTip)
            Checklist?.CloseTip();
        OpenSearchPanel(2);
    }

    public void OpenSearchPanel(int position)
    {
        // During the guide the search is neither opened nor moved, whichever panel asks for it.
        if (TaskGuideMgr.InGuide)
            return;
        if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is { Object.IsActive: true } search)
            MoveSearch(search, position);
        else
            UIMgr.Ins.OnOpen<StyleTagSearchUI>(openedCb: opened => MoveSearch(opened, position));
    }

    private static void MoveSearch(StyleTagSearchUI search, int position)
    {
        // Any number outside 0 to 5 falls to the last case, so 6 and 7 both lead to DoPos6.
        Action move = position switch
        {
            0 => search.DoPos0,
            1 => search.DoPos1,
            2 => search.DoPos2,
            3 => search.DoPos3,
            4 => search.DoPos4,
            5 => search.DoPos5,
            _ => search.DoPos6,
        };
        move();
    }

    private static void MoveHudButtons(float y)
    {
        if (Hud is not { } hud)
            return;
        foreach (var button in (UiRect[])[hud.NextBtnTf, hud.BuyAllBtnTf, hud.CatWalkBtnTf])
        {
            // Panels can follow one another within the 0.2 seconds of a move; without this, the
            // older tween would pull the button towards its former height.
            button.KillTweens();
            button.TweenAnchoredY(y, HudSeconds);
        }
    }
}
