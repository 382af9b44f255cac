/*
 * Judges a position by the two characters beside it alone; ShapedText.Wrap asks it before each
 * glyph.
 */
namespace Velmira.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？；：）》」』】”’…～%,.!?;:)]";
    private const string NeverLast = "（《「『【“‘([";

    /// <summary>
    /// Both neighbours are read, so the index must lie from 1 to the text's length less one.
    /// </summary>
    public static bool AllowedBefore(string text, int index)
    {
        char previous = text[index - 1];
        char next = text[index];
        if (next == ' ' || char.IsLowSurrogate(next) || NeverFirst.Contains(next) || NeverLast.Contains(previous))
            return false;
        // A hyphen allows a break in "well-known" but not in "3-5".
        return previous == ' ' || (previous == '-' && char.IsLetter(next)) || IsWide(previous) || IsWide(next);
    }

    private static bool IsWide(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
