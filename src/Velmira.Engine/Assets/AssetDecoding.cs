using System.Text;
using Velmira.Engine.Audio;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Assets;

/// <summary>Makes objects of a bundle's files. Any thread may do so.</summary>
internal static class AssetDecoding
{
    /// <summary>A picture is named after its file, without folder or extension.</summary>
    public static Sprite ToSprite(this BundleEntry entry) => ToSprite(entry.Bytes, entry);

    /// <summary>Reads and makes an asset. A picture keeps a copy of its file, so that passes through a lent buffer.</summary>
    public static object Decode(this Bundle bundle, string key, Type type)
    {
        if (type != typeof(Sprite) && type != typeof(Texture))
            return bundle.Read(key).Decode(type);

        var sprite = bundle.Lend(key, ToSprite);
        if (type == typeof(Sprite))
        {
            sprite.Texture.Decode();
            return sprite;
        }

        // A texture on its own is painted onto others at its own size, as a garment is onto the figure's pages, and
        // needs no smaller copy.
        sprite.Texture.Prepare(1);
        return sprite.Texture;
    }

    private static Sprite ToSprite(ReadOnlySpan<byte> file, BundleEntry entry) =>
        new(Texture.FromEncoded(file, Path.GetFileNameWithoutExtension(entry.Key)))
        {
            PixelsPerUnit = entry.PixelsPerUnit,
            Pivot = entry.Pivot,
            Border = new SliceBorder(
                Left: entry.Border.X,
                Top: entry.Border.W,
                Right: entry.Border.Z,
                Bottom: entry.Border.Y
            ),
        };

    public static string ToText(this BundleEntry entry) => Encoding.UTF8.GetString(entry.Bytes).TrimStart('\uFEFF');

    private static object Decode(this BundleEntry entry, Type type) =>
        type == typeof(string) ? entry.ToText()
        : type == typeof(AudioClip) ? AudioClip.Decode(entry.Bytes, Path.GetFileNameWithoutExtension(entry.Key))
        : type == typeof(byte[]) ? entry.Bytes
        : throw new NotSupportedException($"\"{entry.Key}\" cannot be loaded as a {type.Name}.");
}
