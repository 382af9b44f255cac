namespace Velmira.Game.Activities;

// Submitting the outfit, with its three photos, and leaving the game.
public sealed partial class ThemeMakeGameMgr
{
    private const string PortraitPose = "12";
    private const string FullLengthPose = "14";
    private const float PortraitScale = 2;
    private const float BodyScale = 3.5f;
    private const int BackgroundLayer = 1;

    // From the tap to the end of the upload: a second tap comes before the blocking screen is up.
    private bool _isSubmitting;

    /// <summary>Leaves the game and goes back to the contest page.</summary>
    public override void End()
    {
        var state = State;
        base.End();
        if (!Contests.IsGuideActivity)
            AdMgr.Ins.ShowInterstitial(InterstitialPlacement.EnterPage);
        DaDianMgr.Click(
            "enterstep_out",
            "enter_page",
            state == EThemeMakeGameProgress.DressMatch ? "enterdapei" : "enterdiy"
        );
        StyleTagSearchData.Ins.ClearSearch();
        Contests.CurActivityConfigData = null;
        LoadUI.Cover(curtain =>
        {
            curtain.Pause();
            Role.LoopPlayIdleAnim();
            Role.RestoreBg();
            Role.UpdateHistoryDress();
            Role.ChangeToChangeShiZhuangState();
            TopTitleUI.isShowThemeActivityTicket.Value = true;
            UIMgr.Ins.OnClose<DressClothSelectUI>();
            UIMgr.Ins.OnClose<DressTypeSelectUI>();
            UIMgr.Ins.OnClose<StyleTagSearchUI>();
            UIMgr.Ins.OnClose<DiyStepSelectUI2>();
            UIMgr.Ins.OnClose<TaskTipUI3>();
            UIMgr.Ins.OnClose<ThemeMakeGameUI>();
            UIMgr.Ins.OnClose<DIYTypeSelectUI>();
            UIMgr.Ins.OnClose<DiyUI>();
            FirstLevelMenuUI.NormalShowState = EMenuState.Activity;
            ActivityEntranceUI.NormalUIState = EActivityUIState.ThemeMake;
            UIMgr.Ins.OnOpen<FirstLevelMenuUI>(openedCb: _ => curtain.Resume());
            gameProgressState = new StateMachine<EThemeMakeGameProgress>();
            DestroyMannequin();
            Util.ClearMemory();
        });
        UserData.GameMode = EGameMode.None;
        TaskTipUtility.StopRecord();
        BindBuyAll(false);
    }

    /// <summary>The text that says what the outfit still lacks before it may be submitted, or null when nothing.</summary>
    public static string? MissingTextId =>
        !Role.isCoverFullBody.Value ? TextId.OutfitIncomplete
        : !CanSubmit ? TextId.ShoesRequired
        : null;

    /// <summary>Says why the outfit cannot be submitted yet, if it cannot.</summary>
    public static void ShowRefusal()
    {
        if (MissingTextId is { } missing)
            Util.ShowTipsByLocalizeId(missing);
    }

    private void OnClickBtnSubmit()
    {
        DaDianMgr.Click("enter_out", "enter_num", Contests.CurActivityId);
        Submit().Start();
    }

    private IEnumerator Submit()
    {
        if (_isSubmitting || !CanSubmit || State != EThemeMakeGameProgress.DressMatch)
            yield break;

        _isSubmitting = true;
        UIMgr.Ins.OnOpen<BlackLoadUI>();

        // The photos draw her larger than the wardrobe does: her pages are painted at that size meanwhile.
        var pages = Role.roleSkeletonExt.PaintPagesWhole();
        var outfit = GetCurDressMatchData();
        bool isUploaded = false;
        yield return Contests.UpdateActivityMatchData(outfit, Contests.OnoffConfigIndex, () => isUploaded = true, null);
        if (!isUploaded)
        {
            _isSubmitting = false;
            UIMgr.Ins.OnClose<BlackLoadUI>();
            Util.ShowTipsByLocalizeId(TextId.NetworkError);
            yield break;
        }

        int work = outfit.dressMatchDataId;
        Contests.ClearProgress(Contests.CurActivityId);
        yield return pages;
        yield return TakePhotos(work);
        Util.Log($"服装搭配数据保存成功,Id={work}");
        End();
        _isSubmitting = false;
        Contests.FinishThemeActivityCount++;
        UIMgr.Ins.OnClose<BlackLoadUI>();
        ItemCountModule.Consume(ItemCountModule.DAPEI);
    }

    /// <summary>
    /// The portrait and the half-length photo show the role alone; the full-length one, in her setting. Each is taken
    /// of the scene as it is then, and painted, encoded and written off the main thread.
    /// </summary>
    private static IEnumerator TakePhotos(int work)
    {
        Role.ChangeToCaptureCameraVisible();
        Freeze(PortraitPose);
        yield return null;

        var capture = CaptureTool.Ins;
        var portrait = Save(
            capture.CaptureLater(Role.srPortraitCaptureArea, true, PortraitScale),
            Contests.GetPortraitPathBy(work)
        );
        Freeze(FullLengthPose);
        yield return Wait.Seconds(0.2f);

        var halfLength = Save(
            capture.CaptureLater(Role.srBanShenCaptureArea, true, BodyScale),
            Contests.GetBanShenPhotoPath(work)
        );
        int layer = Role.srBg.Object.Layer;
        Role.srBg.Object.Layer = CaptureTool.Layer;
        var fullLength = Save(
            capture.CaptureLater(Role.srQuanShenCaptureArea, true, BodyScale),
            Contests.GetQuanShenPhotoPath(work)
        );
        Role.srBg.Object.Layer = layer == CaptureTool.Layer ? BackgroundLayer : layer;
        Role.ChangeToCaptureCameraInvisible();
        Role.skeletonRole.Skeleton.TimeScale = 1;
        yield return portrait;
        yield return halfLength;
        yield return fullLength;
    }

    private static void Freeze(string pose)
    {
        Role.skeletonRole.Skeleton.TimeScale = 1;
        var playback = Role.SetAnimation(pose);
        playback.MixDuration = 0;
        Role.skeletonRole.Skeleton.TimeScale = 0;
    }

    /// <summary>The work is uploaded already: a photo that cannot be written is only missing from the contest page.</summary>
    /// <returns>Ends once the photo is written, or could not be.</returns>
    private static IEnumerator Save(Job<RenderTexture> photo, string path)
    {
        yield return photo;
        if (photo.Error is { } failed)
        {
            Log.Exception(failed);
            yield break;
        }

        using var picture = photo.Result!;
        var written = Background.Run(() =>
        {
            SafeFile.Write(path, picture.EncodePng());
            return true;
        });
        yield return written;
        if (written.Error is { } error && error.IsFileError())
            Log.Error($"The photo {path} could not be written: {error.Message}");
        else if (written.Error is { } other)
            Log.Exception(other);
    }
}
