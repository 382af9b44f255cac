namespace Velmira.Game.Design;

// Undo and redo. Each step reverses one record and leaves its inverse on the other stack.
public partial class DiyToolMgr
{
    /// <summary>Undo and redo asked for while a deleted part is being made again, run once it stands.</summary>
    private readonly Queue<bool> _pendingSteps = [];
    private int _recreating;

    public bool IsRecreating => _recreating > 0;

    /// <summary>Every new edit forgets what could be redone.</summary>
    public void SaveOperationHistory(OperationData data)
    {
        recoverData.Clear();
        historyControls.Add(data);
        Util.Log($"成功保存历史，长度:{historyControls.Count}");
    }

    /// <summary>Undo.</summary>
    public void OnClickBackspace() => Step(isBackspace: true);

    /// <summary>Redo.</summary>
    public void OnClickBtnRecover() => Step(isBackspace: false);

    /// <summary>Reverses the record; a step that cannot be taken is dropped, and the log says which and why.</summary>
    public void CancelOperationResult(bool isBackspace, OperationData data)
    {
        try
        {
            Reverse(isBackspace, data);
        }
        catch (Exception exception) when (exception is InvalidOperationException or NullReferenceException)
        {
            Log.Error($"CancelOperationResult Error,Data:{data} {exception.Message}");
        }
    }

    private void Step(bool isBackspace)
    {
        // A step may name the part that is still being made again: it waits its turn.
        if (IsRecreating)
        {
            _pendingSteps.Enqueue(isBackspace);
            return;
        }

        var stack = isBackspace ? historyControls : recoverData;
        if (stack.Count == 0)
            return;
        var data = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        CancelOperationResult(isBackspace, data);
    }

    private void Reverse(bool isBackspace, OperationData data)
    {
        switch (data.operationType)
        {
            case EOperationType.Create:
            {
                var tool = Require(data.toolId);
                var inverse = Inverse(tool, EOperationType.Delete);
                DeleteTool(tool);
                Push(isBackspace, inverse);
                break;
            }
            case EOperationType.Delete:
                Recreate(isBackspace, data);
                break;
            case EOperationType.Other:
            {
                var tool = Require(data.toolId);
                var inverse = Inverse(tool, EOperationType.Other);
                // A move leaves the layers alone. A pinch is recorded as it begins, so its record may hold a layer
                // that a press made during it has changed since.
                tool.SetStateData(data, keepLayer: true);
                Push(isBackspace, inverse);
                break;
            }
            case EOperationType.ChangeSortingOrder:
            {
                var tool = Require(data.toolId);
                var other =
                    AllDiyTool.Find(candidate =>
                        candidate != tool
                        && candidate.ToolType == tool.ToolType
                        && candidate.SortingOrder.Value == data.sortingOrder
                    ) ?? throw new InvalidOperationException("No part holds the layer.");
                var inverse = Inverse(tool, EOperationType.ChangeSortingOrder);
                other.SortingOrder.Value = tool.SortingOrder.Value;
                tool.SortingOrder.Value = data.sortingOrder;
                Push(isBackspace, inverse);
                break;
            }
            case EOperationType.RanSe when data.isMoTe:
            {
                var moTe = DiyMoTe.Ins ?? throw new InvalidOperationException("No mannequin.");
                var inverse = moTe.GetColorState();
                moTe.ColorCardTag = data.ranSeUITag;
                moTe.CurColorIndex = data.colorIndex;
                moTe.CurDressColor = DesignColor.Read(data.color);
                moTe.RefreshColor();
                Push(isBackspace, inverse);
                break;
            }
            case EOperationType.RanSe:
            {
                var tool = Require(data.toolId);
                var inverse = Inverse(tool, EOperationType.RanSe);
                tool.SetStateData(data);
                tool.OnRefreshColor();
                Push(isBackspace, inverse);
                break;
            }
        }
    }

    /// <summary>Brings a deleted part back; its inverse is pushed when it stands, as making it takes a frame.</summary>
    private void Recreate(bool isBackspace, OperationData data)
    {
        var sprite = data.sprite ?? throw new InvalidOperationException("The record has no sprite.");
        string kind = data.toolType ?? throw new InvalidOperationException("The record has no kind.");
        _recreating++;
        CreateTool(
            kind,
            sprite,
            data.resultPos,
            tool =>
            {
                tool.SetStateData(data);
                foreach (var other in AllDiyTool)
                {
                    if (
                        other != tool
                        && other.ToolType == tool.ToolType
                        && other.SortingOrder.Value >= data.sortingOrder
                    )
                        other.SortingOrder.Value++;
                }
                Push(isBackspace, Inverse(tool, EOperationType.Create));
                _recreating--;
                while (!IsRecreating && _pendingSteps.TryDequeue(out bool next))
                    Step(next);
            }
        );
    }

    private BaseTool Require(int toolId) =>
        FindTool(toolId) ?? throw new InvalidOperationException($"No part has the id {toolId}.");

    private static OperationData Inverse(BaseTool tool, EOperationType type)
    {
        var record = tool.GetStateData();
        record.operationType = type;
        return record;
    }

    private void Push(bool isBackspace, OperationData inverse) =>
        (isBackspace ? recoverData : historyControls).Add(inverse);
}
