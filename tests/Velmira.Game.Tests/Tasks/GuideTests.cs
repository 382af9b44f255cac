/*
 * Checks the guide overlay in a running game: typed speech, the pointing hand, the drag hint and
 * the tutorial film. Each test starts a returning player, opens the guide or film directly, and
 * then advances time or taps while reading the state of the widgets. The speech and film tests
 * also check when an operation reports itself done. The hand tests compare positions on screen
 * with the targets' centres.
 */
namespace Velmira.Game.Tests;

public class GuideTests
{
    /// <summary>
    /// Longer than 20 characters, so the tests can catch it while fewer than 20 are visible.
    /// </summary>
    private const string Line = "Welcome to the shop! Every client on the map has a story to dress.";

    [Fact]
    public void TheGuideTypesHerLineAndATapFinishesItAndTheNextClosesIt()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            var speech = guide.ShowTextGuideByContent(Line, posY: 0.35f, isShowBlackMask: true, isClickClose: true);

            // Waits until typing is under way, because the first tap only has something to finish
            // while the line is incomplete.
            player.WaitUntil(() => guide.txtGuide.VisibleCharacters is > 0 and < 20);
            Assert.Equal(Viewport.Size.Y * 0.35f, guide.rectTransDialog.AnchoredPosition.Y, 0.5f);
            player.TapAt(Viewport.Size / 2);
            // int.MaxValue lifts the limit on visible characters. The line is now whole, but the
            // speech is not done until a second tap closes it.
            Assert.Equal(int.MaxValue, guide.txtGuide.VisibleCharacters);
            Assert.False(speech.IsDone);
            player.Snapshot("guide-dialog");

