namespace Velmira.Game.Activities;

/// <summary>What the cards of the contest page share: their contest, its poster and its clocks.</summary>
internal static class ContestCards
{
    public const float Width = 1320;

    public static ThemeActivityConfigDataModel Contest(int activityId) =>
        ThemeMadeActivityData.Ins.GetConfig(activityId);

    public static ThemeActivityOnOffControlConfigDataModel? Occurrence(int configIndex) =>
        ThemeActivityOnOffData.Ins.GetConfig(configIndex);

    /// <summary>A poster that fades in when it arrives, if the card is still there.</summary>
    public static void ShowPoster(this Component card, Image image, ThemeActivityConfigDataModel contest)
    {
        image.Alpha = 0;
        ResMgr.LoadFor<Sprite>(
            card,
            contest.SmallBgKey,
            sprite =>
            {
                image.Sprite = sprite;
                image.TweenAlpha(1, 0.3f).LinkedTo(card.Object);
            }
        );
    }

    /// <summary>Whole hours when there is at least one left, otherwise minutes, rounded up.</summary>
    public static string HoursOrMinutes(TimeSpan left, string hoursId, string minutesId) =>
        left.TotalHours >= 1
            ? Util.Text(hoursId, (int)left.TotalHours)
            : Util.Text(minutesId, (int)Math.Max(left.TotalMinutes, 0) + 1);

    /// <summary>Hours, minutes and seconds; the hours count whole days too, and the clock stops at zero.</summary>
    public static string Clock(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return FormattableString.Invariant($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    public static Holder Poster(out Image image, float width, float height) =>
        Box(width, height, Wash(Palette.Blush), image = Picture(null, width, height)).Clipped(28);
}
