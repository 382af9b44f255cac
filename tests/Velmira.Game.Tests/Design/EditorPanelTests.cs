/*
 * Drives the editor's panels in a running design and checks which of them are open, where they
 * stand and what the camera does. The tests cover folding during gestures, dye targets, the
 * ornament list, panning and zooming, stepping back to the garments, the late checklist, the
 * palette and the part cards. They start with StartDesign, which leaves the mannequin dressed and
 * the editor on the designing step. Taps and drags go in through the player, and results are read
 * from the panels or from shared objects such as DiyToolMgr, DiyMoTe and GameCamera. Fixed waits
 * let slides finish before positions are compared.
 */
namespace Velmira.Game.Tests.Design;

public class EditorPanelTests
{
    /// <summary>
    /// Where the next button rests while a gesture has the panels folded away.
    /// </summary>
    private const float GestureY = -134;

    [Fact]
    public void AGestureOnAPartFoldsThePanelsAndReopensTheOneThatWasOpen() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            var hud = player.WaitFor<DiyUI>();
            var ornament = player.PlaceFirstPart(Const.ShiPin);
            // Picks a tab other than the one the list opened on, so that its return after the
            // gesture shows that the choice was remembered.
            var sleeves = editor.MatPanel.Level2TopContent.Transform.Children[2].Object.Get<TopItem>()!;
            player.Tap(sleeves.m_SelectBtn);
            player.WaitUntil(() => TopItem.Current == sleeves);

            var from = ornament.OnScreen();
            // The press, moves and release are sent separately because the folded state exists
            // only while the finger is down; a whole drag would be over before it could be
            // checked.
            player.Host.Press(from);
            for (int i = 1; i <= 10; i++)
                player.Host.MoveTo(from + new Vector2(0, 30 * i));
            player.Wait(0.4f);
            Assert.False(editor.Mat2Open || editor.IsOpenColorPanel || editor.IsOpenDiyPanel);
            Assert.Equal(GestureY, hud.NextBtnTf.AnchoredPosition.Y, 0.5);
            player.Host.Release();
            player.WaitUntil(() => editor.Mat2Open);
            Assert.Equal(Const.XiuZi, TopItem.Current?.Type);
            player.Wait(0.4f);
            // The next button rides on whatever is open, so its height tells the states apart:
            // -134 during a gesture, 927.4 over the parts list and 396.9 over the row of
            // categories alone.
            Assert.Equal(927.4, hud.NextBtnTf.AnchoredPosition.Y, 0.5);