            player.TapAt(Viewport.Size / 2);
            Assert.True(speech.IsDone);
            Assert.False(guide.objRoleIntroduce.IsActive);
            Assert.False(guide.canvasGroupBlackMask.Object.IsActive);
        });
    }

    [Fact]
    public void ALineSaidUnderASpotlightIsNotDarkenedByIt()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var menu = player.WaitFor<FirstLevelMenuUI>();
            // A mask duration of zero puts the spotlight in place at once, so the later pixel is
            // not read in mid-animation.
            UIMgr.Ins.StartGuide(menu.btnLevel.Object, isShowGuideHand: false, maskAnimDuration: 0);
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            var speech = guide.ShowTextGuideByContent(Line, posY: 0.5f, isShowBlackMask: false, isClickClose: true);
            player.WaitUntil(() => guide.txtGuide.VisibleCharacters is > 0 and < 20);
            // Completes the line without closing it, so the bubble is still there when the picture
            // is taken.
            player.TapAt(Viewport.Size / 2);

            // The bubble is white beside the end of its text.
            var bubble = guide.rectTransDialog.WorldRect;
            // The point lies 8 percent of the bubble's width in from its right edge, at half its
            // height.
            var point = new Vector2(bubble.Right - bubble.Width * 0.08f, bubble.Center.Y);
            const int width = 540;
            using var picture = player.Host.Capture(width);
            var pixel = picture.GetPixel(
                (int)(point.X * width / Viewport.Width),
                (int)((Viewport.Height - point.Y) * width / Viewport.Width)
            );
            // A sum above 600 means the three channels average over 200, which a bubble darkened
            // by the mask would miss.
            Assert.True(pixel.Red + pixel.Green + pixel.Blue > 600, $"{pixel} at {point}");

            player.TapAt(Viewport.Size / 2);
            Assert.True(speech.IsDone);
            UIMgr.Ins.StopGuide();
        });
    }

    [Fact]
    public void ALineThatIsNotClosedByATapStaysUntilHidden()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            var speech = guide.ShowTextGuideByContent("Tap the map.", isShowBlackMask: false, isClickClose: false);

            // Without closing by tap, the speech finishes by itself while the bubble stays. The
            // tap that follows must change nothing, and only HideTextGuide removes it.
            player.WaitUntil(() => speech.IsDone);
            player.TapAt(Viewport.Size / 2);
            Assert.True(guide.objRoleIntroduce.IsActiveInScene);
            Assert.False(guide.canvasGroupBlackMask.Object.IsActive);

            guide.HideTextGuide();
            Assert.False(guide.objRoleIntroduce.IsActive);
        });
    }

    [Fact]
    public void TheTapTourComesBackToTheFirstTargetAndStoppingItRestoresTheHand()
    {
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            SceneObject[] targets = [menu.btnHome.Object, menu.btnMap.Object, menu.btnSet.Object];
            var visited = new List<int>();

            guide.StartLoopClickGuide(targets);
            // Polls the hand and notes a target only when it differs from the last one noted, so
            // resting on a button counts once. Four entries are needed to see the return from the
            // third target to the first.
            player.WaitUntil(() =>
            {
                int at = Array.FindIndex(targets, target => HandOn(guide, target));
                if (at >= 0 && (visited.Count == 0 || visited[^1] != at))
                    visited.Add(at);
                return visited.Count == 4;
            });
            Assert.Equal([0, 1, 2, 0], visited);
            Assert.True(guide.InClickGuide);

            // Stops the tour while the hand is partly faded, so the check for white proves that
            // its full opacity is restored.
            player.WaitUntil(() => guide.skeletonGuideHand.Alpha is > 0.2f and < 0.8f);
            guide.StopLoopClickGuide();
            Assert.False(guide.InClickGuide);
            Assert.False(guide.rectTransGuideHand.Object.IsActive);
            Assert.Equal(Color.White, guide.skeletonGuideHand.Color);
        });
    }

    [Fact]
    public void TheGuidesHandsShowWholeAtEveryEdgeAndStillPointAtTheirTargets()
    {
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer();
            // Bottom left, bottom right, top right and the middle of the bottom edge.
            foreach (var target in (Component[])[menu.btnHome, menu.btnActivity, menu.btnSet, menu.btnMap])
            {
                UIMgr.Ins.StartGuide(target.Object, maskAnimDuration: 0);
                var hand = UIMgr.Ins.GuideHand!;
                // Through a whole tap, the hand at its largest.
                for (float waited = 0; waited < TapHand.TapSeconds; waited += 0.1f)
                {
                    player.Wait(0.1f);
                    var (shown, screen) = (hand.Bounds, Viewport.Bounds);
                    Assert.True(
                        shown.Left >= screen.Left
                            && shown.Right <= screen.Right
                            && shown.Bottom >= screen.Bottom
                            && shown.Top <= screen.Top,
                        $"Pointing at {target.UiRect.WorldRect.Center}, the hand at {shown} leaves the screen"
                    );
                }
                // Staying on the screen must not be bought by moving the hand off its target, so
                // its position still has to equal the button's centre.
                Assert.Equal(target.UiRect.WorldRect.Center, hand.Transform.Position.AsVector2());
                UIMgr.Ins.StopGuide();

                // The overlay's own hand, as the tutorials point with it.
                var guide = UIMgr.Ins.GetUI<GuideUI>()!;
                guide.ShowClickGuide(target.Object);
                player.Wait(0.1f);
                // Carries the hand's reach through its world matrix, so any turn or scaling
                // applied near an edge is included in the comparison with the viewport.
                var reach = GuideArt.HandReach.Transformed(guide.skeletonGuideHand.Transform.WorldMatrix);
                Assert.True(
                    reach.Left >= 0
                        && reach.Right <= Viewport.Width
                        && reach.Bottom >= 0
                        && reach.Top <= Viewport.Height,
                    $"Pointing at {target.UiRect.WorldRect.Center}, the guide's hand at {reach} leaves the screen"
                );
                Assert.True(HandOn(guide, target.Object));
                guide.HideClickGuide();
            }
        });
    }

    /// <summary>
    /// The hand counts as on a target when it is less than 1 unit from the target's centre.
    /// </summary>
    private static bool HandOn(GuideUI guide, SceneObject target) =>
        Vector2.Distance(guide.rectTransGuideHand.Position.AsVector2(), target.UiRect.WorldRect.Center) < 1;
}

