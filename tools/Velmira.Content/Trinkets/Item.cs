/*
 * Describes a catalogue item by an attribute on its recipe method and turns that into a table row.
 * Row looks up the words for style, tag and unlocking by position in the TableWords arrays, so the
 * enum members must keep the order of those arrays.
 */
using Velmira.Content.Tables;

namespace Velmira.Content.Trinkets;

/// <summary>The eleven styles, then the nine tags, in the order of their <see cref="TableWords"/>.</summary>
[Flags]
internal enum Look
{
    Sexy = 1 << 0,
    Pure = 1 << 1,
    Elegant = 1 << 2,
    Casual = 1 << 3,
    Ornate = 1 << 4,
    Simple = 1 << 5,
    Sweet = 1 << 6,
    Cool = 1 << 7,
    Warm = 1 << 8,
    Fresh = 1 << 9,
    Wild = 1 << 10,
    Sport = 1 << 11,
    Romantic = 1 << 12,
    Office = 1 << 13,
    Formal = 1 << 14,
    School = 1 << 15,
    Retro = 1 << 16,
    HipHop = 1 << 17,
    Beach = 1 << 18,
    Western = 1 << 19,
}

internal enum Unlock
{
    Free,
    Dollars,
    ByLevel,
    ByTask,
    ByContest,
    ByVideo,
}

/// <summary>Makes a recipe an item of the catalogue, so that what a row claims stands beside the drawing.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ItemAttribute(int number, Look look, Unlock unlock) : Attribute
{
    private readonly int dollars;

    /// <summary>
    /// A price implies Unlock.Dollars. The other constructor leaves dollars at 0, and Row then
    /// writes "0" for both money columns.
    /// </summary>
    public ItemAttribute(int number, Look look, int dollars)
        : this(number, look, Unlock.Dollars) => this.dollars = dollars;

    public int Number => number;

    public TableRow Row(string name, string recipe) =>
        new("catalogue", recipe)
        {
            ["Name"] = name,
            ["Style"] = Words(TableWords.Styles, firstBit: 0),
            ["Tag"] = Words(TableWords.Tags, firstBit: TableWords.Styles.Length),
            ["Fitness"] = "无",
            ["Unlock"] = TableWords.Unlocks[(int)unlock],
            ["Dollars"] = $"{dollars}",
            ["BuySpend"] = $"{dollars}",
            ["Note"] = recipe,
        };

    /// <summary>
    /// With eleven styles, Sweet | Beach gives style word 6 and, as bit 18 less 11, tag word 7. No
    /// matching bit gives an empty text.
    /// </summary>
    private string Words(string[] words, int firstBit) =>
        string.Join(',', words.Where((_, i) => look.HasFlag((Look)(1 << (firstBit + i)))));
}
