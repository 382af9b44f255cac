/*
 * Plays level-ups in a running game against small level tables written here, so that payouts,
 * texts and the experience bar can be checked against known numbers. Each test starts the game as
 * a returning player, then puts its own rows into LevelData and sets level and experience in
 * UserData, and only after that brings up a level screen. Two tests open LevelAddUI themselves
 * with the row of the level just left; the last adds experience and lets the game raise the level.
 */
namespace Velmira.Game.Tests;

public class LevelUpJourneys
{
    /// <summary>
    /// A row describes leaving its level: UpGradeCondition is the experience that this takes, and
    /// the reward or feature comes on the way to the next level. The rows are shared by the tests
    /// that call LoadLevels, so a changed number here also changes the sums that they expect.
    /// </summary>
    private static readonly LevelConfigModel[] Levels =
    [
        new()
        {
            Level = 1,
            UpGradeCondition = 15,
            AllReward = "Dollar120,Icon_TouFa_#16,Diamond5",
        },
        new()
        {
            Level = 2,
            UpGradeCondition = 30,
            UnlockFunc = Const.Activity,
        },
        new()
        {
            Level = 3,
            UpGradeCondition = 45,
            AllReward = "Dollar150",
        },
    ];

    /// <summary>
    /// Runs OnInit on the rows before handing them over as the whole table. MaxLevel can be the row
    /// count only because the levels run 1, 2, 3 without a gap.
    /// </summary>
    private static void LoadLevels(int level, int exp)
    {
        foreach (var row in Levels)
            row.OnInit();
        (LevelData.Ins.AllLevelConfig, LevelData.Ins.MaxLevel) = ([.. Levels], Levels.Length);
        (UserData.level.Value, UserData.exp.Value) = (level, exp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void ALevelWithRewardsPaysAtOnceAndItsVideoPaysTwoMore(int slowestLoad)
    {
        Installation.PlayOnce(
            player =>
            {
                player.StartAsReturningPlayer();
                // Level 2 is where she stands after leaving level 1, whose row the screen is given
                // next.
                LoadLevels(level: 2, exp: 10);
                // Read before the screen opens, because opening it already pays the reward.
                int dollars = UserData.dollarCount;
                UIMgr.Ins.OnOpen(new LevelAddUI.Args(Levels[0]));
                var screen = player.WaitFor<LevelAddUI>();

                Assert.Equal(dollars + 120, UserData.dollarCount.Value);
                Assert.Equal(AssetState.Have, AssetData.GetIconState("Icon_TouFa_#16"));
                // Level 2 asks for 30 and she has 10, so 20 are missing and the bar stands at 10 /
                // 30, a third.
                Assert.Equal("20 more EXP to the next level", screen.txtResidualExpHint.Text);
                Assert.False(screen.btnClose.Interactable);
                player.WaitUntil(() => screen.adRewardView.btnClose.Object.IsActiveInScene);
                // Checked a second time because the reward view's own close button, now showing,
                // must not bring this one to life.
                Assert.False(screen.btnClose.Interactable);
                Assert.Equal("2", screen.richTextLevel.Text);
                Assert.Equal(1f / 3, screen.sliderExpProcess.Value, 0.01f);
                // Three cards fit the panel: they stand in its middle.
                var cards = screen
                    .templateRewardCardParent.Children.OfType<UiRect>()
                    .Where(card => card.Object.IsActive)
                    .ToList();
                float middle = (cards[0].WorldRect.Left + cards[^1].WorldRect.Right) / 2;
                Assert.Equal(screen.rectTransBody.WorldRect.Center.X, middle, 1f);
                player.Snapshot("level-up");

                // Noted before the tap, since the screen that holds these cards closes after the
                // video.
                var offered = screen.adRewardView.rewardCardList.Select(card => card.rewardContent).ToList();
                player.Tap(screen.adRewardView.btnAd);
                player.WatchVideo();
                player.WaitForClose<LevelAddUI>();
                Assert.All(offered, item => Assert.Equal(AssetState.Have, AssetData.GetIconState(item)));
            },
            new Setup { SlowestLoad = slowestLoad }
        );
    }

    [Fact]
    public void ALevelThatOpensAFeatureFliesToItsButtonAndOpensIt()
    {
        Installation.PlayOnce(player =>
        {
            // With the flag cleared the activity walk is still to come, and the end of this test
            // depends on it.
            var menu = player.StartAsReturningPlayer(arrange: () =>
                ThemeActivityGuide.IsFinishThemeActivityGuide = false
            );
            LoadLevels(level: 3, exp: 0);
            UIMgr.Ins.OnOpen(new LevelAddUI.Args(Levels[1]));
            var screen = player.WaitFor<LevelAddUI>();
            // The row for level 2 has no AllReward, so there is nothing to offer a video for.
            Assert.False(screen.adRewardView.Object.IsActive);

            player.WaitUntil(() => screen.particleFuncUnlock.IsActive);
            player.Snapshot("level-up-feature", settle: 0.2f);
            // Nothing is tapped here: the screen has to close by itself once the feature has been
            // shown.
            player.WaitForClose<LevelAddUI>();
            Assert.True(UserData.IsUnlockActivity);

            // The contests' walk points at the raised button and, once it is tapped, lowers it again: the button
            // must not stay above the pages that open over the menu.
            player.WaitUntil(() => UIMgr.Ins.InGuide, what: "the activity button in the spotlight");
            player.Tap(menu.btnActivity);
            player.WaitFor<ActivityEntranceUI>();
            player.WaitUntil(() => menu.btnActivity.Get<UiCanvas>() is null, what: "the activity button lowered");
        });
    }

    [Fact]
    public void ALevelTableWithAnOddAmountAndAMissingLevelNeitherThrowsNorStopsTheBar()
    {
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer();
            // Level 3 has no row of its own: level 2 leads into it and level 4 follows.
            LevelConfigModel[] levels =
            [
                new()
                {
                    Level = 1,
                    UpGradeCondition = 15,
                    AllReward = "Dollar12.5",
                },
                new()
                {
                    Level = 2,
                    UpGradeCondition = 20,
                    AllReward = "Dollarten",
                },
                new()
                {
                    Level = 4,
                    UpGradeCondition = 40,
                    AllReward = "Dollar100",
                },
            ];
            // MaxLevel is set to 5, above the last row, so that the stop at level 3 comes from the
            // missing row and not from reaching the top.
            foreach (var row in levels)
                row.OnInit();
            (LevelData.Ins.AllLevelConfig, LevelData.Ins.MaxLevel) = ([.. levels], 5);
            (UserData.level.Value, UserData.exp.Value) = (2, 0);

            player.Tap(menu.btnLevel);
            var preview = player.WaitFor<LevelRewardUI>();
            // Level 2's reward, "Dollarten", holds no number, so its card stays hidden instead of
            // showing a wrong amount.
            Assert.False(preview.rewardCardCurLevel.Object.IsActive);
            player.Tap(preview.btnBg);
            player.WaitForClose<LevelRewardUI>();

            // Twenty-five points leave level 2 for level 3, which the bar keeps, as it would the top level.
            UserData.exp.Value += 25;
            player.WaitUntil(() => UserData.level == 3, what: "the level to rise");
            var levelUp = player.WaitFor<LevelAddUI>();
            player.WaitUntil(() => levelUp.adRewardView.btnClose.Object.IsActiveInScene);
            player.Tap(levelUp.adRewardView.btnClose);
            player.WaitForClose<LevelAddUI>();
            UserData.exp.Value += 50;
            // No change is expected, so there is no condition to wait for; the pause gives a wrong
            // level-up time to happen.
            player.Wait(3);
            Assert.Equal(3, (int)UserData.level);
            // Leaving level 2 takes 20 of the 25 points and keeps 5; 50 more make 55. That exceeds
            // even level 4's 40, yet nothing is spent.
            Assert.Equal(55, (int)UserData.exp);
            Assert.True(player.Host.HasLogged("no row for level 3"));

            player.Tap(menu.btnLevel);
            preview = player.WaitFor<LevelRewardUI>();
            // Without a row for level 3 there is no target to count down to, so the hint is blank
            // and level 4's reward is not previewed.
            Assert.Equal("", preview.txtResidualExpHint.Text);
            Assert.False(preview.rewardCardNextLevel.Object.IsActive);
        });
    }
}
