/*
 * Fills the laid-out brief from the current task's configuration and runs its banner. OnInit picks
 * title, tint and wish view by task type, while OnOpen and OnClose show and hide the banner as a
 * pair. Accepting goes through TaskBrief.ConfirmOnce, which notifies the next step.
 */
namespace Velmira.Game.Tasks;

/// <summary>The brief of a matching task: the client's request, the styles and tags she wants, and the rewards.</summary>
[UI("TaskInfoUI", ESortingLayer.BaseCanvas)]
public sealed partial class TaskInfoUI : BaseUI
{
    private static TaskConfigModel Config => TaskData.Ins.CurTaskConfig;

    public override void OnInit()
    {
        TaskBrief.ShowBackOnHud();
        btnConfirm.BindEvent(TaskBrief.ConfirmOnce("TaskInfo"));
        ResMgr.LoadFor<Sprite>(this, $"TaskUIBg/{Config.taskType}.png", sprite => imgTaskUIBg.Sprite = sprite);

        // An index into titles: DaPeiXuQiu gives 3, so the loop shows titles[3] and hides 0 to 2.
        int title = Config.taskType switch
        {
            ETaskType.SuiJiXuQiu => 2,
            ETaskType.DaPeiXuQiu => 3,
            _ => 0,
        };
        for (int i = 0; i < titles.Count; i++)
            titles[i].Shown(i == title);
        txtTaskDescription.SetLocalizedText(Config.Description);

        // With two rewards the third card gets null, which makes ShowReward hide it; rewards past
        // the last card are skipped.
        for (int k = 0; k < allRewardCards.Count; k++)
            TaskBrief.ShowReward(allRewardCards[k], k < Config.rewardList.Count ? Config.rewardList[k] : null);

        string tint = Config.taskType switch
        {
            ETaskType.SuiJiXuQiu => "ff7595",
            ETaskType.DaPeiXuQiu => "fec875",
            _ => "d993f6",
        };
        // Empty entries are dropped, as each name left becomes a card.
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
        base.OnClose();
    }
}
