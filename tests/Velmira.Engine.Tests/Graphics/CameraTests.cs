/*
 * Checks what cameras draw by comparing pixels, often through At, which captures the view of the
 * base class's camera anew on each call. The earlier tests use scenes whose right colours can be
 * worked out by hand. The kept-picture tests instead build a scene, add a second camera through
 * KeepingCamera and hand a list of changes to AssertKeptAsDrawn, which demands the same bytes from
 * both cameras after every change. The last test looks up colliders instead of pixels.
 */
using Velmira.Engine.Skeletons;

namespace Velmira.Engine.Tests;

public sealed class CameraTests : DrawingTest
{
    [Fact]
    public void A_sprite_is_upright_about_its_pivot_and_on_screen_where_the_camera_says()
    {
        // Row 0 is the top of the picture, so red and green are the upper quarters and blue the
        // lower half. With the pivot at the lower left corner, the 200 pixels cover 0 to 2 in the
        // world both ways, and a flipped or shifted sprite would change one of the four samples.
        var texture = Paint(
            200,
            200,
            (x, y) =>
                y >= 100 ? Blue
                : x < 100 ? Red
                : Green
        );
        var sprite = new SceneObject("Flag").Add<SpriteRenderer>();
        sprite.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
        Assert.Equal([Red, Green, Blue, Color.Clear], [At(0.5f, 1.5f), At(1.5f, 1.5f), At(1, 0.5f), At(-0.5f, 1)]);

        Camera.Transform.Position = new Vector3(2, -1, -10);
        var point = Camera.WorldToScreen(new Vector3(0.5f, 1.5f, 0));
        using var screen = Host.Capture(144);
        // Screen points are ten times as fine as this capture of 144 by 256 and count up from the
        // bottom, while the rows of an image count down, hence the division and the 256 minus Y.
        Assert.Equal(Red.ToSkia(), screen.GetPixel((int)point.X / 10, 256 - (int)point.Y / 10));
        Assert.True(Vector2.Distance(new(0.5f, 1.5f), Camera.ScreenToWorld(point)) < 1e-4);
    }

    [Fact]
    public void A_frozen_camera_shows_the_world_as_it_was_until_it_thaws()
    {
        var square = Square(Red, 2);
        Camera.Freeze();
        (square.Color, square.Transform.Position) = (Green, new Vector3(0.5f, 0, 0));
        // The square now covers -0.5 to 1.5 across, so the centre lies on it before and after the
        // move. Red there can come only from the frozen picture; after the thaw the centre turns
        // green, and -0.8, which only the old place covered, turns clear.
        Host.Step();
        Assert.Equal((true, Red), (Camera.IsFrozen, At(0, 0)));

        Camera.Thaw();
        Assert.Equal((false, Green, Color.Clear), (Camera.IsFrozen, At(0, 0), At(-0.8f, 0)));
    }

    [Fact]
    public void A_capture_drawn_later_shows_the_scene_as_it_was_when_it_was_asked_for()
    {
        // The scene holds a mask, a masked renderer, a moving one and a sprite that shows a
        // painted page, so that the delayed capture has to hold on to each of these as it was.
        new SceneObject("Mask").Add(new SpriteMask { Outline = [new(0, -5), new(5, -5), new(5, 5), new(0, 5)] });
        Square(Blue, 8).Masking = Masking.OutsideMask;
        var moving = Square(Red, 3, x: 1);
        using var page = new RenderTexture(64, 64);
        page.Clear(Green);
        var painted = Square(Color.White, 4, y: 2, order: 1);
        painted.Sprite = new Sprite(page);
        // Taken at once and before any change, this is the reference for the delayed capture.
        using var before = Camera.Capture(100, 100);

        var later = Camera.CaptureLater(100, 100);
        moving.Transform.Position = new Vector3(-2, -2, 0);
        // The page is repainted in place while the sprite still points at it, so keeping a mere
        // reference to the page would give red where green was asked for.
        page.Clear(Red);
        Assert.False(later.IsDone);
        Host.Step();
        Host.Step();

        Assert.True(later.IsDone);
        using var picture = later.Result!;
        Assert.True(picture.ReadPixels().Bytes.SequenceEqual(before.ReadPixels().Bytes));
    }

