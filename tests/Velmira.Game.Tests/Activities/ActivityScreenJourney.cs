/*
 * Plays through the contest page once in the running game: stored works are put in place before
 * the start, then their cards are checked and the rules, the contest and its prize pool are opened
 * and closed. Each window is waited for until it has closed, so that the next tap reaches the page
 * beneath.
 */
namespace Velmira.Game.Tests.Activities;

public class ActivityScreenJourney
{
    /// <summary>
    /// The works' countdown is set from this moment, so the check for 26:29 holds only while the
    /// game's clock starts here too.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>Four works: the newest still judged for another day and more, two paid, one waiting for its prize.</summary>
    private static void FourWorks()
    {
        // Has to agree with the number of works written below; the title is expected to show 4
        // although there are only three cards.
        ThemeMadeActivityData.Ins.FinishThemeActivityCount = 4;
        SubmittedActivityInfoModel Work(int number, EActivityStatus status, float score = 0) =>
            new()
            {
                dressMatchId = number,
                activityId = number + 2,
                onOffConfigIndex = number,
                activityStatus = status,
                countDownEndTime = Now.AddHours(26.5),
                score = score,
            };
        // Written from the oldest to the newest, whereas the page lists them the other way round.
        Prefs.SetString(
            "FinishedActivityList",
            Json.Write(
                new[]
                {
                    Work(0, EActivityStatus.Finish, 4.5f),
                    Work(1, EActivityStatus.Finish, 3.25f),
                    Work(2, EActivityStatus.GetReward),
                    Work(3, EActivityStatus.Voting),
                }
            )
        );
    }

    [Fact]
    public void TheContestPageShowsTheLatestWorksAndLeadsToTheRulesAndThePrizes()
    {
        Installation.PlayOnce(player =>
        {
            player.StartOnActivityTab(arrange: FourWorks);
            var entrance = player.WaitFor<ActivityEntranceUI>();
            var works = entrance.themeMakeActivityPanel.submittedActivityView;
            Assert.Equal(3, works.allSubmittedItem.Count);
            Assert.Equal(Util.Text(TextId.MyEntries, 4), works.txtTitle.Text);
            // The newest come first and work 0 drops out, being the fourth.
            Assert.Equal([3, 2, 1], works.allSubmittedItem.Select(card => card.ActivityInfo.dressMatchId));
            var judged = works.allSubmittedItem[0];
            // The text is empty until the countdown first runs. It started at 26 hours 30 minutes,
            // so within the first minute it reads 26:29.
            player.WaitUntil(() => judged.texCountDown.Text != "");
            Assert.StartsWith("26:29:", judged.texCountDown.Text);
            // The third card is work 1, the one given a score of 3.25.
            Assert.Equal("3.25", works.allSubmittedItem[2].txtScore.Text);
            Assert.InRange(entrance.themeMakeActivityPanel.waitStartActivityView.Count, 1, 5);

            player.Tap(entrance.tipBtn);
            player.Snapshot<ActivityTipUI>();
            player.Tap<ActivityTipUI>(tip => tip.CloseBtn);
            player.WaitForClose<ActivityTipUI>();

            // A prize waits, so the page opened down at the works; the contests are above.
            var contest = entrance.themeMakeActivityPanel.runningActivityView.runningItems[0];
            // The button is out of view until scrolled to, and a tap needs it on screen.
            player.ScrollTo(entrance.themeMakeActivityPanel.scrollRect, () => contest.btnBody);
            player.Tap(contest.btnBody);
            var brief = player.WaitFor<ThemeActivityMakeUI>();
            Assert.Equal(
                ["NO.1", "NO.2", "NO.3", "NO.4~6", "NO.7~10"],
                brief.Reward.m_Items.Select(band => band.Title.Text)
            );
            player.Tap(brief.Reward.m_Items[2].PoolButton!);
            var pool = player.Snapshot<RewardPoolUI>();
            Assert.Equal(Util.Text(TextId.PoolDescription, 2), pool.Desc.Text);
            player.Tap(pool.CloseBtn);
            player.WaitForClose<RewardPoolUI>();
            player.Tap(brief.BackBtn);
            player.WaitForClose<ThemeActivityMakeUI>();
        });
    }
}
