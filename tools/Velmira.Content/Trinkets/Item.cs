namespace Velmira.Content.Trinkets;

/// <summary>The eleven styles, then the nine tags.</summary>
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
    private const int StyleCount = 11;

    private static readonly string[] LookWords =
        "性感 清纯 优雅 休闲 华丽 简约 甜美 酷帅 温暖 清凉 野性 运动风 浪漫 职场 礼服 学院风 复古 嘻哈 海滨 西部".Split(
            ' '
        );

    private static readonly string[] UnlockWords = "免费 美元 升级解锁 关卡 活动 激励".Split(' ');

    private readonly int dollars;

    public ItemAttribute(int number, Look look, int dollars)
        : this(number, look, Unlock.Dollars) => this.dollars = dollars;

    public int Number => number;

    public TableRow Row(string name, string recipe) =>
        new("catalogue", recipe)
        {
            ["Name"] = name,
            ["Style"] = Words(0, StyleCount),
            ["Tag"] = Words(StyleCount, LookWords.Length),
            ["Fitness"] = "无",
            ["Unlock"] = UnlockWords[(int)unlock],
            ["Dollars"] = $"{dollars}",
            ["BuySpend"] = $"{dollars}",
            ["Note"] = recipe,
        };

    private string Words(int from, int to) =>
        string.Join(
            ',',
            Enumerable.Range(from, to - from).Where(bit => look.HasFlag((Look)(1 << bit))).Select(bit => LookWords[bit])
        );
}
