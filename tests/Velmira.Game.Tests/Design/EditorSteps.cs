namespace Velmira.Game.Tests.Design;

public static class EditorSteps
{
    public static DiyStepSelectUI2 Editor(this Player player) => player.WaitFor<DiyStepSelectUI2>();

    /// <summary>Opens a category of parts and places the first card's part, which is then the one selected.</summary>
    public static BaseTool PlaceFirstPart(this Player player, string step)
    {
        var panel = player.Editor().MatPanel;
        int before = DiyToolMgr.Ins.AllDiyTool.Count;
        player.Tap(panel.GetLevel1(step)!);
        player.WaitUntil(() => player.Editor().Mat2Open && panel.First is { Object.IsActiveInScene: true });
        player.Tap(panel.First!);
        player.WaitUntil(() =>
            DiyToolMgr.Ins.AllDiyTool.Count == before + 1 && DiyToolMgr.Ins.CurControlTool is not null
        );
        player.Wait(0.4f);
        return DiyToolMgr.Ins.AllDiyTool[^1];
    }

    /// <summary>Where a world point is drawn.</summary>
    public static Vector2 OnScreen(Vector3 world) => GameCamera.Ins.camera.WorldToScreen(world);

    public static BaseControlButton Handle<T>(this BaseTool tool)
        where T : BaseControlButton => tool.toolControlUI.allControlBtn.OfType<T>().Single();

    /// <summary>Drags a handle by an offset, in canvas pixels.</summary>
    public static void DragHandle<T>(this Player player, BaseTool tool, Vector2 by)
        where T : BaseControlButton
    {
        var handle = tool.Handle<T>();
        var from = player.Reach(() => handle, typeof(T).Name);
        player.Drag(from, from + by);
        player.Wait(0.3f);
    }

    /// <summary>Turns the palette's wheel until the swatch of the colour is in reach, and taps it.</summary>
    public static void TapSwatch(this Player player, string hex)
    {
        var panel = player.Editor().MatPanel.ColorPanel;
        var colour = Util.ToColorRGB(hex);
        var swatch = player.ScrollTo(panel.Scroll, () => panel.Swatches.FirstOrDefault(s => s.Color == colour));
        player.Tap(swatch);
    }
}
