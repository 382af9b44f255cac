/*
 * Draws one group at random by laying the shares end to end over a range of whole lots.
 */
namespace Velmira.Game.Platform;

public static class AbRandomTool
{
    private const int Lots = 1_000_000;

    /// <summary>A group drawn by the shares; none when they do not add up to 1.</summary>
    public static TestGroupInfo? RandomGroup(List<TestGroupInfo>? allTestGroup)
    {
        if (allTestGroup is not { Count: > 0 })
        {
            Log.Error("AbRandomTool: allTestGroup == null 或 allTestGroup.Count = 0");
            return null;
        }

        // Summed as double and then rounded to float, so tiny errors in the shares don't fail the
        // exact comparison.
        if ((float)allTestGroup.Sum(group => (double)group.Ratio) != 1)
        {
            Log.Error("AbRandomTool: 所有测试组比例的和不为1");
            return null;
        }

        int lot = Util.Random(0, Lots);
        int end = 0;
        foreach (var group in allTestGroup)
        {
            // Shares of 0.25 and 0.75 end at 250000 and 1000000, so lot 249999 draws the first
            // group and 250000 the second.
            end += (int)(group.Ratio * Lots);
            if (lot < end)
                return group;
        }

        // Each share is cut to whole lots, so the ends may stop short of Lots; the last group
        // takes what is left.
        return allTestGroup[^1];
    }
}
