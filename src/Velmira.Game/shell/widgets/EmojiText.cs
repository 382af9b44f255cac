using System.Text.RegularExpressions;

namespace Velmira.Game.Shell;

/// <summary>A label that draws a small picture wherever its text has a marker such as "[5]".</summary>
public sealed partial class EmojiText : Label
{
    private const string Placeholder = "XX";

    private static readonly Lazy<Dictionary<string, Sprite>> m_EmojiIndexDict = new(ReadTable);

    /// <summary>A marker that is not in the table, or any marker without rich text, shows as "XX".</summary>
    public override string Text
    {
        set
        {
            List<Sprite> pictures = [];
            base.Text = Marker()
                .Replace(
                    value,
                    marker =>
                    {
                        if (!RichText || !m_EmojiIndexDict.Value.TryGetValue(marker.Value, out var picture))
                            return Placeholder;
                        pictures.Add(picture);
                        return InlinePicture.ToString();
                    }
                );
            InlineSprites = pictures;
        }
    }

    /// <summary>The columns after the header: name, marker, frames, then left, bottom and side as shares of the atlas.</summary>
    private static Dictionary<string, Sprite> ReadTable()
    {
        var atlas = ShellArt.Emoji.Texture;
        return BuiltIn
            .Text("emoji.txt")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split('\t'))
            .ToDictionary(cells => cells[1], cells => Cut(Pixels(cells[3]), Pixels(cells[4]), Pixels(cells[5])));

        float Pixels(string share) => float.Parse(share, AppConst.NormalCultureInfo) * atlas.Width;
        Sprite Cut(float x, float y, float size) => new(atlas) { Rect = new(x, y, size, size) };
    }

    [GeneratedRegex(@"\[[0-9]+\]")]
    private static partial Regex Marker();
}
