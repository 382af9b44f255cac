namespace Velmira.Engine;

/// <summary>The game's one random generator, which a host may seed to make a run repeatable.</summary>
public static class Dice
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
