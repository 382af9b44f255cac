using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Velmira.Content.ScreenArt;

/// <summary>
/// Makes the built-in sprite "ui/AREA/name" of each content/art/ui/AREA/name.svg, whose width and height are canvas
/// pixels. The root element may say more:
/// <list type="bullet">
/// <item><c>data-border="left top right bottom"</c> (or one number for all): nine-slice borders in canvas pixels;</item>
/// <item><c>data-scale="0.5"</c>: pixels rendered for each canvas pixel;</item>
/// <item><c>data-format="jpg"</c>: for large opaque pictures;</item>
/// <item><c>data-key="KEY"</c>: deliver it in a bundle under this asset key instead.</item>
/// </list>
/// Files whose names start with "_" are not sprites but <see cref="SharedDefinitions"/>.
/// </summary>
public sealed class ScreenArtModule : IArtModule
{
    private readonly Lazy<List<(Asset Asset, Picture Picture, string Area)>> sprites = new(() =>
    {
        var files = Folders.SourceFiles("art/ui", "*.svg").ToLookup(path => Path.GetFileName(path).StartsWith('_'));
        var definitions = new SharedDefinitions(files[true]);
        return [.. files[false].Select(path => Read(path, definitions))];
    });

    public IEnumerable<Asset> Assets() => sprites.Value.Select(sprite => sprite.Asset);

    public IEnumerable<Sheet> Sheets() =>
        sprites
            .Value.GroupBy(sprite => sprite.Area)
            .Select(area => new Sheet(
                area.Key.Replace('/', '-'),
                240,
                240,
                area.Select(sprite => new SheetCell(Path.GetFileName(sprite.Asset.Key), sprite.Picture))
            )
            {
                Background = new SKColor(0xFFD9C6DC),
            });

    private static (Asset, Picture, string) Read(string path, SharedDefinitions definitions)
    {
        var name = Folders.Relative(Folders.Source("art"), path)[..^".svg".Length];
        var root = SharedDefinitions.Load(path);
        var scale = Numbers(root, "data-scale") is [var given] ? given : 1;
        if (Numbers(root, "width") is not [var width] || Numbers(root, "height") is not [var height])
            throw new ContentException($"content/art/{name}.svg: the root element needs a width and a height");

        var picture = Picture.Svg(
            (int)MathF.Round(width * scale),
            (int)MathF.Round(height * scale),
            () => definitions.Complete(root, path).ToString(SaveOptions.DisableFormatting)
        );
        if ((string?)root.Attribute("data-format") == "jpg")
            picture = picture.AsJpeg();

        var key = (string?)root.Attribute("data-key");
        var asset = new Asset(key ?? name, picture)
        {
            IsBuiltIn = key is null,
            PixelsPerUnit = 100 * scale,
            Border =
                scale
                * Numbers(root, "data-border") switch
                {
                    [] => Vector4.Zero,
                    [var all] => new Vector4(all),
                    [var left, var top, var right, var bottom] => new Vector4(left, bottom, right, top),
                    _ => throw new ContentException($"content/art/{name}.svg: data-border takes one number or four"),
                },
        };
        return (asset, picture, name[..name.LastIndexOf('/')]);
    }

    private static float[] Numbers(XElement root, string attribute) =>
        [
            .. ((string?)root.Attribute(attribute) ?? "")
                .Replace("px", "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}
