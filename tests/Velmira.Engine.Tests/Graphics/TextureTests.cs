using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests;

public sealed class TextureTests : DrawingTest
{
    [Fact]
    public void Fine_detail_averages_out_when_drawn_small()
    {
        // White and black columns one pixel wide average to 0.5, whereas a sampler that skipped
        // columns would give bands near 0 or 1.
        var stripes = Paint(800, 800, (x, _) => x % 2 == 0 ? Color.White : Color.Black);
        Square(Color.White, 9.3f).Sprite = new Sprite(Texture.FromEncoded(stripes.EncodePng()));
        var pixels = Capture();
        Assert.All(Enumerable.Range(10, 80), x => Assert.InRange(pixels[x, 50].R, 0.47f, 0.53f));
    }

    [Fact]
    public void Pictures_over_the_budget_are_dropped_and_come_back()
    {
        // Room for two of the four pictures: 80,000 bytes against 160,000.
        using var budget = BudgetOf(100 * 100 * 4 * 2);
        Color[] colors = [Red, Green, Blue, Color.White];
        // The list is needed because the pictures are read twice below; a lazy query would make
        // new ones on the second round and nothing would have to come back.
        var textures = colors.Select(c => Texture.FromEncoded(Paint(100, 100, (_, _) => c).EncodePng())).ToList();

        // One read a frame, as a game draws them.
        var read = textures
            .Concat(textures)
            .Select(texture =>
            {
                var color = texture.ReadPixels()[9, 9];
                Host.Step(1);
                return color;
            });
        // The query above is lazy, so the reads and frame steps happen inside this assertion. The
        // budget checks have to come after it.
        Assert.Equal([.. colors, .. colors], read);
        Assert.InRange(TextureBudget.UsedBytes, 1, TextureBudget.LimitBytes);
        // The first picture was last read fifth of eight, and the three read since are more than
        // the budget holds.
        Assert.Equal(0, textures[0].Bytes);
    }

    [Fact]
    public void Pictures_decoded_on_other_threads_drop_nothing_until_the_drawing_thread_keeps_the_budget()
    {
        using var budget = BudgetOf(100 * 100 * 4 * 2);
        var shown = Texture.FromEncoded(Paint(100, 100, (_, _) => Red).EncodePng());
        shown.ReadPixels();
        Host.Step(1);

        // Read elsewhere, as pictures are decoded ahead or copied at start-up, while the one drawn longest ago may
        // be in the middle of a draw here.
        var others = new[] { Green, Blue, Color.White }.Select(color =>
            Texture.FromEncoded(Paint(100, 100, (_, _) => color).EncodePng())
        );
        var reading = new Thread(() => others.Select(texture => texture.ReadPixels()).ToList());
        reading.Start();
        reading.Join();
        // By now 160,000 bytes are decoded against a limit of 80,000, yet the picture read here is
        // whole. The next step on this thread brings the total down.
        Assert.Equal(100 * 100 * 4, shown.Bytes);

        Host.Step(1);
        Assert.InRange(TextureBudget.UsedBytes, 1, TextureBudget.LimitBytes);
        Assert.Equal(0, shown.Bytes);
    }

    [Fact]
    public void A_picture_shown_now_or_decoded_for_its_first_draw_stays_over_the_budget_until_that_has_passed()
    {
        using var budget = BudgetOf(100 * 100 * 4);
        using var shown = Texture.FromEncoded(Paint(100, 100, (_, _) => Red).EncodePng());
        using var ahead = Texture.FromEncoded(Paint(100, 100, (_, _) => Green).EncodePng());
        shown.ReadPixels();
        // Prepare decodes at full scale without counting as a draw, so this picture is still
        // waiting for its first one.
        ahead.Prepare(1);
        Host.Step(1);
        // Both stay although together they take 80,000 bytes, twice the limit: one was used in the
        // frame just gone, the other has yet to be used.
        Assert.Equal([100 * 100 * 4, 100 * 100 * 4], [shown.Bytes, ahead.Bytes]);

        Host.Step(1);
        Host.Step(1);
        // Two more frames without a read let the shown picture go, while the prepared one is still
        // kept for its first draw.
        Assert.Equal([0, 100 * 100 * 4], [shown.Bytes, ahead.Bytes]);
    }

