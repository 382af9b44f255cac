/*
 * Moves and zooms the world camera, and tells where the edges of its view lie. FocusTo slides the
 * position, ResizeCamera changes the size, and Set runs both and reports once when both are done.
 * Move and zoom keep separate tweens, so they can overlap, while a new one first completes its own
 * predecessor. A duration of zero applies the change at once and calls finishCb before returning.
 */
namespace Velmira.Game.Role;

/// <summary>The view of the world. Input is blocked while it moves; a new move completes the one before it.</summary>
public sealed partial class GameCamera : SceneSingleton<GameCamera>
{
    /// <summary>The framing that shows the whole role.</summary>
    public const float HomeSize = 17;
    public static readonly Vector2 HomeCentre = new(0, -0.5f);

    private const float DefaultSeconds = 0.5f;

    public Camera camera = null!;

    private Tween? _cameraMoveTweener;
    private Tween? _cameraSizerTweener;

    public float CameraWidth => camera.ViewSize.X;
    public float CameraHeight => camera.ViewSize.Y;
    public Vector3 CameraPos => Transform.Position;
    /// <summary>
    /// With the camera at x = 1 and a view 10 wide, the left border is 1 - 5 = -4 and the right
    /// border is 1 + 5 = 6.
    /// </summary>
    public float CurLeftBorder => GetPos(-1, 0).X;
    public float CurRightBorder => GetPos(1, 0).X;
    public float CurUpBorder => GetPos(0, 1).Y;
    public float CurDownBorder => GetPos(0, -1).Y;

    /// <summary>The world point at view coordinates from -1 to 1.</summary>
    public Vector2 GetPos(float x, float y) => CameraPos.AsVector2() + camera.ViewSize / 2 * new Vector2(x, y);

    public void FocusTo(
        Vector2 targetPos,
        float duration = DefaultSeconds,
        Action? finishCb = null,
        SceneObject? bindObj = null
    )
    {
        _cameraMoveTweener?.Complete();
        Util.OpenRayMask();
        var target = new Vector3(targetPos, CameraPos.Z);
        if (duration == 0)
        {
            Util.CloseRayMask();
            Transform.Position = target;
            finishCb?.Invoke();
            return;
        }

        // Also when the move dies with its object, or input would stay blocked for good.
        bool hasArrived = false;
        _cameraMoveTweener = Transform
            .TweenMove(target, duration)
            .LinkedTo(bindObj ?? Object)
            .OnComplete(() => hasArrived = true)
            .OnKill(() =>
            {
                // The finish callback waits for the kill and needs hasArrived, so a move cut short
                // by the loss of bindObj unblocks input without reporting an arrival.
                Util.CloseRayMask();
                if (hasArrived)
                    finishCb?.Invoke();
            });
    }

    /// <summary>
    /// Reads the target's position once; a target that moves on is not followed.
    /// </summary>
    public void FocusTo(
        Transform target,
        float duration = DefaultSeconds,
        Action? finishCb = null,
        SceneObject? bindObj = null
    ) => FocusTo(target.Position.AsVector2(), duration, finishCb, bindObj);

    /// <summary>
    /// Goes to the world origin, not to HomeCentre, and leaves the size as it is.
    /// </summary>
    public void FocusReset(float duration = DefaultSeconds, Action? finishCb = null, SceneObject? bindObj = null) =>
        FocusTo(Vector2.Zero, duration, finishCb, bindObj);

    public void ResizeCamera(float size, float duration = DefaultSeconds, Action? finishCb = null)
    {
        _cameraSizerTweener?.Complete();
        if (camera.Size == size || duration == 0)
        {
            camera.Size = size;
            finishCb?.Invoke();
            return;
        }

        Util.OpenRayMask();
        _cameraSizerTweener = Tween
            .To(camera.Size, size, duration, value => camera.Size = value)
            .OnComplete(Util.CloseRayMask)
            .OnComplete(finishCb);
    }

    public void Set(
        float size,
        Vector2 targetPos,
        float duration = DefaultSeconds,
        Action? finishCb = null,
        SceneObject? bindObj = null
    )
    {
        // Counts the move and the zoom still to finish. If the size already matches, ResizeCamera
        // calls Step at once, taking 2 to 1, and the arriving move brings it to 0. A move that
        // dies early never takes its step, so finishCb is not called.
        int running = 2;
        FocusTo(targetPos, duration, Step, bindObj);
        ResizeCamera(size, duration, Step);

        void Step()
        {
            if (--running > 0)
                return;
            Util.CloseRayMask();
            finishCb?.Invoke();
        }
    }

    internal static void Create()
    {
        var root = new SceneObject(nameof(GameCamera)) { IsPersistent = true };
        var view = root.Add<GameCamera>();
        // On most screens her backdrop holds still behind her, as the mannequin does under a part being carried.
        view.camera = root.Add(
            new Camera
            {
                Size = HomeSize,
                Background = Color.Hex(0xFFE3E8),
                KeepsPicture = true,
            }
        );
        view.CreateEdgeMasks();
    }
}
