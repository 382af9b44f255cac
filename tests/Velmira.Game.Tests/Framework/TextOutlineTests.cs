/*
 * Checks the mesh that TextOutline makes from glyph vertices, and the rim it leaves on the screen.
 * The mesh tests take an outline from NewOutline, pass a Fixture list through ModifyMesh, which
 * changes it in place, and look at the result. That result is nine layers of N vertices, eight in
 * the effect colour and then the label, so the label starts at 8 * N. The drawing test renders a
 * real label instead and measures it through Ink and PixelAt.
 */
using SkiaSharp;

namespace Velmira.Game.Tests.Framework;

/// <summary>What the outline makes of a label's glyph mesh, and what it looks like drawn.</summary>
public class TextOutlineTests
{
    private const int Glyphs = 2;
    /// <summary>
    /// Six vertices for each glyph: N is 12, and an outlined mesh holds 9 * 12 = 108.
    /// </summary>
    private const int N = Glyphs * 6;
    /// <summary>
    /// With an alpha below 255, a layer that failed to take over the label's transparency would
    /// show up.
    /// </summary>
    private static readonly ByteColor Own = new(200, 100, 50, 200);

    [Theory]
    [InlineData(3f)]
    [InlineData(0f)] // the layers lie exactly under the text
    public void StampsEightLayersInTheirOrderUnderTheLabel(float size) =>
        Isolated.Run(_ =>
        {
            var outline = NewOutline();
            (outline.m_size, outline.EffectColor) = (size, new Color(0, 0, 1));
            var mesh = Fixture();
            outline.ModifyMesh(mesh);

            float w = size;
            // At size 3 the diagonal copies move by 3 on both axes and the straight ones by 4.5 on
            // one. The order counts, as each entry is matched to the layer of the same index; the
            // last is the label, unmoved.
            Vector2[] offsets =
            [
                new(w, w),
                new(w, -w),
                new(-w, w),
                new(-w, -w),
                new(0, 1.5f * w),
                new(1.5f * w, 0),
                new(-1.5f * w, 0),
                new(0, -1.5f * w),
                Vector2.Zero,
            ];
            Assert.Equal(9 * N, mesh.Count);
            var label = Fixture();
            for (int layer = 0; layer < 9; layer++)
            {
                var expectedColor = layer < 8 ? new ByteColor(0, 0, 255, Own.A) : Own;
                for (int k = 0; k < N; k++)
                {
                    // The rest of the vertex stays as in the label, so the comparison also demands
                    // that the layers keep it.
                    var expected = label[k] with
                    {
                        Position = label[k].Position + offsets[layer],
                        Color = expectedColor,
                    };
                    Assert.Equal(expected, mesh[layer * N + k]);
                }
            }
        });

    [Theory]
    [InlineData(true, 0, 0, "0")]
    [InlineData(true, 0, 1, "5 0 1")] // -1 wraps to 5
    [InlineData(true, 4, 2, "2 3 4 5 0")]
    [InlineData(true, 0, 3, "0 1 2 3 4 5")] // the whole label
    [InlineData(true, 2, -1, "")]
    [InlineData(false, 0, 3, "")]
    public void TintsTheChosenCornersOfEveryGlyphOnTheLabelAlone(bool on, int centre, int width, string corners) =>
        Isolated.Run(_ =>
        {
            var outline = NewOutline();
            (outline.glintEffect, outline.glintVertex, outline.glintWidth) = (on, centre, width);
            (outline.glintColor, outline.EffectColor) = (new Color(1, 1, 0, 0.2f), new Color(0, 0, 1));
            var mesh = Fixture();
            outline.ModifyMesh(mesh);

            // Corners are numbered 0 to 5 within a glyph. Centre 4 with width 2 covers 2 to 6, and
            // 6 wraps to 0.
            var tinted = corners.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToHashSet();
            var glint = new ByteColor(255, 255, 0, 51);
            for (int k = 0; k < N; k++)
            {
                bool isTinted = tinted.Contains(k % 6);
                Assert.Equal(isTinted ? glint : Own, mesh[8 * N + k].Color);
                // The outline made from a tinted corner takes on the glint's transparency.
                for (int layer = 0; layer < 8; layer++)
                    Assert.Equal(isTinted ? 51 : Own.A, mesh[layer * N + k].Color.A);
            }
        });

