/*
 * Walks the player through the first contest game in one coroutine: the wanted theme, choosing
 * clothes, the design button, then submitting. The steps wait for taps, events or conditions, and
 * each clears its own mask, text or highlight before the next begins.
 */
namespace Velmira.Game.Activities;

// The hints of the first contest game: what the judges want, where the clothes are, and the design button.
public sealed partial class ThemeMakeGameUI
{
    private const string GuideKey = "ThemeMakeGuide";
    private const float ThemeTextY = 0.35f;
    private const float TextY = 0.4f;

    private Routine? _guideRoutine;

    /// <summary>Starts the hints once an installation.</summary>
    private void StartGuideOnce()
    {
        if (Prefs.HasKey(GuideKey))
            return;
        // Written before the hints run, so a walk-through that is broken off does not start again
        // in a later game.
        Prefs.SetInt(GuideKey, 1);
        _guideRoutine = Guide().Start(this);
    }

    public IEnumerator Guide()
    {
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        var contest = ThemeMadeActivityData.Ins.CurActivityConfigData!;
        string wanted = string.Join(
            ' ',
            contest.allStyle.Select(Util.StyleToI18N).Concat(contest.allTag.Select(Util.TagToI18N))
        );
        guide.ShowAreaBlackMask(0, 0, 0, 0);
        yield return guide.ShowTextGuideByContent(
            Util.Text(TextId.GuideContestTheme).Replace("##", wanted),
            ThemeTextY,
            isShowBlackMask: false,
            isClickClose: true
        );

        guide.HideAreaBlackMask();
        // The comparison is false while the screen is missing (null) or has 0 cards, so the search
        // below finds the cards already built.
        yield return Wait.Until(() => UIMgr.Ins.GetUI<DressTypeSelectUI>()?.allDressTypeCard.Count > 0);
        // A designed garment can hide the dresses' category; the hint then lets her choose any.
        if (
            UIMgr
                .Ins.GetUI<DressTypeSelectUI>()!
                .allDressTypeCard.FirstOrDefault(card => card.DressType == Const.LianTiFu) is
            { } dresses
        )
        {
            UIMgr.Ins.StartGuide(dresses.Object);
            yield return new WaitEvent(E.OnClickDressTypeCard);
            UIMgr.Ins.StopGuide();
        }
        yield return new WaitEvent(E.OnCloseDresClothSelectUI);

        guide.ShowTextGuide(TextId.GuideDesignDetour, isShowBlackMask: false, isClickClose: false, TextY);
        // The button is highlighted but must not react to the tap that ends the hint. The half
        // second keeps an earlier tap's release from counting, and the extra frame after the
        // release lets it pass before the button works again.
        btnGoDiy.Interactable = false;
        UIMgr.Ins.StartGuide(btnGoDiy.Object, isShowGuideHand: false);
        yield return Wait.Seconds(0.5f);
        yield return new WaitEvent(E.OnMouseButtonUp);
        yield return null;
        guide.HideTextGuide();
        btnGoDiy.Interactable = true;
        UIMgr.Ins.StopGuide();

        guide.ShowAreaBlackMask(0, 0, 0, 0);
        yield return guide.ShowTextGuide(TextId.GuideSubmit, isShowBlackMask: false, isClickClose: true, TextY);
        guide.HideAreaBlackMask();
        _guideRoutine = null;
    }
}
