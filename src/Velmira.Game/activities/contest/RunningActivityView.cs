/*
 * Builds a column of RunningItem cards from the rotation list and keeps it in step with contest
 * state events. OnInit fills the column and subscribes; after that, a contest that opens gains a
 * card and an overdue one loses it. The whole view hides while it has no cards.
 */
namespace Velmira.Game.Activities;

/// <summary>The contests that can be joined now, the one with most time left first.</summary>
public sealed class RunningActivityView : UiComponent
{
    /// <summary>
    /// Stays in the order of adding; sorting moves the transforms and leaves this list alone.
    /// </summary>
    public readonly List<RunningItem> runningItems = [];
    private StackLayout list = null!;

    public static RunningActivityView Create()
    {
        var view = Make<RunningActivityView>(ContestCards.Width, 0);
        view.list = view.StackedDown(28);
        return view;
    }

    public void OnInit()
    {
        var data = ThemeMadeActivityData.Ins;
        // Until the player has finished a contest, the view starts with the guide contest alone,
        // whose status depends on whether its tickets were spent.
        if (data.FinishThemeActivityCount > 0)
            data.RotationActivityList.Where(IsOpen).ToList().ForEach(Add);
        else
            Add(
                new RotationActivityInfo
                {
                    onOffConfigIndex = RotationActivityInfo.GuideConfigIndex,
                    activityId = 1,
                    activityStatus = data.GuideActivityConsumedTickets
                        ? EActivityStatus.Joing
                        : EActivityStatus.WaitJoin,
                }
            );
        this.Shown(runningItems.Count > 0);
        UpdateCardSort();
        this.RegHandler<RotationActivityInfo>(E.OnChangeRotateActivityState, OnChangeRotateActivityState);
    }

    public void UpdateCardSort()
    {
        if (runningItems.Count == 1)
            return;
        // Each card moves behind its siblings in turn, so 5 h, 2 h and 1 h left end up in that
        // order.
        foreach (var card in runningItems.OrderByDescending(card => card.TimeLeft))
            card.Transform.MoveToFront();
    }

    public void OnChangeRotateActivityState(RotationActivityInfo changed)
    {
        if (changed.activityStatus == EActivityStatus.WaitJoin)
        {
            Add(changed);
            UpdateCardSort();
        }
        else if (changed.activityStatus == EActivityStatus.Overdue)
        {
            // FindAll returns a new list, so removing from runningItems does not disturb this
            // loop.
            foreach (
                var card in runningItems.FindAll(card => card.rotationActivityInfo.activityId == changed.activityId)
            )
            {
                runningItems.Remove(card);
                card.Object.Destroy();
            }
        }
        this.Shown(runningItems.Count > 0);
    }

    private static bool IsOpen(RotationActivityInfo entry) =>
        entry.activityStatus is EActivityStatus.WaitJoin or EActivityStatus.Joing;

    private void Add(RotationActivityInfo entry)
    {
        var card = RunningItem.Create();
        this.With(card);
        card.OnInit(entry);
        runningItems.Add(card);
    }
}