    [Fact]
    public void A_picture_left_on_screen_by_a_frame_that_built_a_screen_still_counts_as_shown()
    {
        using var budget = BudgetOf(100 * 100 * 4);
        using var shown = Texture.FromEncoded(Paint(100, 100, (_, _) => Red).EncodePng());
        using var next = Texture.FromEncoded(Paint(100, 100, (_, _) => Green).EncodePng());
        Host.Step(1);
        shown.ReadPixels();
        // The routine waits at its yield for one frame and then holds the picture, so the hold
        // falls in the step that follows and not in the frame that read the shown picture.
        new SceneObject("builder").Add<Builder>().StartRoutine(HoldTheNextFrame());
        Host.Step(1);
        Assert.True(Runtime.IsPictureHeld);

        // The next screen's picture comes in while the last one drawn is still what the window shows.
        next.ReadPixels();
        Host.Step(1);
        // The held frame does not age the shown picture: two steps after its read it is still
        // decoded. One more step drops it.
        Assert.Equal([100 * 100 * 4, 100 * 100 * 4], [shown.Bytes, next.Bytes]);
        Host.Step(1);
        Assert.Equal([0, 100 * 100 * 4], [shown.Bytes, next.Bytes]);

        static IEnumerator HoldTheNextFrame()
        {
            yield return null;
            Runtime.HoldPicture();
        }
    }

    [Fact]
    public void A_picture_on_show_in_a_kept_run_of_widgets_stays_over_the_budget_while_one_left_behind_goes()
    {
        using var budget = BudgetOf(100 * 100 * 4);
        using var shown = Texture.FromEncoded(Paint(100, 100, (_, _) => Red).EncodePng());
        using var left = Texture.FromEncoded(Paint(100, 100, (_, _) => Green).EncodePng());
        // A run of two widgets, the shortest that a canvas keeps a picture of.
        UiPainter.KeepsStillDrawing = true;
        var canvas = SceneObject.Ui("Canvas").Add<UiCanvas>().UiRect;
        // The second widget has no sprite. It is there to bring the run up to two.
        foreach (var sprite in new[] { new Sprite(shown), null })
        {
            var image = SceneObject.Ui("Image", canvas).Add<Image>();
            (image.UiRect.Size, image.Sprite) = (new Vector2(400), sprite);
        }
        try
        {
            // Drawn whole, then kept, then laid from what was kept while the other picture is read and let be.
            for (int frame = 0; frame < 6; frame++)
            {
                // By this frame the run is already drawn from what was kept, so the shown picture
                // has to be counted as in use without being painted afresh. Reading the other one
                // takes the total over the limit, and the three steps left are enough to drop it.
                if (frame == 3)
                    left.ReadPixels();
                Host.Step(1);
                Host.Capture(100).Dispose();
            }
            Assert.True(shown.Bytes > 0, "the picture on show was dropped");
            Assert.Equal(0, left.Bytes);
        }
        finally
        {
            UiPainter.KeepsStillDrawing = false;
        }
    }

    [Fact]
    public void A_dropped_picture_gives_back_its_pixels_and_draws_the_same_again()
    {
        var picture = Texture.FromEncoded(Paint(300, 200, (x, _) => x < 150 ? Red : Blue).EncodePng());
        // The page gets its pixels by copying, so it covers a second case: a render texture must
        // survive a drop just as a picture made from encoded bytes does.
        using var page = RenderTexture.CopyOf(picture);
        TextureBudget.Drop(picture);
        TextureBudget.Drop(page);
        Assert.Equal(0, picture.Bytes);
        // Samples on both sides of the colour edge at x = 150 show that the whole width comes
        // back, not just one flat colour.
        Assert.Equal(
            [Red, Blue, Red, Blue],
            [
                picture.ReadPixels()[9, 9],
                picture.ReadPixels()[290, 9],
                page.ReadPixels()[9, 9],
                page.ReadPixels()[290, 9],
            ]
        );
    }

    [Fact]
    public void Painting_a_render_texture_shows_at_every_size_and_leaves_copies_alone()
    {
        using var page = RenderTexture.CopyOf(Paint(800, 800, (_, _) => Red));
        Square(Color.White, 10).Sprite = new Sprite(page);
        using var before = page.Copy();
        // Drawing the page before it is painted makes the scaled copies that the painting below
        // has to replace.
        Assert.Equal(Red, At(-3, 3));

        page.Erase(0, 0, 400, 400);
        page.Draw(Paint(2, 2, (_, _) => Green), 400, 400, 400, 400);
        // Page rows run downwards while the scene's y runs upwards, so the erased corner at (0, 0)
        // shows at (-3, 3) and the green one at (3, -3). The copy taken before the painting stays
        // red.
        Assert.Equal([Color.Clear, Green, Red], [At(-3, 3), At(3, -3), before.ReadPixels()[0, 0]]);
    }

