/*
 * Checks what the UI painter puts on screen, and in places what a hit test finds, by capturing
 * frames and reading their pixels. The simpler tests compare single colours or the bounds of a
 * colour. The rest draw a scene plainly first and then with the painter's kept drawing, or the
 * plates' kept pictures, switched on, and demand that the two look alike within small tolerances.
 * Kept drawing is a static switch on the painter, so whoever turns it on has to turn it off again
 * before the next test. Captures 360 pixels wide show four canvas units per pixel.
 */
using SkiaSharp;
using Velmira.Engine.Graphics;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class PaintingTests : UiTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void ANestedCanvasLiftsItsObjectAboveLaterOnesForDrawingAndHits()
    {
        var under = Place<Image>(0, 0, 400, 400);
        var cover = Place<Image>(0, 0, 400, 400);
        (under.Color, cover.Color) = (Red, Blue);
        // Both images fill the same square, so the later one wins in drawing and in hits until the
        // nested canvas reorders them.
        Assert.Equal((SKColors.Blue, cover.UiRect), (ColorAt(100, 100), UiInput.TopAt(new(100))));

        var lift = under.Object.Add(new UiCanvas { SortingOrder = 1 });
        Assert.Equal((SKColors.Red, under.UiRect), (ColorAt(100, 100), UiInput.TopAt(new(100))));

        lift.Remove();
        // The canvas was removed, so a step lets the scene settle before it is drawn again.
        Host.Step();
        Assert.Equal(SKColors.Blue, ColorAt(100, 100));
    }

    [Fact]
    public void AGroupFadesAsOnePictureAndAClipCutsBothPixelsAndHits()
    {
        var group = Place<UiGroup>(0, 0, 200, 200);
        Place<Image>(0, 0, 400, 400, group.Transform).Color = Red;
        Place<Image>(0, 0, 400, 400, group.Transform).Color = Blue;
        group.Alpha = 0.5f;
        // The point is outside the group's 200 but inside its children's 400, so nothing is cut
        // yet. Blue covers red first and the result is then halved over black: 255 * 0.5 rounds to
        // 128. Fading each image by itself would let some red through.
        Assert.Equal(new SKColor(0, 0, 128), ColorAt(300, 300));

        group.Object.Add<UiClip>();
        Assert.Equal(SKColors.Black, ColorAt(300, 300));
        Assert.Null(UiInput.TopAt(new(300)));
        Assert.NotNull(UiInput.TopAt(new(100)));

        // The clip still contains this point; the hit is lost because the group, and with it its
        // children, stops taking hits.
        group.BlocksHits = false;
        Assert.Null(UiInput.TopAt(new(100)));
    }

    [Fact]
    public void ImagesKeepTheirBordersProportionsAndFill()
    {
        var texture = new RenderTexture(120, 120);
        texture.Clear(Red);
        // Blue runs from 40 to 80, and the borders of 36 end just short of it, so the stretched
        // middle holds a thin red rim around the blue.
        texture.BeginPainting().DrawRect(40, 40, 40, 40, new SKPaint { Color = SKColors.Blue });
        var image = Place<Image>(0, 0, 800, 400);

        image.Sprite = new Sprite(texture) { Border = new SliceBorder(36, 36, 36, 36) };
        // With borders kept at 36, x = 160 maps to 36 + (160 - 36) * 48 / 728, about 44 in the
        // texture, which is blue. Stretching the whole texture would give 160 * 120 / 800 = 24,
        // which is red.
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColorAt(20, 200), ColorAt(160, 200)));

        image.Mode = ImageMode.Fit;
        // A square fitted into 800 by 400 is 400 wide. The tolerance covers smoothed edge pixels,
        // which are not exactly red and so are not counted.
        Assert.Equal(400, Ink(SKColors.Red).Width, 4f);

        (image.Fill, image.FillFrom) = (0.25f, Edge.Top);
        // A quarter of 400 from the top leaves the strip from 300 to 400. It shows the texture's
        // first 30 rows, which are red throughout.
        Assert.Equal(300, Ink(SKColors.Red).Bottom, 4f);
    }

    [Fact]
    public void KeptDrawingShowsEveryChangeAsDrawingAfreshDoes()
    {
        var painted = new RenderTexture(60, 60);
        painted.Clear(Red);
        Place<Image>(0, 0, 1080, 1920).Color = new Color(0.9f, 0.8f, 0.7f);
        var picture = Place<Image>(100, 1200, 300, 300);
        picture.Texture = painted;
        var group = Place<UiGroup>(500, 1200, 400, 400);
        var inGroup = Place<Image>(0, 0, 300, 300, group.Transform);
        Place<Image>(100, 100, 300, 300, group.Transform).Color = Blue;
        var clip = Place<UiClip>(100, 300, 800, 600);
        var moving = Place<Label>(0, 0, 600, 200, clip.Transform);
        moving.Text = "Ribbons 丝带";
        var plate = Place<Plate>(100, 100, 500, 150);
        plate.Layers = [new PlateLayer(default, 40, Red, Blue)];
        var label = Place<Label>(600, 100, 400, 150, plate.Transform);
        (label.Text, label.Outline) = ("Lace", new TextStroke(Blue, 6));

        // Changes pile up, so their order matters: the group is faded before a widget in it is
        // recoloured, and switched off only after both. The label likewise gets its new text while
        // it is still enabled.
        var changes = new (string What, Action Change)[]
        {
            ("nothing", () => { }),
            ("a text", () => label.Text = "Tulle"),
            ("a colour", () => picture.Color = Blue),
            ("a place inside a clip", () => moving.Transform.LocalPosition += new Vector3(30.5f, -20, 0)),
            ("a clip's corners", () => clip.CornerRadius = 60),
            ("a group's fade", () => group.Alpha = 0.5f),
            ("a widget in a faded group", () => inGroup.Color = Red),
            ("the pixels of a texture", () => painted.Clear(Blue)),
            ("a plate's layers", () => plate.Layers = [new PlateLayer(default, 10, Blue)]),
            ("an object switched off", () => group.Object.IsActive = false),
            ("a widget switched off", () => label.Enabled = false),
            ("an object added", () => Place<Image>(700, 1500, 200, 200).Color = Red),
        };
        foreach (var (what, change) in changes)
        {
            change();
            // Changed, then kept, then drawn from what was kept.
            AssertKeptLooksFresh(frames: 3, $"after {what}");
        }
    }

    /// <summary>Draws the scene afresh, then the given frames with the painter keeping what stays, and compares.</summary>
    private void AssertKeptLooksFresh(int frames, string what)
    {
        // Settles the change just made, so that the plain capture and the kept ones below show the
        // same state of the scene.
        Host.Step();
        using var fresh = Host.Capture(360);
        UiPainter.KeepsStillDrawing = true;
        try
        {
            // Nothing in the scene is changed between these frames, so one plain capture serves as
            // the measure for each of them.
            for (int frame = 0; frame < frames; frame++)
            {
                using var kept = Host.Capture(360);
                Assert.True(LooksAlike(fresh, kept), $"{what}, frame {frame} differs");
            }
        }
        finally
        {
            // The switch is static and would outlive a failed comparison, changing how later tests
            // draw.
            UiPainter.KeepsStillDrawing = false;
        }
    }

    [Fact]
    public void AKeptRunShowsRightWhileObjectsBeforeItComeAndGo()
    {
        Place<Image>(0, 0, 1080, 1920).Color = new Color(0.9f, 0.8f, 0.7f);
        var coming = Place<Image>(100, 100, 200, 200);
        coming.Color = Red;
        // Drawn afresh every frame, so that the runs before and after it are kept apart.
        var mixing = Place<Image>(100, 400, 300, 300);
        (mixing.Color, mixing.Material) = (Blue, new Material { Blend = Blend.Multiply });
        // These two are translucent and overlap between 600 and 700, so drawing either twice,
        // leaving one out or swapping them would change the blended colour.
        Place<Image>(500, 100, 200, 200).Color = Blue.WithAlpha(0.6f);
        Place<Image>(600, 200, 200, 200).Color = Red.WithAlpha(0.6f);

        // Goes through both directions twice, so that a run kept from before the object came or
        // went is met again.
        foreach (bool shown in new[] { false, true, false, true })
        {
            coming.Object.IsActive = shown;
            AssertKeptLooksFresh(frames: 3, shown ? "shown" : "hidden");
        }
    }

    [Fact]
    public void AClipAwayFromAKeptRunsPicturesLeavesTheRestOfTheOrderInPlace()
    {
        var mixing = new Material { Blend = Blend.Multiply };
        Place<Image>(100, 100, 200, 200).Material = mixing;
        Place<Image>(100, 400, 200, 200).Color = Red;
        // Only hits under the clip, far from what the run before it paints.
        var clip = Place<UiClip>(100, 1400, 600, 300);
        var parent = clip.Transform;
        // Each level adds a leaf and a parent for the next, giving twelve hit areas nested six
        // deep that take places in the drawing order without painting.
        for (int depth = 0; depth < 6; depth++)
        {
            Place<HitArea>(0, 0, 100, 100, parent);
            parent = Place<HitArea>(0, 0, 100, 100, parent).Transform;
        }
        Place<Image>(400, 400, 200, 200).Color = Blue;
        var after = Place<Image>(0, 0, 10, 10).Transform;
        for (int i = 0; i < 6; i++)
        {
            // Rows are 100 high but only 20 apart, so they overlap and a wrong order shows as a
            // wrong colour. Rows 0 and 3 multiply, which splits the translucent ones between them
            // into separate runs.
            var row = Place<Image>(300, 200 + i * 20, 300, 100, after);
            (row.Color, row.Material) = (i % 3 == 0 ? Red : Blue.WithAlpha(0.5f), i % 3 == 0 ? mixing : null);
            Place<Image>(0, 0, 50, 50, row.Transform).Color = Red.WithAlpha(0.5f);
        }

        AssertKeptLooksFresh(frames: 3, "with a clip between kept runs");
    }

    [Fact]
    public void AnObjectShownWhileACanvasIsDrawnWaitsForItsNextFrame()
    {
        Place<Image>(0, 0, 1080, 1920).Color = new Color(0.9f, 0.8f, 0.7f);
        var reveal = Place<Reveal>(0, 0, 10, 10);
        for (int i = 0; i < 4; i++)
            Place<Image>(100, 100 + i * 300, 400, 200).Color = Blue;
        var late = Place<Image>(600, 600, 200, 200);
        late.Color = Red;
        Host.Step();
        // Taken while the late object is still active and before the revealing widget has anything
        // to show, so this is how the frames should look once it is back.
        using var fresh = Host.Capture(360);

        (late.Object.IsActive, reveal.Hidden) = (false, late.Object);
        UiPainter.KeepsStillDrawing = true;
        try
        {
            // Shown after the record of the frame was made, it is not drawn until the next.
            Host.Capture(360).Dispose();
            // Only the widget's drawing switches the object on again, so this proves that the
            // discarded capture got as far as drawing it.
            Assert.True(late.Object.IsActive);
            for (int frame = 1; frame < 3; frame++)
            {
                using var kept = Host.Capture(360);
                Assert.True(LooksAlike(fresh, kept), $"frame {frame} differs");
            }
        }
        finally
        {
            UiPainter.KeepsStillDrawing = false;
        }
    }

    [Fact]
    public void AListScrolledFrameAfterFrameShowsWhatDrawingAfreshDoes()
    {
        Place<Image>(0, 0, 1080, 1920).Color = new Color(0.9f, 0.8f, 0.7f);
        var list = Place<ScrollView>(300, 300, 500, 1200);
        list.Content.ExtraSize = new Vector2(0, 4000);
        for (int i = 0; i < 6; i++)
        {
            // Cards are 300 high and 350 apart, which leaves gaps of 50 between them where the
            // background shows.
            var card = Place<Image>(60, 3650 - i * 350, 380, 300, list.Content);
            card.Color = i % 2 == 0 ? Red : Blue;
            var frame = Place<Plate>(20, 20, 340, 260, card.Transform);
            (frame.Layers, frame.KeepsPicture) = (
                [new(-9, 40, Blue.WithAlpha(0.2f)), new(0, 30, Color.White, Red)],
                true
            );
            Place<Label>(40, 40, 300, 100, card.Transform).Text = $"Satin {i} 缎子";
        }

        // Whole pixels, parts of one, and far enough for cards to come and go at the edges.
        foreach (float step in new[] { 60, 60, 31.4f, 90, 60, 200, 60, -120 })
        {
            // At four units a pixel, 60 moves the list by 15 whole pixels and 31.4 by 7.85, so the
            // steps after it start off the pixel grid. The last step goes back the other way.
            list.Content.AnchoredPosition += new Vector2(0, step);
            // A single frame is compared, so that each one follows a move and none is a repeat of
            // a still list.
            AssertKeptLooksFresh(frames: 1, $"scrolled to {list.Content.AnchoredPosition.Y}");
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(30f, 1f)]
    public void PlatesLaidFromASharedPictureLookAsDrawnStraightAndFollowEveryChange(float turn, float alpha)
    {
        Place<Image>(0, 0, 1440, 2560).Color = new Color(0.9f, 0.8f, 0.7f);
        var plates = new List<Plate>();
        for (int i = 0; i < 3; i++)
        {
            // Two units are half a pixel of the pictures compared, the finest step that a plate is laid at.
            var plate = Place<Plate>(102 + i * 6, 200 + i * 502, 600, 300);
            plate.Layers =
            [
                new(-20, 60, Blue.WithAlpha(0.3f)),
                new(0, 50, Red, Blue),
                new(30, 20, new Color(1, 1, 1, 0.5f)),
            ];
            (plate.Alpha, plate.Transform.LocalRotation) = (alpha, turn);
            plates.Add(plate);
        }

        AssertLaidLooksStraight("as placed");
        // Until now the three plates were alike but for their place. Each now differs in another
        // respect, layers, colour or size, and must no longer look like the others.
        plates[1].Layers = [new(0, 50, Blue)];
        plates[2].Color = Red;
        plates[0].UiRect.Size = new Vector2(500, 400);
        AssertLaidLooksStraight("changed");

        void AssertLaidLooksStraight(string what)
        {
            // Plates are first drawn without kept pictures to get the measure. The switch back on
            // below comes after that capture, and the second frame then checks that laying the
            // pictures again gives the same result.
            plates.ForEach(plate => plate.KeepsPicture = false);
            Host.Step();
            using var straight = Host.Capture(360);
            plates.ForEach(plate => plate.KeepsPicture = true);
            for (int frame = 0; frame < 2; frame++)
            {
                using var laid = Host.Capture(360);
                Assert.True(LooksNearlyAlike(straight, laid), $"{what}, frame {frame} differs");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdleFrameAllocatesNothing(bool keepsStillDrawing)
    {
        UiPainter.KeepsStillDrawing = keepsStillDrawing;
        var view = Place<ScrollView>(0, 0, 600, 600);
        view.Content.Object.Add(new StackLayout { Axis = Axis.Vertical, FitHeight = true });
        for (int i = 0; i < 8; i++)
        {
            var button = Place<Button>(0, 0, 400, 120, view.Content);
            button.Object.Add<Image>();
            var label = Place<Label>(0, 0, 400, 120, button.Transform);
            (label.Text, label.Outline, label.FitWidth) = ("Dress 连衣裙", new TextStroke(Red, 4), true);
        }
        // The surface is made once and drawn to directly, because Host.Capture hands back a new
        // bitmap each time and would spoil the count.
        using var screen = SKSurface.Create(new SKImageInfo(180, 320));
        var canvas = screen.Canvas;
        // Five frames run uncounted, so that what is set up on first use is not charged to the
        // idle frames.
        Frames();

        // Counts bytes allocated by this thread alone, which is the one that steps and draws in
        // Frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Reset ahead of the assertion, so that a failed count does not leave the switch on for
        // other tests.
        UiPainter.KeepsStillDrawing = false;
        Assert.Equal(0, allocated);

        void Frames()
        {
            for (int i = 0; i < 5; i++)
            {
                Runtime.Step(HeadlessHost.FrameSeconds);
                Runtime.Draw(canvas, new Vector2(180, 320));
            }
        }
    }

    // A picture kept and laid over the screen rounds the edges blended into it once more.
    private static bool LooksAlike(SKBitmap a, SKBitmap b) =>
        a
            .Pixels.Zip(b.Pixels)
            .All(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) <= 2
                && Math.Abs(pair.First.Green - pair.Second.Green) <= 2
                && Math.Abs(pair.First.Blue - pair.Second.Blue) <= 2
            );

    // On the CPU the smoothed rim of a round corner can come out a shade apart at a few pixels when it is drawn whole
    // pixels away; everything else is the same.
    private static bool LooksNearlyAlike(SKBitmap a, SKBitmap b)
    {
        // Takes each pixel's largest channel difference and keeps those above 2, the tolerance
        // that LooksAlike allows everywhere. Bytes are subtracted as ints, so a darker pixel gives
        // a negative number and does not wrap.
        var apart = a
            .Pixels.Zip(b.Pixels)
            .Select(pair =>
                Math.Max(
                    Math.Abs(pair.First.Red - pair.Second.Red),
                    Math.Max(
                        Math.Abs(pair.First.Green - pair.Second.Green),
                        Math.Abs(pair.First.Blue - pair.Second.Blue)
                    )
                )
            )
            .Where(difference => difference > 2)
            .ToList();
        // Both limits must hold: 24 pixels that are 16 apart still pass, while a 25th, or a single
        // one that is 17 apart, fails.
        return apart.Count <= 24 && apart.All(difference => difference <= 16);
    }

    /// <summary>Shows another object as it is drawn, as no widget should, yet one might.</summary>
    private sealed class Reveal : Widget
    {
        public SceneObject? Hidden;

        protected internal override void Draw(SKCanvas canvas, float alpha)
        {
            // Runs in the middle of drawing a frame, which is the point at which the test needs
            // the scene to change.
            if (Hidden is { } hidden)
                hidden.IsActive = true;
            // Forgets the object, so that it is switched on once and later frames draw without
            // touching the scene.
            Hidden = null;
        }
    }
}
