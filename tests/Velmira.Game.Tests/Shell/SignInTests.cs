/*
 * Checks the reward for a weekday other than today: it costs a video, pays 200 and can be claimed
 * once. A second play of the same installation, seven days later, must still refuse it.
 */
namespace Velmira.Game.Tests.Shell;

public class SignInTests
{
    [Fact]
    public void AnotherDayPaysTwoHundredAfterAVideoAndOnlyOnce()
    {
        using var game = new Installation();
        int paid = game.PlayFor(player =>
        {
            player.StartAsReturningPlayer();
            int dollars = UserData.dollarCount.Value;
            UIMgr.Ins.OnOpen<SignInUI>();
            var board = player.WaitFor<SignInUI>();
            var otherDay = board.WeekUIs.First(day => day.week != Clock.Now.DayOfWeek);

            player.Tap(otherDay.btnGetGift);
            player.WatchVideo();
            player.WaitUntil(() => UserData.dollarCount.Value == dollars + 200);
            player.Tap(otherDay.btnGetGift);
            player.Wait(2);
            // No ad card means that the second tap did not even offer a video.
            Assert.Null(player.Services.Ads.Card);
            return UserData.dollarCount.Value - dollars;
        });
        Assert.Equal(200, paid);

        // Claimed days stay claimed in later weeks.
        game.Setup = game.Setup with
        {
            Date = game.Setup.Date.AddDays(7),
        };
        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            int dollars = UserData.dollarCount.Value;
            UIMgr.Ins.OnOpen<SignInUI>();
            var board = player.WaitFor<SignInUI>();
            // Seven days later the weekday is the same, so this picks the very day claimed in the
            // first run.
            player.Tap(board.WeekUIs.First(day => day.week != Clock.Now.DayOfWeek).btnGetGift);
            player.Wait(2);
            Assert.Null(player.Services.Ads.Card);
            Assert.Equal(dollars, UserData.dollarCount.Value);
        });
    }
}