public class GuideVideoTests
{
    [Fact]
    public void TheFilmCanBeClosedOnceItHasPlayedAndSaysSo()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            // Created before the film opens, so the closing event cannot be missed.
            var closed = new WaitEvent(E.OnCloseGuideVideoUI);
            UIMgr.Ins.OnOpen(new GuideVideoUI.Args("DragPattern", TextId.GuideVideoDragPattern));
            var film = player.WaitFor<GuideVideoUI>();

            // A texture shows that the film has begun. Until it has played, the close button stays
            // hidden.
            player.WaitUntil(() => film.rawImgVideo.Texture is not null);
            Assert.False(film.btnClose.Object.IsActive);
            player.Snapshot("guide-video", settle: 1);
            player.Tap(film.btnClose);
            player.WaitForClose<GuideVideoUI>();
            Assert.True(closed.IsDone);
        });
    }

    [Fact]
    public void AFilmThatCannotBePlayedCanBeClosedAtOnce()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            UIMgr.Ins.OnOpen(new GuideVideoUI.Args("Missing", TextId.GuideVideoDragPattern));
            var film = player.WaitFor<GuideVideoUI>();
            // No film will end here, so the button has to appear within two seconds by itself.
            player.WaitUntil(() => film.btnClose.Object.IsActive, seconds: 2);
            // The failure must also reach the host as an error containing this text.
            player.Host.TakeError("cannot be played");
            player.Tap(film.btnClose);
            player.WaitForClose<GuideVideoUI>();
        });
    }
}

public class DragGuideTests
{
    [Fact]
    public void TheDragHandTravelsFromOneObjectToTheOtherAndFadesAway()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var guide = UIMgr.Ins.GetUI<GuideUI>()!;
            var camera = GameCamera.Ins.camera;
            var start = new SceneObject("start");
            var end = new SceneObject("end");
            // Places the world objects at fixed fractions of the camera's view. The same fractions
            // of the viewport's size give the screen points where the hand should start and end.
            start.Transform.Position = new Vector3(camera.ViewportToWorld(new Vector2(0.3f, 0.3f)), 0);
            end.Transform.Position = new Vector3(camera.ViewportToWorld(new Vector2(0.6f, 0.6f)), 0);
            var from = new Vector2(0.3f, 0.3f) * Viewport.Size;
            var to = new Vector2(0.6f, 0.6f) * Viewport.Size;

            guide.ShowDragGuide(start.Transform, end.Transform, speedRatio: 2);
            Assert.Equal(from, guide.objDragGuide.Position.AsVector2());
            Assert.Equal(Vector2.Distance(from, to), guide.rectTransDragPath.Height, 0.5f);
            // The expected time is the distance over 400 units a second, doubled by the speed
            // ratio, plus a tenth. A distance of 800 would take 1.1 seconds.
            float stroke = Vector2.Distance(from, to) / (2 * 400) * 1.1f;
            player.Wait(stroke / 2);
            // Halfway through the time the hand should be near the middle, and a tolerance of 30
            // allows for the frame on which the wait ends.
            Assert.Equal((from + to) / 2, guide.objDragGuide.Position.AsVector2(), new VectorCloseness(30));
            player.Snapshot("guide-drag", settle: 0);

            guide.HideDragGuide();
            // Hiding takes a moment to fade, so the objects are checked only after half a second.
            player.Wait(0.5f);
            Assert.False(guide.objDragGuide.Object.IsActive);
            Assert.False(guide.imgDragPath.Object.IsActive);
        });
    }

    private sealed class VectorCloseness(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Points within the tolerance count as equal whatever their coordinates, so they must
        /// share a hash code, and a constant is what guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
