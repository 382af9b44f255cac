/*
 * Reads the touches each frame and turns them into changes of the part's position and matrix.
 * OnFrame picks OneFinger or TwoFingers by the touch count, and both work from the difference to
 * the values kept from the frame before. RecordCurControlData takes the state before the first
 * change, and SaveControlData stores it once no finger is left, so going from one finger to two
 * stays one step. OnInit must run first, as OnFrame reads the part it stores.
 */
namespace Velmira.Game.Design;

/// <summary>
/// The handles of a selected part, and the gestures on the part itself: one finger moves it, two move, turn and
/// resize it at once. Each gesture is one undoable step, taken before its first change and saved when it ends.
/// </summary>
public sealed class ToolControlUI : Component
{
    private const string RoundBg = "objRoundBg";
    private const string SelectButton = "btnToolSelect";

    /// <summary>Pinch resize per pixel of change in the fingers' distance.</summary>
    private const float PinchScalePerPixel = 0.005f;

    public UiCanvas canvas = null!;
    public readonly List<BaseControlButton> allControlBtn = [];

    /// <summary>Hands that the tutorial shows on the turn and stretch handles.</summary>
    public SceneObject objRotateGuideHand = null!;
    public SceneObject objScaleGuideHand = null!;

    /// <summary>
    /// The centre is in world units, but the length beside it is in screen pixels and the angle in
    /// degrees.
    /// </summary>
    private Vector3 _preFrameCenterPos;
    private float _preFrameTouchLength;
    private float _preFrameAngle;
    private Vector3 _preFrameSingleTouchPos;
    private BaseTool _tool = null!;
    private int _preFrameTouchCount;
    private bool _isStartDrag;
    private bool _isOpenedControlBtnTransparent;
    private OperationData? _operationData;
    private bool _isHaveUnSavedData;

    public void OnInit(BaseTool tool)
    {
        _tool = tool;
        foreach (var button in allControlBtn)
            button.OnInit(tool);
        tool.SortingOrder.AddListener(order => canvas.SortingOrder = ToolLayers.HandleOrder(order), tool.Object);
    }

    /// <summary>The handles keep their size on screen whatever the zoom, so there is nothing to scale here.</summary>
    public void UpdateSize() { }

    /// <summary>
    /// Called before each change, but only the first call of a gesture takes the state; the flag
    /// holds until SaveControlData clears it.
    /// </summary>
    public void RecordCurControlData()
    {
        if (_isHaveUnSavedData)
            return;
        _operationData = _tool.GetStateData();
        _operationData.operationType = EOperationType.Other;
        _isHaveUnSavedData = true;
    }

    public void SaveControlData()
    {
        if (!_isHaveUnSavedData || _operationData is null)
            return;
        DiyToolMgr.Ins.SaveOperationHistory(_operationData);
        _isHaveUnSavedData = false;
    }

    /// <summary>
    /// After being shown again, a finger already down can't move the part until a new touch begins.
    /// </summary>
    protected override void OnEnable() => _isStartDrag = false;

    protected override void OnFrame()
    {
        if (_tool.IsLockControl || !GameCamera.Exists)
            return;
        UpdateSize();
        var touches = Input.Touches;
        var camera = GameCamera.Ins.camera;
        // Three or more touches match no case: the part stays as it is and the record stays open.
        switch (touches.Count)
        {
            case 1:
                OneFinger(touches[0], camera);
                break;
            case 2:
                TwoFingers(touches[0], touches[1], camera);
                break;
            case 0:
                SaveControlData();
                if (_preFrameTouchCount > 0)
                    EndFade();
                break;
        }
        _preFrameTouchCount = touches.Count;
    }

