/*
 * Checks the design editor's undo and redo against the parts, layers and colours they must bring
 * back. DiyToolMgr holds two lists that the tests count: historyControls has the steps that can be
 * undone, and recoverData those that can be redone. An undo moves a step from the first to the
 * second, a redo moves it back, and a new placement empties the second. Records name their part by
 * toolId, so a part that is made again must keep its id. Each test starts with StartDesign, which
 * gives it a design with no steps.
 */
namespace Velmira.Game.Tests.Design;

public sealed class UndoRedoTests
{
    private const string Pattern = "Icon_DIY_HuaWen_#2";

    [Fact]
    public void UndoAndRedoWalkBackAndForthThroughAPlacementAndADrag() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var mgr = DiyToolMgr.Ins;
            // With no steps recorded, both presses must pass without an error and without leaving
            // a record.
            player.Undo();
            player.Redo();
            Assert.Empty(mgr.historyControls);

            var tool = player.Place(Pattern);
            int id = tool.toolId;
            var placed = tool.Pos;
            player.DragPart(tool, new Vector2(200, -150));
            var moved = tool.Pos;
            Assert.NotEqual(placed, moved);
            Assert.Equal(2, mgr.historyControls.Count);

            player.Undo();
            Assert.Equal(placed, tool.Pos);
            // The second undo reverses the placement, so the part itself goes and both steps wait
            // in recoverData.
            player.Undo();
            Assert.Empty(mgr.AllDiyTool);
            Assert.Equal(2, mgr.recoverData.Count);

            player.Redo();
            // The part is looked up again because the undo removed it. It must return with its old
            // id, since the drag's record finds its part by that id in the next redo.
            var back = Assert.Single(mgr.AllDiyTool);
            Assert.Equal((id, 1, placed), (back.toolId, back.SortingOrder.Value, back.Pos));
            player.Redo();
            Assert.Equal(moved, back.Pos);
            Assert.Empty(mgr.recoverData);

