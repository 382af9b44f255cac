namespace Velmira.Game.Tasks;

/// <summary>The brief of a matching task: the client's request, the styles and tags she wants, and the rewards.</summary>
[UI("TaskInfoUI", ESortingLayer.BaseCanvas)]
public sealed partial class TaskInfoUI : BaseUI
{
    private bool _isConfirmed;

    /// <summary>The HUD's Next, put away while the brief shows: "Take the job" is the one way on from here.</summary>
    private ThemedButton? _hiddenHudNext;

    private static TaskConfigModel Config => TaskData.Ins.CurTaskConfig;

    public override void OnInit()
    {
        if (UIMgr.Ins.GetUI<DiyUI>() is { Object.IsActive: true } hud)
        {
            hud.btnSet.Hidden();
            hud.backBtn.Shown();
            if (hud.btnNextStep.Object.IsActive)
                _hiddenHudNext = hud.btnNextStep.Hidden();
        }
        btnConfirm.BindEvent(Confirm);
        ResMgr.LoadFor<Sprite>(this, $"TaskUIBg/{Config.taskType}.png", sprite => imgTaskUIBg.Sprite = sprite);

        int title = Config.taskType switch
        {
            ETaskType.SuiJiXuQiu => 2,
            ETaskType.DaPeiXuQiu => 3,
            _ => 0,
        };
        for (int i = 0; i < titles.Count; i++)
            titles[i].Shown(i == title);
        txtTaskDescription.SetLocalizedText(Config.Description);

        for (int k = 0; k < allRewardCards.Count; k++)
        {
            string? reward = k < Config.rewardList.Count ? Config.rewardList[k] : null;
            if (reward is not null && TaskConfigModel.DollarsOf(reward) is { } dollars)
                allRewardCards[k].OnInit(dollarReward: dollars);
            else if (reward is not null && Util.IsIconName(reward))
                allRewardCards[k].OnInit(assetReward: reward);
            else
                allRewardCards[k].Hidden();
        }

        string tint = Config.taskType switch
        {
            ETaskType.SuiJiXuQiu => "ff7595",
            ETaskType.DaPeiXuQiu => "fec875",
            _ => "d993f6",
        };
        if (Config.taskType == ETaskType.HuaLongDianJing)
            iconHintView.OnInit(Config.assetConditionList.Where(icon => icon != ""));
        else
            styleTagView.OnInit(Config.allStyle, Config.allTag);
        foreach (var bar in allImgTitleHintBar)
            bar.Color = Util.ToColorRGB(tint);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        AdMgr.Ins.ShowBanner();
        EventMgr.Notify(E.OnOpenedTaskInfoUI);
    }

    public override void OnClose()
    {
        AdMgr.Ins.HideBanner();
        if (_hiddenHudNext.IsAlive())
            _hiddenHudNext.Shown();
        base.OnClose();
    }

    /// <summary>Once: a second tap while the screen fades would start the next step twice.</summary>
    private void Confirm()
    {
        if (_isConfirmed)
            return;
        _isConfirmed = true;
        AdMgr.Ins.ShowInterstitial("TaskInfo");
        EventMgr.Notify(E.OnNextTaskProgress);
    }
}
