/*
 * Measures how two of the server's lists slow down as the works in one contest grow. Run starts
 * the server in this process on a temporary folder, then registers a player and asks for the
 * contest over HTTP. Seed writes works straight into the server's database, and Median times the
 * requests made through Call. Seed creates no table, so it can run only once the server has set up
 * its database. The sizes go from small to large because each round adds to the works already
 * there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Velmira.Server;

namespace Velmira.Bench.Probes;

/// <summary>How the ranking and the vote list hold up as a contest fills: their time with 1,000 works and 100,000.</summary>
internal static class ServerLists
{
    private const int Small = 1_000;
    private const int Large = 100_000;
    private const int Requests = 40;

    public static async Task Run()
    {
        string data = Directory.CreateTempSubdirectory("velmira bench server ").FullName;
        try
        {
            await using var server = await GameServer.StartAsync(new ServerOptions(ContentFolder.Find(), data));
            // The closing slash matters: without it, a relative path would replace the last
            // segment of the address.
            using var http = new HttpClient { BaseAddress = new Uri(server.ApiAddress + "/") };
            int asker = (int)(await Call(http, "users/new", []))["Id"]!;
            var contest = await Call(http, "activity/vote-id", []);
            int activity = (int)contest["ActivityId"]!;
            int occurrence = (int)contest["ConfigIndex"]!;
            var headers = new[]
            {
                ("UserId", asker),
                ("ActivityId", activity),
                ("ConfigIndex", occurrence),
                ("DressId", 0),
            };

            string database = Path.Combine(data, "server.db");
            // The asker has a work of her own, on top of the sizes reported.
            Seed(database, activity, occurrence, owners: (asker, asker + 1), count: 1);
            int seeded = 0;
            foreach (int size in new[] { Small, Large })
            {
                // Adds only what is missing, to owners not used before. With asker 7, the first
                // round covers 8 to 1007 and the second adds 99,000, from 1008 to 100007.
                Seed(
                    database,
                    activity,
                    occurrence,
                    owners: (asker + 1 + seeded, asker + 1 + size),
                    count: size - seeded
                );
                seeded = size;
                Report.Write($"server.ranking-{size}-ms", await Median(http, "activity/rank-list", headers));
                Report.Write($"server.vote-list-{size}-ms", await Median(http, "activity/vote-list", headers));
            }
        }
        finally
        {
            // The server has been disposed by now, but pooled connections can still hold the
            // database open, which on Windows would stop the folder from being deleted.
            SqliteConnection.ClearAllPools();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Works of one outfit each, one to an owner, straight into the server's database.</summary>
    private static void Seed(string database, int activity, int occurrence, (int First, int End) owners, int count)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        // One transaction for the whole batch, as a commit for each of up to 99,000 rows would be
        // slow. The command is created after it and so takes part in it; leaving before Commit
        // rolls the rows back.
        using var transaction = connection.BeginTransaction();
        using var insert = connection.CreateCommand();
        insert.CommandText =
            "INSERT INTO works (user_id, dress_id, activity_id, config_index, outfit) VALUES ($user, 0, $activity, $occurrence, $outfit)";
        // Only the owner and the outfit change from row to row; the other two parameters are set
        // once.
        var user = insert.Parameters.Add("$user", SqliteType.Integer);
        var outfit = insert.Parameters.Add("$outfit", SqliteType.Text);
        insert.Parameters.AddWithValue("$activity", activity);
        insert.Parameters.AddWithValue("$occurrence", occurrence);
        for (int owner = owners.First; owner < owners.First + count; owner++)
        {
            user.Value = owner;
            outfit.Value = JsonSerializer.Serialize(
                new
                {
                    activityId = activity,
                    dressMatchDataId = 0,
                    skinId = 1,
                    allDiyDress = Array.Empty<object>(),
                    allSystemDress = new[] { "Icon_FuSe_#4", "Icon_TouFa_#6", "Icon_LianYiQun_#17", "Icon_Xie_#1" },
                    joinTimes = 0,
                    voteTimes = 0,
                    userId = owner,
                }
            );
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>
    /// Sends 45 requests one after another and drops the first five as a warm-up, which leaves 40
    /// times in milliseconds. Each covers the whole of Call, reading and parsing the reply
    /// included.
    /// </summary>
    private static async Task<double> Median(HttpClient http, string path, (string, int)[] headers)
    {
        var times = new Frames();
        for (int i = 0; i < Requests + 5; i++)
        {
            long start = Stopwatch.GetTimestamp();
            await Call(http, path, headers);
            if (i >= 5)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Median;
    }

    /// <summary>
    /// The arguments travel as request headers, an empty array meaning none. Success is judged by
    /// the code inside the JSON reply: a missing one counts as failure too and throws, so a failed
    /// request never passes for a fast one.
    /// </summary>
    private static async Task<JsonNode> Call(HttpClient http, string path, (string Name, int Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var response = await http.SendAsync(request);
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        if ((int?)reply["code"] != 200)
            throw new InvalidOperationException($"{path} answered {reply.ToJsonString()}");
        return reply["data"]!;
    }
}
