/*
 * Lists the newest submitted works as SubmittedItem cards, under a heading with the total and
 * above a button to the full history. OnInit builds the cards from the shared list of works, then
 * subscribes to status changes and to the count of rewards waiting. The number of cards and the
 * number of works are separate: cards decide between heading and empty notice, works decide the
 * total and the history button.
 */
namespace Velmira.Game.Activities;

/// <summary>The player's three latest works, and the way to all of them.</summary>
public sealed class SubmittedActivityView : UiComponent
{
    private const int MostCards = 3;

    public readonly List<SubmittedItem> allSubmittedItem = [];
    public Holder objTitle = null!;
    public ThemedButton btnLookHistory = null!;
    internal Label txtTitle = null!;
    private Holder objBottomLookHistory = null!;
    internal Plate objNoEntries = null!;
    private Plate objHistoryReddot = null!;

    public static SubmittedActivityView Create()
    {
        var view = Make<SubmittedActivityView>(Viewport.Width, 0);
        view.StackedDown(28);
        view.Layout();
        return view;
    }

    /// <summary>
    /// Read afresh from the shared data at each use, so the counts below follow its changes.
    /// </summary>
    private static List<SubmittedActivityInfoModel> Works => ThemeMadeActivityData.Ins.SubmittedActivityList;

    public void OnInit()
    {
        // Walks back from the end of the list, where the newest work is: with 5 works it adds
        // indexes 4, 3 and 2, in that order.
        for (int i = Works.Count - 1; i >= 0 && allSubmittedItem.Count < MostCards; i--)
            Add(Works[i]);
        // Layout made the history button before there were cards, so it has to be moved below
        // them.
        objBottomLookHistory.Transform.MoveToFront();
        btnLookHistory.BindEvent(OnClickBtnLookHistory);
        UpdateTitle();
        this.RegHandler<SubmittedActivityInfoModel?>(E.OnChangeSubmittedActivityState, OnChangeSubmittedActivityState);
        // Null means that no work has changed; the call just sets the history button.
        OnChangeSubmittedActivityState(null);
        EventMgr.Notify(E.InitFinishSubmittedActivity);
        ThemeMadeActivityData.Ins.getRewardActivityCount.AddListener(OnGetRewardActivityCountChanged, Object);
        // Sets the dot from the present count, without waiting for the next change.
        OnGetRewardActivityCountChanged(ThemeMadeActivityData.Ins.getRewardActivityCount);
    }

    /// <summary>
    /// With 5 works there are 3 cards, the heading says 5 and the history button shows. It must run
    /// again after cards are added.
    /// </summary>
    public void UpdateTitle()
    {
        btnLookHistory.Shown(Works.Count > MostCards);
        objTitle.Shown(allSubmittedItem.Count > 0);
        objNoEntries.Shown(allSubmittedItem.Count == 0);
        txtTitle.Text = Util.Text(TextId.MyEntries, Works.Count);
    }

    public void OnChangeSubmittedActivityState(SubmittedActivityInfoModel? changed)
    {
        objBottomLookHistory.Shown(Works.Count > MostCards);
        // A null does not match this pattern, nor does a work in another status.
        if (changed is { activityStatus: EActivityStatus.Voting } && Works.Count <= 2)
        {
            // Index 0 is the heading, so the new card lands right under it, above the older ones.
            Add(changed).Transform.SiblingIndex = 1;
            UpdateTitle();
        }
    }

    public void OnGetRewardActivityCountChanged(int count) => objHistoryReddot.Shown(count > 0);

    public void OnClickBtnLookHistory() => UIMgr.Ins.OnOpen<ThemeActivitySubmitHistoryUI>();

    private SubmittedItem Add(SubmittedActivityInfoModel work)
    {
        var card = SubmittedItem.Create();
        this.With(card);
        card.OnInit(work);
        allSubmittedItem.Add(card);
        return card;
    }

    /// <summary>
    /// The heading must stay the first child, because a new card is inserted at index 1 to sit
    /// below it.
    /// </summary>
    private void Layout() =>
        this.With(
            objTitle = Box(Viewport.Width, 110, Divider(txtTitle = Heading(), 300).At(0, 0)),
            // Until the first entry, the foot of the page says where it will appear.
            objNoEntries = Well(
                ContestCards.Width,
                380,
                Column(
                        20,
                        Icon(Icons.Mannequin, 150),
                        Body(TextId.NoEntriesYet).Tinted(Palette.Muted).Wrapped(1000).Balanced()
                    )
                    .At(0, 0)
            ),
            objBottomLookHistory = Box(
                Viewport.Width,
                160,
                btnLookHistory = PillButton(TextId.AllEntries, Tone.Cream, Glyphs.List, 520, 136)
                    .With(objHistoryReddot = RedDot().At(Align.TopRight, -24, -14))
                    .At(0, 0)
            )
        );
}
