/*
 * Leads a new player through entering a contest and, later, collecting its prize. TryStartGuide
 * checks the conditions and starts Walk, a coroutine that highlights a control and then waits for
 * the event that shows the player used it. Walk passes on to WaitForThePrize once the activity
 * screen is open again. A missing panel or card ends the walk through Abandon, as does the normal
 * finish, so covers and the scroll lock are released in one place.
 */
namespace Velmira.Game.Activities;

/// <summary>
/// The walk through the first contest, once activities are unlocked: from the menu's activity button to the guided
/// contest, and after the entry back to it until its prize can be collected. It starts once an installation.
/// </summary>
public sealed class ThemeActivityGuide : Singleton<ThemeActivityGuide>
{
    private const float TextY = 0.4f;
    private const float SettleSeconds = 0.4f;

    /// <summary>
    /// True from the start of the walk, not from its end, so a walk cut short is not offered again.
    /// </summary>
    public static bool IsFinishThemeActivityGuide
    {
        get => Prefs.GetBool(nameof(IsFinishThemeActivityGuide));
        set => Prefs.SetBool(nameof(IsFinishThemeActivityGuide), value);
    }

    private static GuideUI Guide => UIMgr.Ins.GetUI<GuideUI>()!;

    public void OnInit() => EventMgr.RegHandler(E.OnUnlockActivity, TryStartGuide);

    /// <summary>Also run by the bottom menu each time it opens.</summary>
    public void TryStartGuide()
    {
        // The menu must be on screen, since Walk points at its activity button, and a player who
        // has already submitted a work is left alone.
        if (
            UIMgr.Ins.GetUI<FirstLevelMenuUI>() is { Object.IsActiveInScene: true }
            && !IsFinishThemeActivityGuide
            && UserData.IsUnlockActivity
            && ThemeMadeActivityData.Ins.SubmittedActivityList.Count == 0
        )
            Walk().Start();
    }

    private static IEnumerator Walk()
    {
        // Set first, so that a menu opened again meanwhile starts no second walk.
        IsFinishThemeActivityGuide = true;
        Guide.ShowAreaBlackMask(0, 0, 0, 0);
        yield return Guide.ShowTextGuide(TextId.GuideContestsUnlocked, false, false, TextY);

        Guide.HideAreaBlackMask();
        UIMgr.Ins.StartGuide(UIMgr.Ins.GetUI<FirstLevelMenuUI>()!.btnActivity.Object, maskAnimDuration: 0);
        yield return new WaitEvent(E.OnOpenThemeActivityPanel);
        yield return null;

        UIMgr.Ins.StopGuide();
        Guide.HideTextGuide();
        var panel = UIMgr.Ins.GetUI<ActivityEntranceUI>()?.themeMakeActivityPanel;
        // True for a missing screen as well as for a list with no running contest.
        if (panel?.runningActivityView.runningItems.FirstOrDefault() is not { } contest)
        {
            yield return Abandon(panel);
            yield break;
        }
        UIMgr.Ins.StartGuide(contest.Object, isShowGuideHand: false, maskAnimDuration: 0);
        // The list is locked while its first card is highlighted, and released once the contest's
        // own screen opens.
        panel.scrollRect.Interactable = false;
        yield return Guide.ShowTextGuide(TextId.GuidePickContest, false, false, TextY);

        Guide.ShowClickGuide(contest.Object);
        yield return new WaitEvent(E.OnOpenThemeActivityMakeUI);
        panel.scrollRect.Interactable = true;
        Guide.HideClickGuide();
        Guide.HideTextGuide();
        UIMgr.Ins.StopGuide();
        yield return Wait.Seconds(SettleSeconds);

        UIMgr.Ins.StartGuide(UIMgr.Ins.GetUI<ThemeActivityMakeUI>()!.StartBtn.Object);
        yield return new WaitEvent(E.JoinThemeActivity);
        UIMgr.Ins.StopGuide();

        yield return new WaitEvent(E.OnOpenThemeActivityPanel);
        yield return null;
        yield return WaitForThePrize();
    }

    private static IEnumerator WaitForThePrize()
    {
        var panel = UIMgr.Ins.GetUI<ActivityEntranceUI>()?.themeMakeActivityPanel;
        if (panel?.submittedActivityView.allSubmittedItem.FirstOrDefault() is not { } work)
        {
            yield return Abandon(panel);
            yield break;
        }
        panel.scrollRect.VerticalPosition = 0;
        yield return null;
        panel.scrollRect.Interactable = false;

        // The card takes no taps until its prize is ready, while first its countdown and then the
        // whole card is highlighted.
        work.btnBody.Interactable = false;
        UIMgr.Ins.StartGuide(work.objCountDown.Object, isShowGuideHand: false);
        yield return Guide.ShowTextGuide(TextId.GuideVoting, false, true, TextY);

        UIMgr.Ins.StopGuide();
        UIMgr.Ins.StartGuide(work.Object, isShowGuideHand: false, maskAnimDuration: 0);
        // The card may be destroyed while the walk waits, so its life is tested before its status,
        // and again afterwards.
        yield return Wait.Until(() => !work.IsAlive() || work.CardStatus == EActivityStatus.GetReward);
        if (!work.IsAlive())
        {
            yield return Abandon(panel);
            yield break;
        }

        work.btnBody.Interactable = true;
        Guide.ShowClickGuide(work.btnBody.Object);
        yield return new WaitClick(work.btnBody);
        // Also the normal finish: it takes down the hand and unlocks the list.
        yield return Abandon(panel);
    }

    /// <summary>Ends the walk wherever it is, leaving nothing covered or held.</summary>
    private static IEnumerator Abandon(ThemeMakeActivityPanel? panel)
    {
        UIMgr.Ins.StopGuide();
        Guide.HideClickGuide();
        Guide.HideTextGuide();
        Guide.HideAreaBlackMask();
        // The panel may be null, or destroyed since the walk began.
        if (panel.IsAlive())
            panel.scrollRect.Interactable = true;
        yield break;
    }
}
