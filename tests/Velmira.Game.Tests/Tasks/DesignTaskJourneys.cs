/*
 * Plays a task in which the player designs a garment herself, from the brief through the editor to
 * the star rating. One journey presses Next with no garment chosen and expects to stay on the
 * garment list. The other picks a garment and a cut-out that suit the brief, confirms the effect
 * show and expects three stars. Hits decides what suits the brief, both when choosing the garment
 * and when checking the part.
 */
using Velmira.Game.Tests.Design;

namespace Velmira.Game.Tests.Tasks;

public class DesignTaskJourneys
{
    /// <summary>Task 4 asks for a minimal office blouse.</summary>
    private const int BlouseTask = 4;

    [Fact]
    public void NextCannotLeaveTheChoiceOfAGarmentBeforeOneIsChosen() =>
        Installation.PlayOnce(player =>
        {
            player.OpenBrief(BlouseTask);
            player.Tap(player.WaitFor<TaskInfoUI2>().ConfirmBtn);
            var editor = player.Editor();
            player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);
            // The guide speaks once the garment list is open and must be gone before Next is
            // pressed. Two taps dismiss it, the first completing a line still being typed and the
            // second closing it.
            player.WaitUntil(() => UIMgr.Ins.InGuide);
            player.Wait(3);
            player.TapAt(Viewport.Size / 2);
            player.Wait(0.5f);
            player.TapAt(Viewport.Size / 2);
            player.WaitUntil(() => !UIMgr.Ins.InGuide);

            // The HUD's Next, pressed twice quickly before any garment is chosen, and again a little later.
            var next = player.Find<DiyUI>()!.btnNextStep;
            // Two rounds of a double tap cover both a quick repeat and a press two seconds later.
            // The wait also gives a wrongly started transition time to show before the assertions.
            for (int round = 0; round < 2; round++)
            {
                player.Tap(next);
                player.Tap(next);
                player.Wait(2);
            }
            Assert.True(editor.IsOpenDiyPanel, "the garment list went away with nothing chosen");
            Assert.Null(player.Find<DressXiaoGuoZhanShiUI>());
            Assert.Null(player.Find<TaskStarLevelUI>());
        });

    /// <summary>
    /// The same journey runs with a short and a long slowest load, so its steps wait for states
    /// with generous limits instead of counting on quick loading.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void AGarmentDesignedToTheBriefIsShownOnTheRoleAndEarnsThreeStars(int slowestLoad) =>
        Installation.PlayOnce(
            player =>
            {
                player.StartAsReturningPlayer(EMenuState.Map);
                var task = TaskData.Ins.GetTaskConfig(BlouseTask)!;
                // Task ids start at 1 and the list at 0, so task 4 is at index 3.
                MapTaskMgr.Ins.Begin(TaskData.Ins.AllTaskInfo[BlouseTask - 1]);

                var brief = player.WaitFor<TaskInfoUI2>(40);
                player.Snapshot("task-brief-design", settle: 1);
                // In this brief the portrait frame stays hidden, since the garment is still to be
                // designed.
                Assert.False(brief.PortraitFrame.Object.IsActiveInScene);
                player.Wait(1);
                player.TapAt(Viewport.Size / 2);
                player.Wait(0.5f);
                player.TapAt(Viewport.Size / 2);
                player.Tap(brief.ConfirmBtn);

                var editor = player.Editor();
                player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);

                // Once, the guide points at the checklist.
                player.WaitUntil(() => UIMgr.Ins.InGuide);
                player.Snapshot("task-checklist-hint", settle: 3);
                player.TapAt(Viewport.Size / 2);
                player.Wait(0.5f);
                player.TapAt(Viewport.Size / 2);
                player.WaitUntil(() => !UIMgr.Ins.InGuide);
                // The list offers garments of the type the task asks for and no others among its
                // cards.
                Assert.All(editor.Diy.Cards, card => Assert.Equal(task.DressType, card.m_Data.assetType));
                // Scrolls until a card turns up that is free and shares a style or tag with the
                // brief. A locked card or one off the brief would not serve the three-star path.
                var garment = player.ScrollTo(
                    editor.Diy.Scroll,
                    () =>
                        editor.Diy.Cards.FirstOrDefault(card =>
                            card.UnlockState == EUnlockState.Free && Hits(task, card.m_Data)
                        )
                );
                player.Tap(garment);
                // Next refuses until the dress is on the figure, so the journey waits for its icon
                // name before tapping.
                player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
                player.Tap<DiyUI>(hud => hud.btnNextStep);
                player.WaitUntil(() => editor.IsOpenMatPanel && !editor.IsOpenDiyPanel, seconds: 30);

                var cutOut = player.PlaceFirstPart(Const.LouKong);
                // The first cut-out offered must suit the brief too, otherwise the expected three
                // stars would rest on an unsuitable part.
                Assert.True(Hits(task, AssetData.GetAssetConfig(cutOut.AssetIconName!)!));
                player.Snapshot("task-designing", settle: 0.5f);
                player.Tap<DiyUI>(hud => hud.btnNextStep);

                var show = player.WaitFor<DressXiaoGuoZhanShiUI>(30);
                player.Snapshot("task-effect-show", settle: 1);
                player.Tap(show.btnConfirm);
                var stars = player.WaitFor<TaskStarLevelUI>(40);
                // The stars light up over time, so the snapshot and the level check wait until all
                // are lit.
                player.WaitUntil(() => stars.allStar.All(star => star.IsLight), seconds: 30);
                player.Snapshot("task-catwalk-design");
                Assert.Equal(3, MapTaskMgr.Ins.CurTaskStarLevel);
            },
            new Setup { SlowestLoad = slowestLoad }
        );

    /// <summary>
    /// One shared style or one shared tag is enough. A row with no style in common still hits if a
    /// single tag matches, and a row with both lists empty never does.
    /// </summary>
    private static bool Hits(TaskConfigModel task, AssetConfigModel row) =>
        row.allStyle.Exists(task.allStyle.Contains) || row.allTag.Exists(task.allTag.Contains);
}
