/*
 * Plays the map screen from the menu: the tour of a new player, dragging, the level list, the
 * arrows that point at clients out of sight, and the daily gift. The map tests load their tasks
 * through TaskFixture before tapping the map button, so that the map opens with a known set of
 * cards. The tests then act through taps and drags, and compare the screens with state held in
 * TaskData, Prefs and DailyRewardModule. Those that take a slowestLoad run once with 1 and once
 * with 30, which is why they wait for conditions and not for fixed times.
 */
namespace Velmira.Game.Tests;

public class MapJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void ANewPlayerIsWalkedToHerFirstClientAndCannotDragTheMapMeanwhile(int slowestLoad)
    {
        Installation.PlayOnce(
            player =>
            {
                // The tour runs only while this key is missing; it is set again by the end of the
                // walk, as the last assertion checks.
                var menu = player.StartAsReturningPlayer(arrange: () => Prefs.Delete("MapGuide"));
                TaskFixture.Load();
                player.Tap(menu.btnMap);
                var map = player.WaitFor<MapUI>();
                var guide = UIMgr.Ins.GetUI<GuideUI>()!;

                player.WaitUntil(() => guide.objRoleIntroduce.IsActiveInScene && guide.objArrow.IsActive);
                Assert.Single(map.allTaskCard);
                player.Snapshot("map-tutorial");
                // Taken once the guide's arrow is showing, so the drag falls within the tour. The
                // drag covers 400 units on both axes, and the position must still be exactly the
                // same.
                var before = map.rectTransBg.AnchoredPosition;
                player.Drag(new Vector2(700, 1300), new Vector2(300, 900));
                Assert.Equal(before, map.rectTransBg.AnchoredPosition);

                // Waited for afresh after the drag, so that the tap in the middle of the screen
                // meets the introduction and moves the guide on to the client's card.
                player.WaitUntil(() => guide.objRoleIntroduce.IsActiveInScene && guide.objArrow.IsActive);
                player.TapAt(Viewport.Size / 2);
                player.WaitUntil(() => UIMgr.Ins.InGuide);
                player.Snapshot("map-first-client");
                player.Tap(map.allTaskCard[0].btnBody);
                player.WaitUntil(() => TaskData.Ins.CurTaskId == 1);
                Assert.True(Prefs.HasKey("MapGuide"));
            },
            new Setup { SlowestLoad = slowestLoad }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void TheLevelListShowsPlayedTasksWithTheirStarsAndReplaysOne(int slowestLoad)
    {
        Installation.PlayOnce(
            player =>
            {
                var menu = player.StartAsReturningPlayer();
                TaskFixture.Load(3, 2);
                player.Tap(menu.btnMap);
                var map = player.WaitFor<MapUI>();
                // The opening animation must be over and the cards unlocked before the position is
                // read, or the map's own movement could pass for the effect of the drag.
                player.WaitUntil(() => map.IsEndOpenAnim && map.allTaskCard.TrueForAll(card => !card.IsLock));
                Assert.Equal(2, map.allTaskCard.Count);
                player.Snapshot("map");

                var before = map.rectTransBg.AnchoredPosition;
                player.Drag(new Vector2(900, 1500), new Vector2(300, 1000));
                Assert.NotEqual(before, map.rectTransBg.AnchoredPosition);

                player.Tap(map.btnTaskList);
                player.Snapshot<SelectLevelUI>();
                var rows = Scene.FindAll<SelectLevelItem>();
                // Sorted first, because the order in which the scene search returns the rows does
                // not matter here.
                Assert.Equal([1, 2], rows.Select(row => row.TaskId).Order());
                player.Tap(rows.Find(row => row.TaskId == 2)!.SelectBtn);
                player.WaitForClose<SelectLevelUI>();
                // Picking a row both closes the list and makes its task the current one, though it
                // has been played before.
                Assert.Equal(2, TaskData.Ins.CurTaskId);
            },
            new Setup { SlowestLoad = slowestLoad }
        );
    }

    [Fact]
    public void AClientOutOfSightIsPointedAtFromWithinTheScreen() =>
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer();
            TaskFixture.Load(3, 2);
            player.Tap(menu.btnMap);
            var map = player.WaitFor<MapUI>();
            // Frame by frame, from before the arrows first show until after: none is ever drawn off the edge.
            for (int frame = 0; frame < 600 && !map.IsEndOpenAnim; frame++)
                StepAndLookAtTheArrows();
            // Goes on for 90 frames after the opening, when arrows may still be appearing. The
            // loop before it stops at 600 frames, so an animation that never ends cannot hang the
            // test.
            for (int frame = 0; frame < 90; frame++)
                StepAndLookAtTheArrows();

            // Two drags of 1000 units to the right carry the map along until one client lies
            // wholly past the right edge.
            player.Drag(new Vector2(200, 1300), new Vector2(1200, 1300));
            player.Drag(new Vector2(200, 1300), new Vector2(1200, 1300));
            player.Wait(0.2f);
            // The card's left edge is compared, so a client that is still partly visible does not
            // count.
            Assert.Single(map.allTaskCard, card => card.leftEdge.Position.X > Viewport.Size.X);
            var shown = Assert.Single(Shown());
            // The arrow must stand on the client's side: its centre lies in the rightmost quarter,
            // from 750 to 1000 if the screen were 1000 wide.
            Assert.InRange(shown.UiRect.WorldRect.Center.X, Viewport.Size.X * 3 / 4, Viewport.Size.X);
            player.Snapshot("map-client-out-of-sight");

            // An arrow can be active yet scaled to nothing, in which case it is not drawn and its
            // place does not matter.
            static IEnumerable<CardHint> Shown() =>
                Scene.FindAll<CardHint>().Where(hint => hint.Object.IsActiveInScene && hint.Transform.WorldScale.X > 0);

            // Advances a single frame and checks the arrows at once, so that even one frame off
            // the side fails. Only the horizontal bounds are tested.
            void StepAndLookAtTheArrows()
            {
                player.Host.Step();
                foreach (var hint in Shown())
                {
                    var bounds = hint.UiRect.WorldRect;
                    Assert.True(
                        bounds.Min.X >= 0 && bounds.Max.X <= Viewport.Size.X,
                        $"An arrow is drawn at {bounds}, off the screen's side."
                    );
                }
            }
        });
}

