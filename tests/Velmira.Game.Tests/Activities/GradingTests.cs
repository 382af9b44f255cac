/*
 * Grading.Rank is checked with a field of ten works, the player's own and nine others whose votes
 * rise in steps of three from 3 to 27. Each test varies the showings, votes or contest of the own
 * work and reads its grade or place from the ranking, which runs from the lowest grade to the
 * highest. Tests that involve chance seed the dice first, so a failure can be repeated.
 */
namespace Velmira.Game.Tests.Activities;

public class GradingTests
{
    private const int Contest = 3;

    private static DressMatchDataModel Outfit(int showings, int votes, int contest = Contest) =>
        new()
        {
            activityId = contest,
            joinTimes = showings,
            voteTimes = votes,
        };

    /// <summary>The player's work first, then nine others that were shown often enough to be graded by their votes.</summary>
    private static List<DressMatchDataModel> Field(DressMatchDataModel own, int showings = 100) =>
        [own, .. Enumerable.Range(1, 9).Select(votes => Outfit(showings, votes * 3))];

    /// <summary>
    /// The expected grades follow from the share: 38 gives 3 + (38 - 10) / 90, about 3.311, and 10
    /// gives 2 + (10 - 1) / 9 = 3, just where the next band begins. Twenty showings already count
    /// as often enough.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 3 + 28f / 90)] // share 38
    [InlineData(38, 1, 2 + 9f / 9)] // share 10: the upper end of the band below
    [InlineData(100, 0, 1)]
    [InlineData(100, 100, 4.9f)] // earned grades stop short of full marks
    public void AWorkShownOftenEnoughIsGradedByItsShareOfVotes(int showings, int votes, float grade)
    {
        var ranking = Grading.Rank(Field(Outfit(showings, votes)), Contest, isFirstWork: false);
        Assert.Equal(grade, ranking.Single(entry => entry.isUser).grade, 3);
    }

    [Fact]
    public void AWorkFromAnotherContestLosesFifteenPercent()
    {
        var ranking = Grading.Rank(Field(Outfit(100, 100, contest: 9)), Contest, isFirstWork: false);
        Assert.Equal(4.9f * 0.85f, ranking.Single(entry => entry.isUser).grade, 3);
    }

    [Fact]
    public void AWorkShownTooSeldomIsGradedByLot()
    {
        // Nineteen showings are one too few, so even a vote at every showing does not count.
        // Twenty seeds try the range with different throws.
        for (int seed = 0; seed < 20; seed++)
        {
            Dice.Seed(seed);
            var ranking = Grading.Rank(Field(Outfit(19, 19)), Contest, isFirstWork: false);
            Assert.InRange(ranking.Single(entry => entry.isUser).grade, 3, 5);
        }
    }

    [Fact]
    public void TheFirstWorkLeadsTheBestOtherByATenth()
    {
        // With no votes this work would earn only 1, so its lead comes from isFirstWork alone.
        var ranking = Grading.Rank(Field(Outfit(100, 0)), Contest, isFirstWork: true);
        var own = ranking[^1];
        Assert.True(own.isUser);
        Assert.Equal(ranking[^2].grade + 0.1f, own.grade, 3);
    }

    [Fact]
    public void ManyGradesByLotLiftALaterWorkToOneOfTheFirstThreePlaces()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            Dice.Seed(seed);
            var ranking = Grading.Rank(Field(Outfit(100, 0), showings: 5), Contest, isFirstWork: false);
            Assert.Single(ranking, entry => entry.isUser);
            // Counts places from the end: in a ranking of ten, index 9 is first place and index 7
            // is third.
            Assert.InRange(ranking.Count - ranking.FindIndex(entry => entry.isUser), 1, 3);
            Assert.Equal(
                ranking.OrderBy(entry => entry.grade).Select(entry => entry.grade),
                ranking.Select(entry => entry.grade)
            );
        }
    }

    /// <summary>
    /// Hours are not wrapped into days, so 26 hours stay 26, and a time already past shows zero
    /// instead of a minus sign.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600, "26:00:00")]
    [InlineData(59 * 60 + 30, "00:59:30")]
    [InlineData(-5, "00:00:00")]
    public void AVoteCountdownShowsTotalHoursAndStopsAtZero(int seconds, string shown) =>
        Assert.Equal(shown, ContestCards.Clock(TimeSpan.FromSeconds(seconds)));
}
