namespace Velmira.Game.Activities;

/// <summary>The contest game's own buttons beside the wardrobe and the checklist: back, design, and the contest's name.</summary>
[UI("ThemeMakeGameUI", ESortingLayer.BaseCanvas)]
public sealed partial class ThemeMakeGameUI : BaseUI
{
    public override void OnInit()
    {
        base.OnInit();
        btnLastStep.BindEvent(() => EventMgr.Notify(E.OnClickBtnBackLastStep));
        btnGoDiy.BindEvent(OnClickBtnGoDiy);
        RoleController.Ins.isCoverFullBody.AddListener(_ => ShowSubmittable(), Object);
        this.RegHandler(E.OnRoleDressListChanged, ShowSubmittable);
        ShowSubmittable();
        PlayDiyBtnAnim();
        StartGuideOnce();
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        txtTitle.SetLocalizedText(ThemeMadeActivityData.Ins.CurActivityConfigData!.Title);
    }

    /// <summary>
    /// The styles and tags may all be met by hair and make-up alone, so the list can look complete while the outfit
    /// is not: under the name, the game says what is still missing.
    /// </summary>
    private void ShowSubmittable()
    {
        string? missing = ThemeMakeGameMgr.MissingTextId;
        objCanSubmitBg.IsActive = missing is null;
        objUnSubmitBg.IsActive = missing is not null;
        objMissing.Shown(missing is not null);
        if (missing is not null)
            txtMissing.Text = Util.Text(missing);
    }

    /// <summary>The back and design buttons and the title belong to dressing; the design steps have their own.</summary>
    public void ShowDressMatchControls(bool isShown, bool canGoBack = true)
    {
        btnLastStep.Object.IsActive = isShown && canGoBack;
        btnGoDiy.Object.IsActive = isShown;
        objTitle.IsActive = isShown;
    }

    /// <summary>Leaves dressing for the design editor, behind the loading curtain.</summary>
    public void OnClickBtnGoDiy()
    {
        _guideRoutine?.Stop();
        _guideRoutine = null;
        LoadUI.Cover(_ =>
            ThemeMakeGameMgr.Ins.gameProgressState.ChangeState(EThemeMakeGameProgress.SelectDiyDressType)
        );
        DaDianMgr.Click("enterstep_in", 0.1f, ("enter_page", "enterdiy"));
    }
}
