namespace Velmira.Game.Activities;

/// <summary>Five stars that show a grade from 0 to 5: whole stars, then one filled by the fraction.</summary>
public sealed class GradeStars : UiComponent
{
    public const int Count = 5;

    private readonly List<Image> lit = [];

    public float Grade
    {
        set
        {
            for (int i = 0; i < Count; i++)
                lit[i].Fill = Math.Clamp(value - i, 0, 1);
        }
    }

    public static GradeStars Create(float size)
    {
        var row = Row(size * 0.06f);
        var stars = row.As<GradeStars>();
        for (int i = 0; i < Count; i++)
        {
            var star = Icon(Icons.Star, size).Do(image => image.FillFrom = Edge.Left);
            stars.lit.Add(star);
            row.With(Box(size, size, Icon(Icons.StarEmpty, size), star));
        }
        return stars;
    }
}
