namespace Velmira.Engine;

public static class Locales
{
    // In the order of SystemLanguage, up to Vietnamese.
    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th "
        + "tr uk vi"
    ).Split(' ');

    /// <summary>The language of a locale name such as "zh_TW.UTF-8" or "en-GB". No locale at all means English.</summary>
    public static SystemLanguage LanguageOf(string? locale) =>
        (locale ?? "").ToLowerInvariant().Split('_', '-', '.', '@') switch
        {
            ["" or "c" or "posix", ..] => SystemLanguage.English,
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            ["hu", ..] => SystemLanguage.Hungarian,
            [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (SystemLanguage)index,
            _ => SystemLanguage.Unknown,
        };
}
