/*
 * Plays the contest and user requests against a server on an empty database, so the first user
 * that Enter makes is number 1, the one FirstWork names. Data insists on code 200, while the
 * refusal test uses Call and reads the code itself. Tests that need a restart or a prepared
 * database go through InOwnProcess, which points Address at a child server for the length of the
 * calls.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Velmira.Server.Tests;

public class ContestApiTests : TestServer
{
    private const string Contest = "ActivityId=1 ConfigIndex=-1";
    private const string FirstWork = Contest + " UserId=1 DressId=0";
    private const string Upload = "/activity/upload-dress";

    [Fact]
    public async Task The_schedule_never_runs_out_and_an_index_keeps_its_meaning()
    {
        var seen = new Dictionary<int, string>();
        // Sixty steps of two hours walk the clock through five days.
        for (var step = 0; step < 60; step++, Clock.Now += TimeSpan.FromHours(2))
        {
            var now = DateTime.UnixEpoch.AddMilliseconds((long)await Data("/time-ticks"));
            // The data is a string that itself holds JSON, hence the second parse.
            var rows = JsonNode.Parse((string)(await Data("/activity/download-config-ignore-due"))!)!.AsArray();
            var joinable = rows.Where(row => now < (DateTime)row!["StrJoinEndTime"]!).ToList();
            var open = joinable.FindAll(row => (DateTime)row!["StrJoinStartTime"]! < now);

            // At each step at least two contests must be open to join and at least three more
            // announced.
            Assert.True(open.Count >= 2 && joinable.Count - open.Count >= 3);
            Assert.Distinct(joinable.Select(row => (int)row!["ActivityId"]!));
            Assert.All(open, row => Assert.InRange((DateTime)row!["StrVoteEndTime"]!, now, now.AddDays(1)));
            foreach (var row in rows)
            {
                // The first text seen for an index is kept, and each later row with that index
                // must match it exactly, dates included.
                seen.TryAdd((int)row!["ConfigIndex"]!, row.ToJsonString());
                Assert.Equal(seen[(int)row["ConfigIndex"]!], row.ToJsonString());
            }
            // The contest being voted on must be among the rows already seen. The comma in the
            // search text keeps contest 1 from matching 12.
            var judged = await Data("/activity/vote-id");
            Assert.Contains($"\"ActivityId\":{judged["ActivityId"]},", seen[(int)judged["ConfigIndex"]!]);
        }
    }

    [Fact]
    public async Task Lists_hold_ten_works_with_real_ones_before_presets()
    {
        for (var player = 0; player < 3; player++)
            await Enter();

        // Presets have owner 0. The asker's own work leads, the other two players follow in either
        // order, and seven presets fill the list to ten.
        var ranking = Owners(await Data("/activity/rank-list", FirstWork));
        Assert.Equal([1, 2, 3, 0, 0, 0, 0, 0, 0, 0], [ranking[0], .. ranking[1..3].Order(), .. ranking[3..]]);

        var votes = await Data("/activity/vote-list", FirstWork);
        // The asker's own work is left out here, so eight presets are needed, though only three of
        // the thirty (numbers 0, 12 and 24) belong to contest 1.
        Assert.Equal([2, 3, 0, 0, 0, 0, 0, 0, 0, 0], [.. Owners(votes)[..2].Order(), .. Owners(votes)[2..]]);
        Assert.Distinct(votes.AsArray().Select(work => $"{work!["userId"]} {work["dressMatchDataId"]}"));
        Assert.All(votes.AsArray(), work => Assert.Equal(0, (int)work!["joinTimes"]!));
    }

    [Fact]
    public async Task Every_work_of_a_busy_contest_comes_round_and_older_occurrences_only_fill_gaps()
    {
        var entrants = new List<int>();
        for (var player = 0; player < 25; player++)
            entrants.Add(await Enter());
        // This 26th user enters another occurrence of the same contest, index 0 instead of -1.
        var earlier = (int)(await Data("/users/new"))["Id"]!;
        await Data(Upload, $"ActivityId=1 ConfigIndex=0 UserId={earlier}", Outfit("Icon_Xie_#2"));

        var seen = new HashSet<int>();
        for (var list = 0; list < 40; list++)
        {
            var owners = Owners(await Data("/activity/vote-list", FirstWork));
            Assert.Equal(10, owners.Distinct().Count());
            Assert.DoesNotContain(earlier, owners);
            seen.UnionWith(owners);
            // UserId here names the owner of the work voted on, not the voter. Each vote raises
            // that work's showings before the next list is asked for.
            foreach (var owner in owners)
                await Data("/activity/vote", $"{Contest} UserId={owner} DressId=0", "Select=1");
        }
        // Equality demands that all 24 others came up and that the asker, user 1, never did.
        // Numbers are given out in rising order, so entrants needs no sorting.
        Assert.Equal(entrants[1..], seen.Order());

        // Index 0 has a single real work, so the other places go to works of index -1. A preset
        // would bring in owner 0 and fail the subset check.
        var quiet = Owners(await Data("/activity/vote-list", "ActivityId=1 ConfigIndex=0 UserId=1 DressId=0"));
        Assert.Contains(earlier, quiet);
        Assert.Subset(entrants[1..].Append(earlier).ToHashSet(), quiet.ToHashSet());
    }

    [Fact]
    public async Task Concurrent_votes_all_count_until_the_work_is_replaced()
    {
        await Enter();
        // The expression gives 0, 0, 1 in turn, so 20 of the 60 requests select the work. Each
        // request counts as a showing, and those with 1 also as a vote.
        await Task.WhenAll(
            Enumerable.Range(0, 60).Select(vote => Data("/activity/vote", FirstWork, $"Select={vote % 3 / 2}"))
        );
        Assert.Equal((60, 20, "Icon_Xie_#2"), await OwnWork());

        // Sending the same outfit again keeps the counters, and the 900s in the body are ignored.
        // A changed item starts both from zero.
        await Data(Upload, FirstWork, Outfit("Icon_Xie_#2"));
        Assert.Equal((60, 20, "Icon_Xie_#2"), await OwnWork());

        await Data(Upload, FirstWork, Outfit("Icon_Xie_#3"));
        Assert.Equal((0, 0, "Icon_Xie_#3"), await OwnWork());
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_change_nothing()
    {
        await Enter();
        // Item 9 differs from the item 2 that Enter uploads, so an upload let through by mistake
        // would show in OwnWork. User 1 is the only one that exists here.
        var other = Outfit("Icon_Xie_#9");
        (string Path, string Headers, string? Body)[] requests =
        [
            (Upload, Contest, other),
            (Upload, Contest + " UserId=7", other),
            (Upload, Contest + " UserId=0", other),
            (Upload, Contest + " UserId=99999999999", other),
            (Upload, "UserId=1 ActivityId=13 ConfigIndex=-1", other),
            (Upload, "UserId=1 ActivityId=2 ConfigIndex=-1", other),
            (Upload, "UserId=1 ActivityId=1 ConfigIndex=1", other),
            (Upload, "UserId=1 ActivityId=1 ConfigIndex=2147483640", other),
            (Upload, FirstWork, "{"),
            (Upload, FirstWork, "null"),
            (Upload, FirstWork, """{"activityId":1,"allSystemDress":null}"""),
            (Upload, FirstWork, """{"activityId":1,"allDiyDress":[null]}"""),
            (
                Upload,
                FirstWork,
                """{"activityId":1,"allDiyDress":[{"diyDressIconName":"a","allDiyAssetInfo":[{"iconName":"b","posX":1e99}]}]}"""
            ),
            (Upload, FirstWork, Outfit(new string('x', 257 * 1024))),
            ("/activity/rank-list", Contest + " UserId=1 DressId=1", null),
            ("/activity/vote-list", "UserId=1 ActivityId=one ConfigIndex=0", null),
            ("/activity/vote", FirstWork, "Select=2"),
            ("/activity/vote", FirstWork, """{"Select":1}"""),
            ("/activity/vote", Contest + " UserId=1 DressId=5", "Select=1"),
            ("/users/upload-user-comment", "UserId=1", "Star=6&Comment=hi"),
            ("/users/upload-user-comment", "UserId=2", "Star=4&Comment=hi"),
        ];
        // The refusal is read from the code in the JSON reply, not from the HTTP status.
        foreach (var (path, headers, body) in requests)
            Assert.True((int)(await Call(path, headers, body))["code"]! is >= 400 and < 500, $"{path} {headers}");

        Assert.Equal((0, 0, "Icon_Xie_#2"), await OwnWork());
        // Quotes and SQL in a comment are ordinary text and must be accepted.
        await Data("/users/upload-user-comment", "UserId=1", "Star=4&Comment=');DROP TABLE users;--");
        // Getting number 2 shows that the users table is still there and that no refused request
        // created a user.
        Assert.Equal(2, await Enter());
    }

    [Fact]
    public async Task What_was_acknowledged_survives_the_process_being_killed()
    {
        await InOwnProcess(async () =>
        {
            await Enter();
            await Data("/activity/vote", FirstWork, "Select=1");
        });
        // A second process opens the data folder that the killed one left behind.
        await InOwnProcess(async () =>
        {
            Assert.Equal((1, 1, "Icon_Xie_#2"), await OwnWork());
            Assert.Equal(2, await Enter());
        });
    }

    [Fact]
    public async Task A_database_from_before_the_shuffled_order_keeps_its_works_and_lists_them()
    {
        // InOwnProcess passes this folder as the data folder, so the database must be in place
        // before the child starts. Without pooling, disposing the connection really closes the
        // file.
        Directory.CreateDirectory(Path.Combine(Folder, "alone"));
        using (
            var old = new Microsoft.Data.Sqlite.SqliteConnection(
                $"Data Source={Path.Combine(Folder, "alone", "server.db")};Pooling=False"
            )
        )
        {
            old.Open();
            using var create = old.CreateCommand();
            // The works table has no column for an order. Work 2 carries counters of 7 and 3 to be
            // found again below, and the three users make the next number 4.
            create.CommandText = $"""
                CREATE TABLE users (id INTEGER PRIMARY KEY AUTOINCREMENT, created TEXT NOT NULL);
                CREATE TABLE works (user_id INTEGER NOT NULL, dress_id INTEGER NOT NULL, activity_id INTEGER NOT NULL,
                    config_index INTEGER NOT NULL, outfit TEXT NOT NULL, showings INTEGER NOT NULL DEFAULT 0,
                    votes INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (user_id, dress_id));
                CREATE INDEX works_by_contest ON works (activity_id, config_index);
                INSERT INTO users (created) VALUES ('then'), ('then'), ('then');
                INSERT INTO works VALUES (2, 0, 1, -1, '{Stored(2)}', 7, 3), (3, 0, 1, -1, '{Stored(3)}', 0, 0);
                """;
            create.ExecuteNonQuery();
        }

        await InOwnProcess(async () =>
        {
            var works = await Data("/activity/vote-list", FirstWork);
            Assert.Equal([2, 3], Owners(works)[..2].Order());
            Assert.Contains(works.AsArray(), work => (int)work!["joinTimes"]! == 7 && (int)work["voteTimes"]! == 3);
            Assert.Equal(4, await Enter());
        });
    }

    /// <summary>
    /// Puts the true owner into the stored JSON. The text goes into a quoted SQL literal, which
    /// holds only because the outfit contains no single quote.
    /// </summary>
    private static string Stored(int owner) => Outfit("Icon_Xie_#4").Replace("\"userId\":55", $"\"userId\":{owner}");

    /// <summary>With counters and an owner that the server must not believe.</summary>
    private static string Outfit(string item) =>
        $$"""{"activityId":1,"dressMatchDataId":0,"allSystemDress":["{{item}}"],"joinTimes":900,"voteTimes":900,"userId":55}""";

    private static int[] Owners(JsonNode works) => [.. works.AsArray().Select(work => (int)work!["userId"]!)];

    /// <summary>
    /// Creates a user, uploads a work for it to contest 1 and returns the user's number.
    /// </summary>
    private async Task<int> Enter()
    {
        var id = (int)(await Data("/users/new"))["Id"]!;
        await Data(Upload, $"{Contest} UserId={id}", Outfit("Icon_Xie_#2"));
        return id;
    }

    /// <summary>
    /// Relies on the ranking putting the asker's work first, so element 0 is that of user 1.
    /// </summary>
    private async Task<(int Showings, int Votes, string? Item)> OwnWork()
    {
        var work = (await Data("/activity/rank-list", FirstWork))[0]!;
        return ((int)work["joinTimes"]!, (int)work["voteTimes"]!, (string?)work["allSystemDress"]![0]);
    }

    /// <summary>
    /// Runs the server assembly in a child process, which ManualClock does not reach. Port 0 lets
    /// the system pick a free port, and the last word of the first output line is taken as the
    /// address.
    /// </summary>
    private async Task InOwnProcess(Func<Task> calls)
    {
        string[] arguments =
        [
            typeof(GameServer).Assembly.Location,
            "--urls=http://127.0.0.1:0",
            $"--content={Folder}",
            $"--data={Path.Combine(Folder, "alone")}",
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            Address = (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
            await calls();
        }
        finally
        {
            // Killing gives the child no chance to shut down in order, which the survival test
            // depends on. Waiting for the exit releases the database before another process opens
            // it or the folder is deleted.
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}
