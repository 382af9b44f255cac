namespace Velmira.Game.Design;

/// <summary>
/// A part's own canvas: its focus button and its handles, kept over the part on screen. The handles keep one size
/// on screen whatever the zoom; the focus button covers the part as it is drawn.
/// </summary>
public sealed class ToolCanvas : Component
{
    private const float HandleSize = 104;
    private const int RecheckFrames = 8;

    // How far from a handle's middle a place must be free for it to count as clear, or as pressable at all.
    private const float ClearOfCover = HandleSize * 0.85f;
    private const float PressableOfCover = HandleSize * 0.35f;

    // Directions of the handles from the part's centre, anticlockwise from the right.
    private const float DeleteDegrees = 37;
    private const float RotateDegrees = 217;
    private const float ScaleDegrees = 323;

    private BaseTool _tool = null!;
    private UiRect _frame = null!;
    private UiRect _btnDelete = null!;
    private UiRect _btnRotate = null!;
    private UiRect _btnScale = null!;

    // How far round a handle may swing from its own direction when nothing along that direction can be pressed.
    private const float SwingStep = 10;
    private const float MostSwing = 170;

    // Where the handles stand against where the part puts them, to be clear of what would cover them.
    private Standing _delete;
    private Standing _rotate;
    private Standing _scale;
    private int _framesToRecheck;
    private Vector2 _checkedCentre;
    private float _checkedReach;

    internal static void Build(BaseTool tool)
    {
        var root = SceneObject.Ui("ToolUI_" + tool.Object.Name, UIMgr.Exists ? UIMgr.Ins.Transform : null);
        root.Add(new UiCanvas());
        var canvas = root.Add<ToolCanvas>();
        canvas._tool = tool;
        tool.objToolUI = root;
        tool.DestroyHook(root.Destroy);

        tool.btnFocus = Make<HitArea>().As<Button>().Named("btnToolSelect");
        tool.btnFocus.Do(button => button.PressedScale = 1).As<ToolSelectButton>().tool = tool;
        tool.rectTransBtnFocus = tool.btnFocus.UiRect;
        var focusCanvas = SceneObject.Ui("FocusCanvas", root.Transform);
        focusCanvas.Add(new UiCanvas());
        focusCanvas.UiRect.Stretch();
        focusCanvas.UiRect.With(tool.btnFocus);

        var handles = SceneObject.Ui(nameof(ToolControlUI), root.Transform, active: false);
        handles.UiRect.Stretch();
        handles.Add(new UiCanvas());
        tool.toolControlUI = handles.Add<ToolControlUI>();
        tool.toolControlUI.canvas = handles.Get<UiCanvas>()!;
        tool.txtSortingOrder = Heading().Outlined(Tone.Plum).Named("txtSortingOrder");
        canvas._frame = Box(100, 100, Edges()).Named("objRoundBg").UiRect;
        var delete = Handle<DeleteButton>(Glyphs.Delete, Tone.Pink);
        var rotate = Handle<RotateButton>(Glyphs.Rotate, Tone.Cream);
        var scale = Handle<ScaleButton>(Glyphs.Scale, Tone.Cream);
        (canvas._btnDelete, canvas._btnRotate, canvas._btnScale) = (delete.UiRect, rotate.UiRect, scale.UiRect);
        tool.toolControlUI.allControlBtn.AddRange([delete, rotate, scale]);
        tool.toolControlUI.objRotateGuideHand = TapHand.Create(rotate.Transform).Object;
        tool.toolControlUI.objScaleGuideHand = TapHand.Create(scale.Transform).Object;
        handles.UiRect.With(canvas._frame, delete, rotate, scale);
        root.UiRect.With(tool.txtSortingOrder);
        foreach (var item in handles.Subtree())
            item.Tag = nameof(ToolControlUI);
    }

