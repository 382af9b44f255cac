namespace Velmira.Game.Tasks;

// The dragging hand that draws its path from one object in the world to another, and the dimming with a clear hole.
public sealed partial class GuideUI
{
    /// <summary>Canvas pixels a second that the hand travels at a speed ratio of 1.</summary>
    private const float DragSpeed = 400;

    /// <summary>The hand lingers a little at the end of each stroke.</summary>
    private const float DragLinger = 1.1f;

    private const float DragFadeSeconds = 0.5f;
    private const float DragHideSeconds = 0.3f;

    private UiSkeleton DragHandView => (UiSkeleton)objDragGuide.Children[0].Object.Components[0];

    /// <summary>Dims everything but a rectangle, given in fractions of the screen from its bottom left corner.</summary>
    public void ShowAreaBlackMask(float xMin, float xMax, float yMin, float yMax)
    {
        imgBlackMaskAreaEase.Object.IsActive = true;
        imgBlackMaskAreaEase.Material = new AreaEraseMaterial
        {
            XMin = xMin,
            XMax = xMax,
            YMin = yMin,
            YMax = yMax,
        };
    }

    public void HideAreaBlackMask() => imgBlackMaskAreaEase.Object.IsActive = false;

    /// <summary>Draws the way from one object in the world to another, as the game camera sees them.</summary>
    public void ShowDragGuide(Transform startPoint, Transform endPoint, float speedRatio = 1)
    {
        var canvas = CanvasSize;
        var camera = GameCamera.Ins.camera;
        ShowDragGuide(
            camera.WorldToViewport(startPoint.Position) * canvas,
            camera.WorldToViewport(endPoint.Position) * canvas,
            speedRatio
        );
    }

    /// <summary>Draws the way between two points of the canvas.</summary>
    public void ShowDragGuide(Vector2 start, Vector2 end, float speedRatio = 1)
    {
        objDragGuide.Object.IsActive = true;
        objDragGuide.KillTweens();
        objDragGuide.Position = new Vector3(start, 0);
        float distance = Vector2.Distance(start, end);
        float seconds = DragSeconds(distance, speedRatio);
        Tween
            .To(() => objDragGuide.Position, new Vector3(end, 0), seconds, at => objDragGuide.Position = at)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopKind.Restart)
            .LinkedTo(objDragGuide.Object);

        var hand = DragHandView;
        hand.KillTweens();
        hand.Color = Color.White.WithAlpha(0);
        hand.TweenColor(Color.White, DragFadeSeconds);
        hand.Skeleton.Play(GuideArt.Hold, loop: true);

        imgDragPath.Object.IsActive = true;
        imgDragPath.KillTweens();
        imgDragPath.Fill = 0;
        var across = start - end;
        rectTransDragPath.LocalRotation = across.Length() < 1e-15f ? 0 : SignedAngleFromUp(across);
        rectTransDragPath.Position = new Vector3((start + end) / 2, 0);
        rectTransDragPath.Height = distance;
        imgDragPath.TweenFill(1, seconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Restart);
    }

    /// <summary>
    /// Draws the way for a handle that turns a part about its centre in the world: from where the handle stands to
    /// where it stands once the part has turned by the given degrees, anticlockwise.
    /// </summary>
    public void ShowTurnGuide(UiRect handle, Vector3 centre, float degrees, float speedRatio = 1)
    {
        var pivot = GameCamera.Ins.camera.WorldToViewport(centre) * CanvasSize;
        var start = handle.WorldRect.Center;
        float radians = float.DegreesToRadians(degrees);
        var arm = start - pivot;
        var turned = new Vector2(
            arm.X * MathF.Cos(radians) - arm.Y * MathF.Sin(radians),
            arm.X * MathF.Sin(radians) + arm.Y * MathF.Cos(radians)
        );
        ShowDragGuide(start, pivot + turned, speedRatio);
    }

    public void HideDragGuide()
    {
        if (!objDragGuide.Object.IsActive)
            return;
        DragHandView
            .TweenAlpha(0, DragHideSeconds)
            .OnComplete(() =>
            {
                objDragGuide.Object.IsActive = false;
                objDragGuide.KillTweens();
                imgDragPath.Object.IsActive = false;
                imgDragPath.KillTweens();
            });
    }

    internal static float DragSeconds(float distance, float speedRatio) =>
        distance / (speedRatio * DragSpeed) * DragLinger;

    /// <summary>Degrees, anticlockwise, from straight up to the direction.</summary>
    private static float SignedAngleFromUp(Vector2 direction) =>
        MathF.Atan2(-direction.X, direction.Y) * 180 / MathF.PI;
}
