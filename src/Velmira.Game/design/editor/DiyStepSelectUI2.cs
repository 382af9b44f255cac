/*
 * Wires the designer's buttons and events once in OnInit, then follows the undo and redo lists of
 * the shared DiyToolMgr while the screen is open. Copy, flip and the layer buttons act on the part
 * in DiyToolMgr.CurControlTool; copy and flip also save an entry to the history. OnOpen and
 * OnClose form a pair: the collection handlers that one adds, the other removes. Undo, redo, focus
 * reset, copy and flip each end by notifying the rest of the game through EventMgr.
 */
namespace Velmira.Game.Design;

/// <summary>
/// The lower screen of the designer: the base garments, the material panel with its parts and colours, the part's
/// operations, and undo and redo. Its panels slide in and out; a gesture on a part folds them until it ends.
/// </summary>
[UI("DiyStepSelectUI2", ESortingLayer.BaseCanvas)]
public sealed partial class DiyStepSelectUI2 : BaseUI
{
    /// <summary>How far the copy of a part lands from it, in world units.</summary>
    private static readonly Vector3 CopyOffset = new(-1, -1, 0);

    private static readonly Vector2 FocusResetCentre = Vector2.Zero;
    private const float FocusResetSize = 13.5f;

    public override void OnInit()
    {
        base.OnInit();
        // These three turn off the stock click sound because their handlers play
        // Sounds.btnClick_DIY themselves.
        RecoverBtn.BindEvent(OnClickBtnRecover, clickSound: false);
        BackspaceBtn.BindEvent(OnClickBtnBackspace, clickSound: false);
        FocusResetBtn.BindEvent(OnClickBtnFocusReset, clickSound: false);
        CopyBtn.BindEvent(InnerCopyHandler);
        FlipBtn.BindEvent(InnerFlipHandler);
        AddLayerBtn.BindEvent(InnerAddLayerHandler);
        SubLayerBtn.BindEvent(InnerSubLayerHandler);

        this.RegHandler(E.OpenControlBtnTransparent, InnerControlHandler);
        this.RegHandler(E.CloseControlBtnTransparent, InnerUnControlHandler);
        this.RegHandler(E.OnClickBtnBuy, InnerBuyHandler);
        this.RegHandler<bool>(E.OnCloseBuyAllUI, InnerCloseBuyHandler);
        this.RegHandler(E.OnDiyToolCountChanged, InnerToolChangedHandler);
        // The tool passed with the event is ignored, so a change of the controlled part runs the
        // same handler as a change in the number of parts.
        this.RegHandler<BaseTool?>(E.OnChangeControlTool, _ => InnerToolChangedHandler());
        RefreshLayerButtons();
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        // Undo and redo stay disabled until one of the two lists below changes and
        // OnHistoryChanged sets them from the counts.
        RecoverBtn.Interactable = BackspaceBtn.Interactable = FocusResetBtn.Interactable = false;
        DiyToolMgr.Ins.historyControls.CollectionChanged += OnHistoryChanged;
        DiyToolMgr.Ins.recoverData.CollectionChanged += OnHistoryChanged;
    }

    public override void OnClose()
    {
        base.OnClose();
        isAgainActiveBanner = false;
        TimerMgr.EndTimer(m_Timer2);
        Log.Info("OnClose");
        // OnOpen subscribes each time, so without this removal a closed screen would still be
        // called and a reopened one would be called twice per change.
        DiyToolMgr.Ins.historyControls.CollectionChanged -= OnHistoryChanged;
        DiyToolMgr.Ins.recoverData.CollectionChanged -= OnHistoryChanged;
        // This hook is static, so if left set it would go on editing part lists after the screen
        // has closed.
        MaterialPanel.changeDiyShowResources = null;
        AssetAdLocationHandle.Clear();
        if (Hud is not null)
            MoveHudButtons(ClosedY);
    }