            player.Undo();
            EventMgr.Notify(E.OnChangeToolSortingOrder, true);
            // The undone drag is still waiting to be redone at this point. A new step makes that
            // future invalid, so the list must be empty afterwards.
            player.Place(Pattern);
            Assert.Empty(mgr.recoverData);
        });

    [Fact]
    public void LayersStayWholeThroughDeletionUndoAndGaps() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var mgr = DiyToolMgr.Ins;
            var (bottom, middle, top) = (player.Place(Pattern), player.Place(Pattern), player.Place(Pattern));
            Assert.Equal([1, 2, 3], DesignEdits.Layers(Const.HuaWen));

            int recorded = mgr.historyControls.Count;
            // The part placed last is already on the top layer, so raising it must neither change
            // its number nor add a record that an undo would spend on nothing.
            EventMgr.Notify(E.OnChangeToolSortingOrder, true);
            Assert.Equal((3, recorded), (top.SortingOrder.Value, mgr.historyControls.Count));

            EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, middle);
            player.Tap(() => middle.toolControlUI.allControlBtn.OfType<DeleteButton>().Single(), "delete");
            player.WaitUntil(() => mgr.AllDiyTool.Count == 2);
            // Deleting layer 2 closes the gap, so the top part drops from 3 to 2. The undo below
            // has to lift it to 3 again to make room for the restored part.
            Assert.Equal((1, 2), (bottom.SortingOrder.Value, top.SortingOrder.Value));
            player.Undo();
            // A part made again is added at the end of AllDiyTool, so its index there says nothing
            // about its layer.
            var restored = mgr.AllDiyTool[^1];
            Assert.Equal((1, 2, 3), (bottom.SortingOrder.Value, restored.SortingOrder.Value, top.SortingOrder.Value));

            // What a purchase that left a part out leaves behind: numbers with a gap.
            top.SortingOrder.Value = 5;
            EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, restored);
            // The layers are now 1, 2 and 5. Raising swaps numbers with the next part above,
            // whatever the distance, so restored goes from 2 to 5 and top from 5 to 2.
            EventMgr.Notify(E.OnChangeToolSortingOrder, true);
            Assert.Equal((5, 2), (restored.SortingOrder.Value, top.SortingOrder.Value));
            EventMgr.Notify(E.OnChangeToolSortingOrder, false);
            // The first lowering swaps restored back to 2 and top to 5. The second swaps it with
            // bottom, which leaves restored at 1 and bottom at 2.
            EventMgr.Notify(E.OnChangeToolSortingOrder, false);
            Assert.Equal((1, 2), (restored.SortingOrder.Value, bottom.SortingOrder.Value));
            // One raise and two lowerings are three steps, and undoing them returns to 1, 2 and 5
            // with the gap intact.
            player.Undo(3);
            Assert.Equal((2, 1, 5), (restored.SortingOrder.Value, bottom.SortingOrder.Value, top.SortingOrder.Value));

            // The saved record numbers the parts without gaps: layers 1, 2 and 5 are written as 1,
            // 2 and 3.
            var record = DiyMoTe.Ins.BuildRecord();
            Assert.Equal([1, 2, 3], record.allDiyAssetInfo.Select(part => part.sortingOrder).Order());
        });

    [Fact]
    public void AStepThatNamesAMissingPartIsDroppedWithItsReasonAndTheNextOneStillRuns() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var mgr = DiyToolMgr.Ins;
            var tool = player.Place(Pattern);
            var placed = tool.Pos;
            player.DragPart(tool, new Vector2(200, -150));
            // The record is put on top of the history by hand, with an id that no part carries, so
            // the next undo meets it first.
            mgr.historyControls.Add(new OperationData { operationType = EOperationType.Other, toolId = 99 });

            player.Undo();
            Assert.True(player.Host.HasLogged("CancelOperationResult Error,Data:{"));
            player.Host.TakeError("} No part has the id 99.");
            // The failed step must not become redoable, and it must leave the history too, or the
            // next undo would stop at it again instead of reversing the drag.
            Assert.Empty(mgr.recoverData);
            player.Undo();
            Assert.Equal(placed, tool.Pos);
        });

    [Fact]
    public void UndoPressedAgainWhileAPartIsMadeAgainLosesNoStep() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var mgr = DiyToolMgr.Ins;
            var tool = player.Place(Pattern);
            var placed = tool.Pos;
            player.DragPart(tool, new Vector2(-180, 120));
            player.Tap(() => tool.toolControlUI.allControlBtn.OfType<DeleteButton>().Single(), "delete");
            player.WaitUntil(() => mgr.AllDiyTool.Count == 0);

            // The manager is called directly, twice in a row and with no wait, so the second press
            // arrives while the deleted part may still be in the making.
            mgr.OnClickBackspace();
            mgr.OnClickBackspace();
            player.Wait(0.3f);
            var back = Assert.Single(mgr.AllDiyTool);
            Assert.Equal(placed, back.Pos);
            // Placement, drag and deletion made three steps. Two presses undo the deletion and the
            // drag, so one step is left to undo and two can be redone.
            Assert.Equal((1, 2), (mgr.historyControls.Count, mgr.recoverData.Count));
        });

    [Fact]
    public void UndoGivesBackTheVeryColourThatWasThere() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();
            var tool = player.Place(Pattern);
            var first = Color.Hex(0x7F3FBF);
            var translucent = new Color(0.2f, 0.6f, 0.4f, 0.5f);
            DesignEdits.Dye(tool, first);
            DesignEdits.Dye(tool, Color.Hex(0x102030));
            // Without a part, the dye goes to the dress itself, whose colour and index are kept in
            // moTe.
            DesignEdits.Dye(null, translucent, index: 7);
            DesignEdits.Dye(null, Color.Hex(0xFF0000), index: 9);

            player.Undo();
            // The colours are compared in the form that ToRecord gives, and the index must return
            // with the colour: 9 goes back to 7.
            Assert.Equal(
                (DesignColor.ToRecord(translucent), 7),
                (DesignColor.ToRecord(moTe.CurDressColor), moTe.CurColorIndex)
            );
            // These two undos take back the translucent dress colour and the part's second dye.
            // The dress is then as it was before any dye, white with index -1, and the part has
            // its first dye.
            player.Undo(2);
            Assert.Equal((Color.White, -1), (moTe.CurDressColor, moTe.CurColorIndex));
            Assert.Equal(first, tool.CurColor);
            // The material is checked besides the part's own value, since a restored value alone
            // would not change what is drawn.
            Assert.Equal(first, tool.srBody.Material.Color);
            player.Redo(3);
            Assert.Equal(DesignColor.ToRecord(Color.Hex(0xFF0000)), DesignColor.ToRecord(moTe.CurDressColor));
        });

    [Fact]
    public void APartLeftOutOfAPurchaseGoesWithItsHistoryAndLeavesTheOtherLayersAlone() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var mgr = DiyToolMgr.Ins;
            const string Sticker = "Icon_DIY_TieZhi_#5";
            var (first, second, kept) = (
                player.Place(Sticker),
                player.Place(Sticker),
                player.Place("Icon_DIY_TieZhi_#6")
            );
            player.DragPart(kept, new Vector2(120, 0));
            Assert.Equal(2, mgr.RefreshBuyCount().Count);
            // The purchase counts a sticker once however many parts use it: three parts give two
            // entries, and the one placed twice still has the count 1.
            Assert.Equal(1, mgr.RefreshBuyCount()[Sticker]);

            EventMgr.Notify(E.OnCommodityUnselect, Sticker);
            // The choice is made by sticker name, so it marks both parts that use it and leaves
            // the other sticker alone.
            Assert.True(first.IsCancelBuy && second.IsCancelBuy && !kept.IsCancelBuy);
            EventMgr.Notify(E.OnCommoditySelect, Sticker);
            Assert.False(first.IsCancelBuy);
            EventMgr.Notify(E.OnCommodityUnselect, Sticker);
            EventMgr.Notify(E.OnCloseBuyAllUI, false);

            Assert.Equal(kept, Assert.Single(mgr.AllDiyTool));
            // The remaining part keeps layer 3 although 1 and 2 are gone, so code that reads
            // layers has to cope with such gaps.
            Assert.Equal(3, kept.SortingOrder.Value);
            // The placements of the removed parts leave the history with them. What remains is the
            // placement and the drag of kept, which the two undos below use up.
            Assert.All(mgr.historyControls, record => Assert.Equal(kept.toolId, record.toolId));
            player.Undo(2);
            Assert.Empty(mgr.AllDiyTool);
        });
}
