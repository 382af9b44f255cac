/*
 * Pins down the scores that decide a task's stars, with small briefs worked out by hand. Outfits
 * go through DaPeiXuQiuMgr.Score, which gives the share of pieces that hit, and designs through
 * DesignScore, which joins a garment with its parts. BaseTaskMgr.ScoreToStarLevel turns either
 * score into stars, and exactly one half still earns two.
 */
namespace Velmira.Game.Tests.Tasks;

public class TaskScoringTests
{
    private static readonly List<EStyle> Sweet = [EStyle.TianMei];
    private static readonly List<ETag> Romantic = [ETag.LangMan];

    /// <summary>
    /// The result is never null here; it is nullable so that it can share a list with null, which
    /// stands for a piece without a row.
    /// </summary>
    private static (List<EStyle>, List<ETag>)? Item(EStyle? style = null, ETag? tag = null) =>
        (style is { } s ? [s] : [], tag is { } t ? [t] : []);

    /// <summary>
    /// 3 of 5 is 0.6 and earns three stars, while 2 of 4 is exactly 0.5 and earns two. An outfit
    /// with nothing to judge gets two as well.
    /// </summary>
    public static TheoryData<int, int, int> Outfits =>
        new()
        {
            // judged items, hits, stars
            { 5, 3, 3 },
            { 5, 2, 2 },
            { 4, 2, 2 },
            { 3, 0, 2 },
            { 0, 0, 2 },
        };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void AnOutfitEarnsThreeStarsOnlyWhenMoreThanHalfOfItsPiecesHit(int judged, int hits, int stars)
    {
        // The pieces after the hits carry a style and a tag that the brief does not ask for.
        var items = Enumerable
            .Range(0, judged)
            .Select(i => i < hits ? Item(EStyle.TianMei) : Item(EStyle.KuShuai, ETag.XiHa))
            .ToList();
        float score = DaPeiXuQiuMgr.Score(items, Sweet, Romantic);
        Assert.Equal(stars, BaseTaskMgr.ScoreToStarLevel(score));
    }

    [Fact]
    public void APieceHitsByATagAloneAndOneWithoutARowCountsAsAMiss()
    {
        List<(List<EStyle>, List<ETag>)?> items = [Item(EStyle.KuShuai, ETag.LangMan), null];
        Assert.Equal(0.5f, DaPeiXuQiuMgr.Score(items, Sweet, Romantic));
    }

    [Fact]
    public void TheGarmentAndItsPartsEachMakeHalfOfADesignsScore()
    {
        List<EStyle> styles = [EStyle.TianMei, EStyle.QingChun];
        (List<EStyle>, List<ETag>) bothStyles = ([EStyle.TianMei, EStyle.QingChun], []);

        var garmentOnly = DesignScore.Of(styles, Romantic, bothStyles, []);
        // The garment meets two of the three wishes, and its half of the score makes that 2/3 ×
        // 1/2 = 1/3.
        Assert.Equal(1 / 3f, garmentOnly.Score, 5);
        Assert.Equal(2, BaseTaskMgr.ScoreToStarLevel(garmentOnly.Score));

        var withTag = DesignScore.Of(styles, Romantic, ([.. styles], [ETag.LangMan]), []);
        Assert.Equal(0.5f, withTag.Score, 5);
        Assert.Equal(2, BaseTaskMgr.ScoreToStarLevel(withTag.Score));
    }

    [Fact]
    public void ManyWeakPartsCannotCoverMoreThanTheirHalf()
    {
        List<EStyle> styles = [EStyle.TianMei, EStyle.QingChun];
        var parts = Enumerable.Repeat<(List<EStyle>, List<ETag>)>(([EStyle.TianMei], [ETag.LangMan]), 6);
        var grade = DesignScore.Of(styles, Romantic, ([], []), parts);
        // Each part covers one of the two styles. Six halves would add up to 3, but the rate stops
        // at 1.
        Assert.Equal((1f, 1f), (grade.Ps, grade.Pt));
        Assert.Equal(0.5f, grade.Score, 5);
    }

    [Fact]
    public void ABriefWithoutStylesOrTagsAlwaysEarnsThreeStars()
    {
        var grade = DesignScore.Of([], [], ([EStyle.TianMei], []), []);
        // With no wishes there is nothing to divide by, so the score is NaN, and the star rule
        // must still give three.
        Assert.True(float.IsNaN(grade.Score));
        Assert.Equal(3, BaseTaskMgr.ScoreToStarLevel(grade.Score));
    }

    /// <summary>
    /// Two of the three named styles match, which gives 2/3; counting distinct styles would give
    /// 1/2.
    /// </summary>
    [Fact]
    public void AStyleThatTheBriefNamesTwiceCountsTwice() =>
        Assert.Equal(
            2 / 3f,
            DesignScore.StyleRate([EStyle.TianMei, EStyle.TianMei, EStyle.HuaLi], [EStyle.TianMei]),
            5
        );
}
