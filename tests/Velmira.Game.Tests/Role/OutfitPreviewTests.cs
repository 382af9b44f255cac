/*
 * Checks which event DressXiaoGuoZhanShiUI raises when it closes. Each case opens it, taps
 * btnConfirm or btnCancel, waits for the close and compares two counters that event handlers
 * raise.
 */
namespace Velmira.Game.Tests.Role;

public class OutfitPreviewTests
{
    // The design and contest flows listen to the preview's close; the task flows listen to its events.
    [Theory]
    [InlineData(true, false, 0, 0)]
    [InlineData(false, false, 0, 1)]
    [InlineData(false, true, 1, 0)]
    public void ThePreviewTellsWhatThePlayerChose(bool jumpCancelNotify, bool confirm, int onward, int back) =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var (forward, backward) = (0, 0);
            EventMgr.RegHandler(E.OnNextTaskProgress, () => forward++);
            EventMgr.RegHandler(E.OnClickBtnBackLastStep, () => backward++);
            UIMgr.Ins.OnOpen(new DressXiaoGuoZhanShiUI.Args(jumpCancelNotify));
            player.LookAt<DressXiaoGuoZhanShiUI>();

            player.Tap<DressXiaoGuoZhanShiUI>(preview => confirm ? preview.btnConfirm : preview.btnCancel);
            player.WaitForClose<DressXiaoGuoZhanShiUI>();
            // A confirm must raise only the onward event, (1, 0), and a cancel only the backward
            // one, (0, 1). With jumpCancelNotify set, a cancel raises neither.
            Assert.Equal((onward, back), (forward, backward));
        });
}
