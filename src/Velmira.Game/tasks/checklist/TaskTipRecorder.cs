namespace Velmira.Game.Tasks;

/// <summary>
/// What the player has right now, for the checklist to tick: styles and tags, colours, design steps, worn items,
/// placed parts and what is still to be bought. Parts that a task hands over locked are never counted.
/// </summary>
public sealed class TaskTipRecorder : IDisposable
{
    private List<EStyle> _styles = [];
    private List<ETag> _tags = [];
    private List<Color> _colors = [];
    private List<string> _step1 = [];
    private List<string> _step2 = [];
    private List<string> _part = [];
    private List<string> _icons = [];
    private int _requireBuyCount;

    public TaskTipRecorder()
    {
        Styles = new(() => _styles, value => _styles = value);
        Tags = new(() => _tags, value => _tags = value);
        Colors = new(() => _colors, value => _colors = value);
        Step1 = new(() => _step1, value => _step1 = value);
        Step2 = new(() => _step2, value => _step2 = value);
        Part = new(() => _part, value => _part = value);
        Icons = new(() => _icons, value => _icons = value);
        RequireBuyCount = new(() => _requireBuyCount, value => _requireBuyCount = value);

        if (
            UserData.GameMode == EGameMode.ThemeMake
            || (UserData.GameMode == EGameMode.MapTask && TaskData.Ins.CurTaskConfig.taskType == ETaskType.DaPeiXuQiu)
        )
            EventMgr.RegHandler<List<EStyle>, List<ETag>>(E.OnRoleDressStyleTagChanged, InnerTagChangeHandler);
        EventMgr.RegHandler(E.OnRanseFinish, InnerRanSeHandler);
        EventMgr.RegHandler(E.OnDiyToolCountChanged, InnerToolCountHandler);
        EventMgr.RegHandler<int>(E.OnUpdateNeedBuyCount, InnerBuyCountHandler);
        EventMgr.RegHandler(E.OnRoleDressListChanged, InnerDressListHandler);
    }

    public ValueBinder<List<EStyle>> Styles { get; }
    public ValueBinder<List<ETag>> Tags { get; }
    public ValueBinder<List<Color>> Colors { get; }

    /// <summary>Kinds of design part placed, such as "LeiSi", in the order first placed.</summary>
    public ValueBinder<List<string>> Step1 { get; }

    /// <summary>Kinds of ornament placed, an empty one for each part that is no ornament, in the order first placed.</summary>
    public ValueBinder<List<string>> Step2 { get; }

    /// <summary>The icons that the role wears.</summary>
    public ValueBinder<List<string>> Part { get; }

    /// <summary>The icons of the placed parts, in their order, once for each part.</summary>
    public ValueBinder<List<string>> Icons { get; }

    public ValueBinder<int> RequireBuyCount { get; }

    public static bool InnerCheckWorks(BaseTool tool) => tool.IsLockControl;

    /// <summary>Styles and tags from now on follow the placed design parts.</summary>
    public void ListenToolTagChange()
    {
        (Styles.Value, Tags.Value) = ([], []);
        UnregisterStyleSources();
        EventMgr.RegHandler<List<EStyle>, List<ETag>>(E.OnDiyToolStyleTagChanged, InnerTagChangeHandler);
        DiyToolMgr.Ins.OnDiyToolCountChanged();
    }

    /// <summary>Styles and tags from now on follow the chosen base garment (BanXing).</summary>
    public void ListenBanXingTagChange()
    {
        (Styles.Value, Tags.Value) = ([], []);
        Log.Warning("ListenBanXingTagChange");
        UnregisterStyleSources();
        EventMgr.RegHandler<List<EStyle>, List<ETag>>(E.OnDiyDressStyleTagChanged, InnerBanXingTagChangeHandler);
    }

    public void Dispose()
    {
        UnregisterStyleSources();
        EventMgr.UnRegHandler(E.OnRanseFinish, InnerRanSeHandler);
        EventMgr.UnRegHandler(E.OnDiyToolCountChanged, InnerToolCountHandler);
        EventMgr.UnRegHandler(E.OnUpdateNeedBuyCount, InnerBuyCountHandler);
        EventMgr.UnRegHandler(E.OnRoleDressListChanged, InnerDressListHandler);
    }

    private void UnregisterStyleSources()
    {
        EventMgr.UnRegHandler(E.OnRoleDressStyleTagChanged, InnerTagChangeHandler);
        EventMgr.UnRegHandler(E.OnDiyToolStyleTagChanged, InnerTagChangeHandler);
        EventMgr.UnRegHandler(E.OnDiyDressStyleTagChanged, InnerBanXingTagChangeHandler);
    }

    private void InnerTagChangeHandler(List<EStyle> styles, List<ETag> tags)
    {
        (Styles.Value, Tags.Value) = ([.. styles], [.. tags]);
        Log.Info($"InnerTagChangeHandler{Json.Write(styles)}{Json.Write(tags)}");
    }

    // The garment's own lists: the same lists again change nothing.
    private void InnerBanXingTagChangeHandler(List<EStyle> styles, List<ETag> tags)
    {
        (Styles.Value, Tags.Value) = (styles, tags);
        Log.Info($"InnerBanXingTagChangeHandler{Json.Write(styles)}{Json.Write(tags)}");
    }

    private static IEnumerable<BaseTool> CountedTools =>
        DiyToolMgr.Ins.AllDiyTool.Where(tool => !InnerCheckWorks(tool));

    private void InnerRanSeHandler()
    {
        List<Color> colors = DiyMoTe.Ins is { } mannequin ? [mannequin.CurDressColor] : [];
        colors.AddRange(CountedTools.Select(tool => tool.CurColor));
        Colors.Value = colors;
    }

    private void InnerToolCountHandler()
    {
        List<string> step1 = [],
            step2 = [],
            icons = [];
        foreach (var tool in CountedTools)
        {
            if (AssetData.GetAssetConfig(tool.AssetIconName ?? "") is not { } row)
                continue;
            if (!step1.Contains(row.assetType))
                step1.Add(row.assetType);
            if (!step2.Contains(row.shiPinType))
                step2.Add(row.shiPinType);
            icons.Add(row.iconName);
        }
        Icons.Value = icons;
        Step1.Value = step1;
        Step2.Value = step2;
    }

    private void InnerBuyCountHandler(int count) => RequireBuyCount.Value = count;

    private void InnerDressListHandler() => Part.Value = [.. RoleController.Ins.curDressList];
}
