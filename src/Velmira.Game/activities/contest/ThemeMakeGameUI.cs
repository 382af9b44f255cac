namespace Velmira.Game.Activities;

/// <summary>The contest game's own buttons beside the wardrobe and the checklist: back, and the contest's name.</summary>
[UI("ThemeMakeGameUI", ESortingLayer.BaseCanvas)]
public sealed partial class ThemeMakeGameUI : BaseUI
{
    public override void OnInit()
    {
        base.OnInit();
        btnLastStep.BindEvent(() => EventMgr.Notify(E.OnClickBtnBackLastStep));
        StartGuideOnce();
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        txtTitle.SetLocalizedText(ThemeMadeActivityData.Ins.CurActivityConfigData!.Title);
    }
}
