/*
 * Poses the role's rig in each of its clips, dressed in a plain green suit, and counts pixels to
 * see whether skin shows through. The suit is painted onto a copy of the garment's atlas page,
 * which replaces the texture of the skeleton's material. Each pose is then drawn on black, so
 * green means cloth and a strong red means something else is showing.
 */
using SkiaSharp;
using Velmira.Content.Drawing;
using Velmira.Content.Figure;
using Velmira.Content.Pipeline;
using Velmira.Engine;
using Velmira.Engine.Graphics;
using Velmira.Engine.Skeletons;

namespace Velmira.Content.Tests;

public class RoleRigTests
{
    private const int PixelsPerUnit = 30;

    private static readonly Rig Role = RigFile.Read(
        ArtModules.Find().SelectMany(module => module.Assets()).Single(asset => asset.Key == "rigs/role.rig").Bytes()
    );

    [Fact]
    public void NoSkinShowsThroughASkinTightGownInAnyPose()
    {
        var skeleton = new Skeleton(Role);
        using var page = PageWithGreenSuit();
        skeleton.FindMaterial(FigureRegions.Garment.Page)!.Texture = page;
        string[] compared = ["tui", "shenti", "shangbi", "qianbi", "waitao"];
        // A slot takes part by the piece of its name before the first underscore; the rest are
        // made transparent so that they cannot add pixels to the counts.
        foreach (var slot in skeleton.Slots.Where(slot => !compared.Contains(slot.Name.Split('_')[0])))
            slot.Alpha = 0;

        Assert.All(
            Role.Clips,
            clip =>
            {
                // One skeleton serves all the clips, so blending is turned off to keep the last
                // clip's pose out of this one.
                skeleton.Play(clip.Name).MixDuration = 0;
                skeleton.Advance(1);
                var pixels = BetweenCollarAndAnkles(skeleton);
                // The lower bound proves that the suit was drawn at all; without it, an empty
                // picture would pass the check for red below.
                Assert.InRange(pixels.Count(pixel => pixel == SKColors.Lime), 40_000, 100_000);
                Assert.InRange(pixels.Count(pixel => pixel.Red > 128), 0, 10);
            }
        );
    }

    private static RenderTexture PageWithGreenSuit()
    {
        var region = Role.Atlas.FindRegion(FigureRegions.Garment.Name)!;
        var suit = FigureRegions.Garment.Show(() =>
            Markup.Outlined(
                [Body.Torso, Shapes.Rectangle(-60, 0, 60, Body.Soles), .. Shapes.Both(Body.Arm)],
                "#0F0",
                "#0F0",
                16
            )
        );
        // The rig is static and shared, so the suit goes onto a copy and leaves the atlas page as
        // it was.
        var page = RenderTexture.CopyOf(region.Page.Texture);
        page.Draw(Texture.FromEncoded(suit.Encode()), region.X, region.Y, region.Width, region.Height);
        return page;
    }

    private static SKColor[] BetweenCollarAndAnkles(Skeleton skeleton)
    {
        using var bitmap = Bitmaps.Render(
            16 * PixelsPerUnit,
            18 * PixelsPerUnit,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                // Flipping y makes up positive, and the shift then acts in rig units. The 480 by
                // 540 picture thus spans x from -8 to 8 and y from 8 down to -10.
                canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
                canvas.Translate(8, -8);
                new SkeletonPainter(skeleton).Draw(canvas, Color.White);
            }
        );

        return bitmap.Pixels;
    }
}
