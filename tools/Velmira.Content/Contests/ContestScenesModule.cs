namespace Velmira.Content.Contests;

/// <summary>Each contest's backdrop, which stands behind the role, and its poster.</summary>
public sealed class ContestScenesModule : IArtModule
{
    private static readonly string[] Posters =
        "garden gala seaside city red-carpet city city seaside gala city seaside garden".Split(' ');

    public IEnumerable<Asset> Assets()
    {
        foreach (var (index, poster) in Posters.Index())
        {
            var backdrop = Source(index % 2 == 0 ? "backdrops/wardrobe" : "backdrops/boutique", 1440, 1846);
            yield return new Asset($"Assets/Sprites/ActivityBg/BigBg_{index + 1}.jpg", backdrop.AsJpeg())
            {
                PixelsPerUnit = 45.13f,
            };
            yield return new Asset(
                $"Assets/Sprites/ActivityBg/SmallBg_{index + 1}.jpg",
                Source($"posters/{poster}", 1200, 936).Cropped(SKRect.Create(30, 23, 1140, 890), 1200, 936).AsJpeg()
            );
        }
    }

    private static Picture Source(string name, int width, int height) =>
        Picture.Svg(width, height, () => File.ReadAllText(Folders.Source($"art/ui/{name}.svg")));
}
