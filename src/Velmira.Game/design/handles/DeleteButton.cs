/*
 * A click records the part and then has DiyToolMgr delete it, unless IsActive is off.
 */
namespace Velmira.Game.Design;

/// <summary>Deletes its part, as one undoable step.</summary>
public sealed class DeleteButton : BaseControlButton, IPointerClick
{
    public bool IsActive { get; set; } = true;

    public void OnClick(PointerEvent pointer)
    {
        if (!IsActive)
            return;
        // The state is taken while the part still stands, ahead of DeleteTool.
        var record = controlTool.GetStateData();
        record.operationType = EOperationType.Delete;
        DiyToolMgr.Ins.SaveOperationHistory(record);
        DiyToolMgr.Ins.DeleteTool(controlTool, shrinkAway: true);
    }
}
