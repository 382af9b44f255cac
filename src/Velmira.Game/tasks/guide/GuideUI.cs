namespace Velmira.Game.Tasks;

/// <summary>
/// The overlay through which every tutorial points at things: a tapping hand, a tour of taps, the guide's spoken
/// lines, a dimming with a clear rectangle and a dragging hand. It is opened at start-up and stays for the whole run.
/// </summary>
[UI("GuideUI", ESortingLayer.TipsCanvas)]
public sealed partial class GuideUI : BaseUI
{
    private const float TourFadeSeconds = 0.3f;

    private Routine? loopRoutine;

    /// <summary>The hand's own place above a spotlight, while one is on: it points at the object that the spotlight lifts.</summary>
    private UiCanvas? handOverSpotlight;

    public bool InClickGuide => loopRoutine is not null;

    /// <summary>The size of the canvas that the overlay lies on.</summary>
    private Vector2 CanvasSize => Transform.Parent is UiRect canvas ? canvas.Size : Viewport.Size;

    /// <param name="guideTarget">A widget, or an object in the world seen through the game camera.</param>
    /// <param name="offset">Of the hand from the target, in canvas pixels.</param>
    public void ShowClickGuide(SceneObject guideTarget, Vector2 offset = default)
    {
        rectTransGuideHand.Object.IsActive = true;
        LiftOverSpotlight(rectTransGuideHand.Object, ref handOverSpotlight, UIMgr.Ins.InGuide);
        skeletonGuideHand.Skeleton.Play(GuideArt.Click, loop: true);
        PointHandAt(
            guideTarget.Transform is UiRect rect
                ? Inside(rect.WorldRect, rect.WorldRect.Center + offset)
                : ProjectedPosition(guideTarget) + offset
        );
    }

    /// <summary>
    /// A hand set off from the middle of a small card still points at the card: its fingertip stays a little inside the
    /// card's edges, where a tap takes.
    /// </summary>
    private static Vector2 Inside(Rect target, Vector2 at)
    {
        var margin = target.Size * 0.2f;
        return Vector2.Clamp(at, target.Min + margin, target.Max - margin);
    }

    public void HideClickGuide()
    {
        rectTransGuideHand.Object.IsActive = false;
        LiftOverSpotlight(rectTransGuideHand.Object, ref handOverSpotlight, false);
    }

    /// <summary>Taps the targets one after another, and again from the first, until stopped or a target is gone.</summary>
    public void StartLoopClickGuide(IReadOnlyList<SceneObject> allTarget) =>
        loopRoutine = StartRoutine(TapInTurn(allTarget));

    public void StopLoopClickGuide()
    {
        if (loopRoutine is null)
            return;
        loopRoutine.Stop();
        HideClickGuide();
        loopRoutine = null;
        skeletonGuideHand.KillTweens();
        skeletonGuideHand.Color = Color.White;
    }

    private IEnumerator TapInTurn(IReadOnlyList<SceneObject> targets)
    {
        yield return null;
        rectTransGuideHand.Object.IsActive = true;
        for (int index = 0; index < targets.Count && targets[index].IsAlive(); index = (index + 1) % targets.Count)
        {
            skeletonGuideHand.Color = Color.White;
            PointHandAt(UiPosition(targets[index]));
            var tap = skeletonGuideHand.Skeleton.Play(GuideArt.Click);
            yield return Wait.Until(() => tap.IsComplete);
            yield return skeletonGuideHand.TweenAlpha(0, TourFadeSeconds);
        }
    }

    /// <summary>
    /// Puts the fingertip on a point of the canvas. Near the bottom or the right edge the hand is mirrored, so that it
    /// shows whole and still points there: it hangs down from above, or leans in from the left.
    /// </summary>
    private void PointHandAt(Vector2 at)
    {
        rectTransGuideHand.Position = new Vector3(at, rectTransGuideHand.Position.Z);
        var reach = GuideArt.HandReach;
        var mirror = new Vector2(at.X + reach.Right > CanvasSize.X ? -1 : 1, at.Y + reach.Bottom < 0 ? -1 : 1);
        skeletonGuideHand.Transform.LocalScale = new Vector3(mirror, 1);
    }

    private static Vector2 UiPosition(SceneObject target) =>
        target.Transform is UiRect rect ? rect.WorldRect.Center : target.Transform.Position.AsVector2();

    /// <summary>Where an object in the world is seen on the canvas, through the game camera.</summary>
    private Vector2 ProjectedPosition(SceneObject target) =>
        GameCamera.Ins?.camera.WorldToViewport(target.Transform.Position) * CanvasSize
        ?? target.Transform.Position.AsVector2();
}