            // With the parts list folded away, a gesture brings nothing back but the row of categories.
            player.Tap(editor.MatPanel.CollapseBtn);
            player.WaitUntil(() => !editor.Mat2Open);
            player.DragPart(ornament, new Vector2(0, -120));
            player.Wait(0.4f);
            Assert.False(editor.Mat2Open);
            Assert.Equal(396.9, hud.NextBtnTf.AnchoredPosition.Y, 0.5);
        });

    [Fact]
    public void DyeingTakesThePlaceOfThePartsOperations() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            var pattern = player.PlaceFirstPart(Const.HuaWen);
            Assert.True(editor.IsOpenOpPanel);

            player.Tap(editor.MatPanel.GetLevel1(Const.RanSe)!);
            player.WaitUntil(() => editor.IsOpenColorPanel);
            Assert.False(editor.IsOpenOpPanel);
            var targets = editor.MatPanel.ColorPanel.Targets;
            // The tab without a tool is the garment's; the placed pattern follows it.
            Assert.Equal([null, pattern], targets.Select(tab => tab.Tool));
            Assert.True(targets[1].IsSelected, "the selected part is the first dye target");

            // Tapping the chosen swatch again dyes again, so that the checklist hears of it each time.
            int dyes = 0;
            EventMgr.RegHandler<int, ERanSeUITag, Color>(E.OnRanseFinish, (_, _, _) => dyes++);
            player.TapSwatch("46d89f");
            player.TapSwatch("46d89f");
            Assert.Equal(2, dyes);
            Assert.Equal(Util.ToColorRGB("46d89f"), pattern.CurColor);

            // A tap on the garment itself makes it the target.
            var bodice = DiyMoTe.Ins.srFuZhuang.Transform.Position + new Vector3(0, 4, 0);
            player.TapAt(EditorSteps.OnScreen(bodice));
            player.WaitUntil(() => targets[0].IsSelected);
            // Dyeing has one target at a time, so the garment's flag going up must bring the
            // pattern's down.
            Assert.True(DiyMoTe.Ins.IsColoring);
            Assert.False(pattern.IsColoring);

            player.Tap(editor.MatPanel.ColorPanel.CollapseBtn);
            player.WaitUntil(() => !editor.IsOpenColorPanel);
            // Closing the colour panel hands its place back to the selected part's operations, and
            // no category stays chosen.
            Assert.True(editor.IsOpenOpPanel);
            Assert.Null(MatLevel1Item.Current);
        });

    [Fact]
    public void DraggingTheOrnamentsOnPastTheEndTurnsToTheNextKind() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var panel = player.Editor().MatPanel;
            player.Tap(panel.GetLevel1(Const.ShiPin)!);
            player.WaitUntil(() => player.Editor().Mat2Open && panel.First is not null);
            Assert.Equal(Const.HuaBian, TopItem.Current?.Type);

            var list = player.Reach(() => panel.Level2Scroll, "the parts list");
            // Dragging from the start of the list only scrolls it, so the kind must stay the same.
            player.Drag(list, list + new Vector2(-450, 0));
            Assert.Equal(Const.HuaBian, TopItem.Current?.Type);

            // The scroll position runs from 0 to 1. The number of drags needed depends on how many
            // ornaments there are, so the loop goes on until the end is reached; only the further
            // drag after it turns to the next kind.
            while (panel.Level2Scroll.HorizontalPosition < 0.999f)
                player.Drag(list, list + new Vector2(-900, 0));
            player.Drag(list, list + new Vector2(-700, 0));
            player.WaitUntil(() => TopItem.Current?.Type == Const.KouDai);
            player.Wait(0.5f);
            // The new kind's list must begin at its start, not at the scrolled end of the list
            // before it.
            Assert.Equal(0, panel.Level2Scroll.HorizontalPosition, 0.01);
            Assert.All(panel.m_Datas, row => Assert.Contains(Const.KouDai, row.shiPinType));
        });

    [Fact]
    public void OneFingerPansTheWheelZoomsAndFocusResetFramesTheMannequin() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            var camera = GameCamera.Ins;
            Assert.Equal(GameCameraController.CameraViewSizeMax, camera.camera.Size, 0.01);
            // The view already stands at its default framing, so there is nothing to reset.
            Assert.False(editor.FocusResetBtn.Interactable);

            // A tap beside the mannequin lets the part go, and one on the part picks it again.
            var pattern = player.PlaceFirstPart(Const.HuaWen);
            var space = new Vector2(260, 1500);
            player.TapAt(space);
            player.WaitUntil(() => DiyToolMgr.Ins.CurControlTool is null);
            player.TapAt(pattern.OnScreen());
            player.WaitUntil(() => DiyToolMgr.Ins.CurControlTool == pattern);

            // While a part is held, one finger does not move the view.
            var held = camera.CameraPos;
            player.Drag(space, space + new Vector2(200, 0));
            Assert.Equal(held, camera.CameraPos);
            // The part has to be let go first, because the same drag pans the view only when no
            // part is selected.
            player.TapAt(space);
            player.WaitUntil(() => DiyToolMgr.Ins.CurControlTool is null);
            var before = camera.CameraPos;
            player.Drag(space, space + new Vector2(200, 0));
            float scale = DiyMoTe.Ins.gameCameraController.CameraDragScale;
            // The view moves against the finger so that the scene follows it: 200 pixels to the
            // right lower the camera's x by 200 times the drag scale.
            Assert.Equal(before.X - 200 * scale, camera.CameraPos.X, 0.05);
            Assert.True(editor.FocusResetBtn.Interactable);

            // The short waits let the camera take up each turn of the wheel, and the longer one
            // after the loop lets it settle before its size is read.
            for (int turn = 0; turn < 40; turn++)
            {
                player.Host.TurnWheel(space, 1);
                player.Wait(0.05f);
            }
            player.Wait(0.5f);
            Assert.InRange(camera.camera.Size, GameCameraController.CameraViewSizeMin, 13);
            // Zoomed in, a pixel covers less of the world, so the same drag must move the camera
            // less.
            Assert.True(DiyMoTe.Ins.gameCameraController.CameraDragScale < scale);

            player.Tap(editor.FocusResetBtn);
            Assert.Equal((13.5f, 0f, 0f), (camera.camera.Size, camera.CameraPos.X, camera.CameraPos.Y));
            Assert.False(editor.FocusResetBtn.Interactable);
        });

    [Fact]
    public void GoingBackToTheGarmentsAndOnAgainKeepsTheParts() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            var hud = player.WaitFor<DiyUI>();
            var pattern = player.PlaceFirstPart(Const.HuaWen);
            // Noted before stepping back, so that the round trip can be shown to add no history
            // entry and lose none.
            int steps = DiyToolMgr.Ins.historyControls.Count;

            player.Tap(hud.btnLastStep);
            player.WaitUntil(() => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.SelectDiyDress);
            player.WaitUntil(() => editor.IsOpenDiyPanel && !editor.IsOpenMatPanel && !editor.Mat2Open);
            player.WaitUntil(() => editor.Diy.Cards.Any(card => card.Select));
            // Single also fails if a second card is selected, so this checks that the worn garment
            // is the one choice.
            Assert.Equal(DesignSteps.Dress, editor.Diy.Cards.Single(card => card.Select).IconName);
            Assert.False(hud.btnLastStep.Object.IsActiveInScene);

            player.Tap(hud.btnNextStep);
            player.WaitUntil(() => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.DressDiy && editor.IsOpenMatPanel);
            Assert.False(editor.IsOpenDiyPanel);
            Assert.Equal([pattern], DiyToolMgr.Ins.AllDiyTool);
            Assert.Equal(steps, DiyToolMgr.Ins.historyControls.Count);
        });

    [Fact]
    public void ChoosingAPartHiddenUnderTheColourPanelBringsItIntoView() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            var ornament = player.PlaceFirstPart(Const.ShiPin);
            // Moves the ornament down the screen to where the colour panel will cover it.
            player.DragPart(ornament, new Vector2(0, -420));
            player.Tap(editor.MatPanel.GetLevel1(Const.RanSe)!);
            player.WaitUntil(() => editor.IsOpenColorPanel);
            player.Wait(0.3f);
            var tabs = editor.MatPanel.ColorPanel.Targets;
            // Choosing the garment first means that the later tap on the ornament's tab is a real
            // change of target. The camera height is noted only after this tap, so that any move
            // it causes is not counted.
            player.Tap(tabs[0]);
            float before = GameCamera.Ins.CameraPos.Y;
            // Confirms the starting condition: screen y grows upwards, so a smaller y puts the
            // ornament below the panel's top button.
            Assert.True(
                EditorSteps.OnScreen(ornament.Pos).Y < editor.MatPanel.ColorPanel.CollapseBtn.UiRect.WorldRect.Center.Y
            );

            player.Tap(tabs.Single(tab => tab.Tool == ornament));
            // Lowering the camera raises what it shows, which lifts the ornament out from under
            // the panel.
            Assert.True(GameCamera.Ins.CameraPos.Y < before, $"{before} -> {GameCamera.Ins.CameraPos.Y}");
            Assert.True(ornament.IsColoring);
        });

    /// <summary>
    /// A checklist whose load ends after the editor has opened a panel appears at once where that panel puts it, and
    /// closed under a parts list, rather than rising across the editor open over the parts. Over a shelf the place is
    /// raised by the shelf's extra height.
    /// </summary>
    [Theory]
    [InlineData(null, 480, true)]
    [InlineData(Const.LouKong, 655 + 70, false)]
    [InlineData(Const.ShiPin, 771 + 80, false)]
    public void AChecklistThatArrivesLateTakesThePlaceThatTheOpenPanelGivesIt(string? step, float y, bool isOpen) =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            // Without a step, no parts list is opened and the checklist stands open at 480. The
            // other rows open a list first and expect it closed at 725 and 851.
            if (step is not null)
            {
                player.Tap(editor.MatPanel.GetLevel1(step)!);
                player.WaitUntil(() => editor.Mat2Open);
            }

            // The task is loaded only now, after the panel has opened, because that late order is
            // the case under test.
            TaskFixture.Load();
            TaskData.Ins.CurTaskInfo = TaskData.Ins.AllTaskInfo[0];
            TaskTipUtility.StartRecord();
            TaskTipUtility.OpenTask(TextId.DesignChecklist, 2, null);
            var checklist = player.WaitFor<TaskTipUI3>();
            // Checked before any wait, to catch a checklist that starts low and slides up. The
            // check after the half second shows where it comes to rest.
            Assert.True(checklist.PanelRect.AnchoredPosition.Y >= 480, "it rises from below the editor");
            Assert.Equal(isOpen, checklist.TipOpening);
            player.Wait(0.5f);
            Assert.Equal(y, checklist.PanelRect.AnchoredPosition.Y, 0.5);
        });

    [Fact]
    public void ThePalettesGridShowsThatItGoesOnAndItsLastColourCanBeReachedAndChosen() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            player.Tap(editor.MatPanel.GetLevel1(Const.RanSe)!);
            player.WaitUntil(() => editor.IsOpenColorPanel);
            player.Wait(0.5f);
            var panel = editor.MatPanel.ColorPanel;
            // The column at the right edge shows about half of itself, so that the grid is seen to go on.
            var cut = panel
                .Swatches.Select(swatch => swatch.UiRect.WorldRect)
                .Where(seen => seen.Left < Viewport.Width && seen.Right > Viewport.Width);
            // The measure is the visible share of a swatch crossing the edge: one 100 wide that
            // starts 50 before the edge gives 0.5.
            Assert.All(cut, seen => Assert.InRange((Viewport.Width - seen.Left) / seen.Width, 0.3f, 0.7f));
            // Assert.All passes on an empty sequence, so this is what proves that a column is cut
            // by the edge at all.
            Assert.NotEmpty(cut);

            string last = ColorConfigData.Ins.allColor[^1];
            player.TapSwatch(last);
            Assert.Equal(Util.ToColorRGB(last), ColorPanelItem.Current?.Color);
        });

    [Fact]
    public void APartCardsChipsKeepInsideItsRimAndItsPictureTakesTheRoomThatTheyLeave() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var editor = player.Editor();
            var panel = editor.MatPanel;
            player.Tap(panel.GetLevel1(Const.HuaWen)!);
            player.WaitUntil(() => editor.Mat2Open && panel.First is { Object.IsActiveInScene: true });
            var bare = (MatPanelItem)panel.First!;
            Assert.DoesNotContain(bare.Tags, chip => chip.Object.IsActive);
            // Kept as a number, so that the comparison at the end holds even if the list reuses
            // this card when it opens again.
            float bareHeight = bare.Icon.UiRect.Height;
            Assert.True(bareHeight > MatPanelItem.Size * 0.6f, $"A picture {bareHeight} high on a card without chips");
            // The list is folded before the game mode changes, so that the next tap opens it under
            // the new mode.
            player.Tap(panel.CollapseBtn);
            player.WaitUntil(() => !editor.Mat2Open);

            // Under a brief, the cards show the styles and tags of their parts.
            UserData.GameMode = EGameMode.MapTask;
            player.Tap(panel.GetLevel1(Const.HuaWen)!);
            player.WaitUntil(() => editor.Mat2Open && panel.First is { Object.IsActiveInScene: true });
            player.Wait(0.3f);
            var card = (MatPanelItem)panel.First!;
            var face = card.UiRect.WorldRect;
            var chips = card.Tags.Where(chip => chip.Object.IsActive).Select(chip => chip.UiRect.WorldRect).ToList();
            Assert.NotEmpty(chips);
            // Chips must keep more than 9 units clear of the card's left and right edges.
            Assert.All(chips, chip => Assert.True(chip.Left > face.Left + 9 && chip.Right < face.Right - 9, $"{chip}"));
            // With y growing upwards, the picture's bottom edge must not come below the top of the
            // highest chip.
            Assert.True(card.Icon.UiRect.WorldRect.Bottom >= chips.Max(chip => chip.Top));
            Assert.True(card.Icon.UiRect.Height < bareHeight);
        });
}
