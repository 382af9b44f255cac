/*
 * Plays the making of a garment through pointer input and checks the design state behind the
 * screen as it goes. The first journey runs in one session: it places five kinds of part, then
 * moves, turns, stretches, flips, copies, relayers and dyes, undoes one dye and keeps the result.
 * The second plays two sessions on one installation, so that the design kept in the first must be
 * read back, worn and deleted in the second. Steps build on the state left by earlier ones, so
 * their order matters, and waits stand between a tap and the state that it brings about.
 */
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Design;

public class DesignJourney
{
    [Fact]
    public void APlayerDesignsAGarmentByPointerAlone() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            LevelTable.StandInIfMissing();
            var editor = player.ChooseFirstGarment();
            var hud = player.WaitFor<DiyUI>();
            Assert.True(hud.btnLastStep.Object.IsActiveInScene);
            // The negated "or" demands that both buttons are off: no part has been placed yet, so
            // there is no step to undo or redo.
            Assert.False(editor.BackspaceBtn.Interactable || editor.RecoverBtn.Interactable);

            var tools = DiyToolMgr.Ins;
            var pattern = player.PlaceFirstPart(Const.HuaWen);
            player.Snapshot("MaterialPanel", settle: 0.5f);
            player.PlaceFirstPart(Const.LouKong);
            player.PlaceFirstPart(Const.LeiSi);
            player.PlaceFirstPart(Const.TieZhi);
            var ornament = player.PlaceFirstPart(Const.ShiPin);
            Assert.Equal(
                [Const.HuaWen, Const.LouKong, Const.LeiSi, Const.TieZhi, Const.ShiPin],
                tools.AllDiyTool.Select(tool => tool.ToolType)
            );
            Assert.True(editor.IsOpenOpPanel);

            // Drag the ornament by its body, then turn and stretch it by its handles.
            var start = ornament.Pos;
            // A part's position is in world units while a drag is in screen pixels, so the
            // starting point is converted first.
            var from = EditorSteps.OnScreen(start);
            player.Drag(from, from + new Vector2(120, 520));
            // Either sign that the drag was taken ends this wait, the folded parts list or the
            // moved part. The assert below then demands the move itself, and the next wait lets
            // the list reopen before the handles are used.
            player.WaitUntil(() => !editor.Mat2Open || ornament.Pos != start);
            Assert.True(ornament.Pos.X > start.X && ornament.Pos.Y > start.Y, $"{start} -> {ornament.Pos}");
            player.WaitUntil(() => editor.Mat2Open);

            var shape = ornament.ScaleRotateMatrix;
            player.DragHandle<RotateButton>(ornament, new Vector2(-120, 160));
            Assert.NotEqual(shape, ornament.ScaleRotateMatrix);
            // The length of the matrix's first column is the stretch along the part's own x axis,
            // which turning leaves alone. A stretch of 2 turned by 30 degrees gives (1.73, 1),
            // still 2 long, so the comparison below sees only the scale handle's work.
            float width = new Vector2(ornament.ScaleRotateMatrix.M11, ornament.ScaleRotateMatrix.M21).Length();
            player.DragHandle<ScaleButton>(ornament, new Vector2(120, -120));
            Assert.NotEqual(
                width,
                new Vector2(ornament.ScaleRotateMatrix.M11, ornament.ScaleRotateMatrix.M21).Length()
            );

            player.Tap(editor.FlipBtn);
            Assert.True(ornament.IsFlip);
            player.Tap(editor.CopyBtn);
            // Five parts were placed, so the copy is the sixth. The selection must also have
            // passed to it, because the next line takes the copy from there.
            player.WaitUntil(() => tools.AllDiyTool.Count == 6 && tools.CurControlTool != ornament);
            var copy = tools.CurControlTool!;
            Assert.Equal((true, ornament.Pos + new Vector3(-1, -1, 0)), (copy.IsFlip, copy.Pos));
            // The order is counted within one kind: the copy is the sixth part but the second
            // ornament, so it gets 2. Lowering it by one layer below swaps it with the ornament
            // that had 1.
            Assert.Equal(2, copy.SortingOrder.Value);
            Assert.Equal(ornament.ScaleRotateMatrix, copy.ScaleRotateMatrix);
            Assert.Equal(tools.ToolId, copy.toolId);
            Assert.Equal(
                (EOperationType.Create, copy.toolId),
                (tools.historyControls[^1].operationType, tools.historyControls[^1].toolId)
            );
            player.Tap(editor.SubLayerBtn);
            Assert.Equal((1, 2), (copy.SortingOrder.Value, ornament.SortingOrder.Value));
            player.Snapshot<DiyStepSelectUI2>(settle: 0.8f);