    [Theory]
    [InlineData(0.5f, 128)]
    [InlineData(5 / 510f, 2)] // 2.5 goes to the even 2
    [InlineData(7 / 510f, 4)] // 3.5 goes to the even 4
    [InlineData(257 / 510f, 128)] // 128.5 goes to the even 128
    [InlineData(-0.2f, 0)]
    [InlineData(1.3f, 255)]
    public void TurnsTheEffectColourIntoBytesWithHalvesToEven(float channel, byte expected) =>
        Isolated.Run(_ =>
        {
            var outline = NewOutline();
            // A channel of 0.5 gives 127.5, which goes to the even 128; -0.2 and 1.3 are held at 0
            // and 255.
            outline.EffectColor = new Color(channel, channel, channel, channel);
            var mesh = Fixture();
            outline.ModifyMesh(mesh);

            var color = mesh[0].Color;
            Assert.Equal((expected, expected, expected), (color.R, color.G, color.B));
            // The label's alpha scales the effect's, and the fraction is cut off: 128 * 200 / 255
            // gives 100.
            Assert.Equal(expected * Own.A / 255, color.A);

            // Now the effect's alpha must arrive unscaled. The mesh is built anew because the
            // first one already carries its layers.
            outline.UseGraphicAlpha = false;
            mesh = Fixture();
            outline.ModifyMesh(mesh);
            Assert.Equal(expected, mesh[0].Color.A);
        });

    [Fact]
    public void LeavesAnEmptyMeshEmptyAndAnyMeshAloneWhenSwitchedOff() =>
        Isolated.Run(_ =>
        {
            var outline = NewOutline();
            var empty = new List<GlyphVertex>();
            outline.ModifyMesh(empty);
            Assert.Empty(empty);

            outline.Enabled = false;
            var mesh = Fixture();
            outline.ModifyMesh(mesh);
            Assert.Equal(Fixture(), mesh);
        });

    [Fact]
    public void DrawsARimOfTheEffectColourAroundTheLetters() =>
        Isolated.Run(host =>
        {
            var canvas = SceneObject.Ui("Canvas").Add<UiCanvas>().UiRect;
            var item = SceneObject.Ui("Label", canvas);
            item.UiRect.Size = new Vector2(1200, 300);
            item.UiRect.Pin(Vector2.Zero, new Vector2(120, 1200));
            var label = item.Add<Label>();
            (label.Text, label.FontSize) = ("HOLA", 200);
            var outline = item.Add<TextOutline>();
            (outline.m_size, outline.EffectColor) = (8, new Color(0, 0, 1));

            // Both bounds are in canvas units. A size of 8 reaches 1.5 * 8 = 12, and the range of
            // 10 to 14 allows one captured pixel, two units, either way.
            var (white, blue) = (Ink(host, SKColors.White), Ink(host, SKColors.Blue));
            Assert.False(white.IsEmpty, "the letters are drawn");
            // The rim reaches one and a half widths beside the letters, and the same above and below them.
            Assert.InRange(white.Left - blue.Left, 10, 14);
            Assert.InRange(blue.Right - white.Right, 10, 14);
            Assert.InRange(blue.Bottom - white.Bottom, 10, 14);
            Assert.InRange(white.Top - blue.Top, 10, 14);
            // Inside the H's first stem the letter covers its rim.
            Assert.Equal(SKColors.White, PixelAt(host, white.Left + 8, white.MidY));
            // Six units outside the letter is well within the rim of 12.
            Assert.Equal(SKColors.Blue, PixelAt(host, white.Left - 6, white.MidY));
        });

    /// <summary>
    /// The object has no Label, so the mesh tests call ModifyMesh themselves.
    /// </summary>
    private static TextOutline NewOutline() => SceneObject.Ui("Label").Add<TextOutline>();

    // Two glyphs, each corner somewhere of its own.
    private static List<GlyphVertex> Fixture() =>
        [.. Enumerable.Range(0, N).Select(k => new GlyphVertex(new(k, 10 * k), Own, new(k, 0)))];

    /// <summary>The bounds, in canvas units, of the pixels of exactly this colour.</summary>
    private static SKRect Ink(HeadlessHost host, SKColor color)
    {
        // One captured pixel stands for 2 by 2 canvas units, so positions are doubled on the way
        // out.
        using var screen = host.Capture(720);
        var bounds = SKRect.Empty;
        for (int y = 0; y < screen.Height; y++)
        {
            for (int x = 0; x < screen.Width; x++)
            {
                // Blended edge pixels differ from the pure colour and are left out. The first hit
                // replaces the empty rectangle, since a union with it would stretch the bounds to
                // the origin.
                if (screen.GetPixel(x, y) == color)
                    bounds = bounds.IsEmpty
                        ? SKRect.Create(x * 2, y * 2, 2, 2)
                        : SKRect.Union(bounds, SKRect.Create(x * 2, y * 2, 2, 2));
            }
        }
        return bounds;
    }

    private static SKColor PixelAt(HeadlessHost host, float x, float y)
    {
        using var screen = host.Capture(720);
        // The reverse of Ink's scaling: canvas units are halved and cut to a pixel index.
        return screen.GetPixel((int)(x / 2), (int)(y / 2));
    }
}
