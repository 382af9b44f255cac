using Velmira.Game.Data;
using Velmira.Game.Design;
using Velmira.Game.Role;
using Velmira.Game.Shell;

namespace Velmira.Bench.Probes;

/// <summary>
/// The design editor as a player uses it: a first garment from home, thirty parts placed from the material panel,
/// one of them dragged round in circles, and the design finished and kept.
/// </summary>
internal static class DesignEditor
{
    private const int Parts = 30;
    private const float DragRadius = 70;
    private const int FramesToSave = 240;

    private static readonly string[] Kinds = [Const.HuaWen, Const.LouKong, Const.LeiSi, Const.TieZhi, Const.ShiPin];

    public static void Run() => PlayedGame.Play("design", (game, _) => Play(game));

    private static void Play(Driver game)
    {
        var editor = ChooseFirstGarment(game);
        for (int i = 0; i < Parts; i++)
            PlacePart(game, editor, Kinds[i % Kinds.Length]);

        var tools = DiyToolMgr.Ins;
        var part = tools.CurControlTool ?? throw new ProbeFailed("no part is selected");
        game.Run(60);
        var centre = GameCamera.Ins.camera.WorldToScreen(part.Pos);
        var start = part.Pos;
        // Out to the rim first, so that the part is carried, then round and round.
        var dragging = game.Drag(
            frame =>
                frame < 10
                    ? centre + new Vector2(DragRadius * frame / 10f, 0)
                    : centre + DragRadius * new Vector2(MathF.Cos(frame / 30f), MathF.Sin(frame / 30f)),
            Scenes.FramesToTime
        );
        if (part.Pos == start)
            throw new ProbeFailed("the part did not follow the pointer");
        Report.Write("editor-drag.median-ms", dragging.Median);
        Report.Write("editor-drag.p99-ms", dragging.Percentile(99));

        // The design is kept when the player confirms the look of it on her, and the menu comes back.
        game.Run(60);
        game.Tap(() => game.Shown<DiyUI>()?.btnNextStep, "the next step");
        var shown = game.WaitFor<DressXiaoGuoZhanShiUI>();
        game.Run(60);
        game.Tap(shown.btnConfirm);
        var saving = game.Run(FramesToSave);
        if (AssetData.GetAllDiyDress(Const.LianYiQun).Count == 0 || game.Shown<FirstLevelMenuUI>() is null)
            throw new ProbeFailed("the design was not kept");
        Report.Write("design-save.longest-ms", saving.Longest);
    }

    private static DiyStepSelectUI2 ChooseFirstGarment(Driver game)
    {
        game.Tap(game.Shown<FirstLevelMenuUI>()!.btnHome);
        game.Tap(() => game.Shown<HomeUI>()?.btnDiy, "design on home");
        var types = game.WaitFor<DIYTypeSelectUI>();
        game.Tap(types.allCard[0].btnBody);
        var editor = game.WaitFor<DiyStepSelectUI2>();
        game.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, 30, "the garments");
        game.Tap(() => editor.Diy.First, "the first garment");
        game.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null, 30, "the garment to be worn");
        game.Tap(() => game.Shown<DiyUI>()?.btnNextStep, "the next step");
        game.WaitUntil(
            () => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.DressDiy && editor.IsOpenMatPanel,
            30,
            "the material panel"
        );
        return editor;
    }

    /// <summary>Opens a kind of part, if it is not open already, and taps its first card.</summary>
    private static void PlacePart(Driver game, DiyStepSelectUI2 editor, string kind)
    {
        var panel = editor.MatPanel;
        int before = DiyToolMgr.Ins.AllDiyTool.Count;
        game.Tap(() => panel.GetLevel1(kind), kind);
        game.WaitUntil(() => editor.Mat2Open && panel.First is { Object.IsActiveInScene: true }, 30, kind);
        game.Tap(() => panel.First, $"the first {kind}");
        game.WaitUntil(
            () => DiyToolMgr.Ins.AllDiyTool.Count == before + 1 && DiyToolMgr.Ins.CurControlTool is not null,
            30,
            $"a {kind} to be placed"
        );
        game.Run(20);
    }
}
