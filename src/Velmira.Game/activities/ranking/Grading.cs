/*
 * Grades each outfit from its share of votes won, or by a random draw when it was shown too
 * rarely, then sorts the entries from lowest to highest. The player's entry is marked and may be
 * raised: a first work is put on top, and otherwise too many random grades move it to one of the
 * first three places. The caller reads places from the end of the list.
 */
namespace Velmira.Game.Activities;

/// <summary>Turns the server's ten outfits and their vote counts into a ranking.</summary>
internal static class Grading
{
    public const int EntryCount = 10;
    public const float FullMarks = 5;

    /// <summary>With fewer showings than this the votes say too little, and the grade is drawn by lot.</summary>
    private const int FewestShowings = 20;
    private const int MostLotsWithoutLift = 4;
    private const int WorstLiftedPlace = 3;
    private const float HighestEarned = 4.9f;
    private const float OtherContestFactor = 0.85f;
    private const float FirstWorkLead = 0.1f;

    /// <param name="outfits">The player's own first.</param>
    /// <returns>Lowest grade first, so the last entry has place 1.</returns>
    public static List<ThemeActivityPaiMingDataModel> Rank(
        List<DressMatchDataModel> outfits,
        int activityId,
        bool isFirstWork
    )
    {
        // The list must not be empty, because its first outfit is taken as the player's.
        var entries = outfits.ConvertAll(outfit => Entry(outfit, activityId));
        var own = entries[0];
        own.isUser = true;
        if (isFirstWork)
        {
            // Other grades stop at 4.9, so a lead of 0.1 wins and still fits under 5: a best of
            // 4.9 gives 5.
            own.grade = MathF.Min(entries.Max(entry => entry.grade) + FirstWorkLead, FullMarks);
            Util.Log("第一次参加活动，强制第一名");
        }

        // The sort is stable and the player's entry comes first, so on equal grades it stands
        // behind the others.
        entries = [.. entries.OrderBy(entry => entry.grade)];
        int lots = entries.Count(entry => entry.joinVoteTimes < FewestShowings);
        if (!isFirstWork && lots > MostLotsWithoutLift)
        {
            Util.Log($"随机分数过多,Count={lots}，上调至1~3名");
            MoveToPlace(entries, own, Dice.Range(1, WorstLiftedPlace + 1));
        }
        return entries;
    }

    /// <summary>The entry changes places, and so grades, with the one that stood there.</summary>
    private static void MoveToPlace(
        List<ThemeActivityPaiMingDataModel> sorted,
        ThemeActivityPaiMingDataModel entry,
        int place
    )
    {
        // Place 1 is the last element. Exchanging the grades as well keeps the list in ascending
        // order; if the entry already stands there, nothing changes.
        var other = sorted[^place];
        sorted[sorted.IndexOf(entry)] = other;
        sorted[^place] = entry;
        (entry.grade, other.grade) = (other.grade, entry.grade);
    }

    private static ThemeActivityPaiMingDataModel Entry(DressMatchDataModel outfit, int activityId)
    {
        // The cap applies to random grades too, and comes before the reduction for another
        // contest, whose best is thus 4.9 × 0.85 = 4.165.
        float grade = MathF.Min(Grade(outfit.joinTimes, outfit.voteTimes), HighestEarned);
        if (outfit.activityId != activityId)
        {
            grade *= OtherContestFactor;
            Util.Log($"非当前活动，活动Id为{outfit.activityId}，分数打85折");
        }

        return new ThemeActivityPaiMingDataModel
        {
            dressMatchData = outfit,
            joinVoteTimes = outfit.joinTimes,
            getVoteTimes = outfit.voteTimes,
            playerName = Presets.RandomNameId(),
            portraitNativePath = Presets.RandomPortraitKey(),
            grade = grade,
        };
    }

    private static float Grade(int showings, int votes)
    {
        if (showings < FewestShowings)
        {
            Util.Log($"参与投票次数{showings}，分数给随机数");
            return Dice.Range(3f, FullMarks);
        }

        // The cast keeps the division from dropping the fraction. With 3 votes in 30 showings the
        // share is 38, and the grade 3 + 28 / 90, about 3.31.
        float share = (float)votes / showings * 380;
        float grade = share switch
        {
            > 200 => 5,
            > 100 => 4 + (share - 100) / 100,
            > 10 => 3 + (share - 10) / 90,
            > 1 => 2 + (share - 1) / 9,
            _ => 1,
        };
        Util.Log($"结算分数：得票数:{share},分数:{grade}");
        return grade;
    }
}
