/*
 * Checks the text table for repeated ids, missing translations and letters without a glyph, then
 * checks that each id named in the game's code exists. Faults works only on what it is handed:
 * SourceConstants reads the ids from the game's source files, and FontCoverage supplies the test
 * for letters. It goes through the texts several times, so they must be a sequence that can be
 * enumerated again.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velmira.Content.Lints;

/// <summary>Every text must exist once, in both languages, in letters that the fonts can draw.</summary>
public static partial class TextLint
{
    private static readonly string[] Languages = ["English", "ChineseSimplified"];

    /// <param name="constants">The ids that the game's code names, and where.</param>
    public static IEnumerable<string> Faults(
        IEnumerable<TableRow> texts,
        IEnumerable<(string Origin, string Id)> constants,
        Func<Rune, bool> canDraw
    )
    {
        foreach (var fault in TableLint.Repeats(texts, "Id"))
            yield return fault;

        foreach (var row in texts)
        foreach (var language in Languages)
        {
            if (row[language] == "")
                yield return $"{row.Origin}: text {row["Id"]} has no {language}";
            // Runes join surrogate pairs, so a letter beyond U+FFFF is tested as one. Control
            // characters such as line breaks need no glyph and are passed over.
            foreach (
                var letter in row[language]
                    .EnumerateRunes()
                    .Where(letter => !Rune.IsControl(letter) && !canDraw(letter))
            )
                yield return $"{row.Origin}: the fonts lack \"{letter}\" (U+{letter.Value:X4})";
        }

        var ids = texts.Select(row => row["Id"]).ToHashSet();
        foreach (var (origin, id) in constants.Where(constant => !ids.Contains(constant.Id)))
            yield return $"{origin}: no text has the id \"{id}\"";
    }

    /// <summary>
    /// BuildStamp also describes these files, so an edited constant makes the next build run and
    /// check again.
    /// </summary>
    public static IEnumerable<string> ConstantFiles() =>
        Directory.EnumerateFiles(
            Path.Combine(Folders.Repository, "src", "Velmira.Game"),
            "TextId*.cs",
            SearchOption.AllDirectories
        );

    /// <summary>
    /// Index counts from 0 and editors from 1, hence the added 1 in the origin.
    /// </summary>
    public static IEnumerable<(string Origin, string Id)> SourceConstants() =>
        from path in ConstantFiles()
        from line in File.ReadLines(path).Index()
        from match in ConstantPattern().Matches(line.Item)
        select ($"{Folders.Relative(Folders.Repository, path)}({line.Index + 1})", match.Groups[1].Value);

    public static Func<Rune, bool> FontCoverage()
    {
        var fonts = Folders
            .SourceFiles("fonts", "*.ttf")
            .Select(path => new SKFont(SKTypeface.FromFile(path)))
            .ToList();
        // Without any font files every letter passes; otherwise one font that has the glyph is
        // enough.
        return letter => fonts.Count == 0 || fonts.Exists(font => font.ContainsGlyph(letter.Value));
    }

    /// <summary>
    /// Only values made up of digits count as ids: = "1024" yields 1024, and other strings are
    /// ignored.
    /// </summary>
    [GeneratedRegex(@"= ""(\d+)""")]
    private static partial Regex ConstantPattern();
}
