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
            player.Tap<HomeUI>(home => home.btnDiy);
            var types = player.Snapshot<DIYTypeSelectUI>(settle: 1.5f);
            Assert.Equal(DIYTypeSelectUI.DesignTypes, types.allCard.Select(card => card.DressType));

            player.Tap(types.allCard[0].btnBody);
            var editor = player.Editor();
            player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null);
            player.Snapshot("DiyPanel", settle: 1);
            var hud = player.WaitFor<DiyUI>();
            Assert.False(hud.btnLastStep.Object.IsActiveInScene);
            Assert.False(hud.btnNextStep.Object.IsActiveInScene, "nothing is chosen yet");
            player.Tap(editor.Diy.First!);
            player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
            player.Tap<DiyUI>(hud => hud.btnNextStep);
            player.WaitUntil(() => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.DressDiy && editor.IsOpenMatPanel);
            Assert.True(hud.btnLastStep.Object.IsActiveInScene);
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
            var from = EditorSteps.OnScreen(start);
            player.Drag(from, from + new Vector2(120, 520));
            player.WaitUntil(() => !editor.Mat2Open || ornament.Pos != start);
            Assert.True(ornament.Pos.X > start.X && ornament.Pos.Y > start.Y, $"{start} -> {ornament.Pos}");
            player.WaitUntil(() => editor.Mat2Open);

            var shape = ornament.ScaleRotateMatrix;
            player.DragHandle<RotateButton>(ornament, new Vector2(-120, 160));
            Assert.NotEqual(shape, ornament.ScaleRotateMatrix);
            float width = new Vector2(ornament.ScaleRotateMatrix.M11, ornament.ScaleRotateMatrix.M21).Length();
            player.DragHandle<ScaleButton>(ornament, new Vector2(120, -120));
            Assert.NotEqual(
                width,
                new Vector2(ornament.ScaleRotateMatrix.M11, ornament.ScaleRotateMatrix.M21).Length()
            );

            player.Tap(editor.FlipBtn);
            Assert.True(ornament.IsFlip);
            player.Tap(editor.CopyBtn);
            player.WaitUntil(() => tools.AllDiyTool.Count == 6 && tools.CurControlTool != ornament);
            var copy = tools.CurControlTool!;
            Assert.Equal((true, ornament.Pos + new Vector3(-1, -1, 0)), (copy.IsFlip, copy.Pos));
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
            Assert.Equal(-1, pattern.CurColorIndex);
            player.Tap(editor.MatPanel.ColorPanel.CollapseBtn);
            player.WaitUntil(() => !editor.IsOpenColorPanel);
            player.Snapshot<DiyUI>(settle: 0.8f);

            // Finish, look at it on her, and keep it.
            player.Tap<DiyUI>(hud => hud.btnNextStep);
            player.Snapshot<DressXiaoGuoZhanShiUI>(settle: 1);
            player.Tap<DressXiaoGuoZhanShiUI>(result => result.btnConfirm);
            player.WaitForMenu();
            const string saved = "Icon_UserDIY_LianYiQun_1";
            player.WaitUntil(() => AssetData.GetDressDiyMadeData(saved) is not null);
            var record = AssetData.GetDressDiyMadeData(saved)!;
            Assert.Equal(6, record.allDiyAssetInfo.Count);
            Assert.StartsWith("FF002A", record.dressColor, StringComparison.OrdinalIgnoreCase);
            player.WaitForClose<DiyStepSelectUI2>();
            player.WaitForClose<DiyUI>();
        });
}
