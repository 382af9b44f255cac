/*
 * Carries the start and end of joining and the end of voting for one scheduled contest. The times
 * arrive as text, and OnInit must parse them before the date fields are used.
 */
using System.Globalization;

namespace Velmira.Game.Activities;

/// <summary>One occurrence of a contest in the server's schedule.</summary>
public sealed class ThemeActivityOnOffControlConfigDataModel
{
    /// <summary>
    /// Parsing stops at the first unreadable text, leaving the later fields at their default.
    /// </summary>
    public DateTime joinStartTime;
    public DateTime joinEndTime;
    public DateTime voteEndTime;

    public int ConfigIndex { get; set; }
    public int ActivityId { get; set; }
    public string StrJoinStartTime { get; set; } = "";
    public string StrJoinEndTime { get; set; } = "";
    public string StrVoteEndTime { get; set; } = "";

    /// <returns>Whether all three times could be read.</returns>
    public bool OnInit() =>
        TryParse(StrJoinStartTime, out joinStartTime)
        && TryParse(StrJoinEndTime, out joinEndTime)
        && TryParse(StrVoteEndTime, out voteEndTime);

    /// <summary>
    /// Text without an offset is taken as UTC; 08:00 +02:00 becomes 06:00.
    /// </summary>
    private static bool TryParse(string text, out DateTime utc) =>
        DateTime.TryParse(
            text,
            AppConst.NormalCultureInfo,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out utc
        );
}
