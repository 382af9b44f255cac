/*
 * Turns each frame's touches into camera moves and selection events. One finger pans or taps, two
 * pinch, and both movements end in FixCameraPos to stay inside the drag area. Panning and zooming
 * need IsStartControlCamera, but a tap is handled without it, so that a part can still be let go
 * while it holds the camera.
 */
namespace Velmira.Game.Design;

public sealed partial class GameCameraController
{
    protected override void OnFrame()
    {
        if (!TaskGuideMgr.InGuide)
            FollowTouches();
        // Cleared last, after the tap test has read it, and during a guide too, so a pick protects
        // the part for this frame alone.
        CurFrameIsSelectedTool = false;
    }

    private void FollowTouches()
    {
        var touches = Input.Touches;
        if (touches.Count == 1)
            FollowOneFinger(touches[0]);
        else if (touches.Count == 2 && IsStartControlCamera)
            Pinch(touches[0], touches[1]);
        else
            _preFingerDis = 0;
    }

    private void FollowOneFinger(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // A touch on the screen's own UI starts no pan; empty canvas gives no hit and
                // passes.
                if (UiInput.TopAt(touch.Position) is { } hit && !IsOnPart(hit))
                    return;
                EventMgr.Notify(E.OnCancelDiyStepSelect);
                _isStartMoveCamera = true;
                _onTouchBeginPos = touch.Position;
                break;

            case TouchPhase.Ended:
                // The distance is squared, so the limit is 0.00001: the finger must lift
                // practically where it came down.
                if (Vector2.DistanceSquared(touch.Position, _onTouchBeginPos) < 1e-10f && !CurFrameIsSelectedTool)
                    OnTap(touch.Position);
                _isStartMoveCamera = false;
                break;

            case TouchPhase.Moved when IsStartControlCamera && _isStartMoveCamera:
                // Subtracted, so the camera goes against the finger and the scene appears to
                // follow it.
                Camera.Transform.Position -= new Vector3(touch.Delta * _cameraDragScale, 0);
                FixCameraPos();
                EnableFocusReset();
                break;
        }
    }

    private void OnTap(Vector2 point)
    {
        var handle = UiInput.TopAt(point) is { } hit && IsOnPart(hit) ? hit : null;
        if (handle is null)
        {
            var world = Camera.camera.ScreenToWorld(point);
            if (
                Step2UI is { IsOpenColorPanel: true }
                && DiyMoTe.Ins?.srFuZhuang.Object.Get<PolygonCollider>() is { } garment
                && garment.Contains(world)
            )
            {
                Log.Info("Click Mote FuZhuang");
                EventMgr.Notify(E.OnClickFuZhuangMote);
            }
            // Null lets the current part go. A tagged handle with no ToolSelectButton above it
            // reaches neither branch, so tapping it keeps the selection.
            EventMgr.Notify(E.OnChangeControlTool, (BaseTool?)null);
        }
        else if (handle.Object.GetInParents<ToolSelectButton>() is { tool: { } tool })
        {
            EventMgr.Notify(E.OnChangeControlTool, tool);
            tool.flipRoot.ShakeScale(0.22f, 0.1f, 5, 90, fadeOut: true);
        }
    }

    /// <summary>A part's handles and its focus button are the part's, not the screen's: a touch there may pan or pick.</summary>
    private static bool IsOnPart(UiRect hit) =>
        hit.Object.Tag == HandlesTag || hit.Object.GetInParents<ToolSelectButton>() is not null;

    /// <summary>The size follows the spread of the fingers until they are as far apart as when the pinch began.</summary>
    private void Pinch(Touch first, Touch second)
    {
        EventMgr.Notify(E.OnCancelDiyStepSelect);
        var view = Camera.camera;
        float distance = Vector2.Distance(view.ScreenToWorld(first.Position), view.ScreenToWorld(second.Position));
        if (_preFingerDis == 0)
        {
            _preFingerDis = distance;
            return;
        }
        // With a starting spread of 4 and a present one of 6, a size of 12 becomes 10; fingers
        // moving apart zoom in.
        float size = Math.Clamp(view.Size - (distance - _preFingerDis), CameraViewSizeMin, CameraViewSizeMax);
        view.Size = size;
        // At size 7, half the maximum, a pixel of drag moves the camera half as far, which keeps
        // panning in step with the finger.
        _cameraDragScale = _normalCameraDragScale * size / CameraViewSizeMax;
        EnableFocusReset();
        FixCameraPos();
    }

    private static void EnableFocusReset()
    {
        if (Step2UI is { } screen)
            screen.FocusResetBtn.Interactable = true;
    }
}
