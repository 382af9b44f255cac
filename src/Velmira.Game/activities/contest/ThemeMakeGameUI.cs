namespace Velmira.Game.Activities;

/// <summary>The buttons of a contest game: back, what the judges want, and submit.</summary>
[UI("ThemeMakeGameUI", ESortingLayer.BaseCanvas)]
public sealed partial class ThemeMakeGameUI : BaseUI
{
    public override void OnInit()
    {
        base.OnInit();
        btnLastStep.BindEvent(() => EventMgr.Notify(E.OnClickBtnBackLastStep));
        btnSubmit.BindEvent(OnClickBtnSubmit);
        RoleController.Ins.isCoverFullBody.AddListener(OnChangeIsCuverFullBody, Object);
        this.RegHandler(
            E.OnRoleDressListChanged,
            () => OnChangeIsCuverFullBody(RoleController.Ins.isCoverFullBody.Value)
        );
        OnChangeIsCuverFullBody(RoleController.Ins.isCoverFullBody.Value);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        var contest = ThemeMadeActivityData.Ins.CurActivityConfigData!;
        txtTitle.SetLocalizedText(contest.Title);
        TagView.OnInit(contest.allStyle, contest.allTag);
    }

    public void OnChangeIsCuverFullBody(bool isCanSubmit)
    {
        isCanSubmit &= ThemeMakeGameMgr.CanSubmit;
        objCanSubmitBg.Shown(isCanSubmit);
        objUnSubmitBg.Shown(!isCanSubmit);
        btnSubmit.Tone = isCanSubmit ? Tone.Pink : Tone.Grey;
    }

    private static void OnClickBtnSubmit()
    {
        ThemeMakeGameMgr.ShowRefusal();
        if (ThemeMakeGameMgr.CanSubmit)
            EventMgr.Notify(E.OnClickBtnSubmit);
    }
}
