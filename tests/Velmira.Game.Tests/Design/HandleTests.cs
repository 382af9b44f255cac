/*
 * Presses, drags and wheels a placed part's handles in a played game, then reads the outcome from
 * ScaleRotateMatrix, the screen rectangles and historyControls. A test starts a design before it
 * touches DiyToolMgr.Ins, places its parts and waits for the handles to settle before measuring
 * them. Where the state in the middle of a drag matters, the pointer is worked by hand through
 * Press, MoveTo, Step and Release; elsewhere Drag or DragHandle does the whole gesture. Placing a
 * part is itself one entry in the history, so a count of 2 means one recorded edit.
 */
namespace Velmira.Game.Tests.Design;

public sealed class HandleTests
{
    private const string Pattern = "Icon_DIY_HuaWen_#2";

    /// <summary>
    /// A scale common to M11 and M21 cancels in Atan2, so only the angle is left. A flipped part
    /// has its angle negated, which lets both cases expect the same number: M11 = 0 and M21 = 1
    /// give 90, or -90 when flipped.
    /// </summary>
    private static float TurnOnScreen(BaseTool tool) =>
        float.RadiansToDegrees(MathF.Atan2(tool.ScaleRotateMatrix.M21, tool.ScaleRotateMatrix.M11))
        * (tool.IsFlip ? -1 : 1);

    /// <summary>
    /// The flipped run matters because the sign of the matrix's angle changes with the flip, while
    /// the finger's way and the frame's rotation do not.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTurnHandleAndTheFrameFollowTheFingerFromWhereItWasPressed(bool isFlip) =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var tool = player.Place(Pattern);
            tool.IsFlip = isFlip;
            player.Wait(0.3f);
            var handle = tool.toolControlUI.allControlBtn.OfType<RotateButton>().Single();
            var centre = tool.OnScreen();
            var from = handle.UiRect.WorldRect.Center;
            float reach = Vector2.Distance(from, centre);
            // The target is as far from the centre as the handle was. The handle starts at 217
            // degrees, so ending at 307 is a turn of exactly 90.
            var to =
                centre
                + reach * new Vector2(MathF.Cos(float.DegreesToRadians(307)), MathF.Sin(float.DegreesToRadians(307)));

