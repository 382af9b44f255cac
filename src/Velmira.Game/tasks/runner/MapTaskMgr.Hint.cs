namespace Velmira.Game.Tasks;

/// <summary>The one-time pointer at the checklist, the first time a design task shows it.</summary>
public sealed partial class MapTaskMgr
{
    private const string HintShownKey = "TaskHintBtnGuide";

    /// <summary>
    /// Above the checklist, which stands at the lower left over the garment choice: halfway up the screen the dialog
    /// would cover the very rows that it asks the player to look at.
    /// </summary>
    private const float HintPosY = 0.68f;

    public IEnumerator TaskHintBtnGuide()
    {
        if (TaskGuideMgr.InGuide || Prefs.HasKey(HintShownKey))
            yield break;
        Prefs.SetInt(HintShownKey, 1);
        yield return Wait.Until(() => UIMgr.Ins.GetUI<TaskTipUI3>() is { Object.IsActive: true });

        // The checklist's screen fills the canvas; the body of its panel, the rows of wishes, is what the player is to
        // find. The panel itself has no height of its own, and a spotlight on it would circle the button below them.
        UIMgr.Ins.StartGuide(UIMgr.Ins.GetUI<TaskTipUI3>()!.TipRect.Object, isShowGuideHand: false);
        if (UIMgr.Ins.GetUI<GuideUI>() is { } guide)
        {
            yield return guide.ShowTextGuide(
                TextId.ChecklistHint,
                isShowBlackMask: false,
                isClickClose: true,
                HintPosY
            );
            guide.HideTextGuide();
        }
        UIMgr.Ins.StopGuide();
    }
}
