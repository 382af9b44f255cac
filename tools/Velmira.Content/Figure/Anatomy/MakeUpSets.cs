/*
 * Holds the fixed list of painted faces from which the pictures, icons and contact sheets of
 * make-up are made. FigureModule turns each entry into assets with its number in their keys, so
 * numbers have to be unique, and changing one renames those assets. Number 0 belongs to
 * MakeUp.Bare and is not in the list.
 */
namespace Velmira.Content.Figure;

/// <summary>The make-up sets of the catalogue.</summary>
internal static class MakeUpSets
{
    /// <summary>
    /// The three colours after the iris are shadow, lips and brows, in that order; they share one
    /// type, so swapping two still compiles. What an entry leaves out keeps its default from
    /// MakeUp: set 3 changes only the shadow strength, to 0.55, and so has a blush strength of
    /// 0.75, a lid of 1.5, a wing of 0, soft brows and no mark. FigureSheets.RandomOutfit picks
    /// make-up by seed % 15, which covers 0 to 14, so that divisor has to grow with the list.
    /// </summary>
    public static IReadOnlyList<MakeUp> All { get; } =
    [
        new(1, Iris.Green, "#FFA06C", "#F77F78", "#94432F") { Mark = FaceMark.Freckles, Blush = "#FF7A66" },
        new(2, Iris.Grey, "#A84FC8", "#D8486A", "#6A4478")
        {
            ShadowStrength = 0.8,
            Wing = 4,
            Lid = 2,
            Fullness = 1.5,
            Mark = FaceMark.Mole,
        },
        new(3, Iris.Violet, "#C97ADB", "#EE6078", "#2F2445") { ShadowStrength = 0.55 },
        new(4, Iris.Brown, "#B87860", "#D47C74", "#54322E")
        {
            ShadowStrength = 0.55,
            BlushStrength = 0.4,
            Lid = 2.5,
            Brow = BrowShape.Straight,
        },
        new(5, Iris.Blue, "#D8A890", "#D81E3C", "#3E2426")
        {
            Wing = 10,
            Lid = 3,
            Fullness = 2.2,
            Pouts = true,
            Brow = BrowShape.Arched,
            Mark = FaceMark.Mole,
            BlushStrength = 0.5,
        },
        new(6, Iris.Grey, "#38284A", "#7E2448", "#241A2C")
        {
            ShadowStrength = 0.9,
            Wing = 7,
            Lid = 5,
            Fullness = 1.8,
            Pouts = true,
            Brow = BrowShape.Arched,
            BlushStrength = 0.25,
        },
        new(7, Iris.Rose, "#FF70A8", "#FF6C9C", "#A8506C")
        {
            Lid = 0,
            BlushStrength = 1,
            Mark = FaceMark.Hearts,
        },
        new(8, Iris.Teal, "#48D0DC", "#FF8070", "#7A5040")
        {
            Liner = "#1E9CD8",
            Wing = 3,
            Blush = "#FF8A60",
            Mark = FaceMark.Glints,
        },
        new(9, Iris.Amber, "#B85A20", "#A8483A", "#38201C")
        {
            ShadowStrength = 0.85,
            Wing = 9,
            Lid = 4,
            Fullness = 2,
            Pouts = true,
            Brow = BrowShape.Straight,
            Blush = "#D86A3A",
            Mark = FaceMark.Stripes,
        },
        new(10, Iris.Violet, "#FF58C0", "#B83CC0", "#40284E")
        {
            Liner = "#B8F040",
            Wing = 6,
            Lid = 2,
            Fullness = 1.6,
            Brow = BrowShape.Straight,
            Mark = FaceMark.Stars,
        },
        new(11, Iris.Hazel, "#D88848", "#C85C48", "#683C28")
        {
            Lid = 2,
            Blush = "#F0704C",
            BlushStrength = 0.95,
            Brow = BrowShape.Straight,
            Mark = FaceMark.Freckles,
        },
        new(12, Iris.Ruby, "#F0506C", "#E03858", "#4A2030")
        {
            Liner = "#E02848",
            Wing = 5,
            Lid = 3,
            Pouts = true,
            Mark = FaceMark.Petals,
        },
        new(13, Iris.Amber, "#FFB866", "#D43A58", "#241120")
        {
            ShadowStrength = 0.78,
            Wing = 5,
            Lid = 3,
            Fullness = 2.4,
            Brow = BrowShape.Arched,
            Blush = "#E24E5C",
            Mark = FaceMark.Glints,
        },
        new(14, Iris.Blue, "#FF86B4", "#F7789A", "#B9557F") { Blush = "#FF7F94", BlushStrength = 0.8 },
    ];
}
