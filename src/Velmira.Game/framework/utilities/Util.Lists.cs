/*
 * Draws random numbers and items, and adds searches and bulk moves to lists and observable
 * collections. The random choices here come from Dice, directly or through Random. ShuffleNum,
 * RemoveAll and MoveToFront change the collection they are given, while the other methods leave it
 * as it was.
 */
using System.Collections.ObjectModel;

namespace Velmira.Game.Framework;

public static partial class Util
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => Dice.Range(min, max);

    public static float Random(float min, float max) => Dice.Range(min, max);

    /// <summary>
    /// Values may repeat; a length or limit of zero or less gives null, not an empty array.
    /// </summary>
    public static int[]? GenerateRandom(int length, int max) =>
        length <= 0 || max <= 0 ? null : [.. Enumerable.Range(0, length).Select(_ => Random(0, max))];

    public static T RandomGet<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    /// <summary>That many different items, in random order.</summary>
    public static List<T> RandomGet<T>(this IReadOnlyList<T> list, int count)
    {
        // The distinct items go into a new list, so the in-place shuffle leaves the caller's order
        // alone.
        if (count <= list.Count)
            return [.. ShuffleNum(list.Distinct().ToList()).Take(count)];
        Engine.Log.Error("输入参数错误");
        return [];
    }

    /// <summary>Shuffles in place.</summary>
    public static List<T> ShuffleNum<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // The partner comes from the places not yet settled, i itself included, so earlier
            // picks stay put.
            int other = Random(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }

    public static void RemoveAll<T>(this ObservableCollection<T> items, Func<T, bool> condition)
    {
        for (int i = 0; i < items.Count; i++)
        {
            // After a removal the next item slides into place i, so the index steps back to test
            // it too.
            if (condition(items[i]))
                items.RemoveAt(i--);
        }
    }

    public static T? Find<T>(this ObservableCollection<T> items, Func<T, bool> condition) =>
        items.FirstOrDefault(condition);

    public static List<T> FindAll<T>(this ObservableCollection<T> items, Func<T, bool> condition) =>
        [.. items.Where(condition)];

    public static void MoveToFront<T>(this List<T> list, Predicate<T> condition)
    {
        // Matches are copied out before they are removed, and both groups keep their order: moving
        // the even numbers of 1, 2, 3, 4 gives 2, 4, 1, 3.
        var front = list.FindAll(condition);
        list.RemoveAll(condition);
        list.InsertRange(0, front);
    }
}