public class DailyRewardJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void APoorPlayerFindsTheDailyGiftOnTheMapAndTakesItForAVideo(int slowestLoad)
    {
        Installation.PlayOnce(
            player =>
            {
                // Her money is set to 999 before the game starts, so that she already counts as
                // poor when the map opens.
                var menu = player.StartAsReturningPlayer(arrange: () => UserData.dollarCount.Value = 999);
                player.Tap(menu.btnMap);
                var popup = player.WaitFor<MapRewardUI>();
                // The popup grows into place, so it is tapped only at full scale.
                player.WaitUntil(() => popup.View.Transform.LocalScale.X >= 1 && popup.View.Object.IsActiveInScene);
                // Kept from before the claim, because the module holds a different offer
                // afterwards; the last two assertions need the old one.
                var offer = DailyRewardModule.Ins.Reward;
                Assert.True(DailyRewardModule.Ins.Unlock);
                player.Snapshot("daily-reward");

                player.Tap(popup.View.GetBtn);
                player.WatchVideo();
                player.Snapshot<GetRewardUI>();
                player.Tap<GetRewardUI>(reveal => reveal.btnContinue);
                player.WaitForClose<GetRewardUI>();
                Assert.All(offer.Items, item => Assert.Equal(AssetState.Have, AssetData.GetIconState(item)));
                Assert.NotEqual(offer.Asset1, DailyRewardModule.Ins.Reward.Asset1);
            },
            new Setup { SlowestLoad = slowestLoad }
        );
    }
}
