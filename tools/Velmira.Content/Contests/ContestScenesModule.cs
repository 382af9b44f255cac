using System.Text.RegularExpressions;

namespace Velmira.Content.Contests;

/// <summary>
/// Each contest's poster, and the same scene cut to the height of the stage as the setting behind the role. The cut
/// keeps the middle and the ground.
/// </summary>
public sealed partial class ContestScenesModule : IArtModule
{
    private static readonly string[] Posters =
        "garden gala seaside city red-carpet campus street rodeo winter cafe match picnic".Split(' ');

    public IEnumerable<Asset> Assets()
    {
        foreach (var (index, poster) in Posters.Index())
        {
            yield return new Asset(
                $"Assets/Sprites/ActivityBg/BigBg_{index + 1}.jpg",
                Scene(poster, 1440, 1846, "xMidYMax slice").AsJpeg()
            )
            {
                PixelsPerUnit = 45.13f,
            };
            yield return new Asset(
                $"Assets/Sprites/ActivityBg/SmallBg_{index + 1}.jpg",
                Scene(poster, 1200, 936).Cropped(SKRect.Create(30, 23, 1140, 890), 1200, 936).AsJpeg()
            );
        }
    }

    public IEnumerable<Sheet> Sheets() =>
        [
            new Sheet(
                "contest-scenes",
                360,
                460,
                Posters
                    .Index()
                    .Select(poster => new SheetCell(
                        $"{poster.Index + 1} {poster.Item}",
                        Scene(poster.Item, 360, 460, "xMidYMax slice")
                    ))
            ),
        ];

    /// <param name="fit">How the scene meets a frame of another shape, as SVG says it; by default it is stretched.</param>
    private static Picture Scene(string poster, int width, int height, string? fit = null) =>
        Picture.Svg(
            width,
            height,
            () => Refit(File.ReadAllText(Folders.Source($"art/ui/posters/{poster}.svg")), width, height, fit)
        );

    private static string Refit(string svg, int width, int height, string? fit) =>
        fit is null
            ? svg
            : RootSize().Replace(svg, $"<svg$1 width=\"{width}\" height=\"{height}\" preserveAspectRatio=\"{fit}\"", 1);

    [GeneratedRegex("<svg([^>]*?) width=\"[^\"]*\" height=\"[^\"]*\"")]
    private static partial Regex RootSize();
}
