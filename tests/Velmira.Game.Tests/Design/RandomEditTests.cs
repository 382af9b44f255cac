/*
 * Makes a repeatable run of random edits, undoes them all and redoes them all, then compares the
 * design with what it was. Edit selects a part and performs one action by pointer, event or dye.
 * Record compares the stored data and Picture the rendered pixels, so a fault in either shows. The
 * editor's undo and redo buttons drive historyControls and recoverData, whose counts end the
 * loops.
 */
namespace Velmira.Game.Tests.Design;

public sealed class RandomEditTests
{
    private const int Edits = 36;

    private static readonly Color[] Dyes =
    [
        Color.Hex(0xE85A8C),
        Color.Hex(0x4FA3D9),
        Color.Hex(0xF2C14E),
        Color.Hex(0x7A5BC9),
    ];

    [Fact]
    public void ASeededRunOfEditsUndoneAndRedoneGivesBackTheSameDesign() =>
        Installation.PlayOnce(player =>
        {
            var moTe = player.StartDesign();
            var editor = player.WaitFor<DiyStepSelectUI2>();
            var mgr = DiyToolMgr.Ins;
            // The fixed seed makes the run the same each time. Adding, removing or reordering a
            // draw in Edit changes the edits that follow.
            var dice = new Random(20261229);
            for (int i = 0; i < Edits; i++)
                Edit(player, editor, dice);
            player.Wait(0.5f);
            var (record, picture) = (Record(), Picture(moTe));
            Assert.NotEmpty(mgr.AllDiyTool);
            // An edit whose button or handle cannot be tapped is skipped, so fewer than 36 entries
            // are normal; at least 19 are required.
            Assert.True(mgr.historyControls.Count > Edits / 2, $"only {mgr.historyControls.Count} edits were recorded");
            player.Snapshot("design-random-run");

            while (mgr.historyControls.Count > 0)
                player.Tap(editor.BackspaceBtn);
            player.Wait(0.5f);
            Assert.Empty(mgr.AllDiyTool);
            // White is the colour of an undyed dress, so the dyes of the garment were undone too.
            Assert.Equal(Color.White, moTe.CurDressColor);

            while (mgr.recoverData.Count > 0)
                player.Tap(editor.RecoverBtn);
            player.Wait(0.5f);
            Assert.Equal(record, Record());
            Assert.Equal(picture, Picture(moTe));
        });

    private static void Edit(Player player, DiyStepSelectUI2 editor, Random dice)
    {
        var tools = DiyToolMgr.Ins.AllDiyTool;
        // With no part to work on, placing is the only choice and no kind is drawn. Otherwise 0 to
        // 9 are equally likely, and 9 falls to the default case, which deletes.
        int kind = tools.Count == 0 ? 0 : dice.Next(10);
        if (kind == 0)
        {
            player.Place(DesignSteps.OneOfEach[dice.Next(DesignSteps.OneOfEach.Length)]);
            return;
        }

        var tool = tools[dice.Next(tools.Count)];
        // Selects the part first, since the handles and the editor's buttons act on the selected
        // one.
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, tool);
        player.Wait(0.1f);
        var buttons = tool.toolControlUI.allControlBtn;
        // The upper bound is exclusive, so each side is from -160 to 159. It is drawn even for
        // kinds that do not use it.
        var offset = new Vector2(dice.Next(-160, 160), dice.Next(-160, 160));
        switch (kind)
        {
            case 1:
                player.DragPart(tool, offset);
                break;
            case 2:
                DragHandle<RotateButton>(player, buttons, offset);
                break;
            case 3:
                DragHandle<ScaleButton>(player, buttons, offset / 2);
                break;
            case 4:
                player.Tap(editor.FlipBtn);
                break;
            case 5:
                player.Tap(editor.CopyBtn);
                player.Wait(0.2f);
                break;
            case 6:
                var layer = dice.Next(2) == 0 ? editor.AddLayerBtn : editor.SubLayerBtn;
                if (player.CanTap(layer))
                    player.Tap(layer);
                break;
            case 7:
                DesignEdits.Dye(tool, Dyes[dice.Next(Dyes.Length)], dice.Next(96));
                break;
            case 8:
                // Null dyes the garment itself instead of a part.
                DesignEdits.Dye(null, Dyes[dice.Next(Dyes.Length)], dice.Next(96));
                break;
            default:
                var delete = buttons.OfType<DeleteButton>().Single();
                if (player.CanTap(delete))
                {
                    player.Tap(delete);
                    player.Wait(0.3f);
                }
                break;
        }
    }

    private static void DragHandle<T>(Player player, List<BaseControlButton> buttons, Vector2 by)
        where T : BaseControlButton
    {
        var handle = buttons.OfType<T>().Single();
        // Gives up on a covered handle, leaving the part as it is, so a random layout cannot fail
        // the run.
        if (!player.CanTap(handle))
            return;
        var from = handle.UiRect.WorldRect.Center;
        player.Drag(from, from + by);
        player.Wait(0.1f);
    }

    /// <summary>The design's record with its parts in a fixed order: undo puts a part it brings back at the end.</summary>
    private static string Record()
    {
        var record = DiyMoTe.Ins.BuildRecord();
        // Parts with equal text are interchangeable, so ties do no harm.
        record.allDiyAssetInfo = [.. record.allDiyAssetInfo.OrderBy(part => Json.Write(part), StringComparer.Ordinal)];
        return Json.Write(record);
    }

    private static string Picture(DiyMoTe moTe)
    {
        Texture? picture = null;
        var frame = moTe.allCaptureArea.Find(area => area.Object.Name == moTe.SecondDressType)!;
        // The picture is read straight after this call, so the capture has to hand it over before
        // WithCaptureLayer returns.
        moTe.WithCaptureLayer(() => CaptureTool.Ins.Capture(frame, shot => picture = shot, isUseSrSize: true, 1.6f));
        // A single differing byte changes the hash: the redone design must match exactly, with no
        // tolerance.
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture!.ReadPixels().Bytes));
    }
}
