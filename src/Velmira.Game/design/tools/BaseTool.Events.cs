/*
 * Ties one placed part to the game's events and to the shared state of DiyProcessMgr and
 * DiyToolMgr. OnInit must run first, as it names the part, registers the handlers and then
 * announces the part as the one under control. Selection travels as an event that reaches every
 * registered part, and each compares the sent part with itself. A selected part then shows either
 * its handles or, while the colour panel is open, a blink that OnRefreshColor ends.
 */
namespace Velmira.Game.Design;

// Set-up, selection and dyeing.
public abstract partial class BaseTool
{
    /// <summary>Each kind sets its scales, sprites and materials around the common part.</summary>
    public virtual void OnInit(Sprite sprite)
    {
        // Everything is derived from the sprite's name: the prefix makes the icon name, and the
        // icon name gives the kind. CreateTool later overwrites ToolType with the kind it was
        // asked for.
        ToolSprite = sprite;
        AssetName = sprite.Name;
        AssetIconName = Util.IconPrefix + AssetName;
        ToolType = Util.GetTypeByIconName(AssetIconName);
        toolControlUI.OnInit(this);
        rectTransBtnFocus.Size = sprite.PixelSize;
        SortingOrder.AddListener(OnSortingOrderChanged, Object);

        this.RegHandler<BaseTool?>(E.OnChangeControlTool, OnChangeControlTool);
        this.RegHandler<BaseTool?>(E.OnSelectedRanSeHintCard, OnChangeControlTool);
        this.RegHandler<int, ERanSeUITag, Color>(E.OnClickColorCard, OnClickColorCard);
        this.RegHandler(E.OnOpenColorPanel, OnOpenColorPanel);
        this.RegHandler(E.OnCloseColorPanel, OnCloseColorPanel);
        this.RegHandler(E.OnCloseBuyAllUI, OnCloseBuyAllUI);
        this.RegHandler(E.OnOpenBuyAllUI, OnOpenBuyAllUI);
        // Sent after the handlers are registered, so the new part hears its own notice and selects
        // itself while the others let go.
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, this);

        DiyProcessMgr.Ins.CurProcess.AddListener(OnCurProcessChanged, Object);
        // Applied by hand once, so that the part matches the current step without waiting for the
        // next change.
        OnCurProcessChanged(DiyProcessMgr.Ins.CurProcess.Value);
        DiyToolMgr.Ins.showSortingOrder.AddListener(ShowSortingOrder, Object);
        ShowSortingOrder(DiyToolMgr.Ins.showSortingOrder.Value);
        if (TaskGuideMgr.InGuide)
            IsLockPos = IsLockRotate = IsLockScale = true;
    }

    /// <summary>The focus button lies just below the part's handles, and each kind orders its layered renderer.</summary>
    public virtual void OnSortingOrderChanged(int order)
    {
        btnFocus.Object.GetInParents<UiCanvas>()!.SortingOrder = ToolUiOrder(order) - 1;
        txtSortingOrder.Text = order.ToString(AppConst.NormalCultureInfo);
    }

    public virtual void OnCloseColorPanel() => OpenToolControlUI();

    public void OpenToolControlUI()
    {
        if (!IsSelected)
            return;
        btnFocus.Object.IsActive = false;
        toolControlUI.Object.IsActive = true;
        toolControlUI.UpdateSize();
        foreach (var button in toolControlUI.allControlBtn)
            button.IsTransparent = false;
        DiyToolSelection.CurFrameIsSelectedTool = true;
        // Ends a running blink and puts CurColor back on the body.
        OnRefreshColor();
    }

    /// <summary>Hides the handles and, for a kind that takes a dye, blinks to ask for a colour.</summary>
    public void Flicker()
    {
        if (!IsSelected)
            return;
        toolControlUI.Object.IsActive = false;
        if (!IsDyed)
            return;
        // An earlier blink must end first, or two endless tweens would write the same material
        // colour. The tween touches only the material, so CurColor keeps the real dye.
        StopBlink();
        var material = srBody.Material;
        _blink = Tween
            .To(() => material.Color, colorRanSeHint, 1, color => material.Color = color)
            .Looped(Tween.Forever, LoopKind.Yoyo)
            .LinkedTo(Object);
    }

    /// <summary>The canvas order of the handles of a part on this layer; its focus button lies one below.</summary>
    internal int ToolUiOrder(int order) => ToolLayers.UiOrder(ToolType, order);

    private void OnChangeControlTool(BaseTool? tool)
    {
        // Null matches no part and so deselects whichever hears it; a locked part ends up here
        // even when it is the one sent.
        if (tool != this || IsLockControl)
        {
            IsSelected = false;
            btnFocus.Object.IsActive = !IsLockControl;
            toolControlUI.Object.IsActive = false;
            OnRefreshColor();
            return;
        }

        IsSelected = true;
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true, IsOpenColorPanel: true })
            Flicker();
        else
            OpenToolControlUI();
    }

    private void OnClickColorCard(int index, ERanSeUITag page, Color color)
    {
        if (!IsColoring)
            return;
        // The record is taken before the new dye is assigned, so undo finds the old index, page
        // and colour in it.
        var record = GetStateData();
        record.operationType = EOperationType.RanSe;
        DiyToolMgr.Ins.SaveOperationHistory(record);
        (CurColorIndex, ColorCardTag, CurColor) = (index, page, color);
        OnRefreshColor();
    }

    private void OnOpenColorPanel() => Flicker();

    private void OnOpenBuyAllUI()
    {
        if (!toolControlUI.Object.IsActive)
            return;
        // Called directly and not sent as an event, so only this part lets go and DiyToolMgr still
        // holds it as the one under control. The flag lets closing the purchase screen select it
        // again.
        OnChangeControlTool(null);
        _isControlToolOnCloseBuyAllUI = true;
    }

    private void OnCloseBuyAllUI()
    {
        if (!_isControlToolOnCloseBuyAllUI)
            return;
        OnChangeControlTool(this);
        _isControlToolOnCloseBuyAllUI = false;
    }

    private void OnCurProcessChanged(EDiyProcess step) => objBlackBg?.IsActive = step == EDiyProcess.DressDiy;

    private void ShowSortingOrder(bool isShown) => txtSortingOrder.Object.IsActive = isShown;
}