    [Fact]
    public void A_live_target_is_painted_at_the_size_it_is_shown_at_and_whole_once_it_is_shown_whole()
    {
        // A view of a green square on red, far from the screen's camera, shown over the whole screen.
        var live = new SceneObject("Live").Add(new Camera { Size = 5, Background = Red });
        // This camera sees 95 to 105 across and the square covers 90 to 100, so the left half of
        // the target is green and the right half red. The screen's camera is too far off to see
        // the square itself.
        live.Transform.Position = new Vector3(100, 0, -10);
        Square(Green, 10, x: 95);
        using var target = live.Target = new RenderTexture(400, 400, "Live");
        var shown = new SceneObject("Shown").Add<SpriteRenderer>();
        (shown.Sprite, shown.Size) = (new Sprite(target), new Vector2(10));

        // The screen's colours a quarter of the way across, and three quarters.
        (SkiaSharp.SKColor, SkiaSharp.SKColor) Screen(int width)
        {
            // Samples the middle row on either side of the border between the colours. Each call
            // also draws a frame, and the size the target is shown at in it decides the size it is
            // painted at next, so the callers draw once and check the second picture.
            using var screen = Host.Capture(width);
            int middle = screen.Height / 2;
            return (screen.GetPixel(screen.Width / 4, middle), screen.GetPixel(screen.Width * 3 / 4, middle));
        }
        var greenOnRed = (Green.ToSkia(), Red.ToSkia());

        // Shown at less than half its size, it is painted at half from the next frame on, and still reads whole.
        Screen(100);
        Assert.Equal(greenOnRed, Screen(100));
        // Level 1 is half the size each way, here 200 by 200, and level 0 is the full 400.
        Assert.Equal(1, target.HeldLevel);
        var read = target.ReadPixels();
        // Reading gives the full 400 pixels whatever level is held, so coordinates keep their
        // meaning: x 100 is in the green half and 300 in the red.
        Assert.Equal((400, Green, Red), (read.Width, read[100, 200], read[300, 200]));

        // Shown larger than it is, it gets all its pixels again.
        Screen(400);
        Assert.Equal(greenOnRed, Screen(400));
        Assert.Equal(0, target.HeldLevel);
    }

    [Fact]
    public void Sorting_goes_by_layer_then_order_and_the_layer_mask_hides()
    {
        var red = Square(Red, 2, order: 5);
        var green = Square(Green, 2, order: 1);
        Assert.Equal(Red, At(0, 0));
        // The layer outranks the order: green at layer 1 and order 1 covers red at the default
        // layer and order 5.
        green.SortingLayer = 1;
        Assert.Equal(Green, At(0, 0));
        green.Object.Layer = 6;
        // SortingLayer decides what covers what, while Object.Layer is what the camera's mask
        // looks at. A mask of 1 leaves out layer 6 but still shows the red square, whose layer was
        // not touched.
        Camera.LayerMask = 1;
        Assert.Equal(Red, At(0, 0));
        red.Object.IsActive = false;
        Assert.Equal(Color.Clear, At(0, 0));
    }

