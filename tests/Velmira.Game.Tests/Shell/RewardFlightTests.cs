/*
 * Checks that a sign-in reward is not lost when play ends before it is credited.
 */
namespace Velmira.Game.Tests.Shell;

public class RewardFlightTests
{
    [Fact]
    public void DollarsStillInFlightWhenTheWindowClosesAreCredited()
    {
        using var game = new Installation();
        int before = game.PlayFor(player =>
        {
            player.StartAsReturningPlayer();
            int dollars = UserData.dollarCount.Value;
            UIMgr.Ins.OnOpen<SignInUI>();
            var board = player.WaitFor<SignInUI>();
            player.Tap(board.WeekUIs.Single(day => day.week == Clock.Now.DayOfWeek).btnGetGift);
            // Right after the tap the balance is still the old one, so the 50 found by the second
            // run was credited afterwards.
            Assert.Equal(dollars, UserData.dollarCount.Value);
            return dollars;
        });

        Assert.Equal(before + 50, game.PlayFor(player => UserData.dollarCount.Value));
    }
}