            // Before it is let go the frame turns with the part, and the handle stays under the finger.
            player.Host.Press(from);
            // The finger takes the straight chord and not the arc, so halfway it is only about
            // 0.71 of the reach from the centre. The turn must follow its direction alone.
            for (int i = 1; i <= 20; i++)
                player.Host.MoveTo(Vector2.Lerp(from, to, i / 20f));
            player.Host.Step(8);
            var frame = tool.objToolUI.Subtree().Single(item => item.Name == "objRoundBg").UiRect;
            Assert.Equal(90, frame.LocalRotation, 1);
            Assert.True(Vector2.Distance(to, handle.UiRect.WorldRect.Center) < 2, $"{handle.UiRect.WorldRect.Center}");
            player.Host.Release();
            player.Wait(0.2f);
            Assert.Equal(90, TurnOnScreen(tool), 1);
            Assert.Equal(90, frame.LocalRotation, 1);
            // Placing and turning make two entries: the twenty moves count as one step, and
            // setting IsFlip directly records nothing. One undo therefore brings the angle back to
            // 0.
            Assert.Equal(2, DiyToolMgr.Ins.historyControls.Count);
            player.Undo();
            Assert.Equal(0, TurnOnScreen(tool), 2);
        });

    [Fact]
    public void AHandleThatAShelfWouldCoverComesInAlongItsWayAndStillTurnsFromNothing() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var tool = player.Place(Pattern);
            player.Wait(0.3f);
            var handle = tool.Handle<RotateButton>();
            // The unit vector from the part's centre towards its turn handle; centre + d * way is
            // the point d pixels out on that line.
            var way = new Vector2(MathF.Cos(float.DegreesToRadians(217)), MathF.Sin(float.DegreesToRadians(217)));
            // Measured afresh at each call, since both the part and the handle move.
            float Along() => Vector2.Distance(handle.UiRect.WorldRect.Center, tool.OnScreen());
            // Taken before the part is lowered, as the distance the handle keeps while nothing
            // covers it.
            float free = Along();

            // Lowered towards the shelf of parts, the part would put its turn handle under the shelf.
            for (int i = 0; i < 60 && Along() > free - 1; i++)
            {
                // Goes down 0.1 a pass, 6 at most, and stops once the handle has come in by a
                // pixel. If it never does, the loop still ends and the assertion after it reports
                // both distances.
                tool.Pos -= new Vector3(0, 0.1f, 0);
                // Gives the handle time to follow the part before the loop measures it again.
                player.Wait(0.05f);
            }
            var centre = tool.OnScreen();
            var from = handle.UiRect.WorldRect.Center;
            Assert.True(Along() < free - 1, $"the handle stays {Along()} out, as far as {free}");
            // The foot of its disc would lie under the shelf there.
            Assert.False(UiInput.Reaches(centre + free * way - new Vector2(0, 52), handle.Transform));
            Assert.True(UiInput.Reaches(from, handle.Transform), $"{from} is covered");
            // The handle may only slide along its line: the point at its present distance on the
            // old direction has to be its centre.
            Assert.Equal(0, Vector2.Distance(centre + Along() * way, from), 1);

            // Pressed where it now stands, it turns the part from nothing and stays under the finger.
            var to =
                centre
                + Along() * new Vector2(MathF.Cos(float.DegreesToRadians(307)), MathF.Sin(float.DegreesToRadians(307)));
            // The shorter distance does not alter the angle: from 217 to 307 degrees is still 90,
            // with no jump for the way the handle came in.
            player.Host.Press(from);
            for (int i = 1; i <= 20; i++)
                player.Host.MoveTo(Vector2.Lerp(from, to, i / 20f));
            player.Host.Step(8);
            Assert.True(Vector2.Distance(to, handle.UiRect.WorldRect.Center) < 2, $"{handle.UiRect.WorldRect.Center}");
            player.Host.Release();
            player.Wait(0.2f);
            Assert.Equal(90, TurnOnScreen(tool), 1);
        });

    [Fact]
    public void AtTheFootOfTheViewTheHandlesBelowThePartSwingRoundToWhereTheyCanBePressed() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var tool = player.Place(Pattern);
            player.Wait(0.3f);
            // Dragged as far down as it goes, above the Finish button, the part has its centre at the foot of the view:
            // nothing below it can be pressed.
            var finish = player.Find<DiyUI>()!.btnNextStep.UiRect.WorldRect.Center;
            var from = tool.OnScreen();
            player.Drag(from, new Vector2(finish.X, 1));
            player.Wait(0.5f);
            // The checks below rest on the part being held at the lower border, so that is
            // confirmed first.
            Assert.Equal(GameCamera.Ins.CurDownBorder, tool.Pos.Y, 0.05f);
            foreach (var handle in tool.toolControlUI.allControlBtn)
                player.Reach(() => handle, handle.GetType().Name);

            float width = tool.ScaleRotateMatrix.M11;
            // At about 1% a pixel, 100 pixels nearly double the width; 1.5 leaves room for the
            // pixels lost before the drag begins.
            player.DragHandle<ScaleButton>(tool, new Vector2(100, 0));
            Assert.True(tool.ScaleRotateMatrix.M11 > width * 1.5f, $"{tool.ScaleRotateMatrix.M11} against {width}");
        });

    [Fact]
    public void TheStretchHandleWidensToTheRightAndHeightensDownwards() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var tool = player.Place(Pattern);
            // Subtracting (3, -2) moves the part 3 to the left and 2 up.
            tool.Pos -= new Vector3(3, -2, 0);
            player.Wait(0.3f);
            var before = tool.ScaleRotateMatrix;
            var handle = tool.toolControlUI.allControlBtn.OfType<ScaleButton>().Single();
            var from = player.Reach(() => handle, "the stretch handle");
            player.Drag(from, from + new Vector2(100, -50));
            player.Wait(0.2f);
            // 1% a pixel, less the few pixels that the pointer travels before a drag is known for one.
            Assert.InRange(tool.ScaleRotateMatrix.M11 / before.M11, 1.7f, 2);
            // Y grows upwards, so -50 is a drag downwards. It can add 50% at most, hence the upper
            // bound of 1.5, as 100 pixels to the right give 2 for the width.
            Assert.InRange(tool.ScaleRotateMatrix.M22 / before.M22, 1.35f, 1.5f);
        });

    [Fact]
    public void TheWheelPinchesTheSelectedPartAsOneStep() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var tool = player.Place(Pattern);
            player.Wait(0.3f);
            float width = tool.ScaleRotateMatrix.M11;
            player.Host.TurnWheel(tool.OnScreen(), 4);
            player.Wait(1);
            Assert.True(tool.ScaleRotateMatrix.M11 > width * 1.3f, $"{tool.ScaleRotateMatrix.M11} against {width}");
            // One entry for the placing and one for the whole turn of the wheel, so a single undo
            // is enough.
            Assert.Equal(2, DiyToolMgr.Ins.historyControls.Count);
            player.Undo();
            // Compared without tolerance: undo has to give back the very same width, not one
            // scaled down again.
            Assert.Equal(width, tool.ScaleRotateMatrix.M11);
        });

    [Fact]
    public void TheSelectedPartsHandlesCanBePressedOverAPartOfAnyKind() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var trim = player.Place("Icon_DIY_ShiPin_HuaBian_#2");
            var sticker = player.Place("Icon_DIY_TieZhi_#3");
            sticker.Pos = trim.Pos + new Vector3(0, 1, 0);
            player.Wait(0.3f);
            Assert.True(sticker.IsSelected);

            var handle = sticker.Handle<ScaleButton>();
            // Without this overlap the drag would prove nothing about which of the two parts takes
            // the press.
            Assert.True(trim.rectTransBtnFocus.WorldRect.Contains(handle.UiRect.WorldRect.Center));
            float width = sticker.ScaleRotateMatrix.M11;
            player.DragHandle<ScaleButton>(sticker, new Vector2(100, 0));
            Assert.True(
                sticker.ScaleRotateMatrix.M11 > width * 1.5f,
                $"{sticker.ScaleRotateMatrix.M11} against {width}"
            );
            // Had the press gone to the trim below, the selection could have passed to it.
            Assert.True(sticker.IsSelected);
        });

    [Fact]
    public void AHandleTakesAPressBesideItsDiscAsFarAsTheSmallestTapTargetReaches() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var sticker = player.Place("Icon_DIY_TieZhi_#3");
            player.Wait(0.3f);
            var handle = sticker.Handle<ScaleButton>();
            // The disc is the drawn image, the square the handle's own rectangle. With heights of
            // 60 and 100 their edges lie 30 and 50 above the centre, and the press lands at (60 +
            // 100) / 4 = 40.
            var (disc, square) = (handle.imgBody.UiRect.WorldRect, handle.UiRect.WorldRect);
            Assert.True(square.Width > disc.Width, $"{square} around {disc}");

            // Halfway between the edge of the disc and the edge of the square, above it.
            var beside = disc.Center + new Vector2(0, (disc.Height + square.Height) / 4);
            float width = sticker.ScaleRotateMatrix.M11;
            // DragHandle would not do here, because it takes its starting point from Reach and not
            // from the caller.
            player.Drag(beside, beside + new Vector2(100, 0));
            player.Wait(0.3f);
            Assert.True(
                sticker.ScaleRotateMatrix.M11 > width * 1.5f,
                $"{sticker.ScaleRotateMatrix.M11} against {width}"
            );
        });

    [Fact]
    public void ALockedPartStaysInViewButCannotBeTakenOrMoved() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var tool = player.Place(Pattern);
            var place = tool.Pos;
            tool.IsLockControl = true;
            // Asks for the locked part to become the selected one; it must stay unselected, with
            // its handles hidden.
            EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, tool);
            Assert.False(tool.IsSelected);
            Assert.False(tool.toolControlUI.Object.IsActive);

            var from = tool.OnScreen();
            player.Drag(from, from + new Vector2(150, 150));
            player.Wait(0.2f);
            Assert.Equal(place, tool.Pos);
            // The one entry is the placing, so the drag left nothing to undo.
            Assert.Single(DiyToolMgr.Ins.historyControls);
            Assert.Empty(DiyToolMgr.Ins.RefreshBuyCount());
        });
}
