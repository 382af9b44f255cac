/*
 * Finds the garment pictures in the art modules by their keys and checks where their cloth lies.
 * One test runs Faults over them in parallel and joins the messages it yields into one failure, so
 * a single run names each faulty garment. A fault is cloth on the outermost pixels or, for Dress/
 * keys, cloth at a knot of the arm parting.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Velmira.Content.Drawing;
using Velmira.Content.Pipeline;

namespace Velmira.Content.Tests;

public sealed partial class GarmentTests
{
    /// <summary>Where the rig parts a garment's picture between the arm and the body.</summary>
    private static readonly Knots ArmParting = "172,-450 205,-380 252,-290 315,-180 388,-60 445,80 500,200";

    [Fact]
    public void NoGarmentIsCutByItsFrameOrTornBetweenArmAndBody()
    {
        var garments = ArtModules
            .Find()
            .SelectMany(module => module.Assets())
            .Where(asset => GarmentKey().IsMatch(asset.Key))
            .ToList();

        Assert.NotEmpty(garments);
        // Parallel work finishes in no fixed order, so the messages are sorted to keep the report
        // the same between runs.
        var faults = garments.AsParallel().SelectMany(Faults).Order().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(Asset garment)
    {
        using var picture = SKBitmap.Decode(garment.Bytes());
        bool IsCloth(double x, double y) => picture.GetPixel((int)x, (int)y).Alpha > 128;

        if (
            Enumerable.Range(0, picture.Width).Any(x => IsCloth(x, 0) || IsCloth(x, picture.Height - 1))
            || Enumerable.Range(0, picture.Height).Any(y => IsCloth(0, y) || IsCloth(picture.Width - 1, y))
        )
            yield return $"{garment.Key} touches its frame";

        if (!garment.Key.StartsWith("Dress/", StringComparison.Ordinal))
            yield break;
        var canvas = Body.GarmentCanvas;
        // The knots describe one arm, and their mirror images cover the other. Each is mapped from
        // the garment canvas to pixels by its share of the width and height.
        foreach (var point in ArmParting.Items.SelectMany(knot => new[] { knot.At, knot.At.Mirrored }))
            if (
                IsCloth(
                    (point.X - canvas.Left) / canvas.Width * picture.Width,
                    (point.Y - canvas.Top) / canvas.Height * picture.Height
                )
            )
                yield return $"{garment.Key} crosses the parting at {point}";
    }

    [GeneratedRegex(@"^(Dress/|Diy/DIY_)\w+(Qun|NeiDa|Ku|WaiTao)_#")]
    private static partial Regex GarmentKey();
}
