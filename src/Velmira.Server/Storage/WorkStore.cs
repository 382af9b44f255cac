using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Velmira.Server.Storage;

/// <summary>Entered outfits and their vote counts. The presets are stored as the works of a user that nobody is.</summary>
internal sealed class WorkStore(Database database)
{
    private const int PresetOwner = 0;

    public void SetPresets(IReadOnlyList<Outfit> presets) =>
        database.InTransaction(() =>
        {
            database.Execute("DELETE FROM works WHERE user_id = ?1 AND dress_id >= ?2", PresetOwner, presets.Count);
            foreach (var (number, preset) in presets.Index())
                Put(preset with { UserId = PresetOwner, DressId = number }, configIndex: 0);
        });

    /// <summary>Replaces an earlier work of the same owner and number, whose votes stay only if it is the same outfit.</summary>
    public void Put(Outfit outfit, int configIndex) =>
        database.Execute(
            """
            INSERT INTO works (user_id, dress_id, activity_id, config_index, outfit, draw)
            VALUES (?1, ?2, ?3, ?4, ?5, random())
            ON CONFLICT DO UPDATE SET activity_id = ?3, config_index = ?4, outfit = ?5,
                showings = iif(outfit = ?5, showings, 0), votes = iif(outfit = ?5, votes, 0)
            """,
            outfit.UserId,
            outfit.DressId,
            outfit.ActivityId,
            configIndex,
            JsonSerializer.Serialize(outfit with { Showings = 0, Votes = 0 })
        );

    public Outfit? Find(int userId, int dressId) =>
        database
            .Query(
                "SELECT outfit, showings, votes FROM works WHERE user_id = ?1 AND dress_id = ?2",
                Read,
                userId,
                dressId
            )
            .SingleOrDefault();

    /// <summary>
    /// Works that are not the asker's, drawn at random from, in turn: this occurrence, other occurrences of the contest,
    /// the presets made for the contest, and the other presets. Real works come first, in random order.
    /// </summary>
    public List<Outfit> Others(int askerId, int activityId, int configIndex, int count)
    {
        var real = Window("config_index = ?3", "works_by_occurrence", askerId, activityId, configIndex, count);
        if (real.Count < count)
            real.AddRange(
                Window("config_index <> ?3", "works_by_activity", askerId, activityId, configIndex, count - real.Count)
            );
        Random.Shared.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(real));
        if (real.Count < count)
            real.AddRange(
                database.Query(
                    """
                    SELECT outfit, showings, votes FROM works WHERE user_id = ?1
                    ORDER BY activity_id <> ?2, config_index <> ?3, random() LIMIT ?4
                    """,
                    Read,
                    PresetOwner,
                    activityId,
                    configIndex,
                    count - real.Count
                )
            );
        return real;
    }

    /// <summary>
    /// Up to <paramref name="count"/> real works of the contest that follow a random point of its shuffled order, going
    /// round to the start. A work is given a new place whenever a vote counts it, so the same works do not keep meeting.
    /// </summary>
    private List<Outfit> Window(
        string occurrence,
        string index,
        int askerId,
        int activityId,
        int configIndex,
        int count
    )
    {
        long from = Random.Shared.NextInt64(long.MinValue, long.MaxValue);
        List<Outfit> After(string comparison, int limit) =>
            database.Query(
                $"""
                SELECT outfit, showings, votes FROM works INDEXED BY {index}
                WHERE activity_id = ?2 AND {occurrence} AND user_id NOT IN (?1, ?4) AND draw {comparison} ?5
                ORDER BY draw LIMIT ?6
                """,
                Read,
                askerId,
                activityId,
                configIndex,
                PresetOwner,
                from,
                limit
            );

        var works = After(">=", count);
        if (works.Count < count)
            works.AddRange(After("<", count - works.Count));
        return works;
    }

    /// <summary>False when there is no such work.</summary>
    public bool CountShowing(int userId, int dressId, bool won) =>
        database.Execute(
            "UPDATE works SET showings = showings + 1, votes = votes + ?3, draw = random() WHERE user_id = ?1 AND dress_id = ?2",
            userId,
            dressId,
            won
        ) > 0;

    private static Outfit Read(SqliteDataReader row) =>
        JsonSerializer.Deserialize<Outfit>(row.GetString(0))! with
        {
            Showings = row.GetInt32(1),
            Votes = row.GetInt32(2),
        };
}