    [Theory]
    [InlineData(254, 130)]
    [InlineData(101, 60)]
    public void A_half_size_copy_has_the_bytes_that_skia_scaling_gives(int width, int height)
    {
        // A fixed seed gives the same noise on each run, so a failure can be repeated.
        var dice = new Random(5);
        var texture = Paint(
            width,
            height,
            (_, _) => new Color(dice.NextSingle(), dice.NextSingle(), dice.NextSingle(), dice.NextSingle())
        );
        using var whole = texture.ImageFor(1).ToRasterImage();
        using var scaled = new SkiaSharp.SKBitmap(whole.Info.WithSize((width + 1) / 2, (height + 1) / 2));
        using (var pixels = scaled.PeekPixels())
            whole.ScalePixels(pixels, new SkiaSharp.SKSamplingOptions(SkiaSharp.SKFilterMode.Linear));
        Assert.Equal(scaled.Bytes, Bytes(texture.ImageFor(0.5f)));
    }

    [Fact]
    public void Smaller_copies_of_a_page_painted_in_part_match_those_of_a_page_painted_whole()
    {
        var speckles = Paint(64, 48, (x, y) => new Color(x * 7 % 11 / 10f, y * 5 % 13 / 12f, (x + y) % 3 / 2f, 1));
        using var page = RenderTexture.CopyOf(Paint(402, 300, (x, _) => x < 200 ? Red : Blue));
        float[] sizes = [0.5f, 0.25f, 0.125f, 0.04f];
        // The smaller copies have to exist before the painting, or they would be made fresh from
        // the finished page and the partial update would go untested.
        foreach (float size in sizes)
            page.ImageFor(size);

        // The fractional position and height put the edges of the stroke inside pixels, where an
        // update that rounded its area too tightly would leave stale pixels in the smaller copies.
        page.Draw(speckles, 37.5f, 51, 101, 77.3f);
        page.Erase(251, 9, 33, 17);
        // This page is copied after the painting, so its smaller copies are made from the full
        // picture in one go. They serve as the expected result.
        using var whole = RenderTexture.CopyOf(page);
        Assert.All(sizes, size => Assert.Equal(Bytes(whole.ImageFor(size)), Bytes(page.ImageFor(size))));
    }

    [Fact]
    public void Smaller_copies_settled_off_the_main_thread_match_those_made_on_it_even_if_painted_meanwhile()
    {
        var speckles = Paint(64, 48, (x, y) => new Color(x * 7 % 11 / 10f, y * 5 % 13 / 12f, (x + y) % 3 / 2f, 1));
        float[] sizes = [0.5f, 0.25f, 0.125f, 0.04f];
        using var settled = RenderTexture.CopyOf(Paint(402, 300, (x, _) => x < 200 ? Red : Blue));
        // Copied before either page has smaller copies, so both start equal and go through the
        // same painting. This one is not settled, so ImageFor brings it up to date.
        using var onMain = RenderTexture.CopyOf(settled);
        foreach (var page in new[] { settled, onMain })
        {
            Array.ForEach(sizes, size => page.ImageFor(size));
            page.Draw(speckles, 37.5f, 51, 101, 77.3f);
        }

        var job = settled.SettleLater();
        Host.Step(2);
        Assert.True(job.IsDone);
        Assert.All(sizes, size => Assert.Equal(Bytes(onMain.ImageFor(size)), Bytes(settled.ImageFor(size))));

        foreach (var page in new[] { settled, onMain })
            page.Draw(speckles, 200, 100, 150, 120);
        // The erase follows with no step between, so what this job makes may lack it. The
        // comparison below fails if such a result is taken as up to date.
        settled.SettleLater();
        foreach (var page in new[] { settled, onMain })
            page.Erase(251, 9, 33, 17);
        Assert.All(sizes, size => Assert.Equal(Bytes(onMain.ImageFor(size)), Bytes(settled.ImageFor(size))));
    }

