using Velmira.Game.Tests.Activities;
using Velmira.Game.Tests.Design;
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Monkey;

/// <summary>What the monkey found, each replayed in a few deliberate steps.</summary>
public class MonkeyFindingsTests
{
    private const string Pattern = "Icon_DIY_HuaWen_#2";

    /// <summary>From the map, seed 113: the guide lifts the start button above a curtain that is closing.</summary>
    [Fact]
    public void StartVotingTappedWhileACurtainIsDrawnStartsNothingUntilItHasGone() =>
        Installation.PlayOnce(player =>
        {
            player.StartOnActivityTab(withGuides: true);
            var entrance = player.WaitFor<ActivityEntranceUI>();
            player.WaitForClose<LoadUI>();
            player.Tap(entrance.toggleVoteActivity);
            player.ReadGuide();
            var start = entrance.voteActivityPanel.btnStartVote;
            player.WaitUntil(() => UIMgr.Ins.InGuide && player.CanTap(start));

            LoadUI.Cover(_ => { });
            player.Host.Step(10);
            Assert.True(player.CanTap(start), "the guide holds the button above the curtain");
            player.Tap(start);
            player.WaitForClose<LoadUI>();
            Assert.False(player.Sees<VoteGameUI>());

            player.Tap(start);
            player.WaitFor<VoteGameUI>();
        });

    /// <summary>From the activity tab, seed 114: a double tap submitted the outfit again before its upload had ended.</summary>
    [Fact]
    public void AnOutfitSubmittedByADoubleTapIsEnteredOnce() =>
        Installation.PlayOnce(
            player =>
            {
                player.StartOnActivityTab();
                LevelTable.StandInIfMissing();
                player.EnterFirstRunningContest();
                player.PutOnFirstFree(Const.LianTiFu);
                player.Tap<DressClothSelectUI>(list => list.TitleBtn);
                var submit = player.WaitFor<TaskTipUI3>().Submit.ClickBtn;
                var at = player.Reach(() => submit, "the submit button");
                int entered = ThemeMadeActivityData.Ins.SubmittedActivityList.Count;

                player.Host.Tap(at);
                player.Host.Tap(at);
                player.WaitForSubmittedCard(EActivityStatus.GetReward);
                Assert.Equal(entered + 1, ThemeMadeActivityData.Ins.SubmittedActivityList.Count);
            },
            new Setup { SlowestLoad = 3 }
        );

    /// <summary>
    /// Seen once from the vote game: the home page, opening, set the camera at once and so lifted the input block while
    /// the wardrobe was still sliding away. A category tapped on the leaving rail opened its clothes over the home
    /// page, and one tapped on the next rail opened them a second time.
    /// </summary>
    [Fact]
    public void ARailThatIsLeavingTakesNoTaps() =>
        Installation.PlayOnce(player =>
        {
            var rail = player.StartDressingUp();
            var card = rail.allDressTypeCard[0].btn;
            player.Wait(1);
            player.Tap<DressMatchUI>(buttons => buttons.btnBackHome);
            player.WaitUntil(() => player.Sees<HomeUI>() || !rail.IsAlive(), what: "the home page");
            Assert.True(rail.IsAlive() && rail.IsClosing, "the rail is still on its way out");
            player.Host.Tap(card.UiRect.WorldRect.Center);

            player.Wait(1);
            Assert.False(player.Sees<DressClothSelectUI>());
            player.EnterFreeDressUp();
            player.OpenCategory(Const.TouFa);
        });

    /// <summary>
    /// From the map, seed 3013: the layer was changed while the wheel still pinched the part, and the pinch, recorded
    /// as it began, kept the old layer. Undoing the pinch put that layer back beside the part that now held it.
    /// </summary>
    [Fact]
    public void APartPinchedWhileItsLayerChangesKeepsItsNewLayerWhenThePinchIsUndone() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var (below, above) = (player.Place("Icon_DIY_LouKong_#1"), player.Place("Icon_DIY_LouKong_#1"));
            player.Wait(0.3f);
            player.Host.TurnWheel(above.OnScreen(), 4);
            player.Host.Step(3);
            player.Tap<DiyStepSelectUI2>(editor => editor.SubLayerBtn);
            player.Wait(1);
            Assert.Equal((1, 2), (above.SortingOrder.Value, below.SortingOrder.Value));

            player.Undo(2);
            Assert.Equal((2, 1), (above.SortingOrder.Value, below.SortingOrder.Value));
        });

    /// <summary>
    /// From the map, seed 3013: a part stayed in the design while it shrank away, so a second tap on its delete
    /// handle deleted it twice, and undo made it twice; a layer change pressed meanwhile left a step for a part
    /// that was gone.
    /// </summary>
    [Fact]
    public void APartShrinkingAwayTakesNoFurtherStep() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            var mgr = DiyToolMgr.Ins;
            var (below, above) = (player.Place(Pattern), player.Place(Pattern));
            player.Wait(0.3f);
            var delete = player.Reach(
                () => above.toolControlUI.allControlBtn.OfType<DeleteButton>().Single(),
                "delete"
            );
            player.Host.Tap(delete);
            player.Host.Tap(delete);
            EventMgr.Notify(E.OnChangeToolSortingOrder, false);
            player.Wait(1);
            Assert.Equal([below], mgr.AllDiyTool);

            player.Undo();
            Assert.Equal(
                [(1, 1), (2, 2)],
                mgr.AllDiyTool.Select(tool => (tool.toolId, tool.SortingOrder.Value)).Order()
            );
            player.Undo();
            Assert.Equal([(1, 1)], mgr.AllDiyTool.Select(tool => (tool.toolId, tool.SortingOrder.Value)));
        });
}
