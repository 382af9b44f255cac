/*
 * Covers a part's way from a tapped card to the garment, and the counting of what the design still
 * needs. OnInit in the main part of the class hands the two Refresh methods to the item counter,
 * and OnDiyToolCountChanged makes it recount whenever parts come or go. In the purchase screen,
 * unselecting an item only hides its parts; they are removed when that screen closes. Both halves
 * work on AllDiyTool, and the removal also edits the undo and redo stacks.
 */
namespace Velmira.Game.Design;

// Placing parts from the material panel, and what of them is still to be bought.
public partial class DiyToolMgr
{
    private static ItemCounter Counter => ItemCountModule.GetOrNew(ItemCountModule.ITEM);

    /// <summary>
    /// Locked parts belong to a task's preset design and so are neither counted nor left out of a
    /// purchase. The query is lazy and reads the list afresh on each use.
    /// </summary>
    private IEnumerable<BaseTool> Unlocked => AllDiyTool.Where(tool => !tool.IsLockControl);

    /// <summary>One of each icon that the player does not own.</summary>
    public Dictionary<string, int> RefreshBuyCount()
    {
        var counts = new Dictionary<string, int>();
        foreach (var tool in Unlocked)
            counts[tool.AssetIconName!] = AssetData.GetIconState(tool.AssetIconName!) == AssetState.Have ? 0 : 1;
        return counts;
    }

    /// <summary>How many copies of each icon that is won in some other way than buying are in use.</summary>
    public Dictionary<string, int> RefreshUnlockCount()
    {
        var counts = new Dictionary<string, int>();
        foreach (var tool in Unlocked)
        {
            string icon = tool.AssetIconName!;
            // Here copies add up, so three give 3, and icons that are owned or have the Normal
            // condition get no entry.
            if (
                AssetData.GetAssetConfig(icon) is { unlockCondition: not EUnlockCondition.Normal }
                && AssetData.GetIconState(icon) != AssetState.Have
            )
                counts[icon] = counts.GetValueOrDefault(icon) + 1;
        }
        return counts;
    }

    public virtual void OnDiyToolCountChanged()
    {
        if (!InDiy)
            return;
        EventMgr.Notify(E.ItemStoreCountRefresh);
        // The recount comes before the notice below, which sends the counter's result.
        Counter.Refresh();
        EventMgr.Notify(E.OnUpdateNeedBuyCount, Counter.IsNeedBuyCount());
        List<EStyle> styles = [];
        List<ETag> tags = [];
        // Each icon is looked up once, and the lists collect styles and tags without repeats in
        // the order first met.
        foreach (string icon in Unlocked.Select(tool => tool.AssetIconName!).Distinct())
        {
            if (AssetData.GetAssetConfig(icon) is not { } row)
                continue;
            styles.AddRange(row.allStyle.Where(style => !styles.Contains(style)));
            tags.AddRange(row.allTag.Where(tag => !tags.Contains(tag)));
        }
        EventMgr.Notify(E.OnDiyToolStyleTagChanged, styles, tags);
    }

    /// <summary>Places a part from its card: downloaded, then made on the garment, as one undoable step.</summary>
    public void OnSelectedToolCard(string iconName)
    {
        string? kind = Util.GetTypeByIconName(iconName);
        if (kind is null || !GameConstConfig.allDiyStep.Contains(kind))
            return;
        GameRoot.Ins.StartRoutine(
            AssetLoader.Ins.DownloadByIconName(
                iconName,
                finishCb: () => AssetData.GetDiyAsset(Util.ToAssetName(iconName), (sprite, _) => Place(kind, sprite)),
                failCb: () => Util.ShowTipsByLocalizeId(TextId.NetworkError),
                isShowLoadUI: true
            )
        );
    }

    private void Place(string kind, Sprite sprite) =>
        CreateTool(
            kind,
            sprite,
            PlacingPosition(),
            tool =>
            {
                // The id must be set before the record is taken, because undo finds the part by
                // the id in it. CreateTool has already listed the part and set its layer, so the
                // record holds those values too.
                tool.toolId = ++ToolId;
                var record = tool.GetStateData();
                record.operationType = EOperationType.Create;
                SaveOperationHistory(record);
                EventMgr.Notify(E.OnCreateNewTool, tool);
                tool.PlayPopupAnim();
            }
        );

    /// <summary>On the garment; in a finishing-touch task, where the task's garment type sits.</summary>
    private static Vector3 PlacingPosition()
    {
        // Without a mannequin the part goes to the origin, as it does when the task's garment type
        // has no position.
        if (!DiyMoTe.Exists)
            return Vector3.Zero;
        bool isFinishingTouch =
            UserData.GameMode == EGameMode.MapTask && TaskData.Ins.CurTaskConfig.taskType == ETaskType.HuaLongDianJing;
        return isFinishingTouch
            ? DiyMoTe.Ins.PositionOf(TaskData.Ins.CurTaskConfig.DressType) ?? Vector3.Zero
            : DiyMoTe.Ins.transformDress.Position;
    }

    private void OnClickBtnBuy()
    {
        if (AllDiyTool.Count == 0 || !InDiy || UIMgr.Ins.GetUI<BuyAllUI>() is { Object.IsActive: true })
            return;
        UIMgr.Ins.OnOpen(new BuyAllUI.Args(Counter.NeedBuyCountList()));
    }

    private void OnCommoditySelect(string iconName) => SetCancelBuy(iconName, false);

    private void OnCommodityUnselect(string iconName) => SetCancelBuy(iconName, true);

    /// <summary>
    /// Hides or shows every unlocked copy of the icon. IsCancelBuy is read back from the object's
    /// active state, which is how OnCloseBuyAllUI finds the hidden ones.
    /// </summary>
    private void SetCancelBuy(string iconName, bool isLeftOut)
    {
        foreach (var tool in Unlocked.Where(tool => tool.AssetIconName == iconName))
            tool.IsCancelBuy = isLeftOut;
    }

    /// <summary>The parts left out of the purchase go, and their history with them. Layers keep their numbers.</summary>
    private void OnCloseBuyAllUI()
    {
        // Copied to a list because the second loop removes from AllDiyTool.
        var leftOut = AllDiyTool.Where(tool => tool.IsCancelBuy).ToList();
        foreach (var tool in leftOut)
        {
            // Cleared from both stacks before any part is destroyed; a leftover edit record would
            // name an id that Require cannot find, and its undo would be dropped with an error.
            historyControls.RemoveAll(record => record.toolId == tool.toolId);
            recoverData.RemoveAll(record => record.toolId == tool.toolId);
        }
        foreach (var tool in leftOut)
        {
            AllDiyTool.Remove(tool);
            if (_curControlTool == tool)
                _curControlTool = null;
            tool.Object.DestroyNow();
            // Sent after the removal, once for each part, so the recount no longer sees it.
            EventMgr.Notify(E.OnDiyToolCountChanged);
        }
    }
}
