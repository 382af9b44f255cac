namespace Velmira.Game.Tasks;

/// <summary>
/// The last screen of a task: it finishes the task, shows a card for each star won for the first time, and offers a
/// video that multiplies the dollars of all the stars won. Continuing, or the video, pays out and ends the task.
/// </summary>
[UI("TaskRewardUI", ESortingLayer.BaseCanvas)]
public sealed partial class TaskRewardUI : BaseUI
{
    private const int FlightParticles = 12;
    private const float CardPopSeconds = 0.4f;
    private const float DesignScale = 0.77f;

    private bool _isPaid;

    private static TaskConfigModel Task => TaskData.Ins.CurTaskConfig;
    private static bool IsDesignTask => Task.taskType != ETaskType.DaPeiXuQiu;
    private IEnumerable<CommonRewardCard> ShownCards => allRewardCard.Where(card => card.Object.IsActive);

    public override void OnInit()
    {
        foreach (var card in allRewardCard)
            card.Object.IsActive = false;
        adRewardView.OnInit(this);
        // Before the show, which takes up the design only when it has its picture.
        if (IsDesignTask)
            ShowDesign();
        StartRoutine(Show());
        btnContinue.BindEvent(OnClickBtnContinue);
        AudioMgr.Ins.PlaySound(Sounds.TaskReward);
        TaskData.Ins.SetTaskStatus(TaskData.Ins.CurTaskId, ETaskState.Finished);
        Runtime.Quitting += PayOnQuit;
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        ExternalMethodManager.ShowNative();
        DaDianMgr.Click("step_open", StepParameters());
    }

    public override void OnClose()
    {
        DaDianMgr.Click("step_over", StepParameters());
        UIMgr.Ins.OnClose<TaskStarLevelUI>();
        UserData.FinishMapTaskCount++;
        ExternalMethodManager.HideNative();
        base.OnClose();
    }

    protected override void OnDestroy() => Runtime.Quitting -= PayOnQuit;

    public void OnClickBtnContinue()
    {
        btnContinue.Transform.KillTweens();
        btnContinue.Object.IsActive = false;
        GetReward();
    }

    /// <summary>Grants the cards on show and ends the task once the dollars have flown.</summary>
    public void GetReward()
    {
        Util.OpenRayMask();
        adRewardView.btnRewardAd.Object.IsActive = false;
        btnContinue.Object.IsActive = false;
        _isPaid = true;
        foreach (var card in ShownCards)
        {
            if (card.rewardType == ERewardType.Dollar)
                Fly(card.Transform.Position, int.Parse(card.rewardContent));
            else
                AssetData.SetHavingAsset(card.rewardContent, EAssetSource.Task);
        }
        bool isFlying = UIMgr.Ins.GetUI<RewardFlyEffectUI>()?.IsPlaying == true;
        // The title page covers the way back to the map.
        StartPage.Ins.PrepareToOpen();
        this.StartTimer(
            () =>
            {
                MapTaskMgr.Ins.End(isQuitMidway: false);
                Util.CloseRayMask();
            },
            isFlying ? 2 : 0.5f
        );
    }

    private IEnumerator Show()
    {
        objDiyDress.IsActive = IsDesignTask && imgDressIcon.Texture is not null;
        objDiyDress.Transform.SetLocalScale(0);
        adRewardView.Object.IsActive = false;
        btnContinue.Transform.SetLocalScale(0);

        int previous = TaskData.Ins.GetTaskStarLevel(TaskData.Ins.CurTaskId);
        int reached = MapTaskMgr.Ins.CurTaskStarLevel;
        for (int star = previous + 1; star <= reached && star <= allRewardCard.Count; star++)
        {
            if (star - 1 >= Task.rewardList.Count)
                break;
            string reward = Task.rewardList[star - 1];
            var card = allRewardCard[star - 1];
            if (RewardString.IsDollar(reward))
                card.OnInit(dollarReward: RewardString.Amount(reward));
            else
                card.OnInit(assetReward: reward);
            card.Object.IsActive = true;
        }
        TaskData.Ins.SetTaskStarLevel(TaskData.Ins.CurTaskId, reached);

        foreach (var card in allRewardCard)
            card.Transform.SetLocalScale(0);
        yield return Wait.Seconds(0.5f);
        if (objDiyDress.IsActive)
            yield return objDiyDress.Transform.TweenScale(DesignScale, CardPopSeconds).Eased(Ease.OutBack);
        foreach (var card in ShownCards)
        {
            AudioMgr.Ins.PlaySound(Sounds.RewardPopup);
            card.Transform.TweenScale(1, CardPopSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.27f);
        }
        yield return adRewardView.ShowAnim();
        yield return Wait.Seconds(2);
        btnContinue.Transform.SetLocalScale(1);
        btnContinue.Object.IsActive = true;
    }

    /// <summary>A player who shuts the game here still gets the stars' rewards that the screen has recorded.</summary>
    private void PayOnQuit()
    {
        if (_isPaid)
            return;
        _isPaid = true;
        foreach (var card in ShownCards)
        {
            if (card.rewardType == ERewardType.Dollar)
                UserData.dollarCount.Value += int.Parse(card.rewardContent);
            else
                AssetData.SetHavingAsset(card.rewardContent, EAssetSource.Task);
        }
    }

    internal static void Fly(Vector3 from, int dollars) =>
        UIMgr.Ins.GetUI<RewardFlyEffectUI>()?.PlayFlyEffectToTopTitleUI(from, dollars, FlightParticles);

    private static (string?, object?)[] StepParameters() =>
        [("level_type", Task.taskType.ToString()), ("step_name", "EndPage"), ("level_id", TaskData.Ins.CurTaskId)];
}
