namespace Velmira.Game.Tasks;

/// <summary>The town with a card for every open task. The player drags it around and taps a client to begin.</summary>
[UI("MapUI", ESortingLayer.BaseCanvas)]
public sealed partial class MapUI : BaseUI, IDraggable
{
    private const int DailyRewardBelowDollars = 1000;
    private const float CentringShareX = 0.8f;
    private const float CentringShareY = 0.7f;

    private float _posXMax,
        _posXMin,
        _posYMax,
        _posYMin;
    private bool _isCanDrag = true;
    private bool _isEndOpenAnim;

    public readonly List<TaskCard> allTaskCard = [];

    /// <summary>The clouds have gone and the cards are up.</summary>
    internal bool IsEndOpenAnim => _isEndOpenAnim;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        StartRoutine(ShowTown());
        skeletonYunDuo.Object.IsActive = true;
        RoleController.Ins.Hide();
        DaDianMgr.Show("page_show", ("page_id", "MapPage"));

        rectTransBg.Width = rectTransBg.Height * MapArt.TownAspect;
        var room = ((UiRect)rectTransBg.Parent!).Size;
        _posXMax = (rectTransBg.Width - room.X) / 2;
        _posXMin = -_posXMax;
        _posYMax = (rectTransBg.Height - room.Y) / 2;
        _posYMin = -_posYMax;

        foreach (var info in TaskData.Ins.AllTaskInfo.Where(info => info.state == ETaskState.Unlocked))
        {
            var row = TaskData.Ins.GetTaskConfig(info.taskId);
            if (row is null || row.MapPos < 1 || row.MapPos > allCardParent.Count)
            {
                Log.Error($"任务{info.taskId}的地图位置{row?.MapPos}不存在");
                continue;
            }
            var card = TaskCard.Create(allCardParent[row.MapPos - 1]);
            card.OnInit(info);
            allTaskCard.Add(card);
        }

        if (allTaskCard.MinBy(card => card.curTaskInfo.taskId) is { } first)
        {
            first.DelayShowClickGuide();
            CentreOn(first);
        }

        if (!TaskData.Ins.AllTaskInfo.Exists(info => TaskData.Ins.GetTaskStarLevel(info.taskId) > 0))
            btnTaskList.Object.IsActive = false;
        else
            btnTaskList.BindEvent(OnClickBtnTaskList);

        Util.CloseRayMask();
        StartRoutine(OpenAnim());

        if (Viewport.Size.Y > rectTransYunWuSkeletonParent.Height)
            rectTransYunWuSkeletonParent.SetLocalScale(Viewport.Size.Y / rectTransYunWuSkeletonParent.Height);

        if (UserData.dollarCount < DailyRewardBelowDollars)
            DailyRewardModule.Ins.Unlock = true;
        if (!DailyRewardModule.Ins.Unlock)
            return;
        if (DailyRewardModule.Ins.HasReward)
            UIMgr.Ins.OnOpen<MapRewardUI>();
        this.RegHandler(E.OnNextDay, NextDayHandler);
    }

    // The town is by far the largest picture of the map. It is decoded off the main thread before it is shown, while
    // the clouds still cover the map: drawn first, even under another screen, it would be decoded in the middle of a
    // frame.
    private IEnumerator ShowTown()
    {
        Sprite? town = null;
        yield return ResMgr.LoadFor<Sprite>(this, MapArt.TownKey, loaded => town = loaded);
        if (town is null)
            yield break;
        // Screen pixels to a pixel of the picture, which is shown at its set height.
        yield return TexturePreparation.Prepare(
            [town.Texture],
            Viewport.PixelScale * MapArt.TownHeight / town.Texture.Height
        );
        imgTown.Sprite = town;
    }

    public override void OnClose()
    {
        base.OnClose();
        UIMgr.Ins.OnClose<MapRewardUI>();
        StopAllRoutines();
        RestSideWidgets();
    }

    bool IDraggable.WantsDrag(Vector2 direction) => true;

    void IDraggable.OnDragMove(PointerEvent pointer)
    {
        if (!_isCanDrag || !_isEndOpenAnim)
            return;
        var at = rectTransBg.AnchoredPosition + pointer.Delta;
        rectTransBg.AnchoredPosition = new Vector2(
            Math.Clamp(at.X, _posXMin, _posXMax),
            Math.Clamp(at.Y, _posYMin, _posYMax)
        );
    }

    private void CentreOn(TaskCard card)
    {
        var offset = rectTransBg.Position - card.Transform.Position;
        var at = rectTransBg.AnchoredPosition + new Vector2(offset.X, offset.Y);
        rectTransBg.AnchoredPosition = new Vector2(
            Math.Clamp(at.X, _posXMin * CentringShareX, _posXMax * CentringShareX),
            Math.Clamp(at.Y, _posYMin * CentringShareY, _posYMax * CentringShareY)
        );
    }

    private void OnClickBtnTaskList()
    {
        Log.Info("打开关卡列表");
        UIMgr.Ins.OnOpen<SelectLevelUI>();
    }

    private void NextDayHandler()
    {
        if (UIMgr.Ins.GetUI<MapRewardUI>() is { Object.IsActiveInScene: true })
            return;
        UIMgr.Ins.OnOpen<MapRewardUI>(openedCb: popup => popup.View.OpenAnim());
    }
}
