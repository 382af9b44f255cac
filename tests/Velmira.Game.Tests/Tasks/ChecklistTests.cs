/*
 * Checks the checklist that TaskTipUtility.OpenTask opens for a design task: which rows the task's
 * config yields, when the submit button turns normal, and what a tap on it does. OpenFor loads the
 * fixture, lets a test edit the config, starts the recorder and returns the open checklist. The
 * tests then write progress into TaskTipUtility.Recoder and read the effect from the count text
 * and the submit button. The garment-type theory needs no player, as it calls the static IsOfType
 * directly.
 */
namespace Velmira.Game.Tests;

public class ChecklistTests
{
    /// <summary>Opens the checklist of a design step for task 2, its row changed by the arrangement.</summary>
    private static TaskTipUI3 OpenFor(
        Player player,
        Action<TaskConfigModel> arrange,
        Func<TaskTipUI3Item, bool>? handler
    )
    {
        player.StartAsReturningPlayer();
        TaskFixture.Load();
        // Index 1 holds task 2. This comes before the arrange call, which edits CurTaskConfig, the
        // config of the current task.
        TaskData.Ins.CurTaskInfo = TaskData.Ins.AllTaskInfo[1];
        arrange(TaskData.Ins.CurTaskConfig);
        // The config is edited before this point so that the checklist opens on the changed
        // values. Recording starts before the opening, and the tests reach the recorder through
        // TaskTipUtility.Recoder.
        TaskTipUtility.StartRecord();
        TaskTipUtility.OpenTask(TextId.DesignChecklist, 3, handler);
        return player.WaitFor<TaskTipUI3>();
    }

    /// <summary>
    /// Reduces each row to its type and two step names, so one comparison checks content and order
    /// together.
    /// </summary>
    private static (TaskTargetType, string, string)[] Rows(TaskTipUI3 checklist) =>
        [.. checklist.Items.Select(row => (row.TargetType, row.StepName, row.Step2Name))];

    [Fact]
    public void StepNamesOfBothLevelsBecomeRowsUnderTheirKeysAndUnknownOnesAreSkipped()
    {
        // The empty name in DiyStep, the unknown 毛线, the empty SeXi and the empty asset condition
        // must yield no row. That leaves three rows: the asset condition first, then 花纹 as a level
        // 1 step, then 扣子 as a level 2 step under its parent ShiPin.
        Installation.PlayOnce(player =>
        {
            var checklist = OpenFor(
                player,
                task =>
                {
                    (task.DiyStep, task.SeXi) = ("花纹,,扣子,毛线", "");
                    (task.allStyle, task.allTag, task.assetConditionList) = ([], [], ["", "Icon_DIY_HuaWen_#36"]);
                },
                handler: null
            );
            Assert.Equal(
                [
                    (TaskTargetType.Item, "Icon_DIY_HuaWen_#36", ""),
                    (TaskTargetType.StepLevel1, Const.HuaWen, ""),
                    (TaskTargetType.StepLevel2, Const.ShiPin, Const.KouZi),
                ],
                Rows(checklist)
            );
            player.Snapshot("checklist");
        });
    }

    [Fact]
    public void StylesAndTagsCountOnlyWhenTheFlowSaysSoAndIgnoredRowsNeverBlock()
    {
        Installation.PlayOnce(player =>
        {
            var checklist = OpenFor(
                player,
                task => (task.DiyStep, task.SeXi, task.assetConditionList) = ("", "", []),
                handler: null
            );
            var recorder = TaskTipUtility.Recoder!;
            // With no handler, the style and tag rows are counted but do not hold back submitting,
            // hence a normal button at 0/2.
            Assert.True(checklist.Submit.Normal);
            Assert.Equal("0/2", checklist.CountText.Text);

            recorder.Styles.Value = [TaskData.Ins.CurTaskConfig.allStyle[0]];
            Assert.Equal("1/2", checklist.CountText.Text);

            // A CheckFun that returns true makes both rows binding. RefreshAll applies it, and the
            // unmet tag row now blocks at 1/2.
            checklist.CheckFun = _ => true;
            checklist.RefreshAll();
            Assert.False(checklist.Submit.Normal);

            var hair = checklist.AddItem();
            hair.InitPart(Const.TouFa, "815");
            // An ignored row still adds to the total, so meeting style and tag gives 2/3 and the
            // button is normal all the same.
            hair.Ignore = true;
            recorder.Tags.Value = [.. TaskData.Ins.CurTaskConfig.allTag];
            Assert.True(checklist.Submit.Normal);
            Assert.Equal("2/3", checklist.CountText.Text);
        });
    }

    [Theory]
    [InlineData("TouFa", "Icon_ChangQun_#2,Icon_TouFa_#3,Icon_Xie_#2", true)]
    [InlineData("DuanQun", "Icon_TouFa_#3,Icon_UserDIY_DuanQun_2", true)]
    [InlineData("DuanQun", "Icon_ChangQun_#2", false)]
    [InlineData("QunZi", "Icon_ChangQun_#2", true)]
    public void AGarmentRowIsMetByAWornItemOfItsType(string dressType, string worn, bool isMet) =>
        Assert.Equal(isMet, worn.Split(',').Any(icon => TaskTipUI3.IsOfType(icon, dressType)));

    [Fact]
    public void ASubmitBeforeTheListIsCompleteShakesItOnceAndAReadyOneBuysWhatIsMissing()
    {
        Installation.PlayOnce(player =>
        {
            var checklist = OpenFor(player, task => (task.DiyStep, task.SeXi) = ("花纹", ""), handler: null);
            var recorder = TaskTipUtility.Recoder!;
            Assert.False(checklist.Submit.Normal);

            player.Tap(checklist.Submit.ClickBtn);
            // The early tap disables the button for a while, so a second tap cannot land until
            // about two seconds have passed.
            Assert.False(checklist.Submit.ClickBtn.Interactable);
            player.Wait(2.1f);
            Assert.True(checklist.Submit.ClickBtn.Interactable);

            recorder.Step1.Value = [Const.HuaWen];
            recorder.Icons.Value = ["Icon_DIY_HuaWen_#36"];
            recorder.RequireBuyCount.Value = 2;
            Assert.True(checklist.Submit.Normal);
            // Both listeners exist before the tap, so an event raised during it is caught. With
            // two purchases outstanding, the tap must raise the buy event and not the next-step
            // event.
            var buy = new WaitEvent(E.OnClickBtnBuy);
            var next = new WaitEvent(E.OnClickBtnNextStep);
            player.Tap(checklist.Submit.ClickBtn);
            Assert.True(buy.IsDone);
            Assert.False(next.IsDone);
        });
    }
}