    [Fact]
    public void An_isolated_group_clips_and_cuts_its_own_members_only()
    {
        Square(Blue, 10, order: -1);
        var cloth = Square(Red, 4);
        var print = Square(Green, 2, x: 2, order: 1);
        var hole = Square(Color.White, 1, x: -1, order: 2);
        var group = new SceneObject("Group").Add(new SortingGroup { Sheet = cloth });
        // The cloth covers -2 to 2, the print 1 to 3 and the hole -1.5 to -0.5. Inside keeps the
        // print to where the cloth is, so 1.5 is green but 2.5 is not. Cut removes the cloth at
        // -1, and the blue seen there shows that the square behind, which is not in the group,
        // stays uncut.
        cloth.Group = print.Group = hole.Group = group;
        (print.Material.Blend, hole.Material.Blend) = (Blend.Inside, Blend.Cut);

        Assert.Equal([Red, Green, Blue, Blue], [At(0, 0), At(1.5f, 0), At(2.5f, 0), At(-1, 0)]);
    }

    [Fact]
    public void A_mask_splits_the_renderers_that_ask_for_it()
    {
        new SceneObject("Mask").Add(new SpriteMask { Outline = [new(0, -5), new(5, -5), new(5, 5), new(0, 5)] });
        Square(Red, 8).Masking = Masking.InsideMask;
        // Green is sorted above red and both cover the two sample points, so red at 2 shows that
        // the mask, which spans 0 to 5, really hides green there.
        Square(Green, 8, order: 1).Masking = Masking.OutsideMask;
        Assert.Equal([Red, Green], [At(2, 0), At(-2, 0)]);
    }

    [Fact]
    public void Materials_erase_mask_and_spotlight_the_right_places()
    {
        var square = Square(Color.White, 10);
        // The square spans -5 to 5, so a world point p lies at (p + 5) / 10 on it, counted from
        // the lower left. (-2, -2) is at (0.3, 0.3), inside the erased area, and (-2, 2) is at
        // (0.3, 0.7), above it.
        square.Material = new AreaEraseMaterial { XMax = 0.5f, YMax = 0.5f };
        Assert.Equal([Color.Clear, Color.White], [At(-2, -2), At(-2, 2)]);

        // Reversed, the mask removes what its opaque pixels cover, here the left half.
        square.Material = new MaskMaterial { Mask = Paint(8, 8, (x, _) => x < 4 ? Red : Color.Clear), Reverse = true };
        Assert.Equal([Color.Clear, Color.White], [At(-3, 0), At(3, 0)]);

        // The target point (0.2, 0.8) is (-3, 3) in the world, which is left clear. (-3, -3) lies
        // 6 units below it and takes the colour.
        square.Material = new SpotlightMaterial
        {
            Color = Blue,
            TargetPoint = new(0.2f, 0.8f),
            Threshold = 1,
        };
        Assert.Equal([Color.Clear, Blue], [At(-3, 3), At(-3, -3)]);
    }

