namespace Velmira.Game.Tasks;

// The clouds part, the top bar and the side buttons slide in, the cards pop up one by one, and the first visit of a
// new installation is guided to its first client.
public sealed partial class MapUI
{
    private const string MapGuideKey = "MapGuide";
    private const float TopStripRestY = -144.5f;
    private const float SettingsRestY = -180;

    /// <summary>How far in from the right edge the side button rests; it slides in from as far outside.</summary>
    private const float SideRestX = 140;
    private const float CardScale = 0.77f;

    /// <summary>
    /// The first card sits in the middle of the screen; the guide's dialog stands below it, so that "tap her card"
    /// does not hide the card it speaks of.
    /// </summary>
    private const float GuideDialogY = 0.3f;

    private IEnumerator OpenAnim()
    {
        _isEndOpenAnim = false;
        yield return Wait.Until(() => UIMgr.Ins.GetUI<TopTitleUI>() is not null);
        var top = UIMgr.Ins.GetUI<TopTitleUI>()!;
        var menu = UIMgr.Ins.GetUI<FirstLevelMenuUI>();

        menu?.btnLevel.Object.IsActive = true;
        top.rectTransTop.AnchoredPosition = top.rectTransTop.AnchoredPosition with { Y = -TopStripRestY };
        menu?.rectTransBtnSet.AnchoredPosition = menu.rectTransBtnSet.AnchoredPosition with { Y = -SettingsRestY };
        rectTransLeftBound.AnchoredPosition = rectTransLeftBound.AnchoredPosition with { X = SideRestX };
        menu?.rectTransBtnLevel.SetLocalScale(0);
        var clouds = skeletonYunDuo.Skeleton.Play(MapArt.CloudClip);
        rectTransBg.SetLocalScale(0.95f);
        rectTransBg.TweenScale(1, 1);
        yield return Wait.Seconds(0.8f);

        top.rectTransTop.TweenAnchoredY(TopStripRestY, 0.3f);
        menu?.rectTransBtnSet.TweenAnchoredY(SettingsRestY, 0.3f);
        rectTransLeftBound.TweenAnchoredX(-SideRestX, 0.3f);
        menu?.rectTransBtnLevel.TweenScale(1, 0.2f).Delayed(0.3f);
        if (UIMgr.Ins.GetUI<MapRewardUI>() is { Object.IsActiveInScene: true } popup)
            popup.View.OpenAnim();
        yield return Wait.Until(() => clouds.IsComplete);

        skeletonYunDuo.Object.IsActive = false;
        Util.ShuffleNum(allTaskCard);
        foreach (var card in allTaskCard)
        {
            yield return Wait.Seconds(0.1f);
            card.Transform.TweenScale(CardScale, 0.3f).Eased(Ease.OutBack);
            CardHint.Create(transCardHintParent, this).OnInit(card);
        }

        _isEndOpenAnim = true;
        StartRoutine(MapGuide());
    }

    /// <summary>Puts the bars and buttons that the opening slides in where they rest.</summary>
    private void RestSideWidgets()
    {
        if (UIMgr.Ins.GetUI<TopTitleUI>() is { } top)
            top.rectTransTop.AnchoredPosition = top.rectTransTop.AnchoredPosition with { Y = TopStripRestY };
        if (UIMgr.Ins.GetUI<FirstLevelMenuUI>() is { } menu)
        {
            menu.rectTransBtnSet.AnchoredPosition = menu.rectTransBtnSet.AnchoredPosition with { Y = SettingsRestY };
            menu.rectTransBtnLevel.SetLocalScale(1);
        }
        rectTransLeftBound.AnchoredPosition = rectTransLeftBound.AnchoredPosition with { X = -SideRestX };
    }

    private IEnumerator MapGuide()
    {
        if (Prefs.HasKey(MapGuideKey) || UserData.FirstEnterGameVersion != AppConst.CurVersion)
            yield break;
        _isCanDrag = false;
        Prefs.SetInt(MapGuideKey, 1);

        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        yield return guide.ShowTextGuide(
            TextId.MapGuideWelcome,
            isShowBlackMask: true,
            isClickClose: false,
            GuideDialogY
        );
        yield return new WaitEvent(E.OnMouseButtonUp);
        yield return guide.ShowTextGuide(
            TextId.MapGuideFirstClient,
            isShowBlackMask: true,
            isClickClose: true,
            GuideDialogY
        );

        if (allTaskCard.FirstOrDefault() is not { } card)
            yield break;
        UIMgr.Ins.StartGuide(card.btnBody.Object, offset: new Vector2(0, 140), isShowBlackMask: false);
        yield return new WaitClick(card.btnBody);
        UIMgr.Ins.StopGuide();
    }
}