    [Fact]
    public void A_page_read_whole_before_its_smaller_copies_are_made_again_keeps_its_whole_copy()
    {
        using var page = RenderTexture.CopyOf(Paint(402, 300, (x, _) => x < 200 ? Red : Blue));
        page.ImageFor(0.125f);
        // Leaves the smaller copy made above out of date, so there is something to make again
        // while the whole copy is in use.
        page.Draw(Paint(2, 2, (_, _) => Green), 10, 10, 120, 90);
        var whole = Bytes(page.ImageFor(1));

        // The copies are made from the full-size picture that the read above took, while the page keeps using it.
        Host.Step(4);
        Assert.Equal(whole, Bytes(page.ImageFor(1)));
        using var painted = RenderTexture.CopyOf(page);
        Assert.Equal(Bytes(painted.ImageFor(0.125f)), Bytes(page.ImageFor(0.125f)));
    }

    [Fact]
    public void Smaller_copies_made_after_painting_stops_match_a_page_painted_whole_though_it_is_painted_meanwhile()
    {
        using var page = RenderTexture.CopyOf(Paint(402, 300, (x, _) => x < 200 ? Red : Blue));
        page.ImageFor(0.125f);
        page.Draw(Paint(2, 2, (_, _) => Green), 10, 10, 120, 90);
        // Enough frames without painting for the copies to be started, so that the erase below
        // overtakes them.
        Host.Step(2);

        // The copies made of the first painting come to nothing: they are out of date by the time they are done.
        page.Erase(200, 100, 150, 150);
        Host.Step(3);
        using var whole = RenderTexture.CopyOf(page);
        Assert.All(
            [0.5f, 0.25f, 0.125f],
            size => Assert.Equal(Bytes(whole.ImageFor(size)), Bytes(page.ImageFor(size)))
        );
    }

    [Fact]
    public void Smaller_copies_of_a_page_left_alone_after_strokes_blended_off_the_main_thread_are_made_off_it_too()
    {
        using var page = RenderTexture.CopyOf(Paint(402, 300, (x, _) => x < 200 ? Red : Blue));
        page.ImageFor(0.25f);
        page.BlendsElsewhere = true;
        page.Draw(Paint(2, 2, (_, _) => Green), 10, 10, 120, 90);

        // Nothing draws the page meanwhile, so nothing else waits for the stroke.
        var patience = System.Diagnostics.Stopwatch.StartNew();
        // IfReady gives null until the copy exists. The wait goes by the clock because work on
        // another thread is not tied to a number of frames, and the five-second cap turns a stall
        // into a failed assertion instead of a hang.
        while (page.IfReady(2) is null && patience.Elapsed < TimeSpan.FromSeconds(5))
            Host.Step();
        Assert.NotNull(page.IfReady(2));

        using var whole = RenderTexture.CopyOf(page);
        Assert.Equal(Bytes(whole.ImageFor(0.25f)), Bytes(page.ImageFor(0.25f)));
    }

    [Fact]
    public void A_prepared_picture_is_decoded_at_the_size_it_will_be_drawn_and_draws_the_same()
    {
        var picture = Texture.FromEncoded(Paint(600, 600, (x, _) => x < 300 ? Red : Blue).EncodePng());
        var preparing = TexturePreparation.Prepare([picture], scale: 0.5f);
        Host.Step(2);

        Assert.True(preparing.IsDone);
        // Half scale takes 600 by 600 down to 300 by 300, which is 360,000 bytes instead of
        // 1,440,000. The exact figure shows that no full-size copy is kept beside it.
        Assert.Equal(300 * 300 * 4, picture.Bytes);
        Square(Color.White, 10).Sprite = new Sprite(picture);
        Assert.Equal([Red, Blue], [At(-3, 0), At(3, 0)]);
    }

    [Fact]
    public void A_pinned_picture_stays_decoded_whatever_the_budget()
    {
        using var budget = BudgetOf(100 * 100 * 4 * 2);
        var pinned = Texture.FromEncoded(Paint(100, 100, (_, _) => Red).EncodePng());
        // The pinned picture is not read in this test, so its pixels come from the pin alone,
        // decoded while the two steps pass.
        TextureBudget.Pin(pinned, scale: 1);
        Host.Step(2);
        // Three further pictures take 120,000 bytes, over the limit of 80,000 even without the
        // pinned one.
        foreach (var color in new[] { Green, Blue, Color.White })
            Texture.FromEncoded(Paint(100, 100, (_, _) => color).EncodePng()).ReadPixels();
        Assert.Equal(100 * 100 * 4, pinned.Bytes);
    }