    [Fact]
    public void A_camera_that_keeps_its_picture_draws_every_frame_as_one_that_does_not()
    {
        Camera.Background = Color.Hex(0xFFE3E8);
        Square(Blue, 9, order: -1).Material = new ChannelMaterial(_ => new(default, default, default, Vector4.UnitW));
        var cloth = Square(Red, 5);
        var print = Square(Green, 2, x: 1, order: 1);
        var group = new SceneObject("Group").Add(new SortingGroup { Sheet = cloth, SortingOrder = 2 });
        cloth.Group = print.Group = group;
        print.Material.Blend = Blend.Inside;
        var carried = Square(Color.White.WithAlpha(0.5f), 1.5f, order: 5);
        var above = Square(Blue.WithAlpha(0.7f), 2, x: -2, order: 6);
        using var painted = new RenderTexture(8, 8);
        var poster = Square(Color.White, 1.5f, x: 3, y: 3, order: 7);
        poster.Sprite = new Sprite(painted);

        // A line's look cannot be told: it and all above it are drawn afresh over the picture of what lies below.
        var line = new SceneObject("Line").Add(new LineRenderer { Width = 0.6f, SortingOrder = 4 });
        line.Material.Color = Green.WithAlpha(0.8f);
        line.Points = [new(-4, -4), new(4, 3)];

        var keeping = KeepingCamera();
        // Each entry changes one thing that could leave a kept picture out of date, after a first
        // one that changes nothing. They run in turn on the same scene, and each leaves it as its
        // last frame set it: the ninth ends on frame 179, and as 179 % 3 is 2, the line stays at
        // order 1 for those that follow.
        var moves = new Action<int>[]
        {
            _ => { },
            frame => carried.Transform.Position = new Vector3(MathF.Cos(frame / 3f) * 3, frame % 4, 0),
            frame => print.Material.Deformation = Matrix3x2.CreateRotation(frame / 5f),
            frame => cloth.Color = frame % 2 == 0 ? Red : Green,
            frame => above.Object.IsActive = frame % 3 != 0,
            frame => print.SortingOrder = frame % 2 == 0 ? 1 : -1,
            frame => painted.Clear(frame % 2 == 0 ? Red : Green),
            frame => line.Points = [new(-4, -4), new(MathF.Sin(frame / 4f) * 4, 3)],
            frame =>
                line.SortingOrder =
                    frame % 3 == 0 ? -2
                    : frame % 3 == 1 ? 4
                    : 1,
            frame => carried.Transform.Position = new Vector3(frame % 5 - 2, 0, 0),
            frame => Camera.Transform.Position = keeping.Transform.Position = new Vector3(frame / 10f, 0, -10),
        };
        // Without steps between, no frame passes in which a change could be noticed, so the
        // capture itself has to find it.
        AssertKeptAsDrawn(keeping, moves, stepsBetween: false);
    }

    [Fact]
    public void A_kept_picture_holds_a_still_skeleton_of_sprites_and_shows_each_change_at_once()
    {
        Camera.Background = Color.Hex(0xFFE3E8);
        using var painted = new RenderTexture(8, 8);
        painted.Clear(Red);
        var stage = new SceneObject("Stage").Add(new WorldSkeleton { SortingOrder = -10 });
        // The floor comes first and the lamp second, so Slots[1] below is the lamp. The lamp's
        // sprite shows a painted page, which can change without any change to the skeleton.
        stage.Load(
            new RigBuilder()
                .Sprite("floor", new Sprite(Paint(4, 4, (x, y) => x < 2 ? Blue : Green)), y: -2, size: new(9, 4))
                .Sprite("lamp", new Sprite(painted), x: 2, y: 2, size: new(3, 5))
                .Clip("swing", 1, clip => clip.Rotate("lamp", (0, 0), (1, 40, KeyEase.Linear)))
                .Build()
        );
        var carried = Square(Color.White.WithAlpha(0.5f), 1.5f, order: 5);
        var keeping = KeepingCamera();
        var moves = new Action<int>[]
        {
            _ => { },
            frame => carried.Transform.Position = new Vector3(MathF.Cos(frame / 3f) * 3, frame % 4 - 2, 0),
            frame => stage.Skeleton.Slots[1].Alpha = frame % 3 == 0 ? 0 : 1,
            frame => stage.Skeleton.Alpha = frame % 2 == 0 ? 0.6f : 1,
            frame => painted.Clear(frame % 4 == 0 ? Red : Green),
            frame => stage.Transform.Position = new Vector3(frame % 3 * 0.1f, 0, 0),
            frame =>
            {
                // The clip lasts a second, or 60 frames, so the last play of this move, on frame
                // 138, is still swinging while the next move hides and shows the stage.
                if (frame % 6 == 0)
                    stage.Skeleton.Play("swing");
            },
            frame => stage.Object.IsActive = frame % 5 != 0,
        };
        // The steps are needed here because the clip moves on only as the engine does.
        AssertKeptAsDrawn(keeping, moves, stepsBetween: true);
    }