    private void OneFinger(Touch touch, Camera camera)
    {
        var world = new Vector3(camera.ScreenToWorld(touch.Position), 0);
        // Only a touch that begins asks what lies under it: the hit list walks every widget in the scene.
        if (touch.Phase == TouchPhase.Began && !IsOnOtherUi())
        {
            _isStartDrag = true;
        }
        else if (touch.Phase == TouchPhase.Moved && _isStartDrag && _preFrameSingleTouchPos.LengthSquared() >= 1e-10f)
        {
            // The flag sends the event once per gesture rather than on every frame of movement.
            if (!_isOpenedControlBtnTransparent && !TaskGuideMgr.InGuide)
            {
                _isOpenedControlBtnTransparent = true;
                EventMgr.Notify(E.OpenControlBtnTransparent);
            }
            RecordCurControlData();
            // The part moves by the finger's step since the last frame, so it doesn't jump to
            // centre itself under the finger.
            var target = _tool.Pos + (world - _preFrameSingleTouchPos);
            var view = GameCamera.Ins;
            if (target.X > view.CurRightBorder)
                EventMgr.Notify(E.OnToolJieChuBianJie, EDirection.Right);
            else if (target.X < view.CurLeftBorder)
                EventMgr.Notify(E.OnToolJieChuBianJie, EDirection.Left);
            // Tested apart from the sides, so a part pushed into a corner notifies both
            // directions. The tests use the target before it is clamped, since afterwards it could
            // never lie past a border.
            if (target.Y > view.CurUpBorder)
                EventMgr.Notify(E.OnToolJieChuBianJie, EDirection.Up);
            else if (target.Y < view.CurDownBorder)
                EventMgr.Notify(E.OnToolJieChuBianJie, EDirection.Down);
            _tool.Pos = ClampToView(target);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            _isStartDrag = false;
            EndFade();
        }
        _preFrameSingleTouchPos = world;
    }

    private void TwoFingers(Touch first, Touch second, Camera camera)
    {
        var centre = new Vector3((camera.ScreenToWorld(first.Position) + camera.ScreenToWorld(second.Position)) / 2, 0);
        var span = second.Position - first.Position;
        float length = span.Length();
        // Measured from the positive Y axis, with the sign taken from X: a span of (1, 0) gives 90
        // and (-1, 0) gives -90. Fingers on one spot would divide by zero, and rounding could push
        // the ratio past 1, where Acos gives NaN.
        float angle = span == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(span.Y / length, -1, 1)));
        if (span.X < 0)
            angle = -angle;

        // When either finger has just landed, the kept values don't describe this pair, so that
        // frame only stores new ones.
        if (first.Phase != TouchPhase.Began && second.Phase != TouchPhase.Began)
        {
            RecordCurControlData();
            _tool.Pos = ClampToView(_tool.Pos + (centre - _preFrameCenterPos));
            float turn = _preFrameAngle - angle;
            if (_tool.IsFlip)
                turn = -turn;
            // Fingers that move 20 pixels further apart give 0.1, so the part is scaled by 1.1 on
            // both axes.
            float grow = (length - _preFrameTouchLength) * PinchScalePerPixel;
            _tool.AddRotateMatrix(turn);
            _tool.AddScaleMatrix(new Vector3(1 + grow, 1 + grow, 1));
        }
        else if (!_isOpenedControlBtnTransparent)
        {
            _isOpenedControlBtnTransparent = true;
            EventMgr.Notify(E.OpenControlBtnTransparent);
        }
        (_preFrameTouchLength, _preFrameAngle, _preFrameCenterPos) = (length, angle, centre);
        // Zero marks that there is no earlier single touch. When one finger lifts, OneFinger skips
        // its first move and only stores the position, which keeps the part from jumping.
        _preFrameSingleTouchPos = Vector3.Zero;
    }

    /// <summary>
    /// A touch that hits nothing at all also returns false, so a drag may begin on empty space.
    /// </summary>
    private static bool IsOnOtherUi() =>
        Util.GetRaycastResults().Exists(hit => hit.Object.Name is not (RoundBg or SelectButton));

    /// <summary>
    /// Sends the closing event only if this component sent the opening one, so repeated calls do
    /// nothing.
    /// </summary>
    private void EndFade()
    {
        if (!_isOpenedControlBtnTransparent)
            return;
        _isOpenedControlBtnTransparent = false;
        EventMgr.Notify(E.CloseControlBtnTransparent);
    }

    /// <summary>
    /// Math.Clamp throws when the lower bound exceeds the upper, so the borders must be in order.
    /// </summary>
    private static Vector3 ClampToView(Vector3 point)
    {
        var view = GameCamera.Ins;
        return point with
        {
            X = Math.Clamp(point.X, view.CurLeftBorder, view.CurRightBorder),
            Y = Math.Clamp(point.Y, view.CurDownBorder, view.CurUpBorder),
        };
    }
}
