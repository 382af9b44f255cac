using System.Globalization;
using System.Text.Json.Serialization;

namespace Velmira.Server.Contests;

/// <summary>One run of a contest, in the form that clients download.</summary>
internal sealed record Occurrence(int ConfigIndex, int ActivityId, [property: JsonIgnore] DateTimeOffset JoinStart)
{
    [JsonIgnore]
    public DateTimeOffset JoinEnd => JoinStart + Schedule.JoinWindow;

    public string StrJoinStartTime => Text(JoinStart);
    public string StrJoinEndTime => Text(JoinEnd);
    public string StrVoteEndTime => Text(JoinEnd + Schedule.FinalVoting);

    private static string Text(DateTimeOffset time) => time.UtcDateTime.ToString("s", CultureInfo.InvariantCulture);
}

/// <summary>
/// The contests of the table take turns for ever, one starting every eight hours. An occurrence's index counts those
/// starts, so nothing needs storing and every server with the same table agrees.
/// </summary>
internal sealed class Schedule(IReadOnlyList<int> contestIds)
{
    public static readonly TimeSpan JoinWindow = TimeSpan.FromHours(20);
    public static readonly TimeSpan FinalVoting = TimeSpan.FromHours(4);
    private static readonly TimeSpan Interval = TimeSpan.FromHours(8);

    // Clients download the schedule once a launch: one more than the three they should always see coming.
    private const int Coming = 4;
    private const int Past = 3;

    public bool Has(int activityId) => contestIds.Contains(activityId);

    public Occurrence? At(int configIndex) =>
        configIndex >= 0 && contestIds.Count > 0 && configIndex < IndexAt(DateTimeOffset.MaxValue)
            ? new Occurrence(
                configIndex,
                contestIds[configIndex % contestIds.Count],
                DateTimeOffset.UnixEpoch.AddTicks(configIndex * Interval.Ticks)
            )
            : null;

    public IEnumerable<Occurrence> Around(DateTimeOffset now) =>
        Enumerable.Range(IndexAt(now) - Past, Past + 1 + Coming).Select(At).OfType<Occurrence>();

    public IEnumerable<Occurrence> OpenAt(DateTimeOffset now) =>
        Around(now).Where(occurrence => occurrence.JoinStart <= now && now < occurrence.JoinEnd);

    private static int IndexAt(DateTimeOffset time) => (int)((time - DateTimeOffset.UnixEpoch).Ticks / Interval.Ticks);
}