            // Dye the garment, then the pattern.
            player.Tap(editor.MatPanel.GetLevel1(Const.RanSe)!);
            player.WaitUntil(() => editor.IsOpenColorPanel);
            var targets = editor.MatPanel.ColorPanel.Targets;
            // The garment's tab has no tool, so it is mapped to the garment constant. The ornament
            // kind appears twice because of the copy, while the LouKong and TieZhi parts placed
            // above get no tab.
            Assert.Equal(
                [ColorPanelTypeItem.Garment, Const.HuaWen, Const.LeiSi, Const.ShiPin, Const.ShiPin],
                targets.Select(tab => tab.Tool?.ToolType ?? ColorPanelTypeItem.Garment)
            );
            player.Tap(targets[0]);
            player.TapSwatch("ff002a");
            player.WaitUntil(() => DiyMoTe.Ins.CurDressColor == Util.ToColorRGB("ff002a"));
            player.Tap(targets.Single(tab => tab.Tool == pattern));
            player.TapSwatch("0060ff");
            player.WaitUntil(() => pattern.CurColor == Util.ToColorRGB("0060ff"));
            player.Snapshot("Level2ColorPanel", settle: 0.8f);

            // Undo the pattern's dye: exactly its colour before comes back.
            player.Tap(editor.BackspaceBtn);
            player.WaitUntil(() => pattern.CurColor != Util.ToColorRGB("0060ff"));
            // The pattern had no swatch chosen before this dye, so undoing it must bring back the
            // index -1 as well as the colour.
            Assert.Equal(-1, pattern.CurColorIndex);
            player.Tap(editor.MatPanel.ColorPanel.CollapseBtn);
            player.WaitUntil(() => !editor.IsOpenColorPanel);
            player.Snapshot<DiyUI>(settle: 0.8f);

            // Finish, look at it on her, and keep it.
            player.KeepDesign();
            const string saved = "Icon_UserDIY_LianYiQun_1";
            player.WaitUntil(() => AssetData.GetDressDiyMadeData(saved) is not null);
            var record = AssetData.GetDressDiyMadeData(saved)!;
            // Five placed parts and one copy make six; the undo took back a dye, not a part.
            Assert.Equal(6, record.allDiyAssetInfo.Count);
            // Only the start is compared because the record writes the alpha digits after the six
            // colour digits.
            Assert.StartsWith("FF002A", record.dressColor, StringComparison.OrdinalIgnoreCase);
        });
}

public class DesignKeptJourney
{
    [Fact]
    public void ADesignedGarmentIsFoundInTheWardrobeAfterARestartWornAndDeleted()
    {
        // One installation spans both sessions, so what the first one stores is there for the
        // second. It is disposed of when the test ends.
        using var game = new Installation();
        const string saved = "Icon_UserDIY_LianYiQun_1";
        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            LevelTable.StandInIfMissing();
            player.ChooseFirstGarment(shots: "kept-");
            foreach (string kind in new[] { Const.HuaWen, Const.LouKong, Const.LeiSi, Const.TieZhi, Const.ShiPin })
                player.PlaceFirstPart(kind);
            player.Snapshot("kept-DiyStepSelectUI2", settle: 0.8f);
            player.KeepDesign(shots: "kept-");
            // The session must not end before the record exists, or the restart below would have
            // nothing to read.
            player.WaitUntil(() => AssetData.GetDressDiyMadeData(saved) is not null);
        });

        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            LevelTable.StandInIfMissing();
            Assert.Equal(5, AssetData.GetDressDiyMadeData(saved)!.allDiyAssetInfo.Count);
            // The finished design was put on her and kept as her outfit.
            player.WaitUntilWorn(saved);

            player.EnterFreeDressUp();
            player.OpenCategory(Const.LianTiFu);
            var card = player.FindCard(card => card.IconName == saved);
            Assert.True(card.Select);
            player.Wait(1);
            player.LookAt("kept-wardrobe-restarted");
            // The card works as a toggle: the design is worn after the restart, so this tap takes
            // it off and the next one puts it on again.
            player.Tap(card.m_SelectBtn);
            player.WaitUntil(() => !WardrobeSteps.Wears(saved), what: "her to take the design off");
            player.Tap(card.m_SelectBtn);
            player.WaitUntilWorn(saved);
            Assert.True(card.Select);
            player.Snapshot("kept-wardrobe-worn", settle: 1);

            // The design is being worn when it is deleted, so the deletion must also undress her,
            // besides clearing the wardrobe row, the stored designs and the dress history checked
            // below.
            player.Tap(card.m_DelBtn);
            player.WaitFor<DiyDeleteConfirmUI>();
            player.LookAt("kept-DiyDeleteConfirmUI");
            player.Tap<DiyDeleteConfirmUI>(confirm => confirm.btnDelete);
            player.WaitForClose<DiyDeleteConfirmUI>();
            player.WaitUntil(() => !WardrobeSteps.Wears(saved), what: "her to take the deleted design off");
            var screen = player.WaitFor<DressClothSelectUI>();
            player.WaitUntil(() => screen.m_VertialList!.Rows.All(row => row.iconName != saved));
            Assert.DoesNotContain(saved, AssetData.GetAllDiyDress(Const.LianYiQun));
            Assert.DoesNotContain(saved, RoleController.GetDressHistory());
            player.LookAt("kept-wardrobe-deleted");
        });
    }
}
