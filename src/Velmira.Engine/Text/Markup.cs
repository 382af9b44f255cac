/*
 * Walks the tags in order and copies the text between them, giving each copied character the
 * colour on top of a stack, so that a closing tag brings back the colour around it. ShapedText
 * looks colours up by character index, so both results must stay equally long.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>Splits rich text, <c>plain &lt;color=#RRGGBB&gt;coloured&lt;/color&gt;</c>, into letters and colours.</summary>
internal static partial class Markup
{
    /// <summary>The colours are one for each character, or null when the text has no tag.</summary>
    public static (string Plain, SKColor?[]? Colors) Parse(string text)
    {
        if (!text.Contains('<'))
            return (text, null);

        var plain = new StringBuilder();
        var colors = new List<SKColor?>();
        var open = new Stack<SKColor>();
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Copied before the stack changes, so that the text ahead of a tag keeps its own
            // colour.
            TakeUpTo(tag.Index);
            position += tag.Length;
            // The tag has its alpha last, but SKColor.Parse takes it first: #FFD70080 is parsed as
            // 80FFD700.
            if (tag.Groups["rgb"].Success)
                open.Push(SKColor.Parse(tag.Groups["alpha"].Value + tag.Groups["rgb"].Value));
            else if (tag.Groups["red"].Success)
                open.Push(SKColors.Red);
            else
                open.TryPop(out _);
        }
        TakeUpTo(text.Length);
        return (plain.ToString(), [.. colors]);

        void TakeUpTo(int end)
        {
            for (; position < end; position++)
            {
                plain.Append(text[position]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
            }
        }
    }

    [GeneratedRegex("<color=#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?>|<color=(?<red>red)>|</color>")]
    private static partial Regex Tag();
}
