/*
 * Translates between the Chinese words in the game's tables, the keys that the code compares, and
 * the text ids of the player's language. The static tables hold one row for each word, and the
 * lookups scan them by whichever column the caller has. Display methods find a text id first and
 * pass it to Localize, which lets a missing id through as null so that each can choose its own
 * fallback. GetStyles and GetTags go the other way, turning comma lists into enum values through
 * ReadWords.
 */
namespace Velmira.Game.Framework;

// The Chinese words of the tables, the keys of the code and the text ids of the player's language, side by side.
public static partial class Util
{
    /// <summary>
    /// One row of a table; T is a string key for the steps and an enum value for styles and tags.
    /// </summary>
    private sealed record Word<T>(string Chinese, T Key, string TextId);

    /// <summary>
    /// OrnamentKindWords picks rows from here by position, so inserting or reordering rows changes
    /// which words it tries first.
    /// </summary>
    private static readonly Word<string>[] Level1Steps =
    [
        new("镂空", Const.LouKong, "83"),
        new("花纹", Const.HuaWen, "84"),
        new("蕾丝", Const.LeiSi, "85"),
        new("饰品", Const.ShiPin, "86"),
        new("贴纸", Const.TieZhi, "88"),
    ];

    private static readonly Word<string>[] Level2Steps =
    [
        new("花边", Const.HuaBian, "455"),
        new("珠宝", Const.ZhuBao, "459"),
        new("领结", Const.LingJie, "460"),
        new("袖子", Const.XiuZi, "456"),
        new("扣子", Const.KouZi, "458"),
        new("口袋", Const.KouDai, "457"),
        new("腰饰", Const.YaoShi, "461"),
        new("衣领", Const.YiLing, "462"),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this table and the next must stay below
    /// the two they are built from, which would otherwise still be null.
    /// </summary>
    private static readonly Word<string>[] Steps = [.. Level1Steps, .. Level2Steps];

    // An ornament's kind is named by the first step word that it holds, lace and pattern before hollow-out.
    private static readonly Word<string>[] OrnamentKindWords =
    [
        Level1Steps[2],
        Level1Steps[1],
        Level1Steps[0],
        .. Level1Steps[3..],
        .. Level2Steps,
    ];

    /// <summary>
    /// Serves both directions: GetStyles reads the Chinese column, StyleToLocalizedId the key. A
    /// style without a row is shown as empty text, and its word in a table is logged as an error.
    /// </summary>
    private static readonly Word<EStyle>[] Styles =
    [
        new("性感", EStyle.XingGan, "318"),
        new("清纯", EStyle.QingChun, "319"),
        new("优雅", EStyle.YouYa, "320"),
        new("休闲", EStyle.XiuXian, "321"),
        new("华丽", EStyle.HuaLi, "322"),
        new("简约", EStyle.JianYue, "323"),
        new("甜美", EStyle.TianMei, "324"),
        new("酷帅", EStyle.KuShuai, "325"),
        new("温暖", EStyle.WenNuan, "326"),
        new("清凉", EStyle.QingLiang, "327"),
        new("野性", EStyle.YeXing, "869"),
    ];

    private static readonly Word<ETag>[] Tags =
    [
        new("运动风", ETag.YunDong, "329"),
        new("浪漫", ETag.LangMan, "330"),
        new("职场", ETag.ZhiChang, "331"),
        new("礼服", ETag.LiFu, "332"),
        new("学院风", ETag.XueYuan, "333"),
        new("复古", ETag.FuGu, "873"),
        new("嘻哈", ETag.XiHa, "872"),
        new("海滨", ETag.HaiBin, "871"),
        new("西部", ETag.XiBu, "870"),
    ];

    /// <summary>
    /// ToEnumStr passes a word that is missing here through unchanged, so its result can mix keys
    /// with raw table words.
    /// </summary>
    private static readonly Dictionary<string, string> FirstTypeWords = new()
    {
        ["连体服"] = Const.LianTiFu,
        ["内搭"] = Const.NeiDa,
        ["外套"] = Const.WaiTao,
        ["裙子"] = Const.QunZi,
        ["裤子"] = Const.KuZi,
    };

    private static readonly Dictionary<string, string> ColorFamilyTextIds = new()
    {
        ["黑色系"] = "640",
        ["黄色系"] = "641",
        ["橙色系"] = "642",
        ["红色系"] = "643",
        ["粉色系"] = "644",
        ["紫色系"] = "645",
        ["蓝色系"] = "646",
        ["绿色系"] = "647",
    };

    /// <summary>The first-level garment types of a comma list of their Chinese names.</summary>
    public static string[] ToEnumStr(string text) =>
        [.. text.Split(',').Select(word => FirstTypeWords.GetValueOrDefault(word, word))];

    /// <summary>
    /// The whole word must match; an unknown one gives null, with nothing logged.
    /// </summary>
    public static string? ToEnStepName(string stepName) => Steps.FirstOrDefault(step => step.Chinese == stepName)?.Key;

    /// <summary>
    /// Takes the Chinese word, as IsLevel2 does, whereas StepToI18N expects the key.
    /// </summary>
    public static bool IsLevel1(string stepName) => Level1Steps.Any(step => step.Chinese == stepName);

    public static bool IsLevel2(string stepName) => Level2Steps.Any(step => step.Chinese == stepName);

    /// <summary>
    /// An unknown key comes back as it is, so the caller still has something to show.
    /// </summary>
    public static string StepToI18N(string stepKey) =>
        Localize(Steps.FirstOrDefault(step => step.Key == stepKey)?.TextId) ?? stepKey;

    /// <summary>
    /// The key need only occur somewhere in the text, and the first row of Level2Steps that fits
    /// wins.
    /// </summary>
    public static string Menu2ToLocal(string text) =>
        Localize(Level2Steps.FirstOrDefault(step => text.Contains(step.Key))?.TextId) ?? "None";

    /// <summary>The name of an item's type; an ornament goes by its kind, <paramref name="secondType"/>.</summary>
    public static string? AssetTypeToI18N(string assetType, string secondType)
    {
        Engine.Log.Warning(assetType);
        // The kind only has to contain a step's key, so the order of OrnamentKindWords decides
        // between two that fit. With no match the raw kind is returned.
        if (assetType == Const.ShiPin)
            return Localize(OrnamentKindWords.FirstOrDefault(step => secondType.Contains(step.Key))?.TextId)
                ?? secondType;
        if (assetType == Const.TouFa)
            return Localize("478");
        // These types give null even if the name table lists them; a type that the table lacks
        // gives null as well.
        bool namesNoItem = GameConstConfig.CanDiy(assetType) || assetType is Const.RanSe or "LianTiKu";
        return namesNoItem ? null : Localize(GameConstConfig.dressNameLocalized.GetValueOrDefault(assetType));
    }

    /// <summary>
    /// Null marks a type outside diyDressType, which also keeps such types away from the strict
    /// lookup in DressTypeToLocal.
    /// </summary>
    public static string? DressTypeToI18N(string dressType) =>
        GameConstConfig.diyDressType.Contains(dressType) ? DressTypeToLocal(dressType) : null;

    /// <summary>
    /// The type must be in the name table: a missing one throws here, while AssetTypeToI18N gives
    /// null for it.
    /// </summary>
    public static string DressTypeToLocal(string dressType) => Text(GameConstConfig.dressNameLocalized[dressType]);

    /// <summary>SeXi: a colour family, named in Chinese by the tables.</summary>
    public static string? SeXiToI18N(string family) => Localize(ColorFamilyTextIds.GetValueOrDefault(family));

    /// <summary>
    /// Gives the id rather than the text, for callers that localize it themselves; StyleToI18N goes
    /// on to the text.
    /// </summary>
    public static string? StyleToLocalizedId(EStyle style) => Styles.FirstOrDefault(word => word.Key == style)?.TextId;

    public static string StyleToI18N(EStyle style) => Localize(StyleToLocalizedId(style)) ?? "";

    public static string? TagToLocalizedId(ETag tag) => Tags.FirstOrDefault(word => word.Key == tag)?.TextId;

    public static string TagToI18N(ETag tag) => Localize(TagToLocalizedId(tag)) ?? "";

    public static List<EStyle> GetStyles(string? text) => ReadWords(text, Styles, "style error ");

    public static List<ETag> GetTags(string? text) => ReadWords(text, Tags, "tag error ");

    private static List<T> ReadWords<T>(string? text, Word<T>[] words, string errorPrefix)
    {
        var found = new List<T>();
        // Null or empty text gives an empty list. Items are matched exactly, spaces included, and
        // keep their order and repeats; an unknown one is logged and skipped, so the result can be
        // shorter than the list in the text.
        foreach (string item in string.IsNullOrEmpty(text) ? [] : text.Split(','))
        {
            if (words.FirstOrDefault(word => word.Chinese == item) is { } known)
                found.Add(known.Key);
            else
                Engine.Log.Error(errorPrefix + item);
        }
        return found;
    }

    private static string? Localize(string? textId) => textId is null ? null : Text(textId);
}