    [Fact]
    public void A_kept_picture_holds_masked_renderers_and_draws_them_again_when_a_mask_changes()
    {
        Camera.Background = Color.Hex(0xFFE3E8);
        var mask = new SceneObject("Mask").Add(
            new SpriteMask { Outline = [new(1, 5), new(5, 5), new(5, -5), new(-1, -5)] }
        );
        // Both squares cover the same place and only the mask parts them, so a stale mask shows as
        // red where green belongs or the other way round.
        var left = Square(Red, 9, order: -2);
        var right = Square(Green, 9, order: -1);
        (left.Masking, right.Masking) = (Masking.OutsideMask, Masking.InsideMask);
        // Drawn afresh each frame over the picture of the two halves.
        var line = new SceneObject("Line").Add(new LineRenderer { Width = 0.6f, SortingOrder = 1 });
        line.Points = [new(-4, -4), new(4, 3)];

        var keeping = KeepingCamera();
        // The mask entries change nothing on the renderers themselves, so the camera has to watch
        // the masks as well as what they split.
        var moves = new Action<int>[]
        {
            frame => line.Points = [new(-4, -4), new(MathF.Sin(frame / 4f) * 4, 3)],
            frame => mask.Transform.Position = new Vector3(frame % 4 * 0.5f, 0, 0),
            frame => mask.Outline = [new(frame % 3, 5), new(5, 5), new(5, -5), new(-1, -5)],
            frame => mask.Enabled = frame % 3 != 0,
            frame => right.Masking = frame % 2 == 0 ? Masking.InsideMask : Masking.None,
            frame => left.Color = frame % 2 == 0 ? Red : Blue,
        };
        AssertKeptAsDrawn(keeping, moves, stepsBetween: false);
    }

    [Fact]
    public void A_fitted_collider_is_hit_on_the_visible_pixels_only()
    {
        // The pixels below the diagonal are opaque. At 100 pixels to a unit the sprite is 4 by 4
        // around (10, 0): (9, -1) falls on pixel (100, 300), which is red, and (11, 1) on (300,
        // 100), which is clear.
        var triangle = new Sprite(Paint(400, 400, (x, y) => x < y ? Red : Color.Clear));
        var collider = new SceneObject("Triangle").Add<PolygonCollider>();
        collider.FitTo(triangle);
        collider.Transform.Position = new Vector3(10, 0, 0);
        var box = new SceneObject("Box").Add(new BoxCollider { Offset = new(9, -2) });

        Assert.Same(collider, Collider.At(new(9, -1)));
        Assert.Null(Collider.At(new(11, 1)));
        // The contacts list the box, which overlaps the lower left of the triangle, and not the
        // collider itself.
        Assert.Same(box, Assert.Single(collider.Contacts()));
    }

    /// <summary>
    /// The background is copied once, so a test must set Camera.Background before it calls this.
    /// The size equals that of the base class's camera and neither is moved here; a test that moves
    /// one must move both, or the pictures differ for that reason alone.
    /// </summary>
    private Camera KeepingCamera() =>
        new SceneObject("Keeping").Add(
            new Camera
            {
                Size = 5,
                Background = Camera.Background,
                KeepsPicture = true,
            }
        );

    // Each move runs for twenty frames, and every frame the keeping camera must match one that draws afresh.
    private void AssertKeptAsDrawn(Camera keeping, Action<int>[] moves, bool stepsBetween)
    {
        // The count runs on from move to move, so the frame in a failure message names the move:
        // frame 65 is in moves[3], as 65 / 20 is 3.
        int frame = 0;
        foreach (var move in moves)
        {
            for (int i = 0; i < 20; i++, frame++)
            {
                move(frame);
                // The step comes before both captures, never between them, so that they show the
                // same moment.
                if (stepsBetween)
                    Host.Step();
                using var kept = keeping.Capture(100, 100);
                using var drawn = Camera.Capture(100, 100);
                Assert.True(kept.ReadPixels().Bytes.SequenceEqual(drawn.ReadPixels().Bytes), $"frame {frame}");
            }
        }
    }
}
