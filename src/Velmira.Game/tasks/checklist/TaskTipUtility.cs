namespace Velmira.Game.Tasks;

/// <summary>
/// The way into the requirement checklist: the recorder of the running task or contest game, the styles and tags that
/// the current brief asks for, and the opening of the checklist with its rows.
/// </summary>
public static partial class TaskTipUtility
{
    /// <summary>The recorder of the running task or contest game; none outside them.</summary>
    public static TaskTipRecorder? Recoder { get; private set; }

    /// <summary>The targets outlive their task, until free play clears them or the next brief replaces them.</summary>
    public static List<EStyle>? TargetStyles { get; set; }
    public static List<ETag>? TargetTags { get; set; }

    private static TaskConfigModel Task => TaskData.Ins.CurTaskConfig;

    public static void StartRecord()
    {
        Log.Warning("StartRecord");
        Recoder = new TaskTipRecorder();
    }

    public static void StopRecord()
    {
        Recoder!.Dispose();
        Recoder = null;
    }

    public static void ClearStyleTag() => (TargetStyles, TargetTags) = (null, null);

    /// <summary>How many of an item's styles and tags are targets.</summary>
    public static int CountStyle(AssetConfigModel asset) =>
        asset.allStyle.Count(style => TargetStyles?.Contains(style) == true)
        + asset.allTag.Count(tag => TargetTags?.Contains(tag) == true);

    public static bool Contains(AssetConfigModel asset) =>
        TargetStyles is not null && TargetTags is not null && CountStyle(asset) > 0;

    /// <summary>Removes the styles and tags that are not targets, if there are targets.</summary>
    public static void Sort(List<Enum> values)
    {
        if (TargetStyles is not { } styles || TargetTags is not { } tags)
            return;
        values.RemoveAll(value =>
            (value is EStyle style && !styles.Contains(style)) || (value is ETag tag && !tags.Contains(tag))
        );
    }

    /// <summary>The checklist of a design step: the task's parts, steps, colour, styles and tags.</summary>
    public static void OpenTask(string titleId, int pos, Func<TaskTipUI3Item, bool>? handler)
    {
        if (TaskGuideMgr.InGuide || IsLoaded)
            return;
        Log.Warning("OpenTask");
        Log.Warning($"{Task.assetConditionList.Count}");
        Open(checklist =>
        {
            checklist.Submit.Title.SetLocalizedText(titleId);
            checklist.CheckFun = handler;
            AddTaskRows(checklist, withDressType: false);
            checklist.DoPos(pos);
            UIMgr.Ins.GetUI<DiyStepSelectUI2>()?.FitChecklist(checklist);
            checklist.RefreshAll();
        });
    }

    /// <summary>The checklist of a dressing step, with a row for the task's dress type.</summary>
    public static void OpenDressType(string titleId, Action<TaskTipUI3>? uiCbk, Func<TaskTipUI3Item, bool> handler)
    {
        if (TaskGuideMgr.InGuide || IsLoaded)
            return;
        Log.Warning("OpenDressType");
        Open(checklist =>
        {
            checklist.Submit.Title.SetLocalizedText(titleId);
            uiCbk?.Invoke(checklist);
            checklist.StateFun = handler;
            AddTaskRows(checklist, withDressType: true);
            checklist.DoPos(1);
            checklist.RefreshAll();
            UIMgr.Ins.GetUI<StyleTagSearchUI>()?.DoPos1();
        });
    }

    /// <summary>A checklist of styles and tags alone. The targets change even when no checklist opens.</summary>
    public static void OpenStyleTag(
        string titleId,
        List<EStyle> styles,
        List<ETag> tags,
        int pos,
        Action<TaskTipUI3>? openCbk
    )
    {
        (TargetStyles, TargetTags) = (styles, tags);
        if (TaskGuideMgr.InGuide)
            return;
        Log.Warning("OpenStyleTag");
        if (UIMgr.Ins.GetUI<TaskTipUI3>() is { } loaded)
        {
            openCbk?.Invoke(loaded);
            return;
        }
        Open(checklist =>
        {
            checklist.Submit.Title.SetLocalizedText(titleId);
            openCbk?.Invoke(checklist);
            foreach (var style in styles)
                checklist.AddItem().Init(style);
            foreach (var tag in tags)
                checklist.AddItem().Init(tag);
            checklist.DoPos(pos);
            checklist.RefreshAll();
        });
    }

    private static bool IsLoaded => UIMgr.Ins.GetUI<TaskTipUI3>() is not null || UIMgr.Ins.InLoading<TaskTipUI3>();

    private static void Open(Action<TaskTipUI3> fill) => UIMgr.Ins.OnOpen<TaskTipUI3>(initedCb: fill);

    private static void AddTaskRows(TaskTipUI3 checklist, bool withDressType)
    {
        foreach (string icon in Task.assetConditionList.Where(icon => !string.IsNullOrEmpty(icon)))
            checklist.AddItem().InitIcon(icon);
        foreach (string step in Task.DiyStep.Split(','))
        {
            if (Util.IsLevel1(step))
                checklist.AddItem().InitStep(Util.ToEnStepName(step)!);
            else if (Util.IsLevel2(step))
                checklist.AddItem().InitStep(Const.ShiPin, Util.ToEnStepName(step)!);
        }
        if (withDressType && Task.DressType != "")
            checklist.AddItem().InitPart(Task.DressType, "");
        if (Task.SeXi != "")
            checklist.AddItem().InitColor(Task.SeXi);
        (TargetStyles, TargetTags) = (Task.allStyle, Task.allTag);
        foreach (var style in Task.allStyle)
            checklist.AddItem().Init(style);
        foreach (var tag in Task.allTag)
            checklist.AddItem().Init(tag);
    }
}
