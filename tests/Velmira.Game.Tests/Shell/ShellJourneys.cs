/*
 * Walks through the shell as a player would: settings, level preview, video reward, daily sign-in
 * and rating. The long journey runs in both languages and carries an expected dollar balance from
 * step to step, so the order of its steps matters. After play, CommentsOn reads the server's
 * database file to see what the rating screen really sent.
 */
using Microsoft.Data.Sqlite;

namespace Velmira.Game.Tests.Shell;

public class ShellJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English, "Lovely dresses, more hats please!")]
    [InlineData(SystemLanguage.ChineseSimplified, "裙子很漂亮，希望有更多帽子！")]
    public void AReturningPlayerVisitsEveryScreenOfTheShell(SystemLanguage language, string comment)
    {
        using var game = new Installation { Setup = new Setup { Language = language } };
        game.Play(player =>
        {
            // Marks the role as chosen before the start page is awaited, so that the game goes on
            // to the menu and not to the role selection.
            RoleSelectUI.IsFinishSelectRole = true;
            UserData.IsUnlockDressMatch = true;
            FirstLevelMenuUI.NormalShowState = EMenuState.Home;
            player.WaitUntil(() => StartPage.Exists && StartPage.Ins.IsOpen);
            // Settles only briefly, because the start page gives way to the menu without a tap.
            player.Snapshot("start-page", settle: 0.1f);
            player.WaitForMenu();
            player.WaitForClose<LoadUI>();
            player.LookAt("home");

            player.Tap<FirstLevelMenuUI>(menu => menu.btnSet);
            player.LookAt<SetUI>();
            player.Tap<SetUI>(settings => settings.toggleBgMusic);
            Assert.False(SetData.BGMusicOn);
            player.Tap<SetUI>(settings => settings.btnClose);
            player.WaitForClose<SetUI>();

            // Without a shipped level table, the preview is shown one like it, at a level that has both cards.
            if (LevelData.Ins.AllLevelConfig.Count == 0)
            {
                LevelData.Ins.OnInit(Levels);
                // Level 2 has a row before and after it in Levels, and 70 is below the 250 of its
                // own row.
                UserData.level.Value = 2;
                UserData.exp.Value = 70;
            }
            player.Tap<FirstLevelMenuUI>(menu => menu.btnLevel);
            player.LookAt<LevelRewardUI>();
            player.Tap<LevelRewardUI>(preview => preview.btnBg);
            player.WaitForClose<LevelRewardUI>();

            int dollars = UserData.dollarCount.Value;
            player.Tap<TopTitleUI>(top => top.dollarCountView.btnBody);
            player.LookAt<AddDollarUI>();
            player.Tap<AddDollarUI>(offer => offer.btnAd);
            player.WatchVideo();
            // The reward comes from the configuration, and the new sum is the base for the sign-in
            // check below.
            dollars += ConfigMgr.Ins.ConfigModel.rewardAdDollarCount;
            player.WaitUntil(() => UserData.dollarCount.Value == dollars);
            // The offer may have closed by itself after the reward, so its button is tapped only
            // if it is still there.
            if (player.Sees<AddDollarUI>())
                player.Tap<AddDollarUI>(offer => offer.btnClose);
            player.WaitForClose<AddDollarUI>();

            // The map, which offers the daily reward, is another screen's business.
            UIMgr.Ins.OnOpen<MapRewardUI>();
            player.LookAt<MapRewardUI>();
            player.Tap<MapRewardUI>(popup => popup.btnSignIn);
            var board = player.LookAt<SignInUI>();
            var today = board.WeekUIs.Single(day => day.week == Clock.Now.DayOfWeek);
            player.Tap(today.btnGetGift);
            player.WaitUntil(() => UserData.dollarCount.Value == dollars + 50);
            player.LookAt("SignInUI-claimed");
            // A second tap on the same day must pay nothing; the two seconds let a late payment
            // show up before the balance is compared.
            player.Tap(today.btnGetGift);
            player.Wait(2);
            Assert.Equal(dollars + 50, UserData.dollarCount.Value);
            player.Tap<SignInUI>(signIn => signIn.btnClose);
            player.WaitForClose<SignInUI>();

            // The level-up screen asks for a rating as it closes.
            UIMgr.Ins.OnOpen<CommentUI>();
            player.LookAt<CommentUI>();
            // Index 2 is the third star, stored as 3 in the comments table.
            player.Tap<CommentUI>(rating => rating.Stars[2]);
            player.Tap<CommentUI>(rating => rating.InputField);
            // The field must be empty once tapped, or the typed comment would be joined to other
            // text.
            Assert.Equal("", player.Find<CommentUI>()!.InputField.Text);
            player.Host.Type(comment);
            player.LookAt("CommentUI-written");
            player.Tap<CommentUI>(rating => rating.SubmitBtn);
            player.WaitForClose<CommentUI>();
            // Leaves time for the comment to reach the server before play ends and the database is
            // read.
            player.Wait(1);
        });

        Assert.Equal([(3, comment)], CommentsOn(game));
    }

    [Fact]
    public void TheRatingClosesByItsButtonAndFiveStarsAskForNoComment()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            UIMgr.Ins.OnOpen<CommentUI>();
            var rating = player.WaitFor<CommentUI>();
            // Choosing the last star hides the input field. Leaving by CloseBtn must then store no
            // row.
            player.Tap(rating.Stars[^1]);
            player.WaitUntil(() => !rating.InputField.Object.IsActiveInScene);
            player.LookAt("CommentUI-five-stars");
            player.Tap<CommentUI>(screen => screen.CloseBtn);
            player.WaitForClose<CommentUI>();
        });

        Assert.Empty(CommentsOn(game));
    }

    /// <summary>
    /// Comma-separated rows under a header. The quotes in row 3 keep "Icon_Xie_#5,Dollar200"
    /// together as one cell with two rewards, and rows 1 and 2 end in a comma because they unlock
    /// nothing.
    /// </summary>
    private const string Levels = """
        Level,UpGradeCondition,AllReward,UnlockFunc
        1,100,Dollar300,
        2,250,Icon_TouFa_#3,
        3,400,"Icon_Xie_#5,Dollar200",Activity
        """;

    private static List<(int Stars, string Comment)> CommentsOn(Installation game)
    {
        string file = Path.Combine(game.DataFolder, "server", "server.db");
        // Opens the file read-only, so the check cannot change it. Without pooling, disposing the
        // connection really closes the file instead of keeping it open for reuse.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT stars, comment FROM comments", connection);
        using var rows = query.ExecuteReader();
        List<(int, string)> comments = [];
        while (rows.Read())
            comments.Add((rows.GetInt32(0), rows.GetString(1)));
        return comments;
    }
}
