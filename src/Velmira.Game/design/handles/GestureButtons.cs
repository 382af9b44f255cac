namespace Velmira.Game.Design;

/// <summary>A handle that a drag works, showing its change on the part and applying it as one step at the end.</summary>
public abstract class GestureButton : BaseControlButton, IDraggable
{
    protected OperationData? _operationData;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        EventMgr.Notify(E.OpenControlBtnTransparent);
        IsTransparent = false;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        VibrateTool.PlayShortPreset();
        EventMgr.Notify(E.CloseControlBtnTransparent);
    }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        controlTool.transBody.SetParent(controlTool.scaleRotateRoot);
        _operationData = controlTool.GetStateData();
        _operationData.operationType = EOperationType.Other;
        EventMgr.Notify(E.OnCancelDiyStepSelect);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (_operationData is { } record)
            DiyToolMgr.Ins.SaveOperationHistory(record);
        _operationData = null;
        Apply();
        controlTool.scaleRotateRoot.LocalRotation = 0;
        controlTool.scaleRotateRoot.LocalScale = Vector3.One;
        controlTool.transBody.SetParent(controlTool.flipRoot);
    }

    /// <summary>Shows the change on the part while the finger moves.</summary>
    public abstract void OnDragMove(PointerEvent pointer);

    /// <summary>Moves the preview into the part's matrix.</summary>
    protected abstract void Apply();
}

/// <summary>Turns the part about its centre to follow the finger.</summary>
public sealed class RotateButton : GestureButton
{
    /// <summary>The handle lies at 217 degrees from the part's centre, where the turn starts from nothing.</summary>
    private const float _rotatePianCha = 143;

    public override void OnDragStart(PointerEvent pointer)
    {
        controlTool.scaleRotateRoot.LocalRotation = 0;
        base.OnDragStart(pointer);
    }

    public override void OnDragMove(PointerEvent pointer)
    {
        var camera = GameCamera.Ins.camera;
        var finger = camera.ScreenToWorld(pointer.Position);
        var centre = controlTool.scaleRotateRoot.Position.AsVector2();
        float angle = float.RadiansToDegrees(MathF.Atan2(finger.Y - centre.Y, finger.X - centre.X));
        if (angle < 0)
            angle += 360;

        // A mirrored part turns the other way in its own space, and so the same way on screen.
        controlTool.scaleRotateRoot.LocalRotation = (_rotatePianCha + angle) * (controlTool.IsFlip ? -1 : 1);
    }

    protected override void Apply() => controlTool.AddRotateMatrix(controlTool.scaleRotateRoot.LocalRotation);
}

/// <summary>Stretches the part: right widens it and down heightens it, in steps of 1% a pixel.</summary>
public sealed class ScaleButton : GestureButton
{
    private const float PerPixel = 0.01f;

    public override void OnDragStart(PointerEvent pointer)
    {
        controlTool.scaleRotateRoot.LocalScale = Vector3.One;
        base.OnDragStart(pointer);
    }

    public override void OnDragMove(PointerEvent pointer)
    {
        var root = controlTool.scaleRotateRoot;
        var (dx, dy) = (pointer.Delta.X, pointer.Delta.Y);
        var scale = root.LocalScale;
        root.LocalScale = TaskGuideMgr.InGuide
            ? new Vector3(scale.X + PerPixel * MathF.Min(dx, -dy), scale.Y + PerPixel * MathF.Min(dx, -dy), 1)
            : new Vector3(scale.X + PerPixel * dx, scale.Y - PerPixel * dy, 1);
    }

    protected override void Apply() => controlTool.AddScaleMatrix(controlTool.scaleRotateRoot.LocalScale);
}
