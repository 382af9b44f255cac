/*
 * Plays two matching tasks end to end through the game's own screens, with a fresh Player from
 * Installation.PlayOnce for each run. The first journey reads the brief, has an empty submission
 * refused, picks fitting cards, submits again, and follows the stars and reward back to the map.
 * The second takes off and puts back a garment the client arrives in, watching its price and the
 * dollar balance. Steps must stay in order, since each waits for the screen or state that the one
 * before brings about.
 */
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Tasks;

public class MatchingTaskJourneys
{
    /// <summary>Task 3 asks for casual, campus clothes.</summary>
    private const int CampusTask = 3;

    /// <summary>A garment drawn low in its picture, as shoes are, shows whole above the chips that name its wishes.</summary>
    private static void AssertPicturesClearTheirChips()
    {
        var cards = Scene.FindAll<DressClothSelectItem>().Where(card => card.Object.IsActiveInScene).ToList();
        var chipped = cards.Where(card => card.Tags.Exists(chip => chip.Object.IsActiveInScene)).ToList();
        // Without a card that shows chips the loop below would check nothing and still pass.
        Assert.NotEmpty(chipped);
        foreach (var card in chipped)
        {
            // Only chips on show count, and the highest of them sets the limit for the picture.
            float chipsTop = card
                .Tags.Where(chip => chip.Object.IsActiveInScene)
                .Max(chip => chip.UiRect.WorldRect.Top);
            // Height grows upwards, so the picture's bottom must not lie below the chips' top,
            // give or take half a unit: with chips up to 100, a bottom at 99.5 passes and one at
            // 99.4 fails.
            Assert.True(
                card.IconInst.UiRect.WorldRect.Bottom >= chipsTop - 0.5f,
                $"{card.IconName}'s picture reaches down to {card.IconInst.UiRect.WorldRect.Bottom}, its chips up to {chipsTop}"
            );
        }
    }

    /// <summary>
    /// The same journey runs under both load settings, so a step added here should wait for a
    /// condition rather than count on a quick load.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void AClientDressedToHerBriefWalksTheCatwalkForThreeStars(int slowestLoad) =>
        Installation.PlayOnce(
            player =>
            {
                player.StartAsReturningPlayer(EMenuState.Map);
                var task = TaskData.Ins.GetTaskConfig(CampusTask)!;
                // The list counts from zero while task ids count from one, so task 3 sits at index
                // 2.
                MapTaskMgr.Ins.Begin(TaskData.Ins.AllTaskInfo[CampusTask - 1]);

                var brief = player.WaitFor<TaskInfoUI>(40);
                player.Snapshot("task-brief-matching", settle: 1);
                int chips = brief
                    .styleTagView.Object.GetAllInChildren<StyleTagCard>()
                    .Count(chip => chip.Object.IsActiveInScene);
                // One visible chip per wish: two styles and one tag would make three.
                Assert.Equal(task.allStyle.Count + task.allTag.Count, chips);

                // The first matching brief comes with the guide's advice: a tap finishes her line, the next closes it.
                player.Wait(1);
                player.TapAt(Viewport.Size / 2);
                player.Wait(0.5f);
                player.TapAt(Viewport.Size / 2);
                player.Tap(brief.btnConfirm);

                var checklist = player.WaitFor<TaskTipUI3>(30);
                player.Wait(1);
                Assert.False(
                    player.Find<DiyUI>()!.btnNextStep.Object.IsActiveInScene,
                    "a second way on beside the checklist's Submit"
                );
                // Nothing has been put on yet, so this submission must be refused with a toast;
                // the checklist stays and is pressed again once she is dressed.
                player.Tap(checklist.Submit.ClickBtn);
                player.WaitForToast(Util.Text(TextId.OutfitIncomplete));

                // One shared style or tag is enough, but the card must be free, so this journey
                // spends no dollars.
                bool Fits(DressClothSelectItem card) =>
                    card.UnlockState == EUnlockState.Free
                    && (
                        card.m_Data.allStyle.Exists(task.allStyle.Contains)
                        || card.m_Data.allTag.Exists(task.allTag.Contains)
                    );
                foreach (string category in (string[])[Const.LianTiFu, Const.XieWa])
                {
                    player.OpenCategory(category);
                    // A card with WaZi in its icon name is passed over even if it fits.
                    var card = player.FindCard(card => Fits(card) && !card.IconName.Contains(Const.WaZi));
                    // Must run while the category is still open, as only cards active in the scene
                    // are measured.
                    AssertPicturesClearTheirChips();
                    player.Tap(card.m_SelectBtn);
                    player.WaitUntilWorn(card.IconName);
                    player.BackToCategories();
                }
                player.Snapshot("task-dressed", settle: 1);

                player.Tap(checklist.Submit.ClickBtn);
                var stars = player.WaitFor<TaskStarLevelUI>(40);
                player.Wait(3);
                player.Snapshot("task-catwalk");
                player.WaitUntil(() => stars.allStar.All(star => star.IsLight), seconds: 30);
                // The lit stars are only what the screen shows; this checks the level the manager
                // holds.
                Assert.Equal(3, MapTaskMgr.Ins.CurTaskStarLevel);

                // The reward screen ends the task, and the menu comes back on the map.
                player.Tap<TaskRewardUI>(reward => reward.btnContinue);
                var menu = player.WaitForMenu();
                Assert.Equal(EMenuState.Map, menu.MenuState);
                player.WaitFor<MapUI>();
                Assert.Equal(ETaskState.Finished, TaskData.Ins.AllTaskInfo[CampusTask - 1].state);
                Assert.Equal(3, TaskData.Ins.GetTaskStarLevel(CampusTask));
                // Finishing must also clear the running task and its backdrop, not just record the
                // result.
                Assert.Null(MapTaskMgr.Ins.curTaskMgr);
                Assert.False(JieSuanBg.Exists);
                player.Snapshot("task-back-on-map");
            },
            new Setup { SlowestLoad = slowestLoad }
        );

    /// <summary>Task 7's client comes in a dress that the player has not bought.</summary>
    private const int TeaHouseTask = 7;

    [Fact]
    public void TheClientsOwnDressTakenOffShowsThePriceThatTheNextTapPays() =>
        Installation.PlayOnce(player =>
        {
            player.OpenBrief(TeaHouseTask);
            player.Tap(player.WaitFor<TaskInfoUI>().btnConfirm);
            player.WaitFor<TaskTipUI3>(30);

            player.OpenCategory(Const.LianTiFu);
            // The dress she arrives in is found by its selected mark, without a tap.
            var dress = player.FindCard(card => card.Select);
            Assert.Equal(EUnlockState.Dollar, dress.UnlockState);
            var price = dress.Currency.DollarView;
            Assert.False(price.Object.IsActive);

            // The first tap only takes the dress off; being unbought, it then shows its price.
            player.Tap(dress.m_SelectBtn);
            player.WaitUntil(() => !WardrobeSteps.Wears(dress.IconName));
            Assert.True(price.Object.IsActive);
            Assert.Equal(dress.m_Data.DollarCount.ToString(), price.Text);

            // Read before the second tap, which buys and wears at once: 500 dollars and a price of
            // 120 must leave 380.
            int dollars = UserData.dollarCount;
            player.Tap(dress.m_SelectBtn);
            player.WaitUntilWorn(dress.IconName);
            Assert.Equal(dollars - dress.m_Data.DollarCount, UserData.dollarCount.Value);
            Assert.False(price.Object.IsActive);
        });
}
