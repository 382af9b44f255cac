using System.Collections.ObjectModel;

namespace Velmira.Game.Design;

/// <summary>
/// Owns the parts placed on the mannequin: it makes and deletes them, keeps the layers of each kind, knows the part
/// under control and which parts are still to buy, and keeps the history of edits for undo and redo.
/// </summary>
public partial class DiyToolMgr : Singleton<DiyToolMgr>
{
    private bool _inDiy;
    private BaseTool? _curControlTool;

    /// <summary>Every placed part, in the order made; a part brought back by undo goes to the end.</summary>
    public List<BaseTool> AllDiyTool { get; } = [];

    /// <summary>The undo stack; the last record is undone next.</summary>
    public readonly ObservableCollection<OperationData> historyControls = [];

    /// <summary>The redo stack; the last record is redone next.</summary>
    public readonly ObservableCollection<OperationData> recoverData = [];

    /// <summary>Shows the layer number on every part.</summary>
    public readonly Observable<bool> showSortingOrder = new(false);

    /// <summary>The last id given; ids are never reused while the game runs.</summary>
    public int ToolId { get; set; }

    public BaseTool? CurControlTool => _curControlTool;

    /// <summary>The design step is showing: the mannequin and the parts are visible.</summary>
    public bool InDiy
    {
        get => _inDiy;
        set
        {
            _inDiy = value;
            if (value)
            {
                if (DiyMoTe.Exists)
                    DiyMoTe.Ins.Show();
                ShowAllTool();
            }
            else
            {
                if (DiyMoTe.Exists)
                    DiyMoTe.Ins.Hide();
                HideAllTool();
            }
        }
    }

    public void OnInit()
    {
        DesignTemplates.RegisterAll();
        ItemCountModule.GetOrNew(ItemCountModule.ITEM).Initialize(RefreshBuyCount, RefreshUnlockCount);
        EventMgr.RegHandler<string>(E.OnCommodityUnselect, OnCommodityUnselect);
        EventMgr.RegHandler<string>(E.OnCommoditySelect, OnCommoditySelect);
        EventMgr.RegHandler<string>(E.OnSelectedToolCard, OnSelectedToolCard);
        EventMgr.RegHandler(E.OnCloseBuyAllUI, OnCloseBuyAllUI);
        EventMgr.RegHandler(E.OnClickBtnBuy, OnClickBtnBuy);
        EventMgr.RegHandler(E.OnDiyToolCountChanged, OnDiyToolCountChanged);
        EventMgr.RegHandler<BaseTool?>(E.OnChangeControlTool, OnChangeControlTool);
        EventMgr.RegHandler<bool>(E.OnChangeToolSortingOrder, OnChangeToolSortingOrder);
    }

    public void ShowAllTool() => AllDiyTool.ForEach(tool => tool.Transform.SetShow());

    public void HideAllTool() => AllDiyTool.ForEach(tool => tool.Transform.SetHide());

    public int CountOfKind(string? kind) => AllDiyTool.Count(tool => tool.ToolType == kind);

    public BaseTool? FindTool(int toolId) => AllDiyTool.Find(tool => tool.toolId == toolId);

    /// <summary>Makes a part of the kind, on top of the others of its kind. It has no id until the caller gives it one.</summary>
    public Routine CreateTool(string kind, Sprite sprite, float x, float y, float z, Action<BaseTool>? finishCb) =>
        ResMgr.InstantiateAsync(
            ToolTemplates.KeyOf(kind),
            finishCb: instance =>
            {
                var tool = instance.Get<BaseTool>()!;
                tool.OnInit(sprite);
                tool.AddScaleMatrix(new Vector3(tool.normalScale));
                tool.ToolType = kind;
                tool.Pos = new Vector3(x, y, z);
                AllDiyTool.Add(tool);
                tool.SortingOrder.Value = CountOfKind(kind);
                finishCb?.Invoke(tool);
                EventMgr.Notify(E.OnDiyToolCountChanged);
            }
        );

    public Routine CreateTool(string kind, Sprite sprite, Vector3 position, Action<BaseTool>? finishCb) =>
        CreateTool(kind, sprite, position.X, position.Y, position.Z, finishCb);

    /// <summary>
    /// Takes the part out of the design. With <paramref name="shrinkAway"/> it shrinks before it goes, out of reach of
    /// any press, so that nothing done meanwhile records a step for a part that is no longer there.
    /// </summary>
    public void DeleteTool(BaseTool tool, bool shrinkAway = false)
    {
        if (_curControlTool == tool)
            _curControlTool = null;
        AllDiyTool.Remove(tool);
        if (shrinkAway)
        {
            tool.IsLockControl = true;
            tool.toolControlUI.Object.IsActive = false;
            tool.HideAnim(tool.Object.DestroyNow);
        }
        else
            tool.Object.DestroyNow();
        EventMgr.Notify(E.OnDiyToolCountChanged);
        UpdateSortingOrderFromToolType(tool.ToolType);
    }

    /// <summary>Numbers the layers of a kind 1 to n again, keeping their order.</summary>
    public void UpdateSortingOrderFromToolType(string? kind)
    {
        var ofKind = AllDiyTool.Where(tool => tool.ToolType == kind).OrderBy(tool => tool.SortingOrder.Value).ToList();
        for (int i = 0; i < ofKind.Count; i++)
            ofKind[i].SortingOrder.Value = i + 1;
    }

    public void DestroyAllTool()
    {
        foreach (var tool in AllDiyTool)
            tool.Object.DestroyNow();
        AllDiyTool.Clear();
        _curControlTool = null;
        _pendingSteps.Clear();
        _recreating = 0;
        recoverData.Clear();
        historyControls.Clear();
    }

    private void OnChangeControlTool(BaseTool? tool) => _curControlTool = tool;

    /// <summary>Swaps the selected part with its neighbour above or below among the parts of its kind.</summary>
    private void OnChangeToolSortingOrder(bool isUp)
    {
        if (_curControlTool is not { } tool || Neighbour(tool, isUp) is not { } other)
            return;
        var record = tool.GetStateData();
        record.operationType = EOperationType.ChangeSortingOrder;
        SaveOperationHistory(record);
        (tool.SortingOrder.Value, other.SortingOrder.Value) = (other.SortingOrder.Value, tool.SortingOrder.Value);
    }

    /// <summary>The nearest part of the same kind in that direction, across any gap in the numbers.</summary>
    private BaseTool? Neighbour(BaseTool tool, bool isUp)
    {
        int layer = tool.SortingOrder.Value;
        var ofKind = AllDiyTool.Where(other => other != tool && other.ToolType == tool.ToolType);
        return isUp
            ? ofKind.Where(other => other.SortingOrder.Value > layer).MinBy(other => other.SortingOrder.Value)
            : ofKind.Where(other => other.SortingOrder.Value < layer).MaxBy(other => other.SortingOrder.Value);
    }
}