    private void OnHistoryChanged(object? sender, System.Collections.Specialized.NotifyCollectionChangedEventArgs e)
    {
        // Both buttons are recomputed whichever list changed: with one undo entry and no redo
        // entries, Backspace is enabled and Recover is not.
        BackspaceBtn.Interactable = DiyToolMgr.Ins.historyControls.Count > 0;
        RecoverBtn.Interactable = DiyToolMgr.Ins.recoverData.Count > 0;
    }

    private void OnClickBtnRecover()
    {
        Log.Info("OnClickBtnRecover");
        DiyToolMgr.Ins.OnClickBtnRecover();
        AudioMgr.Ins.PlaySound(Sounds.btnClick_DIY);
        EventMgr.Notify(E.OnCancelDiyStepSelect);
    }

    private void OnClickBtnBackspace()
    {
        DiyToolMgr.Ins.OnClickBackspace();
        AudioMgr.Ins.PlaySound(Sounds.btnClick_DIY);
        EventMgr.Notify(E.OnCancelDiyStepSelect);
    }

    private void OnClickBtnFocusReset()
    {
        GameCamera.Ins.Set(FocusResetSize, FocusResetCentre, 0);
        FocusResetBtn.Interactable = false;
        AudioMgr.Ins.PlaySound(Sounds.btnClick_DIY);
        EventMgr.Notify(E.OnCancelDiyStepSelect);
    }

    /// <summary>A copy lands a little left of and below the part, with its flip, its shape and its colour.</summary>
    private void InnerCopyHandler()
    {
        // Without a controlled part that has both a type and a sprite there is nothing to copy,
        // and no event is sent.
        if (DiyToolMgr.Ins.CurControlTool is not { ToolType: { } kind, ToolSprite: { } sprite } original)
            return;
        // A part at (2, 3, 0) puts its copy at (1, 2, 0).
        var at = original.Pos + CopyOffset;
        DiyToolMgr.Ins.CreateTool(
            kind,
            sprite,
            at.X,
            at.Y,
            at.Z,
            copy =>
            {
                copy.IsFlip = original.IsFlip;
                copy.ScaleRotateMatrix = original.ScaleRotateMatrix;
                copy.CurColorIndex = original.CurColorIndex;
                copy.CurColor = original.CurColor;
                copy.ColorCardTag = original.ColorCardTag;
                // The shared counter advances first: from 7, both the counter and the copy's id
                // become 8.
                copy.toolId = ++DiyToolMgr.Ins.ToolId;
                copy.OnRefreshColor();
                // The state is taken after the id, flip, shape and colour are set, so that the
                // Create entry describes the finished copy.
                var created = copy.GetStateData();
                created.operationType = EOperationType.Create;
                DiyToolMgr.Ins.SaveOperationHistory(created);
            }
        );
        EventMgr.Notify(E.OnCancelDiyStepSelect);
    }

    private void InnerFlipHandler()
    {
        if (DiyToolMgr.Ins.CurControlTool is not { } tool)
            return;
        // The state is taken before the toggle, so that the history entry describes the part as
        // undo should restore it.
        var before = tool.GetStateData();
        before.operationType = EOperationType.Other;
        tool.IsFlip = !tool.IsFlip;
        DiyToolMgr.Ins.SaveOperationHistory(before);
        EventMgr.Notify(E.OnCancelDiyStepSelect);
        EventMgr.Notify(E.OnClickFlipButton);
    }

    private void InnerAddLayerHandler()
    {
        EventMgr.Notify(E.OnChangeToolSortingOrder, true);
        // The move may have brought the part to the end of the order, so the buttons are checked
        // again after the notification.
        RefreshLayerButtons();
    }

    private void InnerSubLayerHandler()
    {
        EventMgr.Notify(E.OnChangeToolSortingOrder, false);
        RefreshLayerButtons();
    }

    private void RefreshLayerButtons()
    {
        // With no controlled part both buttons are disabled; a part already on top cannot go up,
        // nor one at the bottom down.
        var tool = DiyToolMgr.Ins.CurControlTool;
        AddLayerBtn.Interactable = tool is not null && !tool.IsTopLayer();
        SubLayerBtn.Interactable = tool is not null && !tool.IsBottomLayer();
    }
}