    protected override void OnLateFrame()
    {
        bool isShown = _tool.Object.IsActiveInScene && _tool.Transform.WorldScale.X != 0 && GameCamera.Exists;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            child.IsActive = child.Name switch
            {
                "FocusCanvas" => isShown,
                "txtSortingOrder" => isShown && DiyToolMgr.Ins.showSortingOrder.Value,
                _ => child.IsActive && isShown,
            };
        }
        if (isShown)
            Follow(GameCamera.Ins.camera);
    }

    /// <summary>A disc that takes a press anywhere in a square of the kit's smallest tap target about it.</summary>
    private static T Handle<T>(Sprite glyph, Tone tone)
        where T : BaseControlButton, new()
    {
        var disc = Surface(Looks.Disc(tone, HandleSize), HandleSize, HandleSize, Icon(glyph, HandleSize * 0.54f));
        float reach = MathF.Max(HandleSize, SmallestTap);
        var button = Make<HitArea>(reach, reach).With(disc).Solid().As<T>();
        button.imgBody = disc;
        return button;
    }

    /// <summary>The dashed frame around a selected part.</summary>
    private static Child[] Edges() =>
        [.. new[] { Align.Top, Align.Bottom, Align.Left, Align.Right }.Select(edge => (Child)Bar(edge))];

    private static Image Bar(Align edge)
    {
        var line = Wash(Palette.Pink);
        bool isAcross = edge is Align.Top or Align.Bottom;
        line.UiRect.AnchorMin = edge switch
        {
            Align.Top => new Vector2(0, 1),
            Align.Right => new Vector2(1, 0),
            _ => Vector2.Zero,
        };
        line.UiRect.AnchorMax = edge switch
        {
            Align.Bottom => new Vector2(1, 0),
            Align.Left => new Vector2(0, 1),
            _ => Vector2.One,
        };
        line.UiRect.Pivot = new Vector2(0.5f);
        line.UiRect.AnchoredPosition = Vector2.Zero;
        line.UiRect.ExtraSize = isAcross ? new Vector2(0, 5) : new Vector2(5, 0);
        line.Alpha = 0.9f;
        line.Hittable = false;
        return line;
    }

    private void Follow(Camera camera)
    {
        var m = _tool.ScaleRotateMatrix;
        float flip = _tool.IsFlip ? -1 : 1;

        // While a handle is dragged the part shows its turn or stretch on the pivot above its body, and goes into
        // its matrix only at the end; the frame and the handles show it as it happens.
        var preview = _tool.scaleRotateRoot;
        bool isPreviewing = _tool.transBody.Parent == preview;
        if (isPreviewing)
        {
            var stretch = preview.LocalScale;
            m = Matrix4x4.Multiply(
                PartMatrix.Scale(stretch.X, stretch.Y, stretch.Z),
                Matrix4x4.Multiply(PartMatrix.Rotation(preview.LocalRotation), m)
            );
        }
        float turn = isPreviewing ? preview.LocalRotation * flip : 0;
        var half = (_tool.ToolSprite?.Size ?? Vector2.One) / 2;
        float pixelsPerUnit = camera.PixelSize.Y / (camera.Size * 2);
        var centre = camera.WorldToScreen(_tool.Pos);
        var scale = new Vector2(new Vector2(m.M11, m.M21).Length(), new Vector2(m.M12, m.M22).Length());
        float angle = float.RadiansToDegrees(MathF.Atan2(m.M21, m.M11)) * flip;
        var size = Vector2.Abs(half * 2 * scale * pixelsPerUnit);
        PlaceTurned(_tool.rectTransBtnFocus, centre, size, angle);
        PlaceTurned(_frame, centre, size + new Vector2(24), angle);
        _tool.txtSortingOrder.Transform.Position = new Vector3(centre, 0);

        // The handles keep their directions from the centre however the part is turned, so that the turn handle
        // starts from nothing, and stand clear of a small part. During a turn they go round with it, the turn handle
        // under the finger. At rest a handle that a panel, a button or the edge of the screen would cover comes in
        // along its direction until it can be pressed; its direction, and so what it does, stays the same.
        // A gesture keeps each handle as far in as it was, the handle under the finger.
        // Asking what covers a place walks the screens, so it is asked again only when the part has moved or every
        // few frames, for the panels that slide.
        // Where no place along its direction can be pressed, as below a part at the foot of the view, a handle swings
        // round the centre to the nearest direction where it can, clear of the handles placed before it: the stretch
        // goes by the finger's travel and the turn from where it is pressed, so neither does anything else for it.
        float reach = MathF.Max(size.Length() / 2 + HandleSize * 0.2f, HandleSize);
        bool isKeptInReach = !isPreviewing && IsAtRest() && IsDue(centre, reach);
        Span<Vector2> placed = stackalloc Vector2[3];
        int count = 0;
        Place(_btnDelete, DeleteDegrees, ref _delete, placed);
        Place(_btnRotate, RotateDegrees, ref _rotate, placed);
        Place(_btnScale, ScaleDegrees, ref _scale, placed);

        void Place(UiRect handle, float degrees, ref Standing standing, Span<Vector2> others)
        {
            if (isKeptInReach)
                standing = handle.Object.IsActive ? Find(degrees + turn, standing, others[..count]) : default;
            var at = centre + MathF.Max(reach - standing.In, HandleSize) * Way(degrees + turn + standing.Swing);
            handle.Position = new Vector3(at, 0);
            others[count++] = at;
        }

        // Where it swung to before is tried before the sweep, which walks the screens many times over.
        Standing Find(float degrees, Standing before, ReadOnlySpan<Vector2> others)
        {
            if (ReachableAlong(centre, Way(degrees), reach) is { } along)
                return new Standing(reach - along, 0);
            if (before.Swing != 0 && SwungTo(degrees, before.Swing, others) is { } kept)
                return kept;
            for (float swing = SwingStep; swing <= MostSwing; swing += SwingStep)
            {
                foreach (float side in (ReadOnlySpan<float>)[swing, -swing])
                {
                    if (SwungTo(degrees, side, others) is { } swung)
                        return swung;
                }
            }
            // Nowhere round it can it be pressed: the part itself must be moved first.
            return default;
        }

        Standing? SwungTo(float degrees, float swing, ReadOnlySpan<Vector2> others)
        {
            var way = Way(degrees + swing);
            return ReachableAlong(centre, way, reach) is { } along && IsApart(centre + along * way, others)
                ? new Standing(reach - along, swing)
                : null;
        }
    }

    private static Vector2 Way(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private static bool IsApart(Vector2 point, ReadOnlySpan<Vector2> others)
    {
        foreach (var other in others)
        {
            if (Vector2.Distance(point, other) < HandleSize)
                return false;
        }
        return true;
    }

    private bool IsAtRest()
    {
        var controls = _tool.toolControlUI;
        if (!controls.Object.IsActiveInScene)
            return false;
        foreach (var button in controls.allControlBtn)
        {
            if (button.IsTransparent)
                return false;
        }
        return true;
    }

    private bool IsDue(Vector2 centre, float reach)
    {
        if (--_framesToRecheck > 0 && centre == _checkedCentre && reach == _checkedReach)
            return false;
        (_framesToRecheck, _checkedCentre, _checkedReach) = (RecheckFrames, centre, reach);
        return true;
    }

    /// <summary>
    /// The farthest distance from the centre, up to the part's own, at which a handle would be clear of everything; or,
    /// where there is no such place, at which at least most of it could be pressed; or none.
    /// </summary>
    private static float? ReachableAlong(Vector2 centre, Vector2 direction, float reach)
    {
        float? pressable = null;
        for (float along = reach; along >= HandleSize; along -= HandleSize / 4)
        {
            var point = centre + along * direction;
            if (IsClear(point, ClearOfCover))
                return along;
            if (pressable is null && IsClear(point, PressableOfCover))
                pressable = along;
        }
        return pressable;
    }

    /// <summary>
    /// Whether a handle there would be within the screen and, at its middle and as far as this from it each way, in
    /// front of everything but the parts. Lace and other trimmings along the panels' edges let the pointer through but
    /// hide what is behind, so a clear handle stands off hittable covers by more than its own radius. A curtain or mask
    /// over the whole screen stops it only for a moment, and is not counted.
    /// </summary>
    private static bool IsClear(Vector2 point, float around)
    {
        const float half = HandleSize / 2;
        if (point.X < half || point.Y < half || point.X > Viewport.Width - half || point.Y > Viewport.Height - half)
            return false;
        return IsInFront(point)
            && IsInFront(point + new Vector2(0, -around))
            && IsInFront(point + new Vector2(0, around))
            && IsInFront(point + new Vector2(-around, 0))
            && IsInFront(point + new Vector2(around, 0));
    }

    private static bool IsInFront(Vector2 point)
    {
        if (UiInput.TopAt(point) is not { } cover)
            return true;
        var covered = cover.WorldRect;
        return IsPartUi(cover) || (covered.Width >= Viewport.Width && covered.Height >= Viewport.Height);
    }

    private static bool IsPartUi(Transform node)
    {
        for (Transform? at = node; at != null; at = at.Parent)
        {
            if (at.Object.Get<ToolCanvas>() != null)
                return true;
        }
        return false;
    }

    private static void PlaceTurned(UiRect rect, Vector2 centre, Vector2 size, float angle)
    {
        rect.Size = size;
        rect.Position = new Vector3(centre, 0);
        rect.LocalRotation = angle;
    }

    /// <summary>How far in from where the part puts it a handle stands, and how far round from its own direction.</summary>
    private readonly record struct Standing(float In, float Swing);
}
