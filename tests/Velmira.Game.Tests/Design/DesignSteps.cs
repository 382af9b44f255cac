namespace Velmira.Game.Tests.Design;

/// <summary>Getting a design under way, and placing parts as the material panel does.</summary>
public static class DesignSteps
{
    public const string Dress = "Icon_DIY_LianYiQun_#1";

    /// <summary>One part of each kind.</summary>
    public static readonly string[] OneOfEach =
    [
        "Icon_DIY_LeiSi_#1",
        "Icon_DIY_HuaWen_#2",
        "Icon_DIY_TieZhi_#3",
        "Icon_DIY_LouKong_#1",
        "Icon_DIY_ShiPin_KouZi_#1",
    ];

    /// <summary>What the role wore when the design began.</summary>
    public static List<string> WornBefore { get; private set; } = [];

    /// <summary>Starts a free design of the garment's type and goes on to design it on the mannequin.</summary>
    public static DiyMoTe StartDesign(this Player player, string garment = Dress)
    {
        player.StartAsReturningPlayer();
        Role.LevelTable.StandInIfMissing();
        WornBefore = [.. RoleController.Ins.curDressList];
        string type = Util.ToFirstType(Util.GetTypeByIconName(garment))!;
        DiyProcessMgr.Ins.Begin(type);
        player.WaitUntil(() => DiyMoTe.Exists && DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.SelectDiyDress);
        bool isDressed = false;
        RoleController.Ins.ChangeDress(garment, () => isDressed = true);
        player.WaitUntil(() => isDressed);
        DiyProcessMgr.Ins.OnClickBtnNextStep();
        player.WaitUntil(() =>
            DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.DressDiy && DiyMoTe.Ins.DressName != ""
        );
        player.Wait(0.6f);
        return DiyMoTe.Ins;
    }

    /// <summary>Places a part as its card does, and waits until it stands.</summary>
    public static BaseTool Place(this Player player, string iconName)
    {
        int count = DiyToolMgr.Ins.AllDiyTool.Count;
        EventMgr.Notify(E.OnSelectedToolCard, iconName);
        player.WaitUntil(() => DiyToolMgr.Ins.AllDiyTool.Count > count, what: $"{iconName} to be placed");
        return DiyToolMgr.Ins.AllDiyTool[^1];
    }

    /// <summary>The design as a saved record would hold it.</summary>
    public static string Record() => Json.Write(DiyMoTe.Ins.BuildRecord());
}

public static class DesignEdits
{
    public static Vector2 OnScreen(this BaseTool tool) => GameCamera.Ins.camera.WorldToScreen(tool.Pos);

    /// <summary>Drags the selected part with one finger.</summary>
    public static void DragPart(this Player player, BaseTool tool, Vector2 by)
    {
        var from = tool.OnScreen();
        player.Drag(from, from + by);
        player.Wait(0.1f);
    }

    /// <summary>Dyes a part or the garment as the colour panel does: it names the target, then a card is pressed.</summary>
    public static void Dye(BaseTool? target, Color color, int index = 3)
    {
        DiyMoTe.Ins.IsColoring = target is null;
        foreach (var tool in DiyToolMgr.Ins.AllDiyTool)
            tool.IsColoring = tool == target;
        EventMgr.Notify(E.OnClickColorCard, index, ERanSeUITag.AllColor, color);
    }

    public static void Undo(this Player player, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            DiyToolMgr.Ins.OnClickBackspace();
            player.Wait(0.1f);
        }
    }

    public static void Redo(this Player player, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            DiyToolMgr.Ins.OnClickBtnRecover();
            player.Wait(0.1f);
        }
    }

    public static List<int> Layers(string kind) =>
        [.. DiyToolMgr.Ins.AllDiyTool.Where(tool => tool.ToolType == kind).Select(tool => tool.SortingOrder.Value)];
}
