/*
 * Folds the editing screen's panels away for a gesture or a purchase and brings them back at its
 * end. InnerControlHandler records the open panel in m_OpenType and sets m_Control;
 * InnerUnControlHandler works only while m_Control is set, reopens by that record and resets both.
 * CancelControlOp clears the flag in between, which turns the end into a no-op.
 */
namespace Velmira.Game.Design;

// While a part is dragged, turned or scaled, every panel folds away; the one that was open comes back afterwards.
public sealed partial class DiyStepSelectUI2
{
    // What was open when the gesture began.
    private const int OpenNone = 0;
    private const int OpenMat2 = 1;
    private const int OpenMat2Tabs = 2;
    private const int OpenColor = 3;
    private const int OpenDiy = 4;
    private const int OpenMat1 = 5;

    private int m_OpenType;
    private MatLevel1Item? m_LastItem;
    private bool m_Control;

    /// <summary>A purchase during the gesture has changed the parts: its end reopens nothing.</summary>
    public void CancelControlOp()
    {
        Log.Info("CancelControlOp");
        m_Control = false;
    }

    private void InnerControlHandler()
    {
        // A second start in the same gesture would find the panels folded and overwrite the record
        // of what was open.
        if (m_Control)
            return;
        // The order decides when flags overlap: opening a parts list leaves m_OpenMatPanel set, so
        // with both true the record must be OpenMat2 (1), not OpenMat1 (5).
        m_OpenType =
            m_OpenMat2Panel ? OpenMat2
            : m_OpenMat2WithoutTopPanel ? OpenMat2Tabs
            : IsOpenColorPanel ? OpenColor
            : m_OpenDiyPanel ? OpenDiy
            : m_OpenMatPanel ? OpenMat1
            : OpenNone;
        // Taken before the panels fold, because CollpaseHandler sets MatLevel1Item.Current to
        // null.
        if (m_OpenType is OpenMat2 or OpenMat2Tabs or OpenColor)
            m_LastItem = MatLevel1Item.Current;

        MatPanel.CollapseBtnHandler(false, false, false);
        MatPanel.ColorPanel.CollpaseHandler(false, false);
        CloseDiyPanel();
        // Must follow CollpaseHandler, which sends the same buttons to MatY through
        // RestorePosToMat; the last move wins.
        MoveHudButtons(GestureY);
        RefreshLayerButtons();
        Log.Info("m_Control true");
        m_Control = true;
        if (Checklist is not { } tip)
            return;
        if (m_OpenType is OpenNone or OpenDiy)
            tip.DoPos0();
        else if (m_OpenType == OpenMat1)
            tip.DoPos(2);
        tip.CloseTip();
    }

    private void InnerUnControlHandler()
    {
        Log.Info($"InnerUnControlHandler {m_Control}");
        if (!m_Control)
            return;
        MatPanel.m_DirectStep2 = true;
        switch (m_OpenType)
        {
            case OpenMat2 or OpenMat2Tabs or OpenColor:
                m_LastItem?.SetSelect(true);
                break;
            case OpenDiy:
                OpenDiyPanel();
                break;
            case OpenMat1:
                RestorePosToMat(openTip: true, closeTip: false);
                break;
        }
        MatPanel.m_DirectStep2 = false;
        m_OpenType = OpenNone;
        m_Control = false;
        RefreshLayerButtons();
    }

    private void InnerBuyHandler()
    {
        InnerControlHandler();
        Checklist?.DoPos0();
    }

    private void InnerCloseBuyHandler(bool bought)
    {
        // After a purchase the screen returns to the categories, whatever was recorded: OpenDiy
        // (4), for instance, becomes OpenMat1 (5).
        if (bought)
            m_OpenType = OpenMat1;
        InnerUnControlHandler();
    }

    /// <summary>The operations follow the selected part, except while dyeing.</summary>
    private void InnerToolChangedHandler()
    {
        RefreshLayerButtons();
        if (IsOpenColorPanel)
            return;
        if (DiyToolMgr.Ins.CurControlTool is null)
            CloseOpPanel();
        else
            OpenOpPanel();
    }
}