    [Fact]
    public void A_held_picture_stays_decoded_until_let_go()
    {
        using var budget = BudgetOf(100 * 100 * 4 * 2);
        // Drawn once, so that only the hold keeps it: a picture decoded for a first draw is kept for a while anyway.
        using var held = Texture.FromEncoded(Paint(100, 100, (_, _) => Red).EncodePng());
        var hold = TextureBudget.Hold([held]);
        // Two holds on one picture count separately, so it may go once both are let go.
        var again = TextureBudget.Hold([held]);
        held.ReadPixels();
        // Puts 120,000 bytes of newer pictures through a budget of 80,000 and lets three frames
        // pass, so an unheld picture would be dropped by the end.
        void DrawOthers()
        {
            foreach (var color in new[] { Green, Blue, Color.White })
            {
                Texture.FromEncoded(Paint(100, 100, (_, _) => color).EncodePng()).ReadPixels();
                Host.Step(1);
            }
        }

        DrawOthers();
        hold.Dispose();
        // Letting go of the same hold twice must count once, or it would use up the second hold as
        // well.
        hold.Dispose();
        DrawOthers();
        Assert.InRange(held.Bytes, 100 * 100 * 4, long.MaxValue);

        again.Dispose();
        DrawOthers();
        Assert.Equal(0, held.Bytes);
    }

    [Fact]
    public void A_picture_drawn_every_frame_is_not_dropped_when_held_pictures_fill_the_budget()
    {
        using var budget = BudgetOf(100 * 100 * 4 * 2);
        Texture[] held =
        [
            .. new[] { Red, Green }.Select(c => Texture.FromEncoded(Paint(100, 100, (_, _) => c).EncodePng())),
        ];
        using var hold = TextureBudget.Hold(held);
        try
        {
            // The held pair fills the 80,000 bytes exactly, so the picture read next goes over the
            // limit and is the one candidate for dropping.
            foreach (var texture in held)
                texture.ReadPixels();
            Host.Step(1);
            Host.Step(1);
            using var shown = Texture.FromEncoded(Paint(100, 100, (_, _) => Blue).EncodePng());
            shown.ReadPixels();
            Host.Step(1);
            // Dropping it now would mean decoding it again in the next frame that draws it, over
            // and over while the hold lasts.
            Assert.NotEqual(0, shown.Bytes);

            // Frames that do not draw it let it go.
            Host.Step(1);
            Host.Step(1);
            Assert.Equal(0, shown.Bytes);
        }
        finally
        {
            foreach (var texture in held)
                texture.Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_painted_in_steps_with_pauses_between_settles_to_the_copies_of_a_page_painted_whole(
        bool isClearedFirst
    )
    {
        using var page = RenderTexture.CopyOf(Paint(402, 300, (x, _) => x < 200 ? Red : Blue));
        using var whole = RenderTexture.CopyOf(page);
        page.ImageFor(0.125f);
        page.IsPaintedInSteps = true;
        foreach (var texture in new[] { page, whole })
        {
            if (isClearedFirst)
                texture.Clear(Blue);
            texture.Draw(Paint(2, 2, (_, _) => Green), 10, 10, 120, 90);
        }
        // The pause lets the page work on the first strokes before the erase adds more, so two
        // separate rounds have to add up to one result.
        Host.Step(3);
        foreach (var texture in new[] { page, whole })
            texture.Erase(200, 100, 150, 150);

        var settling = page.SettleLater();
        Host.Step(2);
        Assert.True(settling.IsDone);
        Assert.All(
            [0.5f, 0.25f, 0.125f],
            size => Assert.Equal(Bytes(whole.ImageFor(size)), Bytes(page.ImageFor(size)))
        );
    }

    [Fact]
    public void Bytes_that_are_no_picture_are_refused() =>
        Assert.Throws<InvalidDataException>(() => Texture.FromEncoded("not a picture"u8));

    /// <summary>
    /// Copies the pixels into an array that outlives the bitmap, so two images can be compared byte
    /// for byte.
    /// </summary>
    private static byte[] Bytes(SkiaSharp.SKImage image)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    // Sets the picture budget for one test and puts the game's own back when the test ends.
    private static IDisposable BudgetOf(long bytes)
    {
        long limit = TextureBudget.LimitBytes;
        TextureBudget.LimitBytes = bytes;
        return new Restore(() => TextureBudget.LimitBytes = limit);
    }

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    /// <summary>
    /// Empty, because the test needs nothing more than a component to start a routine on.
    /// </summary>
    private sealed class Builder : Component;
}
