/*
 * Checks skeleton playback and drawing on small rigs built in code. Jointed gives an arm and a
 * hand whose positions can be worked out by hand. The tests play clips, call Advance to pose the
 * bones, and then look at bone motion, raised events or a painted pixel. The last test sends a rig
 * through RigFile first, so it covers storage as well as drawing.
 */
using SkiaSharp;
using Velmira.Engine.Skeletons;

namespace Velmira.Engine.Tests.Skeletons;

public class SkeletonTests
{
    /// <summary>
    /// Bone numbers follow the order of the Bone calls in Jointed, starting at 1. Number 0 is a
    /// bone that exists without being added, as the mesh weights below show.
    /// </summary>
    private const int Arm = 1;
    private const int Hand = 2;

    /// <summary>
    /// The "raise" clip turns the arm from 0 to 90 degrees in one second, and "reach" holds the
    /// hand 4 further along x from its single key.
    /// </summary>
    private static Skeleton Jointed(float mixDuration = 0) =>
        new(
            new RigBuilder()
                .Bone("arm", 1, 0)
                .Bone("hand", 3, 0, "arm")
                .Clip(
                    "raise",
                    1,
                    clip => clip.Rotate("arm", (0, 0), (1, 90, KeyEase.Linear)).Event(0, "off").Event(0.5f, "half")
                )
                .Clip("reach", 1, clip => clip.MoveX("hand", (0, 4)))
                .Build(mixDuration)
        );

    private static void AssertHandAt(Skeleton skeleton, float x, float y)
    {
        // BoneMotion carries a point from its place at rest to its place in the pose, so (3, 0)
        // comes back unchanged when nothing moves.
        var hand = Vector2.Transform(new Vector2(3, 0), skeleton.BoneMotion(Hand));
        Assert.True(Vector2.Distance(hand, new Vector2(x, y)) < 0.001f, $"The hand is at {hand}.");
    }

    [Fact]
    public void BonesCarryTheirChildrenAndShareAVertexByWeight()
    {
        var skeleton = Jointed();
        skeleton.Play("raise");
        skeleton.Play("reach", track: 1);
        skeleton.Advance(1);

        // Reach takes the hand from (3, 0) to (7, 0), which is 6 from the arm at (1, 0). The
        // quarter turn puts those 6 straight up, at (1, 6).
        AssertHandAt(skeleton, 1, 6);
        // Bone 0 leaves the point at (3, 0) and the arm turns it to (1, 2), so equal weights give
        // (2, 1).
        var between = skeleton.Deform(new MeshVertex(new Vector2(3, 0), default, [new(0, 0.5f), new(Arm, 0.5f)]));
        Assert.True(Vector2.Distance(between, new Vector2(2, 1)) < 0.001f);
    }

    [Theory]
    [InlineData(false, 0, "off half end")]
    [InlineData(true, 0, "off half end off half end off")]
    [InlineData(false, 0.75f, "end")]
    public void EventsAreRaisedOnceEachRoundHoweverLongTheFrames(bool loop, float start, string expected)
    {
        var skeleton = Jointed();
        List<string> heard = [];
        var playback = skeleton.Play("raise", loop);
        playback.StartTime = start;
        playback.EventReached += heard.Add;
        playback.Completed += () => heard.Add("end");

        // The 2-second frame spans more than a whole round. When looping, time goes from 0.125 to
        // 2.125 and passes half, end, off, half, end, off in that order. From a start of 0.75,
        // both events already lie behind.
        foreach (var seconds in new[] { 0, 0.125f, 2, 0.125f })
            skeleton.Advance(seconds);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.True(playback.IsComplete);
    }

    [Fact]
    public void AClipMixesInUnlessItIsFrozen()
    {
        var skeleton = Jointed(mixDuration: 1);
        skeleton.Play("reach");
        skeleton.Advance(0);
        // With nothing playing before it, the clip applies in full at once, despite the mix time
        // of 1.
        AssertHandAt(skeleton, 7, 0);

        skeleton.Play("raise").TimeScale = 0;
        skeleton.Advance(0);
        // The frozen clip takes over at once too: at time 0 the arm is unturned and the reach is
        // gone.
        AssertHandAt(skeleton, 3, 0);

        skeleton.Play("reach");
        skeleton.Advance(0.5f);
        // Half of the one-second mix has passed, so half of the 4 is added: 3 + 2 = 5.
        AssertHandAt(skeleton, 5, 0);
    }

    [Fact]
    public void AStoredRigDrawsItsPageUntilOneSkeletonIsRepaintedOrClosed()
    {
        var page = new AtlasPage("page", Filled(new Color(1, 0, 0, 1)));
        Vector2[] corners = [new(0, 0), new(8, 0), new(0, 8)];
        var mesh = new MeshAttachment(0, [.. corners.Select(at => new MeshVertex(at, at, [new(0, 1)]))], [0, 1, 2]);
        var built = new RigBuilder()
            .Slot("cloth", mesh)
            .Clip("show", 1, clip => clip.Fade("cloth", (0, 1)))
            .Build(atlas: new Atlas([page], [new("part", page, 2, 0, 4, 2)], [new("page", page)]));
        var rig = RigFile.Read(RigFile.Write(built));
        Skeleton plain = new(rig),
            repainted = new(rig),
            closed = new(rig);

        // The three skeletons share one rig, so the new texture must reach this one alone.
        repainted.FindMaterial("page")!.Texture = Filled(new Color(0, 0, 1, 1));
        // Alpha 0 has to hide the slot even though a clip that fades it to 1 is started next.
        closed.FindSlot("cloth")!.Alpha = 0;
        closed.Play("show");

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.White], new[] { plain, repainted, closed }.Select(Drawn));
        var region = rig.Atlas.FindRegion("part")!;
        Assert.Equal((2, 0, 4, 2), (region.X, region.Y, region.Width, region.Height));
    }

    private static RenderTexture Filled(Color color)
    {
        var texture = new RenderTexture(8, 8);
        texture.Clear(color);
        return texture;
    }

    private static SKColor Drawn(Skeleton skeleton)
    {
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        new SkeletonPainter(skeleton).Draw(canvas, Color.White);
        // The point (2, 2) lies inside the triangle. The white background shows through when the
        // slot is not drawn.
        return bitmap.GetPixel(2, 2);
    }
}
