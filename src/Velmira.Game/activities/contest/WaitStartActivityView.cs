/*
 * Builds a horizontal row of countdown cards for contests that have not opened yet. Create makes
 * the empty panel, and OnInit must follow to fill and sort it and to listen for status changes.
 * After that the row only shrinks, when a card's contest opens.
 */
namespace Velmira.Game.Activities;

/// <summary>A row of the contests that open later, the soonest first.</summary>
public sealed class WaitStartActivityView : UiComponent
{
    private const int MostCards = 5;

    private readonly List<WaitStartItem> _nostartedItems = [];
    private StackLayout row = null!;

    public int Count => _nostartedItems.Count;

    public static WaitStartActivityView Create() =>
        Make<WaitStartActivityView>(Viewport.Width, 520).Do(view => view.Layout());

    public void OnInit()
    {
        foreach (var entry in ThemeMadeActivityData.Ins.RotationActivityList.Where(IsComing).Take(MostCards))
        {
            var card = WaitStartItem.Create();
            row.With(card);
            card.OnInit(entry);
            _nostartedItems.Add(card);
        }
        // With no cards the whole panel is hidden, heading included.
        this.Shown(_nostartedItems.Count > 0);
        // Each card is moved to the end in turn, so the longest wait finishes last: waits of 5, 1
        // and 3 hours end up as 1, 3, 5.
        foreach (var card in _nostartedItems.OrderBy(card => card.TimeToStart))
            card.Transform.MoveToFront();
        this.RegHandler<RotationActivityInfo>(E.OnChangeRotateActivityState, OnChangeRotateActivityState);
    }

    /// <summary>A contest that opens leaves the row; new ones wait until the screen is opened again.</summary>
    public void OnChangeRotateActivityState(RotationActivityInfo changed)
    {
        if (changed.activityStatus != EActivityStatus.WaitJoin)
            return;
        // FindAll returns a new list, so cards can be removed from _nostartedItems inside the
        // loop.
        foreach (
            var card in _nostartedItems.FindAll(card => card.rotationActivityInfo.activityId == changed.activityId)
        )
        {
            _nostartedItems.Remove(card);
            card.Object.Destroy();
        }
        this.Shown(_nostartedItems.Count > 0);
    }

    private static bool IsComing(RotationActivityInfo entry) => entry.activityStatus == EActivityStatus.WaitStart;

    private void Layout() =>
        this.With(
            Divider(Heading(TextId.OpeningSoon), 330).At(Align.Top, 0, -36),
            Box(Viewport.Width, 440, Scroller(Axis.Horizontal, row = Row(24).Padded(new Insets(60, 0, 60, 0))))
                .Pin(Align.Bottom)
        );
}
