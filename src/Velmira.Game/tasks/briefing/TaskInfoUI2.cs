namespace Velmira.Game.Tasks;

/// <summary>
/// The brief of a design task: what the client asks for, up to four requirements in two rows, and the rewards. For a
/// finishing touch it shows the client in the given design, live from the game camera.
/// </summary>
[UI("TaskInfoUI2", ESortingLayer.BaseCanvas)]
public sealed partial class TaskInfoUI2 : BaseUI
{
    private const float RowGap = 25;

    private readonly List<TaskInfoUI2TipItem> tips = [];

    /// <summary>The requirement cells on show, in order.</summary>
    internal IReadOnlyList<TaskInfoUI2TipItem> Tips => tips;
    private RenderTexture? m_Tex;
    private bool isAgainActiveBanner;
    private int m_Timer2;

    /// <summary>Requirements asked for so far; those past the fourth are counted and not shown.</summary>
    private int m_TipIndex;

    private static TaskConfigModel Config => TaskData.Ins.CurTaskConfig;

    public override void OnInit()
    {
        SetBtn.BindEvent(() => EventMgr.Notify(E.OnClickBtnBackHome));
        ConfirmBtn.BindEvent(TaskBrief.ConfirmOnce("StartGame"));
        TaskBrief.ShowBackOnHud();

        RoleController.Ins.srBg.Object.IsActive = false;
        var camera = GameCamera.Ins.Transform;
        camera.Position = camera.Position with { X = -1 };
        Portrait.Texture = m_Tex = GameCamera.Ins.RenderToTexture();
        PortraitFrame.Shown(Config.taskType == ETaskType.HuaLongDianJing);
        Desc.SetLocalizedText(Config.Description);
        FramePortrait(Config.DressType);

        FillTips();
        foreach (string reward in Config.rewardList)
            AddRewardCard(reward);
        this.StartTimer(InnerFixTipPos);
        TitleBg.Sprite = Bgs[Config.taskType == ETaskType.SuiJiXuQiu ? 1 : 0];
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        isAgainActiveBanner = true;
        m_Timer2 = TaskBanner.Keep(this, m_Timer2, () => isAgainActiveBanner);
        EventMgr.Notify(E.OnOpenedTaskInfoUI);
    }

    public override void OnClose()
    {
        AdMgr.Ins.HideBanner();
        isAgainActiveBanner = false;
        TimerMgr.EndTimer(m_Timer2);
        GameCamera.Ins.StopRenderToTexture();
        RoleController.Ins.srBg.Object.IsActive = true;
        base.OnClose();
    }

    /// <summary>
    /// The part of the picture that shows the client with the garment of the brief: always her face, and from it
    /// down to the hips for a top, the knees for a dress and the whole figure for a skirt or trousers. The sheet
    /// covers the lower part of the frame, so the figure is framed in its upper part.
    /// </summary>
    private void FramePortrait(string dressType)
    {
        var (factor, y) = dressType switch
        {
            Const.DuanQun or Const.ChangQun or Const.DuanKu or Const.ChangKu => (0.9f, -20f),
            Const.WuXiuNeiDa or Const.YouXiuNeiDa or Const.ChangWaiTao or Const.DuanWaiTao => (1.4f, -215f),
            Const.LianYiQun => (1.05f, -80f),
            _ => (1.2f, -140f),
        };
        Portrait.UiRect.Size *= factor;
        Portrait.UiRect.AnchoredPosition = Portrait.UiRect.AnchoredPosition with { Y = y };
    }

    private void FillTips()
    {
        foreach (var style in Config.allStyle)
            AddText(TextId.BriefStyle, Util.StyleToI18N(style));
        foreach (var tag in Config.allTag)
            AddText(TextId.BriefStyle, Util.TagToI18N(tag));
        if (Config.DiyStep != "")
        {
            foreach (string step in Config.DiyStep.Split(','))
                AddText(TextId.BriefAddPart, Util.StepToI18N(Util.ToEnStepName(step) ?? ""));
        }
        foreach (string part in Config.assetConditionList.Where(part => part != ""))
            NextTip()?.SetIcon(part);
        if (Config.taskType != ETaskType.HuaLongDianJing && Config.DressType != "")
            AddText(TextId.BriefGarment, Util.DressTypeToI18N(Config.DressType) ?? "");
        if (Config.SeXi != "")
            AddText(TextId.BriefColour, Util.SeXiToI18N(Config.SeXi) ?? "");
    }

    private void AddText(string textId, string name) => NextTip()?.SetText1(Util.Text(textId).Replace("##", name));

    private TaskInfoUI2TipItem? NextTip() => m_TipIndex++ < tips.Count ? tips[m_TipIndex - 1].Shown() : null;

    private void AddRewardCard(string reward) =>
        TaskBrief.ShowReward(RewardTemplate.Instantiate(RewardContent), reward);
}
