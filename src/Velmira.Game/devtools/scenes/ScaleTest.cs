/*
 * Drags, turns and scales the object it sits on by comparing each frame's touches with those of
 * the frame before. OnFrame hands one touch to FollowOne and two or more to FollowTwo, which uses
 * the first two; both move the object through MoveBy, which keeps it inside borders taken from the
 * camera's view at start. The previous-frame fields link the frames, and a touch that has just
 * begun only records its values. A button centres the camera on the object and logs its scale and
 * position.
 */
namespace Velmira.Game.Devtools;

/// <summary>Moves its object with one finger; moves, turns and scales it with two.</summary>
public sealed class ScaleTest : Component
{
    private const float minScale = 0.5f;
    private const float maxScale = 2;
    /// <summary>
    /// Spreading the fingers by 100 pixels adds 0.5 to the scale.
    /// </summary>
    private const float ScalePerPixel = 0.005f;

    private Vector3 _preFrameCenterPos;
    private float _preFrameTouchLength;
    private float _preFrameAngle;
    /// <summary>
    /// Zero stands for no previous position.
    /// </summary>
    private Vector3 _preFrameSingleTouchPos;
    private float _curLeftBorder;
    private float _curRightBorder;
    private float _curUpBorder;
    private float _curDownBorder;
    private Gui? gui;
    private GuiStyle buttonStyle = new();

    public static Camera TargetCamera => Camera.Main!;

    protected override void OnStart()
    {
        var camera = TargetCamera;
        var centre = camera.Transform.Position;
        var half = camera.ViewSize / 2;
        (_curLeftBorder, _curRightBorder) = (centre.X - half.X, centre.X + half.X);
        (_curDownBorder, _curUpBorder) = (centre.Y - half.Y, centre.Y + half.Y);
        gui = new Gui(nameof(ScaleTest), UIMgr.OrderStep * 10, Transform);
        buttonStyle = new GuiStyle { FontSize = Viewport.Width / 30 };
    }

    protected override void OnFrame()
    {
        if (Input.Touches.Count == 1)
            FollowOne(Input.Touches[0]);
        else if (Input.Touches.Count >= 2)
            FollowTwo(Input.Touches[0], Input.Touches[1]);
        OnGUI();
    }

    private void FollowOne(Touch touch)
    {
        var world = WorldPoint(touch);
        // Skips the move when there is nothing to compare with: the finger has just landed, or the
        // last frame had two fingers and FollowTwo cleared the position. Without this the object
        // would jump when one of two fingers is lifted.
        if (touch.Phase != TouchPhase.Began && _preFrameSingleTouchPos.LengthSquared() >= 1e-10f)
            MoveBy(world - _preFrameSingleTouchPos);
        _preFrameSingleTouchPos = world;
    }

    private void FollowTwo(Touch first, Touch second)
    {
        var (w0, w1) = (WorldPoint(first), WorldPoint(second));
        var apart = second.Position - first.Position;
        float length = apart.Length();
        // Degrees from the positive Y axis, made negative below when the second finger is to the
        // left: an offset of (1, 0) gives 90, (-1, 0) gives -90. Fingers on the same point give 0
        // instead of a division by zero, and the clamp keeps rounding errors out of Acos.
        float angle = length < 1e-15f ? 0 : MathF.Acos(Math.Clamp(apart.Y / length, -1, 1)) * 180 / MathF.PI;
        if (apart.X < 0)
            angle = -angle;
        var centre = (w0 + w1) / 2;
        if (first.Phase != TouchPhase.Began && second.Phase != TouchPhase.Began)
        {
            MoveBy(centre - _preFrameCenterPos);
            // Previous minus current: an angle going from 10 to 30 changes the rotation by -20.
            Transform.LocalRotation = _preFrameAngle - angle + Transform.LocalRotation;
            // Reads X alone and writes the result to all three axes, so the scale becomes uniform.
            // From 1.8, a spread of 100 pixels would give 2.3 and is held at 2.
            float scale = Math.Clamp(
                Transform.LocalScale.X + (length - _preFrameTouchLength) * ScalePerPixel,
                minScale,
                maxScale
            );
            Transform.LocalScale = new Vector3(scale);
        }
        (_preFrameCenterPos, _preFrameTouchLength, _preFrameAngle) = (centre, length, angle);
        // Makes the next single touch start afresh.
        _preFrameSingleTouchPos = Vector3.Zero;
    }

    private void MoveBy(Vector3 step)
    {
        var moved = Transform.Position + step;
        // Limits the object's position, not its outline, so parts of it can reach past the
        // borders.
        moved.X = Math.Clamp(moved.X, _curLeftBorder, _curRightBorder);
        moved.Y = Math.Clamp(moved.Y, _curDownBorder, _curUpBorder);
        Transform.Position = moved;
    }

    private static Vector3 WorldPoint(Touch touch) => new(TargetCamera.ScreenToWorld(touch.Position), 0);

    private void OnGUI()
    {
        gui!.Begin();
        if (gui.ButtonAt(new Rect(50, 50, 400, 100), "test", buttonStyle))
        {
            var camera = TargetCamera.Transform;
            // The camera keeps its own Z; only X and Y follow the object.
            camera.Position = Transform.Position with { Z = camera.Position.Z };
            Util.Log($"Scale:{Transform.LocalScale}");
            Util.Log($"Position:{Transform.Position}");
        }
        gui.End();
    }
}
