/*
 * Checks that a render texture held at half size, or blended off the main thread, cannot be told
 * by its pixels from one kept whole. The tests paint the same strokes on two pages, or compare one
 * page with itself earlier, and look at the bytes of ImageFor at a given scale. HeldLevel tells
 * which size is held, 0 for whole and 1 for half. Asking for the full size can itself change that
 * level, so the order of reads and level checks matters.
 */
namespace Velmira.Engine.Tests;

/// <summary>A copy painted over with whole textures holds its pixels at the size it is drawn at.</summary>
public sealed class PageSizeTests : DrawingTest
{
    /// <summary>
    /// The three channels repeat at different steps, so a stroke that is shifted, scaled or left
    /// out changes the bytes. Each value stays within 0 to 1.
    /// </summary>
    private static readonly Texture Speckles = Paint(
        64,
        48,
        (x, y) => new Color(x * 7 % 11 / 10f, y * 5 % 13 / 12f, (x + y) % 3 / 2f, 1)
    );

    [Fact]
    public void A_page_held_at_half_size_paints_itself_again_whole_for_a_larger_draw_and_matches_one_kept_whole()
    {
        var art = Texture.FromEncoded(Paint(402, 300, (x, y) => x < 200 ? Red : new Color(0, y / 300f, 1)).EncodePng());
        using var whole = RenderTexture.CopyOf(art);
        using var half = RenderTexture.CopyOf(art);
        half.HoldFor(0.5f);
        Assert.Equal([0, 1], [whole.HeldLevel, half.HeldLevel]);
        // Half the size each way is 201 by 150, a quarter of the pixels, which leaves some room
        // below a third.
        Assert.InRange(half.Bytes, 1, whole.Bytes / 3);

        foreach (var page in new[] { whole, half })
        {
            page.Draw(Speckles, 200, 150, 64, 48);
            page.Erase(250, 10, 32, 16);
            page.Draw(Speckles, 0, 0, 64, 48);
            // This erase covers just what the draw before it painted, so a page that repeats the
            // two in the wrong order would show the speckles.
            page.Erase(0, 0, 64, 48);
        }

        // Painted on pixels that line up with those of the half size, it gives what halving the whole page gives.
        Assert.Equal(Bytes(whole.ImageFor(0.5f)), Bytes(half.ImageFor(0.5f)));
        // Reading at half size must not have made the page whole, or the checks that follow would
        // compare two whole pages.
        Assert.Equal(1, half.HeldLevel);

        // Painted off the grid of the half size, it differs only as filtering does.
        whole.Draw(Speckles, 37.5f, 51, 101, 77.3f);
        half.Draw(Speckles, 37.5f, 51, 101, 77.3f);
        var (small, expected) = (Bytes(half.ImageFor(0.5f)), Bytes(whole.ImageFor(0.5f)));
        // 37.5 on the page is 18.75 at half size, so edges fall between pixels. The bytes may
        // differ by 4 out of 255 on average.
        Assert.InRange(expected.Zip(small, (a, b) => Math.Abs(a - b)).Average(), 0, 4);

        // The half page has to repeat its strokes at full size for this. Exact equality shows that
        // nothing is merely scaled up from the smaller pixels.
        Assert.Equal(Bytes(whole.ImageFor(1)), Bytes(half.ImageFor(1)));
        Assert.Equal(0, half.HeldLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_painted_whole_off_the_main_thread_matches_one_kept_whole_unless_it_is_painted_meanwhile(
        bool isPaintedMeanwhile
    )
    {
        var art = Texture.FromEncoded(Paint(402, 300, (x, y) => x < 200 ? Red : new Color(0, y / 300f, 1)).EncodePng());
        var garment = Texture.FromEncoded(Speckles.EncodePng());
        using var whole = RenderTexture.CopyOf(art);
        using var half = RenderTexture.CopyOf(art);
        half.HoldFor(0.5f);
        foreach (var page in new[] { whole, half })
        {
            page.Draw(garment, 37.5f, 51, 101, 77.3f);
            page.Erase(250, 10, 32, 16);
            page.Draw(Speckles, 200, 150, 64, 48);
        }

        // The page keeps its half size until a later frame takes over the finished pixels. Strokes
        // made in between are not in those pixels, so the result is then dropped and reported as
        // false.
        var painting = half.HoldWholeLater();
        Assert.Equal(1, half.HeldLevel);
        if (isPaintedMeanwhile)
        {
            whole.Draw(Speckles, 0, 0, 64, 48);
            half.Draw(Speckles, 0, 0, 64, 48);
        }
        Host.Step(2);

        Assert.True(painting.IsDone);
        Assert.Equal(!isPaintedMeanwhile, painting.Result);
        // This has to be checked before the full size is read below, since that read makes the
        // page whole in either case.
        Assert.Equal(isPaintedMeanwhile ? 1 : 0, half.HeldLevel);
        Assert.Equal(Bytes(whole.ImageFor(1)), Bytes(half.ImageFor(1)));
    }

    [Fact]
    public void A_page_drawn_only_smaller_for_a_while_lets_go_of_its_larger_pixels_and_paints_them_again_when_asked()
    {
        using var page = RenderTexture.CopyOf(Paint(400, 300, (x, _) => x < 200 ? Red : Blue));
        page.Draw(Speckles, 100, 100, 128, 96);
        var before = Bytes(page.ImageFor(1));
        var halfBefore = Bytes(page.ImageFor(0.5f));

        // A scale of 0.4 can be drawn from the half size, so the larger pixels go unused. The
        // bound of 700 frames keeps the loop from running forever if they are never let go, and
        // the check after it then fails.
        for (int frame = 0; frame < 700 && page.HeldLevel == 0; frame++)
        {
            page.ImageFor(0.4f);
            Host.Step(1);
        }
        Assert.Equal(1, page.HeldLevel);
        // The half size is read first, while the page still holds only that; the full size read
        // after it brings level 0 back.
        Assert.Equal(halfBefore, Bytes(page.ImageFor(0.5f)));

        Assert.Equal(before, Bytes(page.ImageFor(1)));
        Assert.Equal(0, page.HeldLevel);
    }

    [Fact]
    public void A_page_that_cannot_be_painted_again_as_it_was_keeps_the_pixels_that_it_holds()
    {
        var art = Paint(400, 300, (_, _) => Red);
        using var gone = RenderTexture.CopyOf(art);
        gone.HoldFor(0.5f);
        var garment = Paint(8, 8, (_, _) => Green);
        gone.Draw(garment, 0, 0, 200, 200);
        // With its texture gone, the stroke cannot be drawn again at full size.
        garment.Dispose();

        using var painted = RenderTexture.CopyOf(art);
        painted.HoldFor(0.5f);
        // This stroke goes straight to the canvas instead of through Draw. Lime is the Skia colour
        // with full green, equal to Green here.
        painted.BeginPainting().DrawRect(0, 0, 200, 200, new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Lime });

        foreach (var page in new[] { gone, painted })
        {
            var pixels = page.ReadPixels();
            // The level stays at 1, yet the pixels read come at the full 400 by 300, so callers
            // need not know what is held.
            Assert.Equal(1, page.HeldLevel);
            Assert.Equal((400, 300), (pixels.Width, pixels.Height));
            Assert.Equal([Green, Red], [pixels[50, 50], pixels[300, 250]]);
        }
    }

    [Fact]
    public void Strokes_that_an_erase_covers_are_not_needed_to_paint_the_page_again()
    {
        using var page = RenderTexture.CopyOf(Paint(400, 300, (_, _) => Red));
        page.HoldFor(0.5f);
        var garment = Paint(8, 8, (_, _) => Green);
        page.Draw(garment, 10.25f, 20.5f, 99.5f, 60);
        // The erase spans 10 to 110 and 20 to 80.75, and the stroke 10.25 to 109.75 and 20.5 to
        // 80.5. Nothing of the stroke is left, so the page can become whole although the garment
        // is disposed.
        page.Erase(10, 20, 100, 60.75f);
        garment.Dispose();

        var pixels = page.ReadPixels();
        Assert.Equal(0, page.HeldLevel);
        Assert.Equal([Color.Clear, Red], [pixels[50, 50], pixels[150, 120]]);
    }

    [Fact]
    public void Strokes_blended_off_the_main_thread_come_out_as_painted_on_it_in_the_same_order()
    {
        var art = Texture.FromEncoded(Paint(400, 300, (x, y) => new Color(x / 400f, y / 300f, 0.5f, 1)).EncodePng());
        using var here = RenderTexture.CopyOf(art);
        using var elsewhere = RenderTexture.CopyOf(art);
        // Makes a half size before any stroke, so that the comparison below fails if that old
        // picture is handed out again.
        _ = elsewhere.ImageFor(0.5f);
        elsewhere.BlendsElsewhere = true;

        // The strokes overlap, and erasing and multiplying depend on what lies beneath, so a
        // changed order would change the bytes.
        foreach (var page in new[] { here, elsewhere })
        {
            page.Draw(Speckles, 0, 0, 300, 200);
            page.Erase(50, 40, 120, 90);
            page.Draw(Speckles, 100, 80, 200, 150);
            page.Draw(Speckles, 20, 30, 64, 48, new Material { Blend = Blend.Multiply });
            page.Erase(0, 0, 30, 30);
            page.Draw(Speckles, 10, 10, 40, 40);
        }

        // Read back, the half size is made from pixels that every stroke is in.
        Assert.Equal(Bytes(here.ImageFor(0.5f)), Bytes(elsewhere.ImageFor(0.5f)));
        // Reading has to wait for the strokes under way, so none are left by now.
        Assert.False(elsewhere.IsBlending);
        Assert.Equal(Bytes(here.ImageFor(1)), Bytes(elsewhere.ImageFor(1)));
    }

    [Fact]
    public void A_step_of_the_test_host_waits_for_the_strokes_being_blended_so_that_a_run_repeats()
    {
        var art = Paint(800, 800, (x, y) => new Color(x / 800f, y / 800f, 0.5f, 0.5f));
        using var page = new RenderTexture(2400, 2400) { BlendsElsewhere = true };
        // Six strokes of over five million pixels each are meant to keep the blending busy until
        // the check that follows.
        for (int i = 0; i < 6; i++)
            page.Draw(art, i * 7, i * 5, 2300, 2300);
        Assert.True(page.IsBlending);

        Host.Step();
        Assert.False(page.IsBlending);
    }

    /// <summary>
    /// Copies the image into a bitmap so that pictures compare byte by byte, without tolerance.
    /// </summary>
    private static byte[] Bytes(SkiaSharp.SKImage image)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
