/*
 * Holds one row of the contest table, with columns bound by zero-based position, so moving a
 * column in the table means changing its number here. After a row is read, OnInit must turn the
 * style and tag texts into lists. Asset keys and the ticket cost are worked out from the raw
 * columns on each read.
 */
using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Activities;

/// <summary>One contest of the contest table.</summary>
public sealed class ThemeActivityConfigDataModel
{
    /// <summary>
    /// Empty until OnInit has run.
    /// </summary>
    public List<EStyle> allStyle = [];
    public List<ETag> allTag = [];

    [Index(1)]
    public int ActivityId { get; set; }

    /// <summary>A text id, as is <see cref="Description"/>.</summary>
    [Index(2)]
    public string Title { get; set; } = "";

    [Index(3)]
    public string Description { get; set; } = "";

    [Index(4)]
    public string ConsumeTicketCount { get; set; } = "";

    [Index(5)]
    public string Style { get; set; } = "";

    [Index(6)]
    public string Tag { get; set; } = "";

    [Index(7)]
    public int UseBgIndex { get; set; }

    /// <summary>1 when a work must include shoes.</summary>
    [Index(8)]
    public int IsForceXie { get; set; }

    [Index(9)]
    public int VoteTicketReward { get; set; }

    [Index(10)]
    public int VoteDollarReward { get; set; }

    public string SmallBgKey => $"Assets/Sprites/ActivityBg/SmallBg_{UseBgIndex}.jpg";
    public string BigBgKey => BigBgKeyOf(UseBgIndex);
    /// <summary>
    /// Text that yields no number makes the contest cost 0 tickets.
    /// </summary>
    public int TicketCost => CsvDataParser.ParseInt(ConsumeTicketCount) ?? 0;

    public static string BigBgKeyOf(int bgIndex) => $"Assets/Sprites/ActivityBg/BigBg_{bgIndex}.jpg";

    public void OnInit()
    {
        allStyle = Util.GetStyles(Style);
        allTag = Util.GetTags(Tag);
    }
}
