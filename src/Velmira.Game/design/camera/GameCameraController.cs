namespace Velmira.Game.Design;

/// <summary>
/// The player's hold on the camera while a garment is designed: one finger pans, a tap picks the part under it or lets
/// the current one go, two fingers zoom, and the view stays inside a drag area.
/// </summary>
public sealed partial class GameCameraController : Component
{
    public const float CameraViewSizeMax = 14;
    public const float CameraViewSizeMin = 5;

    /// <summary>The tag of the on-canvas handles, which a touch may begin on without belonging to the UI.</summary>
    public const string HandlesTag = "ToolControlUI";

    /// <summary>World units a pixel of pan moves at the widest zoom, on a screen 1080 pixels wide.</summary>
    private const float DragScaleAt1080 = 0.015f;

    private const float ReturnSeconds = 0.3f;

    /// <summary>The drag area while the colour panel is closed, and while it is open.</summary>
    public BoxCollider normalDragArea = null!;
    public BoxCollider dragAreaOnOpenColorPanel = null!;

    private float _preFingerDis;
    private float _leftBorder;
    private float _rightBorder;
    private float _downBorder;
    private float _upBorder;
    private Vector2 _onTouchBeginPos;
    private float _normalCameraDragScale;
    private float _cameraDragScale;
    private bool _isStartMoveCamera;

    /// <summary>A part was picked in this frame, so a tap that ends in it must not let the part go.</summary>
    public static bool CurFrameIsSelectedTool
    {
        get => DiyToolSelection.CurFrameIsSelectedTool;
        set => DiyToolSelection.CurFrameIsSelectedTool = value;
    }

    public bool IsStartControlCamera { get; private set; }

    public float CameraDragScale => _cameraDragScale;

    private static DiyStepSelectUI2? Step2UI =>
        UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } ui ? ui : null;

    private static GameCamera Camera => GameCamera.Ins;

    public void OnInit()
    {
        _normalCameraDragScale = _cameraDragScale = DragScaleAt1080 / (Viewport.Width / 1080f);
        Log.Info(string.Format("当前相机拖拽校准系数为{0}", _cameraDragScale));
        UpdateCameraViewBorder();
        DiyProcessMgr.Ins.CurProcess.AddListener(OnTaskProcessChanged, Object);
        this.RegHandler<BaseTool?>(E.OnChangeControlTool, OnChangeControlTool);
        this.RegHandler<BaseTool?>(E.OnSelectedRanSeHintCard, OnChangeControlTool);
        this.RegHandler<EDirection>(E.OnToolJieChuBianJie, OnToolJieChuBianJie);
        this.RegHandler(
            E.OnOpenColorPanel,
            () =>
            {
                UpdateCameraViewBorder();
                UpdateIsCanControlCamera();
            }
        );
        this.RegHandler(E.OnCloseColorPanel, OnCloseColorPanel);
        Object.IsActive = false;
        IsStartControlCamera = true;
    }

    /// <summary>Frames the base garment by its type; the camera stays where it is for any other.</summary>
    public void ResetToNormalState(float duration)
    {
        Vector2? centre = DiyMoTe.Ins?.FirstDressType switch
        {
            Const.NeiDa or Const.WaiTao => new(0, 2),
            Const.QunZi or Const.KuZi => new(0, -2.5f),
            Const.LianTiFu => Vector2.Zero,
            _ => null,
        };
        if (centre is { } at)
            Camera.Set(CameraViewSizeMax, at, duration);
    }

    public void UpdateCameraViewBorder()
    {
        var area = Step2UI is { IsOpenColorPanel: true } ? dragAreaOnOpenColorPanel : normalDragArea;
        var p = Transform.Position.AsVector2();
        var (size, offset) = (area.Size, area.Offset);
        _leftBorder = p.X - size.X / 2 + offset.X;
        _rightBorder = p.X + size.X / 2 + offset.X;
        _downBorder = p.Y - size.Y / 2 + offset.Y;
        _upBorder = p.Y + size.Y / 2 + offset.Y;
    }

    public void UpdateIsCanControlCamera() =>
        IsStartControlCamera = Step2UI is { IsOpenColorPanel: true } || DiyToolMgr.Ins.CurControlTool is null;

    /// <summary>Keeps the view inside the drag area; where the view is the larger, the left and lower edges win.</summary>
    public void FixCameraPos()
    {
        var (w, h) = (Camera.CameraWidth, Camera.CameraHeight);
        var pos = Camera.CameraPos;
        float x =
            pos.X < _leftBorder + w / 2 ? _leftBorder + w / 2
            : pos.X > _rightBorder - w / 2 ? _rightBorder - w / 2
            : pos.X;
        float y =
            pos.Y < _downBorder + h / 2 ? _downBorder + h / 2
            : pos.Y > _upBorder - h / 2 ? _upBorder - h / 2
            : pos.Y;
        Camera.Transform.Position = new Vector3(x, y, pos.Z);
    }

    private void OnTaskProcessChanged(EDiyProcess step) => Object.IsActive = step == EDiyProcess.DressDiy;

    private void OnCloseColorPanel()
    {
        UpdateIsCanControlCamera();
        UpdateCameraViewBorder();
        var before = Camera.CameraPos;
        FixCameraPos();
        var clamped = Camera.CameraPos;
        if (Vector3.DistanceSquared(before, clamped) < 1e-10f)
            return;
        Camera.Transform.Position = before;
        Camera.Transform.TweenMove(clamped, ReturnSeconds).LinkedTo(Object);
    }

    private void OnChangeControlTool(BaseTool? tool)
    {
        UpdateIsCanControlCamera();
        if (Step2UI is not { IsOpenColorPanel: true } screen || tool is null)
            return;
        float partY = Camera.camera.WorldToViewport(tool.Transform.Position).Y;
        float buttonY = screen.MatPanel.ColorPanel.CollapseBtn.UiRect.WorldRect.Center.Y / Viewport.Height;
        if (partY >= buttonY)
            return;
        Log.Info("工具中心点被遮挡，调整相机位置");
        Camera.FocusTo(tool.Transform.Position.AsVector2(), 0);
        FixCameraPos();
    }

    /// <summary>A part dragged against an edge of the view takes the camera along with the finger.</summary>
    private void OnToolJieChuBianJie(EDirection direction)
    {
        var moved = Input.Touches.Count > 0 ? Input.Touches[0].Delta : Vector2.Zero;
        var step = direction is EDirection.Up or EDirection.Down
            ? new Vector3(0, moved.Y * _cameraDragScale, 0)
            : new Vector3(moved.X * _cameraDragScale, 0, 0);
        Camera.Transform.Position += step;
        FixCameraPos();
    }
}
