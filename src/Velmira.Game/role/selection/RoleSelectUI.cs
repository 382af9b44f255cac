namespace Velmira.Game.Role;

/// <summary>The first-run choice of a character: a role is nothing but a default outfit.</summary>
[UI("RoleSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class RoleSelectUI : BaseUI, IDraggable
{
    internal static readonly Vector2 CloseUpCentre = new(-0.6f, 5.56f);
    private const float CloseUpSize = 7;

    // Display order, and the roles that need no rewarded video.
    private static readonly List<int> _roleOrder = [0, 1, 6, 4, 2, 3, 5];
    private static readonly List<int> _freeRoleId = [0, 1];

    /// <summary>The position in the display order of the role shown.</summary>
    public readonly Observable<int> showRole = new(-1);

    private readonly List<RoleCard> _allRoleCard = [];
    private readonly List<SceneObject> _allRoleCardObj = [];
    private int _showRoleId;

    // Whether the role shown wears her outfit; a failed download leaves her in the last one.
    private bool _isDressed;

    // A second tap while the curtain closes must not hand over twice.
    private bool _isConfirming;

    public static bool IsFinishSelectRole
    {
        get => Prefs.GetBool(nameof(IsFinishSelectRole));
        set => Prefs.SetBool(nameof(IsFinishSelectRole), value);
    }

    /// <summary>Whether the role shown needs a rewarded video; an offer on screen is a placement entered.</summary>
    public bool IsNeedAd
    {
        get => objRewardAd.Object.IsActive;
        set
        {
            objRewardAd.Shown(value);
            if (value)
                AdMgr.Ins.OnEnterRewardLocation(RewardPlacement.Role);
            else
                AdMgr.Ins.OnExitRewardLocation(RewardPlacement.Role, AdMgr.LeftTheScreen);
        }
    }

    /// <summary>The roles in the order in which they are shown.</summary>
    public static IReadOnlyList<int> RoleOrder => _roleOrder;

    /// <summary>The cards, in display order.</summary>
    public IReadOnlyList<RoleCard> Cards => _allRoleCard;

    private static RoleController Role => RoleController.Ins;
    private static GuideUI? Guide => UIMgr.Ins.GetUI<GuideUI>();

    public static bool IsFreeRole(int roleId) => _freeRoleId.Contains(roleId);

    public override void OnInit()
    {
        base.OnInit();
        for (int i = 0; i < _roleOrder.Count; i++)
        {
            var card = TemplateRoleCard();
            transRoleCardParent.With(card);
            card.OnInit(this, _roleOrder[i], i);
            _allRoleCard.Add(card);
            _allRoleCardObj.Add(card.Object);
        }

        // Once laid out, the cards keep their places while their bodies rise and fall.
        this.StartTimer(() => transRoleCardParent.Enabled = false, delay: 0, doTimes: 1);
        btnLeft.BindEvent(() => Step(-1));
        btnRight.BindEvent(() => Step(+1));
        btnConfirm.BindEvent(OnClickBtnConfirm);
        showRole.AddListener(OnShowRole, Object);
        showRole.Value = 0;
        Role.Show();
        this.RegHandler(E.OnFinishChangeDress, StartPage.Ins.Close, isOnce: true);
        Guide?.StartLoopClickGuide(_allRoleCardObj);
        GameCamera.Ins.Set(CloseUpSize, CloseUpCentre, duration: 0);
        Role.srBgRoleSelect.Object.IsActive = true;
        Role.srBg.Object.IsActive = false;
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.OnExitRewardLocation(RewardPlacement.Role, AdMgr.LeftTheScreen);
    }

    /// <summary>Stops the tap guide over the cards.</summary>
    public void EndGuide() => Guide?.StopLoopClickGuide();

    void IDraggable.OnDragEnd(PointerEvent pointer)
    {
        if (pointer.Delta.X > 0 && showRole.Value < _roleOrder.Count - 1)
            showRole.Value++;
        else if (pointer.Delta.X < 0 && showRole.Value > 0)
            showRole.Value--;
    }

    private void Step(int by)
    {
        EndGuide();
        showRole.Value += by;
    }

    private void OnShowRole(int order)
    {
        btnLeft.Shown(order > 0);
        btnRight.Shown(order < _roleOrder.Count - 1);
        _showRoleId = _allRoleCard.First(card => card.IsSelected).RoleId;
        IsNeedAd = !IsFreeRole(_showRoleId);
        DressShownRole();
    }

    /// <summary>Dresses her in the shown role's outfit, with input blocked until she wears it.</summary>
    private void DressShownRole()
    {
        var outfit = GameConstConfig.normalDress[_showRoleId];
        _isDressed = false;
        Util.OpenRayMask();
        AssetLoader
            .Ins.DownloadByIconName(
                outfit,
                progressCb: null,
                finishCb: () => PutOn(outfit),
                failCb: OnDownloadFailed,
                isAutoKillOnFail: true,
                isShowLoadUI: true
            )
            .Start(this);
    }

    private void PutOn(IReadOnlyList<string> outfit)
    {
        GameCamera.Ins.PauseRender();
        Role.TakeOffAllDress(isTriggerDressListChanged: false);
        Role.ChangeMultipleDress(
            outfit,
            () =>
            {
                _isDressed = true;
                Util.CloseRayMask();
                EventMgr.Notify(E.OnFinishChangeDress);
                GameCamera.Ins.ResumeRender();
            }
        );
    }

    // The start page, which waits for the first dressing, would hide the tip and the way to try again.
    private void OnDownloadFailed()
    {
        StartPage.Ins.Close();
        Util.CloseRayMask();
        Util.ShowTipsByLocalizeId(TextId.NetworkError);
    }

    private void OnClickBtnConfirm()
    {
        // Confirming a role whose outfit never arrived would keep the wrong one: try the download again instead.
        if (!_isDressed)
            DressShownRole();
        else if (!IsNeedAd)
            OnConfirmNormalRole().Start(this);
        else
            AdMgr.Ins.ShowRewardVideo(() => OnConfirmNormalRole().Start(this), RewardPlacement.Role);
    }

    private IEnumerator OnConfirmNormalRole()
    {
        if (_isConfirming)
            yield break;
        _isConfirming = true;
        UserData.IsUnlockDressMatch = true;
        IsFinishSelectRole = true;
        EndGuide();
        DaDianMgr.Click("choose", ("role", _showRoleId));
        UIMgr.Ins.OnOpen<TopTitleUI>();
        LoadUI? curtain = null;
        var covered = new WaitEvent(ELoadUI.OnMaskClose);
        UIMgr.Ins.OnOpen<LoadUI>(openedCb: opened => curtain = opened);
        yield return Wait.Until(() => curtain is not null);
        yield return covered;

        curtain!.Pause();
        GameCamera.Ins.Set(GameCamera.HomeSize, GameCamera.HomeCentre, duration: 0);
        bool isMenuReady = false;
        UIMgr.Ins.OnOpen<FirstLevelMenuUI>(openedCb: menu => menu.onReadyCb += () => isMenuReady = true);
        yield return Wait.Until(() => isMenuReady);

        Role.srBgRoleSelect.Object.IsActive = false;
        Role.srBg.Object.IsActive = true;
        curtain.Resume();
        OnClose();
        foreach (string iconName in GameConstConfig.normalDress[_showRoleId])
            AssetData.SetIconState(iconName, AssetState.Have, EAssetSource.Normal);
        Role.SaveCurDress();
    }
}
